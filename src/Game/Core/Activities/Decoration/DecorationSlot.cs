/*
 * Keeps the names of a slot's current and default decorations and looks the items up in
 * FennickRules when asked. SetDecorationItem is the path for a change: it stores the name, clears
 * the unplaced flag of the owned piece, then raises OnDecorationUpdated. Setting CurrentItem
 * directly skips those last two steps.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>A place in a room where one decoration stands: which one does now, and which does in a new game.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class DecorationSlot : ArticyRule, INicelyNamed
{
    public DecorationSlot()
    {
    }

    public DecorationSlot(DecorationSlotDataHolder holder)
        : base(holder)
    {
        DefaultItem = holder.DefaultItem_SO?.Name ?? "";
        Activity = holder.activity_SO?.Name ?? "";
    }

    [ItemName<DecorationItem>] public string DefaultItem { get; set; } = "";

    /// <summary>The activity run each time the player puts something here.</summary>
    [RuleName<Activity>] public string Activity { get; set; } = "";

    [ItemName<DecorationItem>] public string CurrentItem { get; set; } = "";

    [JsonIgnore]
    public SceneEvent OnDecorationUpdated { get; } = new();

    [JsonIgnore]
    public string NiceName
    {
        // While no name has been set, it is worked out at each read: "SofaSlot" gives "Sofa/Slot",
        // and a name without "Slot" comes back unchanged.
        get => field ?? (Name.IndexOf("Slot", StringComparison.Ordinal) is >= 0 and var cut ? Name.Insert(cut, "/") : Name);
        set;
    }

    public static DecorationSlot? Find(string? name) => string.IsNullOrEmpty(name) ? null : FennickRules.Get<DecorationSlot>(name);

    public DecorationItem? GetDecorationItem() => ItemNamed(CurrentItem);

    public void SetDecorationItem(DecorationItem? item)
    {
        string name = item?.Name ?? "";
        if (CurrentItem == name)
            return;

        // Stored before either notification goes out, so a listener that reads the slot finds the
        // new item. A null item is stored as an empty name, which empties the slot.
        CurrentItem = name;
        if (Inventories.Decoration is { } owned && owned.GetItem(name) is DecorationItem { IsUnplaced: true } piece)
        {
            piece.IsUnplaced = false;
            owned.OnInventoryChanged();
        }

        OnDecorationUpdated.Invoke();
    }

    /// <summary>A wall that came with the house is always fully painted.</summary>
    public DecorationItem? GetDefaultItem()
    {
        var item = ItemNamed(DefaultItem);
        if (item is WallDecorationItem wall)
            wall.SetProgress(wall.GetMaxProgress());
        return item;
    }

    public bool HasDefaultDecorationItem() => !string.IsNullOrEmpty(DefaultItem);

    /// <summary>
    /// A name that is unknown, or not that of a decoration, leaves the old default in place.
    /// </summary>
    public void SetDefaultItem(string name) => DefaultItem = ItemNamed(name)?.Name ?? DefaultItem;

    private static DecorationItem? ItemNamed(string? name) =>
        string.IsNullOrEmpty(name) ? null : FennickRules.Get<GameItem>(name) as DecorationItem;
}
