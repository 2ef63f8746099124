namespace Vantoro.Fennick;

/// <summary>Shows how many pieces of an item lie in the cart.</summary>
public sealed class UpdateCartItemCountDisplay : ItemCounter
{
    protected override int? Count(GameItem item) => Inventories.Cart?.NumItem(item) ?? 0;
}
