/*
 * Describes a wild item by what it yields and where it lies, and hands over the yield when it is
 * picked.
 */
namespace Vantoro.Fennick.Model;

/// <summary>Something that grows in the wild and yields an ingredient when picked.</summary>
public sealed class PickUpItem : GameItem
{
    public PickUpItem() { }

    public PickUpItem(PickUpItemDataHolder holder) : base(holder) =>
        FillValues(this, holder.addToInventory_SO.NameOrEmpty(), 1, holder.location_SO.NameOrEmpty());

    public override ItemType ItemType => ItemType.PickUpItem;
    [RuleName<GameItem>] public string Creates { get; set; } = "";
    [Bounds(1)] public int AmountNeeded { get; set; }

    /// <summary>The place where stockers lay it out.</summary>
    public string Location { get; set; } = "";

    public static void FillValues(PickUpItem item, string creates, int amountNeeded, string location) =>
        (item.Creates, item.AmountNeeded, item.Location) = (creates, amountNeeded, location);

    public void PickedUp(string inventoryName)
    {
        // Where no inventory is found nothing is added, yet the property and the prompt still
        // follow.
        FennickRules.Get<GameInventory>(inventoryName)?.AddItem(Creates);
        // Records the picked item's own name, not that of Creates, and does so before the prompt
        // runs.
        GlobalProperties.Set("LastPickUpIngredient", Name, true);
        GameManager.Instance.TryRunPrompt("PickFood", false);
    }
}
