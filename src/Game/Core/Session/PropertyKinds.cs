using Vantoro.Fennick.Model;

namespace Vantoro.Fennick;

/// <summary>
/// What a property that holds a text names, where the game reads it as a name: the place is read as a room, the clothes worn as
/// clothing. A start value of another kind is read as none at every start.
/// </summary>
public static class PropertyKinds
{
    // Property names are read in any letter case.
    private static readonly Dictionary<string, NamesAttribute> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Place"] = new KindNameAttribute<RoomLocation>(),
        ["ChildLocation"] = new KindNameAttribute<RoomLocation>(),
        ["NamedDay"] = new KindNameAttribute<DayOfWeek>(),
        ["ActiveClothes"] = new ItemNameAttribute<ClothingItem>(),
        ["LastClothingEquipped"] = new ItemNameAttribute<ClothingItem>(),
        ["LastDayClothingEquipped"] = new ItemNameAttribute<ClothingItem>(),
        ["LastHairStyleEquipped"] = new ItemNameAttribute<HairStyleItem>(),
    };

    /// <returns>Null for a property whose text names nothing the game looks up.</returns>
    public static NamesAttribute? Of(string property) => Named.GetValueOrDefault(property);
}
