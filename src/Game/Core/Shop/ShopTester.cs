namespace Vantoro.Fennick;

/// <summary>A developer's look at the shop's stock.</summary>
public sealed class ShopTester : ManagedBehaviour
{
    [Authored] private List<PurchaseButton> purchaseButtons = [];
    [Authored, RuleName<GameItem>] private List<string> _requiredItems = [];

    public void OutputInventory()
    {
        foreach (var item in Inventories.Shop?.Items ?? [])
            Log.Verbose(TRVKCategory.Inventory, item.Name, this);
    }

    /// <summary>The stock that would not fit on the buttons if the required items came first.</summary>
    public List<GameItem> UpdateListedItems()
    {
        if (Inventories.Shop is not { } shop)
            return [];

        _requiredItems.ForEach(key => shop.RequireItem(key));
        List<GameItem> overflow = [.. shop.SortedItems.Skip(purchaseButtons.Count)];
        _requiredItems.ForEach(key => shop.UnrequireItem(key));
        return overflow;
    }
}
