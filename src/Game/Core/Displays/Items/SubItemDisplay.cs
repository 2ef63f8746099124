/*
 * Lets a slot draw its item more than once, each picture with its own sprite resolver. ItemDisplay
 * passes the item on and switches these pictures along with its own.
 */
namespace Vantoro.Fennick;

/// <summary>A further picture of the item in a slot, such as its shadow or a second wall.</summary>
public class SubItemDisplay : ItemPicture
{
    public virtual void UpdateDisplay(GameItem gameItem, bool unloadPreviousAsset)
    {
        // Without a resolver the picture keeps its sprite and its enabled state.
        if (SpriteResolver is null)
            return;

        ShowSprite(SpriteResolver.ResolveSprite(gameItem));
        Enable();
    }

    public void Enable() => SetPictureEnabled(true);

    public void Disable() => SetPictureEnabled(false);

    /// <summary>
    /// Previewing needs a resolver that also handles GameItemDataHolder; otherwise the problem is
    /// logged and the sprite stays unchanged.
    /// </summary>
    public void UpdatePreviewDisplay(GameItemDataHolder? previewGameItemData)
    {
        if (previewGameItemData is null)
            return;

        if (SpriteResolver is null)
            Log.Warning(TRVKCategory.Editor, $"SubItemDisplay {SceneObject.Name} has no assigned SpriteResolver", this);
        else if (SpriteResolver is not ISpriteResolver<GameItemDataHolder> resolver)
            Log.Error(TRVKCategory.Editor, $"SpriteResolver {SpriteResolver.GetType().Name} does not support GameItemDataHolder", this);
        else
            ShowSprite(resolver.ResolveSpriteEditor(previewGameItemData, this));
    }
}
