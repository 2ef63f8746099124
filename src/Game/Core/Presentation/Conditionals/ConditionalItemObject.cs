namespace Vantoro.Fennick;

/// <summary>Keeps its object active while an inventory holds an item.</summary>
public sealed class ConditionalItemObject : AbstractConditionalSwitch
{
    [Authored] private string _item = "";
    [Authored] private string _inventoryName = "";

    protected override bool ConditionHolds => Inventory?.HaveItem(_item) == true;

    private GameInventory? Inventory => field ??= FennickRules.Get<GameInventory>(_inventoryName);

    protected override void OnGameLoaded() => ConditionWatch.OncePulsed(this, () =>
    {
        if (!FennickRules.Contains<GameInventory>(_inventoryName))
            return;
        Inventory!.Register(ConditionsUpdated);
        ConditionsUpdated();
    });
}
