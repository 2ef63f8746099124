/*
 * Loads and shows an item's sprite while the inventory holds the item and the flags pass, and
 * otherwise hides and unloads it. The set-up registers with the inventory and with each flag, so a
 * change in any of them leads back to ConditionsUpdated.
 */
namespace Vantoro.Fennick;

/// <summary>Shows an item's picture while an inventory holds it and some flags agree.</summary>
public sealed class ConditionalItemSpritePanel : ItemSpritePanel
{
    [Authored, RuleName<GameInventory>(Optional = true)] private string _inventoryName = "";
    [Authored] private bool _invertConditions;
    [Authored] private List<string> _conditionBools = [];

    private GameInventory? _inventory => field ??= FennickRules.Get<GameInventory>(_inventoryName);

    public bool ConditionalInventoryPasses() => _inventory?.HaveItem(Item) == true;

    /// <summary>
    /// Inverting negates the whole result, not each flag: with one flag true and one false, the
    /// inverted test passes. An empty list counts as all true, so inverted it never passes.
    /// </summary>
    public bool ConditionalPropertiesPasses() => _conditionBools.TrueForAll(flag => GlobalProperties.Get(flag, false)) ^ _invertConditions;

    public void OnConditionalPropertyUpdated(GameProperty property) => ConditionsUpdated();

    public void ConditionsUpdated()
    {
        if (!this.IsAlive())
            return;
        if (ConditionalInventoryPasses() && ConditionalPropertiesPasses())
        {
            Enable();
            LoadSprite();
        }
        else
        {
            Disable();
            UnloadSprite();
        }
    }

    protected override void OnGameLoaded() => ConditionWatch.OncePulsed(this, () =>
    {
        if (!FennickRules.Contains<GameInventory>(_inventoryName))
        {
            Log.Error(TRVKCategory.UI, $"Inventory {_inventoryName} is invalid for ConditionalItemPanel {Name}", SceneObject);
            return;
        }

        _inventory!.Register(ConditionsUpdated);
        foreach (var flag in _conditionBools)
            GlobalProperties.Register(flag, OnConditionalPropertyUpdated);
        // Sets the first state without waiting for a change.
        ConditionsUpdated();
    });
}
