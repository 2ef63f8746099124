/*
 * Loads the picture of a named item into a sprite renderer, once the game has loaded and again
 * whenever Item is set.
 */
namespace Vantoro.Fennick;

/// <summary>A sprite panel that shows the picture of a game item.</summary>
public class ItemSpritePanel : AbstractNamedSpritePanel
{
    [Authored, RuleName<GameItem>(Optional = true)] private string _item = "";
    [Authored] private SpriteRenderer? _image;

    public string Item
    {
        get => _item;
        set
        {
            _item = value;
            LoadSprite();
        }
    }

    public virtual void LoadSprite()
    {
        // With an empty or unknown item this returns before the unload, so the picture already
        // shown stays in place.
        if (_image is null || _item == "" || !FennickRules.Contains<GameItem>(_item))
            return;
        UnloadSprite();
        SimpleResourceHandler.LoadSpriteForImage(_image, FennickRules.Get<GameItem>(_item)!.GetResource());
    }

    public void UnloadSprite()
    {
        if (_image is not null)
            SimpleResourceHandler.MarkSpriteForImageToUnload(_image);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        LoadSprite();
    }
}
