namespace Vantoro.Fennick.Model;

/// <summary>One value for each item class. They are single bits, but always compared for equality.</summary>
public enum ItemType
{
    Unspecified = 1 << 0,
    Bag = 1 << 1,
    Bath = 1 << 2,
    Crafting = 1 << 3,
    Clothing = 1 << 4,
    Decoration = 1 << 5,
    Food = 1 << 6,
    FoodIngredient = 1 << 7,
    Play = 1 << 8,
    Bill = 1 << 9,
    Document = 1 << 10,
    Photo = 1 << 11,
    Drawing = 1 << 12,
    FindableDrawing = 1 << 13,
    Hairstyle = 1 << 14,
    Wearable = 1 << 15,
    PickUpItem = 1 << 16,
    ClutterItem = 1 << 17,
    WallDecorationItem = 1 << 18,
    PlantItem = 1 << 19,
}
