/*
 * Decides whether an inventory meets an authored requirement and reruns that decision as the
 * inventory changes. OnGameLoaded checks the settings first, then registers OnInventoryChanged and
 * makes the first test. Every later change arrives through that callback, which calls Run.
 * RestrictionPasses looks the inventory up by name on each call, so it keeps no answer between
 * tests.
 */
namespace Vantoro.Fennick;

/// <summary>Tests an inventory when the game has loaded, and again after each change to it.</summary>
public sealed class InventoryLogicHandler : AbstractBranchHandler
{
    [Authored, RuleName<GameInventory>(Optional = true)] private string _inventory = "";
    [Authored] private InventoryLogic _inventoryLogic;
    [Authored, RuleName<GameItem>(Optional = true)] private string _item = "";
    [Authored] private ItemType _itemType;
    /// <summary>
    /// Set only once the settings have passed their checks. It holds the inventory registered with,
    /// so that OnDestroy deregisters from that same one, or does nothing when it is null.
    /// </summary>
    private GameInventory? _watched;

    /// <summary>What the inventory must hold.</summary>
    public enum InventoryLogic { HaveAnyItem, HaveSpecificItem, HaveSpecificItemType }

    protected override bool PassesTargetOn => false;

    public void OnInventoryChanged() => Run();

    /// <summary>
    /// The switch binds tighter than the &amp;&amp;, so an inventory that is not found gives false
    /// before any logic type is looked at.
    /// </summary>
    public override bool RestrictionPasses() => FennickRules.Get<GameInventory>(_inventory) is { } inventory && _inventoryLogic switch
    {
        InventoryLogic.HaveAnyItem => inventory.Items.Count > 0,
        InventoryLogic.HaveSpecificItem => inventory.HaveItem(_item),
        InventoryLogic.HaveSpecificItemType => inventory.ItemsByType(_itemType).Count > 0,
        _ => Complain(TRVKCategory.Inventory, "didn't have any logic type set up"),
    };

    protected override void OnGameLoaded()
    {
        if (_inventory.Length == 0)
        {
            Complain(TRVKCategory.Game, "doesn't have Inventory set. Can't initialize");
        }
        else if (_inventoryLogic == InventoryLogic.HaveSpecificItem && _item.Length == 0)
        {
            Complain(TRVKCategory.Game, "requires specific item but has nothing set. Can't initialize");
        }
        else
        {
            (_watched = FennickRules.Get<GameInventory>(_inventory))?.Register(OnInventoryChanged);
            Run();
        }
    }

    protected override void OnDestroy() => _watched?.DeRegister(OnInventoryChanged);

    /// <summary>
    /// Returns false after logging, so that the switch in RestrictionPasses can use it as a failing
    /// answer.
    /// </summary>
    private bool Complain(TRVKCategory category, string complaint)
    {
        Log.Error(category, $"InventoryLogicHandler {GameObjectName} {complaint}");
        return false;
    }
}
