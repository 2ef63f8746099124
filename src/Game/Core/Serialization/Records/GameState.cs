using Newtonsoft.Json;
namespace Vantoro.Fennick;

/// <summary>The session's own saved state: what the player owns and every property that has changed.</summary>
public sealed class GameState : ISaveData
{
    public static GameState Default => new();

    /// <summary>Each inventory's items by how many of each it holds.</summary>
    [Bounds(0)] public Dictionary<string, Dictionary<string, int>> InventoryItems { get; set; } = [];

    /// <summary>The shop's places for the day, those sold out included, so that a later start keeps its order.</summary>
    public List<string> ShopShelf { get; set; } = [];
    public List<string> UnlockedDialogueRules { get; set; } = [];
    public Dictionary<string, GameItemSaveData> SavedGameItems { get; set; } = [];
    public Dictionary<string, string> DecorationItemPlacements { get; set; } = [];
    public Dictionary<string, object> ModifiedGlobalProperties { get; set; } = [];
    public Dictionary<string, ExecutionHistory> ExecutionHistories { get; set; } = [];
    public IncentivesSaveData IncentivesSaveData { get; set; }
    public EconomySaveData EconomySaveData { get; set; }
    public Dictionary<string, HobbySaveData> HobbySaveDatas { get; set; } = [];
    public List<string> UnlockedPages { get; set; } = [];
    public string? OverrideStartNavigation { get; set; }
    [JsonConverter(typeof(RoomItemsSectionConverter))]
    public RoomItemsSaveData? RoomItems { get; set; }
}

/// <summary>The social battery and the well-rested bonus.</summary>
public record struct IncentivesSaveData([property: Bounds(0)] int SocialBatteryCharge, [property: Bounds(0)] int WellRestedRemainingDays) : ISaveData;

/// <summary>The token balance as last seen, for playing offline.</summary>
public record struct EconomySaveData([property: Bounds(0)] int CachedTokens) : ISaveData;

/// <summary>A hobby and its levels.</summary>
public record struct HobbySaveData(bool IsActive, Dictionary<string, HobbyLevelSaveData>? HobbyLevelSaveDatas) : ISaveData;

/// <summary>One level of a hobby.</summary>
public record struct HobbyLevelSaveData(bool IsActive, bool IsCompleted, [property: Bounds(0)] int CurrentExperience) : ISaveData;
