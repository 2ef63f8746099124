namespace Vantoro.Fennick;

/// <summary>The checkout: hands over what is in the cart, or puts it back and refunds it when the player walks out.</summary>
public sealed class ShopActivity : ManagedBehaviour
{
    private const string HeldMoneyProperty = "ShoppingCart";

    public void PurchaseShoppingCart()
    {
        EmptyCart(Inventories.Deliver);
        GlobalProperties.Set(HeldMoneyProperty, 0);
        SaveService.Instance.KeepSoon();
    }

    public void ResetShoppingCart() => ReturnCartToShop();

    /// <summary>Puts every piece in the cart back on the shelf and refunds the money held for them.</summary>
    /// <remarks>Also run on loading a game, so that quitting in the middle of shopping loses neither goods nor money.</remarks>
    public static void ReturnCartToShop()
    {
        EmptyCart(item => Inventories.Shop?.AddItem(item, 1));
        if (GlobalProperties.Get<int>(HeldMoneyProperty) is > 0 and var held)
            GlobalProperties.Add("Cash", held);
        GlobalProperties.Set(HeldMoneyProperty, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsGameLoaded)
            ResetShoppingCart();
    }

    private static void EmptyCart(Action<GameItem> takePiece)
    {
        if (Inventories.Cart is not { } cart)
            return;

        foreach (var item in cart.Items)
        {
            for (var pieces = cart.NumItem(item); pieces > 0; pieces--)
            {
                takePiece(item);
                cart.RemoveItem(item, false);
            }
        }
    }
}
