using Newtonsoft.Json;
namespace Vantoro.Fennick;

/// <summary>What the organiser has recorded.</summary>
public sealed class VavezirSaveData : ISaveData
{
    public static VavezirSaveData Default => new();

    public Dictionary<string, DiscoverStatus> PersonDiscoveryStatus { get; set; } = [];
    public Dictionary<string, TraumaJournalSaveData> TraumaJournalSaveDatas { get; set; } = [];
    public Dictionary<string, BadgeSaveData> BadgeSaveDatas { get; set; } = [];
    public Dictionary<string, ScrapbookSaveData> ScrapbookSaveDatas { get; set; } = [];
    public Dictionary<string, ReflectionSaveData> ReflectionSaveDatas { get; set; } = [];
    public Dictionary<string, QuestSaveData> QuestSaveDatas { get; set; } = [];
    public List<PlayerTaskSaveData> PlayerTaskSaveDatas { get; set; } = [];
}

/// <summary>What the player knows about a person.</summary>
public record struct DiscoverStatus(
    [property: JsonProperty("knowsPicture")] bool KnowsPicture,
    [property: JsonProperty("knowsFullName")] bool KnowsFullName,
    [property: JsonProperty("knowsActivity")] bool KnowsActivity,
    [property: JsonProperty("knowsAddress")] bool KnowsAddress,
    [property: JsonProperty("knowsPhone")] bool KnowsPhone,
    [property: JsonProperty("knowsNotes")] bool KnowsNotes) : ISaveData;

/// <summary>A journal entry.</summary>
public record struct TraumaJournalSaveData(bool IsUnlocked, bool IsRead) : ISaveData;

/// <summary>A badge.</summary>
public record struct BadgeSaveData(bool IsUnlocked, [property: Bounds(0)] int BadgeLevel, bool IsRead) : ISaveData;

/// <summary>A scrapbook entry and its place in the book.</summary>
public record struct ScrapbookSaveData(bool IsUnlocked, bool IsRead, [property: Bounds(0)] int ID) : ISaveData;

/// <summary>A reflection and what the player wrote under it.</summary>
public record struct ReflectionSaveData(bool IsUnlocked, bool IsRead, string? PlayerText) : ISaveData;

/// <summary>A quest of the to-do list, with the day it was done (0 while it is not).</summary>
public record struct QuestSaveData(bool IsRead, StoryState QuestState, bool IsArchived, [property: Bounds(0, GameTimeService.LastDay)] int CompletionDate) : ISaveData;

/// <summary>A task the player added to the to-do list, with the day it was done (0 while it is not).</summary>
public record struct PlayerTaskSaveData(string? Title, string? UniqueName, bool IsCompleted, bool IsArchived, [property: Bounds(0, GameTimeService.LastDay)] int CompletionDate)
    : ISaveData;
