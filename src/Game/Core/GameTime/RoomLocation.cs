/*
 * Gives each place its own bit, so one field can hold a set and HasFlag can test it. PlaceEnabler
 * parses the stored place by name, so renaming a member breaks the match.
 */
namespace Vantoro.Fennick;

/// <summary>The places of the game as flags, so that scenes can name a set of them.</summary>
[Flags]
public enum RoomLocation
{
    LivingRoom = 1 << 0,
    Kitchen = 1 << 1,
    /// <summary>
    /// A bit of its own: a set holding just Kitchen does not cover the table.
    /// </summary>
    KitchenTable = 1 << 2,
    KitchenCounter = 1 << 3,
    Bedroom = 1 << 4,
    BedroomCloset = 1 << 5,
    BedroomBed = 1 << 6,
    Bathroom = 1 << 7,
    BathroomSink = 1 << 8,
    BathroomTub = 1 << 9,
    Outside = 1 << 10,
    OutsideShop = 1 << 11,
    SchoolRoad = 1 << 12,
    OutsideForest = 1 << 13,
    Garden = 1 << 14,
    OutsideDocks = 1 << 15,
    PaperCompany = 1 << 16,
    PlayerBedroom = 1 << 17,
    LivingRoomCouch = 1 << 18,
    GardenShed = 1 << 19,
    Mountains = 1 << 20,
    MountainsCampfire = 1 << 21,
    MountainsTent = 1 << 22,
    ChristmasTown = 1 << 23,
    ChristmasTownGingerbread = 1 << 24,
    EasterTown = 1 << 25,
    EasterTownBuilding = 1 << 26,
    School = 1 << 27,
    Work = 1 << 28,
}
