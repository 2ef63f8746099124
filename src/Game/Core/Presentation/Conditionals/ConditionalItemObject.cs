namespace Vantoro.Fennick;

/// <summary>Keeps its object active while an inventory holds an item; food that is eaten up no longer counts.</summary>
public sealed class ConditionalItemObject : AbstractConditionalSwitch
{
    [Authored, RuleName<GameItem>(Optional = true)] private string _item = "";
    [Authored, RuleName<GameInventory>(Optional = true)] private string _inventoryName = "";

    protected override bool ConditionHolds => Inventory?.GetItem(_item) is { } item and not FoodItem { IsConsumed: true };

    private GameInventory? Inventory => field ??= FennickRules.Get<GameInventory>(_inventoryName);

    protected override void OnGameLoaded() => ConditionWatch.OncePulsed(this, () =>
    {
        if (!FennickRules.Contains<GameInventory>(_inventoryName))
            return;
        Inventory!.Register(ConditionsUpdated);
        ConditionsUpdated();
    });
}
