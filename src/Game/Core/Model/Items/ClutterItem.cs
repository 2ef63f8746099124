/*
 * Pairs a kind of mess with the name of the prefab that shows it: the item's own override, or a
 * shared container when it has none.
 */
namespace Vantoro.Fennick.Model;

/// <summary>The kinds of mess.</summary>
public enum ClutterType { Stain, Trash, Weed }

/// <summary>A stain, a piece of rubbish or a weed, to be cleaned away.</summary>
public sealed class ClutterItem : GameItem, ISpawnableItem
{
    public ClutterItem() { }

    public ClutterItem(ClutterItemDataHolder holder) : base(holder) =>
        FillValues(this, holder.clutterType.ByName<ClutterType>(), holder.spawnableResourceOverride);

    public override ItemType ItemType => ItemType.ClutterItem;
    public ClutterType ClutterType { get; set; }
    public string SpawnableResourceOverride { get; set; } = "";

    public static void FillValues(ClutterItem item, ClutterType type, string? spawnableResourceOverride)
    {
        item.ClutterType = type;
        // A null or empty override leaves the earlier one standing, so a second call can change
        // the type alone but can't clear the override.
        if (!string.IsNullOrEmpty(spawnableResourceOverride))
            item.SpawnableResourceOverride = spawnableResourceOverride;
    }

    public string GetPrefabResource() => SpawnableResourceOverride.Length > 0 ? SpawnableResourceOverride : "DisplayItemContainer";
}
