/*
 * Ties an item's visibility to an inventory and a list of boolean properties. SetUp registers for
 * changes in both and then evaluates once, so the panel starts in the right state. Every later
 * change leads back to ConditionsUpdated, which loads or unloads the sprite along with the panel.
 */
namespace Vantoro.Fennick;

/// <summary>Shows an item while an inventory holds it and some boolean properties agree.</summary>
public sealed class ConditionalItemPanel : ItemPanel
{
    [Authored, RuleName<GameInventory>(Optional = true), Inventory] private string _inventoryName = "";
    [Authored] private bool _invertConditions;
    [Authored] private List<string> _conditionBools = [];

    private GameInventory? _inventory;

    protected override void OnGameLoaded() => ConditionWatch.OncePulsed(this, SetUp);

    private void SetUp()
    {
        _inventory = FennickRules.Get<GameInventory>(_inventoryName, false);
        if (_inventory is null)
        {
            Log.Error(TRVKCategory.UI, $"Inventory {_inventoryName} is invalid for ConditionalItemPanel {Name}", this);
            return;
        }

        _inventory.Register(ConditionsUpdated);
        foreach (string property in _conditionBools) GlobalProperties.Register(property, PropertyChanged);
        ConditionsUpdated();
    }

    private void PropertyChanged(GameProperty property) => ConditionsUpdated();

    private void ConditionsUpdated()
    {
        if (!this.IsAlive()) return;

        // The inversion applies to the combined result: with values true and false the list fails,
        // so inverted it passes. An empty list passes, or fails when inverted. The item must be
        // held either way.
        bool propertiesPass = _conditionBools.TrueForAll(name => GlobalProperties.Get<bool>(name)) != _invertConditions;
        if (_inventory?.HaveItem(Item) == true && propertiesPass)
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
}
