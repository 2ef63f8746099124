namespace Vantoro.Fennick;

/// <summary>
/// What the player can do for a need that has turned critical, named as the note that says it. For hunger that depends on
/// what the larder holds and on which of the shop, the forest and the jetty are open just now.
/// </summary>
public static class NeedGuidance
{
    public const string Starving = "IsStarving";
    public const string Filthy = "IsFilthy";
    public const string Uncomfortable = "IsUncomfortable";

    /// <summary>Hunger first, as it is the one the days make worse.</summary>
    public static readonly string[] Needs = [Starving, Filthy, Uncomfortable];

    public static IEnumerable<string> CriticalNeeds() => Needs.Where(need => GlobalProperties.Get(need, false));

    public static string NoteFor(string need) => need switch
    {
        Starving => FoodNote(),
        Filthy => "NeedWash",
        _ => "NeedComfort",
    };

    private static string FoodNote()
    {
        var larder = GameInventory.Player;
        if (larder.ItemsByType(ItemType.Food).Exists(food => food is not FoodItem { IsConsumed: true }))
            return "NeedFood";
        if (larder.ItemsByType(ItemType.FoodIngredient).Count > 0)
            return "NeedFoodToBake";

        var isShopOpen = IsOpen("OutsideShop");
        var isWildOpen = IsOpen("OutsideForest") || IsOpen("OutsideDocks");
        return (isShopOpen, isWildOpen) switch
        {
            (true, true) => "NeedFoodFromShopOrWild",
            (true, false) => "NeedFoodFromShop",
            (false, true) => "NeedFoodShopShut",
            _ => "NeedFoodTownShut",
        };
    }

    private static bool IsOpen(string place) => Navigation.Find(place)?.IsUnlocked() == true;
}
