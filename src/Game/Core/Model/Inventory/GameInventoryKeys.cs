/*
 * Holds the constants with which other code asks FennickRules for one particular inventory; each
 * must match that rule's name exactly.
 */
namespace Vantoro.Fennick;

/// <summary>Names of the inventory rules.</summary>
public static class GameInventoryKeys
{
    public const string PlayerInventory = "PlayerInventory";
    public const string ShopInventory = "ShopInventory";
    public const string ShoppingCartInventory = "ShoppingCartInventory";
    public const string Decoration = "Decoration";
    public const string HouseInventory = "HouseInventory";
}
