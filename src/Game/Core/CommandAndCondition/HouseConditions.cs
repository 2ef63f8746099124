/*
 * Answers questions about decorating, item ownership and laundry by asking the services and
 * inventories afresh at every check. The static slot test here also serves conditions outside this
 * group that care which spot is being decorated.
 */
namespace Vantoro.Fennick;

/// <summary>The player is not decorating.</summary>
public sealed class DecorationNotActiveCondition : AbstractCondition
{
    protected override string WatchedProperty => ChildProperties.AwayStateName;
    protected override bool IsValidInternal() => ChildProperties.Away != AwayState.WaitingDecoration;
}

/// <summary>Any, or all, of some decorations are up.</summary>
public sealed class IsDecorationPlaced : AbstractCondition
{
    [Authored, RuleName<GameItem>(Of = typeof(DecorationItem), Else = "it is never put up, so this never holds")]
    private List<string> _decorationItems = [];

    public bool AnyTrue { get; set; } = true;
    protected override string WatchedProperty => "LastDecoratedItem";

    /// <summary>
    /// With no active spot the left side is null, which matches no slot name.
    /// </summary>
    internal static bool IsBeingDecorated(string slot) => DecorationService.Instance.GetActiveDecorationSpot()?.DecorationSlot == slot;

    /// <summary>
    /// An empty list holds whatever AnyTrue says, since TrueForAll is true of nothing. With lamp up
    /// and rug not, the list holds when AnyTrue is set and fails when it is not.
    /// </summary>
    protected override bool IsValidInternal() => AnyTrue && _decorationItems.Count > 0
        ? _decorationItems.Exists(IsPlaced)
        : _decorationItems.TrueForAll(IsPlaced);

    private static bool IsPlaced(string item) => DecorationService.Instance.IsDecorationPlaced(item);
}

/// <summary>An inventory holds an item.</summary>
public sealed class ItemInInventoryCondition : AbstractCondition
{
    public string ItemName { get; set; } = "";
    public string InventoryName { get; set; } = GameInventoryKeys.PlayerInventory;

    /// <summary>
    /// An inventory name that finds nothing counts as not having the item.
    /// </summary>
    protected override bool IsValidInternal() => FennickRules.Get<GameInventory>(InventoryName)?.HaveItem(ItemName) ?? false;
}

/// <summary>The player owns something of a kind.</summary>
public sealed class ItemTypeInInventoryCondition : AbstractCondition
{
    public ItemType ItemType { get; set; }

    /// <summary>
    /// Food already consumed can still be in the list, so it is passed over; one other item of the
    /// type is enough.
    /// </summary>
    protected override bool IsValidInternal() => GameInventory.Player.ItemsByType(ItemType).Exists(item => item is not FoodItem { IsConsumed: true });
}

/// <summary>There is laundry to do.</summary>
public sealed class ClothesInHamperCondition : AbstractCondition
{
    /// <summary>
    /// Listens to the player's inventory itself rather than to a named property.
    /// </summary>
    public override void SubscribeForConditionUpdate(Action callback) => GameInventory.Player.Register(callback);

    /// <summary>
    /// Looks the inventory up by key and does nothing if it is not found, so a late unsubscribe
    /// does not fail on that.
    /// </summary>
    public override void UnsubscribeFromConditionUpdate(Action callback) =>
        FennickRules.Get<GameInventory>(GameInventoryKeys.PlayerInventory)?.DeRegister(callback);

    protected override bool IsValidInternal() => ClothingItem.HaveAnyDirtyClothingInPlayerInventory();
}
