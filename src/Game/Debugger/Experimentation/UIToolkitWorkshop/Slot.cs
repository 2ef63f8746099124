namespace Vantoro.Fennick.DebugPanels;

/// <summary>A square of an item grid showing an item's picture.</summary>
public class Slot : VisualElement
{
    protected readonly PanelImage icon;
    protected GameItem? gameItem;
    protected Sprite? baseSprite;

    public Slot()
    {
        icon = Add(new PanelImage());
        icon.AddToClassList("slotIcon");
        icon.SetSize(96, 96);
    }

    public int Index => IndexInParent;

    public GameItem? Item => gameItem;

    /// <summary>Shows the item's default picture once it has loaded.</summary>
    public virtual void Set(GameItem? item)
    {
        gameItem = item;
        Show(item?.GetDefaultSpriteReference()?.GetSpriteAddress());
    }

    /// <summary>Loads a picture by its address; a load that ends after the slot was rebuilt still fills this slot's image.</summary>
    protected void Show(string? address)
    {
        (baseSprite, icon.Sprite) = (null, null);
        if (string.IsNullOrEmpty(address))
            return;

        var load = Addresses.LoadAsync<Sprite>(address);
        load.Completed += done =>
        {
            if (!icon.Root.IsAlive())
                return;
            baseSprite = done.Result;
            icon.Sprite = baseSprite;
        };
    }
}

/// <summary>A slot of the item panel's grid, which prefers an item's icon to its default picture.</summary>
public sealed class GameItemSlot : Slot
{
    public override void Set(GameItem? inGameItem)
    {
        gameItem = inGameItem;
        Show(IconAddress(inGameItem));
    }

    public static string? IconAddress(GameItem? item)
    {
        if (item is null)
            return null;
        var category = item.HasSpritesCategory("Icon") ? "Icon" : "Default";
        return item.GetSpriteFromCategory(category)?.GetSpriteAddress();
    }
}

/// <summary>A test storyline that passes every run test.</summary>
public sealed class DummyStoryline : Storyline
{
    public override bool CanRun(bool log = true) => true;
}

/// <summary>A test track that passes every run test.</summary>
public sealed class DummyTrack : Track
{
    public override bool CanRun(bool log = true) => true;
}
