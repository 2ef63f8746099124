/*
 * Shows the sprite that a condition entry names by address. HasPicture tests an entry by really
 * loading its sprite and logs an error when nothing comes; Show loads it again and puts it on the
 * renderer.
 */
namespace Vantoro.Fennick;

/// <summary>A conditional picture whose sprites are loaded by address when their turn comes.</summary>
public sealed class ConditionalSpriteLoader : ConditionalPicture<ConditionalSpriteLoader.ConditionsStuff>
{
    [Authored] private SpriteRenderer? image;

    public sealed class ConditionsStuff : ConditionalPictureEntry
    {
        public string Sprite { get; set; } = "";
    }

    private SpriteRenderer? Target => image ??= Get<SpriteRenderer>();

    public void Unload() => SimpleResourceHandler.MarkSpriteForImageToUnload(Target);

    protected override void Show(ConditionsStuff entry)
    {
        // Runs while the renderer still holds the old sprite; after the assignment it would mark
        // the new one.
        Unload();
        Target?.Sprite = Load(entry);
    }

    protected override bool HasPicture(ConditionsStuff entry)
    {
        if (Load(entry) is not null) return true;
        Log.Error(TRVKCategory.Game, $"ConditionalSpriteLoader {SceneObject.Name} has invalid resource path {entry.Sprite}", this);
        return false;
    }

    private Sprite? Load(ConditionsStuff entry) => SimpleResourceHandler.LoadAsset<Sprite>(entry.Sprite, SceneObject);
}
