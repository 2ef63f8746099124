namespace Vantoro.Fennick;

/// <summary>What the dressing components have in common.</summary>
internal static class Wardrobe
{
    /// <summary>What the child sleeps in, laid out on the bed at night.</summary>
    public const string Nightwear = "Pyjamas";

    /// <summary>The property that keeps the name of the day outfit last put on, which waits at the foot of the bed at night.</summary>
    public const string LastDayOutfit = "LastDayClothingEquipped";

    public static bool IsNightwear(ClothingItem piece) => piece.Name == Nightwear;

    public static ClothingItem? AsClothing(GameItem? item, Component context)
    {
        if (item is not ClothingItem)
            Log.Error(TRVKCategory.Inventory, $"ActivityEat received item {item?.Name} to consume, but it's not ClothinItem", context);
        return item as ClothingItem;
    }

    public static bool TryPutOn(GameItem? item, Component context)
    {
        if (item is ClothingItem clothing)
            Live2DManager.Instance.EquipItem(clothing);
        else
            Log.Error(TRVKCategory.Inventory, "Unable to equip clothes, since variable is null", context);
        return item is ClothingItem;
    }
}
