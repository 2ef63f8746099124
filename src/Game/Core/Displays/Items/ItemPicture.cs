/*
 * Finds the component that draws the picture and routes sprite changes and visibility to it. The
 * image takes precedence, and the sprite renderer is used only when there is none. Subclasses
 * choose the sprite and call ShowSprite or SetPictureEnabled, both of which fetch the renderers
 * first if that hasn't happened yet.
 */
namespace Vantoro.Fennick;

/// <summary>A picture of an item, drawn by the UI image on its object or else by the sprite renderer.</summary>
public abstract class ItemPicture : ManagedBehaviour
{
    private bool _hasFetchedRenderers;

    [Authored("interfaceSpriteResolver")] public ISpriteResolver<GameItem>? SpriteResolver { get; set; }

    public SpriteRenderer? SpriteRenderer { get; private set; }
    public Image? Image { get; private set; }

    public void FetchRenderers()
    {
        Image = Get<Image>();
        SpriteRenderer = Get<SpriteRenderer>();
        _hasFetchedRenderers = true;
    }

    public void UnloadImage() => SimpleResourceHandler.MarkAssetForUnload(Image is null ? SpriteRenderer?.Sprite : Image.Sprite, SceneObject);

    protected override void OnAwake()
    {
        EnsureRenderers();
        base.OnAwake();
    }

    protected void ShowSprite(Sprite? sprite)
    {
        EnsureRenderers();
        // The old sprite has to be marked for unloading before the new one is assigned, because
        // UnloadImage reads whichever sprite is being drawn.
        UnloadImage();
        if (Image is not null)
            Image.Sprite = sprite;
        else
            SpriteRenderer?.Sprite = sprite;
    }

    protected void SetPictureEnabled(bool isEnabled)
    {
        EnsureRenderers();
        ((Component?)Image ?? SpriteRenderer)?.Enabled = isEnabled;
    }

    protected void EnsureRenderers()
    {
        if (!_hasFetchedRenderers)
            FetchRenderers();
    }
}
