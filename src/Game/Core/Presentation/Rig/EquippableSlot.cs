namespace Vantoro.Fennick;

/// <summary>Where an item is worn. Slots are compared as whole values, so a full outfit does not displace a top.</summary>
public enum EquippableSlot
{
    None = 0,
    Hair = 1,
    UpperBody = 2,
    LowerBody = 4,
    Shoes = 8,
    FullOutfit = 14,
    Backpack = 16,
    Skirt = 32,
}
