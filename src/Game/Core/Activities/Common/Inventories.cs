namespace Vantoro.Fennick;

/// <summary>The four inventories that the game itself knows by name.</summary>
public static class Inventories
{
    public static GameInventory? Player => Find("PlayerInventory");
    public static GameInventory? Shop => Find("ShopInventory");
    public static GameInventory? Cart => Find("ShoppingCartInventory");
    public static GameInventory? Decoration => Find("Decoration");

    public static GameInventory? Find(string name) => name.Length > 0 ? FennickRules.Get<GameInventory>(name) : null;

    /// <summary>Where a bought item is kept.</summary>
    public static GameInventory? HomeOf(GameItem item) => item is DecorationItem ? Decoration : Player;

    /// <summary>Hands the player one bought piece: a dish comes as its portions.</summary>
    public static void Deliver(GameItem item)
    {
        if (item.Name == "FishBowl")
            GlobalProperties.Set("HasBoughtFishBowl", true);
        HomeOf(item)?.AddItem(item, item is FoodItem food ? food.Usages : 1);
    }
}
