/*
 * Offers game item names for a console argument, narrowed by the options set on its attribute.
 * GameItemNameAttribute packs the options into a GameItemNameTag, and the suggestor applies them
 * to the items in the rules as filters, one after another, so an item must pass them all. Options
 * left at their defaults filter nothing.
 */
using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>What a game-item argument asks of an item beyond its type.</summary>
public enum ItemInterface { None = 0, Spawnable = 1, Equipable = 2, Breakable = 3, Progressable = 4 }

public readonly record struct GameItemNameTag(ItemType GameItemType, ItemInterface GameItemInterface, bool InInventory) : ISuggestorTag;

/// <summary>Marks an argument that names a game item, offered by type, by what it can do, or from the player's inventory.</summary>
public sealed class GameItemNameAttribute : SuggestorTagAttribute
{
    public ItemType GameItemType { get; set; } = ItemType.Unspecified;
    public ItemInterface GameItemInterface { get; set; } = ItemInterface.None;
    public bool InInventory { get; set; }

    public override ISuggestorTag[] GetSuggestorTags() => [new GameItemNameTag(GameItemType, GameItemInterface, InInventory)];
}

public sealed class GameItemNameSuggestor : TagSuggestor<GameItemNameTag>
{
    protected override IEnumerable<string> GetNames(GameItemNameTag tag)
    {
        IEnumerable<GameItem> items = FennickRules.Get<GameItem>();
        if (tag.GameItemType != ItemType.Unspecified)
            items = items.Where(item => item.ItemType == tag.GameItemType);

        // What an item can do is told by the interface it implements. Values without an arm of
        // their own leave the list as it is.
        items = tag.GameItemInterface switch
        {
            ItemInterface.Spawnable => items.Where(item => item is ISpawnableItem),
            ItemInterface.Equipable => items.Where(item => item is IEquippableItem),
            ItemInterface.Breakable => items.Where(item => item is IBreakableItem),
            _ => items,
        };
        // Narrows what the earlier filters left: Clothing with InInventory offers just the
        // clothing the player holds.
        if (tag.InInventory)
            items = items.Where(item => GameInventory.Player.HaveItem(item.Name));

        return items.Select(item => item.Name).Order(StringComparer.Ordinal);
    }
}
