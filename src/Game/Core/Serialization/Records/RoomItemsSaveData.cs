using Newtonsoft.Json;
namespace Vantoro.Fennick;

/// <summary>
/// What lies about the rooms: the items on their spots or waiting for one, and each room's mess. Without it, a game
/// continued would find the grass cut and the floors clean that were neither.
/// </summary>
public sealed class RoomItemsSaveData : ISaveData
{
    /// <summary>A spot's name to the item lying on it, or waiting for its room to be entered.</summary>
    public Dictionary<string, PlacedItemSaveData> Spots { get; set; } = [];

    /// <summary>A place's name to the items waiting for that place to be entered.</summary>
    public Dictionary<string, List<string>> Places { get; set; } = [];

    /// <summary>A place or group of places to the items waiting for a free spot there.</summary>
    public Dictionary<string, List<string>> Groups { get; set; } = [];

    /// <summary>A place's name to the mess on its floor.</summary>
    public Dictionary<string, RoomMessSaveData> Mess { get; set; } = [];

    /// <summary>Where and why the stored section could not be read, which leaves it empty; never written.</summary>
    [JsonIgnore]
    public string? Unreadable { get; init; }
}

/// <summary>An item on a spot, with the place the spot belongs to.</summary>
public record struct PlacedItemSaveData(string Item, string Place) : ISaveData;

/// <summary>
/// The pieces lying on a room's spots, by the spot's name, and the day the room last got dirty by itself (0 for none). The day
/// is held to the calendar as the section is restored, which the game can go on without.
/// </summary>
public record struct RoomMessSaveData(Dictionary<string, string>? Pieces, int LastDirtyDay) : ISaveData;
