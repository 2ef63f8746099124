/*
 * Returns the last entry of a list that UpdateDisplay reads from the named inventory, once at load
 * and again as the callback registered there.
 */
namespace Vantoro.Fennick;

/// <summary>The bill for a cart, from which the last item can be put back on the shelf.</summary>
public sealed class ShoppingBillInventoryDisplay : ManagedBehaviour
{
    [Authored] private TextLabel? _shoppingListText;
    private List<GameItem> items = [];

    [Authored] public string InventoryName { get; set; } = "";

    private GameInventory? _inventory => Inventories.Find(InventoryName);

    public void UpdateDisplay()
    {
        items = _inventory?.Items ?? [];
        _shoppingListText?.Text = "";
    }

    public void RemoveLastItem()
    {
        // An empty list, a missing inventory or a failed removal ends it here, before stock or
        // money changes.
        if (items is not [.., var last] || _inventory?.RemoveItem(last, false) != true)
            return;

        Inventories.Shop?.AddItem(last, 1);
        // A price of 30 takes 30 off ShoppingCart and adds 30 to Cash, so their sum holds.
        GlobalProperties.Add("ShoppingCart", -last.Price);
        GlobalProperties.Add("Cash", last.Price);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        _inventory?.Register(UpdateDisplay);
        UpdateDisplay();
    }
}
