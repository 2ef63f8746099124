namespace Vantoro.Fennick;

/// <summary>Passes when an inventory holds an item of either of two types; with no type, any item.</summary>
public class InventoryRestrictionsHandler : AbstractBranchHandler
{
    [Authored] private ItemType specificType = ItemType.Unspecified;
    [Authored] private ItemType secondarySpecificType = ItemType.Unspecified;

    [Authored, RuleName<GameInventory>(Optional = true)] public string InventoryRule { get; set; } = "";

    public override bool RestrictionPasses() =>
        FennickRules.Get<GameInventory>(InventoryRule) is { } inventory && (specificType == ItemType.Unspecified
        ? inventory.Items.Count > 0
        : new[] { specificType, secondarySpecificType }.Any(type => type != ItemType.Unspecified && inventory.ItemsByType(type).Count > 0));
}
