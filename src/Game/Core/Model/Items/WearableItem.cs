/*
 * Describes an accessory by its body slot, the Live2D parameters it drives and the item it turns
 * into when broken. Taking it off and breaking it both run through Unequip, and OnPreProcess
 * reports parameter names that the model keys do not contain.
 */
namespace Vantoro.Fennick.Model;

/// <summary>An accessory for one slot of the body, such as a hat or a bag.</summary>
public sealed class WearableItem : EquippableItem, IBreakableItem
{
    public WearableItem() { }

    public WearableItem(WearableItemDataHolder holder) : base(holder)
    {
        EquippableSlot = holder.equippableSlot;
        FillValues(this, [.. holder.Live2DParamNames], holder.breaksInto_SO.NameOrEmpty());
    }

    public override ItemType ItemType => ItemType.Wearable;
    public EquippableSlot EquippableSlot { get; set; }
    [Distinct] public List<string> Live2DParamNames { get; set; } = [];
    [RuleName<GameItem>] public string BreaksInto { get; set; } = "";

    public static void FillValues(WearableItem item, List<string> parameterNames, string breaksInto) =>
        (item.Live2DParamNames, item.BreaksInto) = (parameterNames, breaksInto);

    public override EquippableSlot GetSlot() => EquippableSlot;
    public override List<string> GetLive2DParamNames() => Live2DParamNames;

    public override void Unequip()
    {
        // Tested before the base call, while the item still counts as worn; an item that is not
        // worn makes no sound.
        if (IsWorn)
            PlayPickupSound();
        base.Unequip();
    }

    public void Break()
    {
        // The item is taken off before it leaves the inventory, and its replacement is added last.
        // An empty BreaksInto means that nothing replaces it.
        Unequip();
        Inventory?.RemoveItem(this, false);
        if (BreaksInto.Length > 0)
            Inventory?.AddItem(BreaksInto);
    }

    protected override void OnPreProcess()
    {
        base.OnPreProcess();
        // Except also drops repeats, so a wrong name is reported once. The error is logged and
        // processing goes on.
        foreach (var parameter in Live2DParamNames.Except(Live2DParameterKeys.Entries))
        {
            var closest = RuleUtil.ClosestHint(parameter, [.. Live2DParameterKeys.Entries], ", closest match is ");
            Log.Error(TRVKCategory.GameItem,
                $"Wearable {Name} Live2DParamName {parameter} is not a valid parameter in Live2DParameterKeys{closest}");
        }

        // The item named "Flag" may have no parameters; others with an empty list are reported.
        if (Live2DParamNames.Count == 0 && Name != "Flag")
            Log.Error(TRVKCategory.GameItem, $"Wearable {Name} has blank name for Live2DParamName");
    }
}
