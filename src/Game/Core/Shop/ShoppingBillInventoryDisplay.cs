namespace Vantoro.Fennick;

/// <summary>The bill for a cart, from which the last item can be put back on the shelf.</summary>
public sealed class ShoppingBillInventoryDisplay : ManagedBehaviour
{
    [Authored] private TextLabel? _shoppingListText;
    private List<GameItem> items = [];

    [Authored] public string InventoryName { get; set; } = "";

    private GameInventory? Inventory => Inventories.Find(InventoryName);

    public void UpdateDisplay()
    {
        items = Inventory?.Items ?? [];
        _shoppingListText?.Text = "";
    }

    public void RemoveLastItem()
    {
        if (items is not [.., var last] || Inventory?.RemoveItem(last, false) != true)
            return;

        Inventories.Shop?.AddItem(last, 1);
        GlobalProperties.Add("ShoppingCart", -last.Price);
        GlobalProperties.Add("Cash", last.Price);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Inventory?.Register(UpdateDisplay);
        UpdateDisplay();
    }
}
