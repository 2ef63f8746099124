/*
 * Rebuilds the shop's stock and then shuffles it. RestockShopInventory empties the shop, adds the
 * default set, then the other shop sets whose conditions hold, and last the gear of the active
 * hobby. Sets pass through ProcessInventory, which leaves out what the shop already has and what
 * IsWanted turns down. Shuffling has to follow restocking, as it orders the stacks then present.
 */
namespace Vantoro.Fennick;

/// <summary>Gives the shop its selection for the day.</summary>
public static class ShopRestockingHandler
{
    private const string DefaultStock = "DefaultShopInventory";

    /// <summary>Whether the shop may ever offer the item: it is in the shop's own stock, a set of extra stock, or a stocker's.</summary>
    public static bool MaySell(string item) =>
        FennickRules.Get<ItemSet>().Exists(set => (set.Name == DefaultStock || set.IsShopItemSet) && set.NewItemNames.Contains(item))
        || FennickRules.Get<GameItemStocker>().Exists(stocker => stocker.InventoryName == GameInventoryKeys.ShopInventory && stocker.ItemNames.Contains(item));

    public static void RestockAndRandomizeShopInventory()
    {
        RestockShopInventory();
        RandomizeShopInventory();
    }

    public static void RandomizeShopInventory() => GameInventory.Shop.RandomizeInventory();

    public static void RestockShopInventory()
    {
        var shop = GameInventory.Shop;
        shop.RemoveAllItems(true);
        ProcessInventory(shop, FennickRules.Get<ItemSet>(DefaultStock)?.GetAllNewGameItems() ?? []);
        foreach (var set in FennickRules.Get<ItemSet>().Where(set => set.Name != DefaultStock && set.IsShopItemSet))
        {
            if (!set.AreConditionsForItemsValid())
                continue;

            Log.Info(TRVKCategory.Inventory, $"Going to process ItemSet {set.Name} for having valid condition");
            ProcessInventory(shop, set.GetAllNewGameItems());
        }

        // The gear skips IsWanted and is judged by ownership alone, whatever its type.
        if (HobbyHandler.Instance.GetCurrentActiveHobby() is { } hobby
            && FennickRules.Get<GameItem>(hobby.HobbyGameItem) is { } gear && !IsOwnedAnywhere(gear.Name))
        {
            shop.AddItem(gear);
        }
    }

    public static void ProcessInventory(GameInventory shopInventory, IEnumerable<GameItem?> items)
    {
        foreach (var item in items)
        {
            // An item named by two sets goes in once, because the second pass finds it in the
            // shop.
            if (item is not null && !shopInventory.HaveItem(item) && IsWanted(item))
                shopInventory.AddItem(item);
        }
    }

    /// <summary>
    /// Food is offered however much the player has. Kits and seeds are refused when either they or
    /// what they create is owned, so a finished project does not bring its kit back on sale.
    /// </summary>
    private static bool IsWanted(GameItem item) => item switch
    {
        FoodItem or FoodIngredientItem => true,
        DecorationItem => !GameInventory.Decorations.HaveItem(item),
        CraftingItem kit => !GameInventory.Player.HaveItem(kit) && !IsOwnedAnywhere(kit.Creates),
        PlantItem seeds => !GameInventory.Player.HaveItem(seeds) && !IsOwnedAnywhere(seeds.Creates),
        _ => !GameInventory.Player.HaveItem(item),
    };

    /// <summary>
    /// Both inventories are searched because a crafted decoration is put among the decorations, not
    /// with the player's items.
    /// </summary>
    private static bool IsOwnedAnywhere(string name) => GameInventory.Player.HaveItem(name) || GameInventory.Decorations.HaveItem(name);
}
