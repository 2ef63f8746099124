/*
 * Keeps an image in step with an item name: setting Item or finishing the game load leads to
 * LoadSprite, which marks the old sprite for unloading before it asks for the new one.
 */
namespace Vantoro.Fennick;

/// <summary>Shows the picture of an item.</summary>
public class ItemPanel : AbstractNamedPanel
{
    [Authored, RuleName<GameItem>(Optional = true), GameItem] private string _item = "";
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
        if (_image is null) return;

        UnloadSprite();
        // A name that matches no item stops here, with the old sprite already marked and no new
        // one loaded.
        if (FennickRules.Get<GameItem>(_item, false) is { } item) SimpleResourceHandler.LoadSpriteForImage(_image, item.GetResource());
    }

    public void UnloadSprite()
    {
        if (_image is not null) SimpleResourceHandler.MarkSpriteForImageToUnload(_image);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (FennickRules.Contains<GameItem>(_item)) LoadSprite();
    }
}
