namespace Vantoro.Fennick;

/// <summary>Where the story stands.</summary>
public sealed class TrackData : ISaveData
{
    public static TrackData Default => new();

    public Dictionary<string, StorylineSaveData> StorylinesData { get; set; } = [];
    public Dictionary<string, SlotEventSaveData> SlotEventsData { get; set; } = [];
    public Dictionary<string, DialogueSlotSaveData> DialogueSlotsData { get; set; } = [];
    [Bounds(0)] public Dictionary<string, int> BaseEventRunCount { get; set; } = [];
    /// <summary>The days each slot event still waits before it may play again.</summary>
    [Bounds(1)] public Dictionary<string, int> SlotEventCooldown { get; set; } = [];
    public bool SlotEventRanToday { get; set; }
    public string QueuedTrackDayName { get; set; } = "";
    public string QueuedTrackName { get; set; } = "";
    public string QueuedStorylineName { get; set; } = "";
    public string QueuedStoryEventName { get; set; } = "";
    public string QueuedPhoneCallName { get; set; } = "";
    public string LastEventName { get; set; } = "";
}

/// <summary>A storyline and its tracks.</summary>
public record struct StorylineSaveData(StoryState State, Dictionary<string, TrackSaveData>? TrackSaveDatas) : ISaveData;

/// <summary>A track and its days.</summary>
public record struct TrackSaveData(
    StoryState State, bool UnlockedFromProceedingNode, Dictionary<string, TrackDaySaveData>? TrackDaySaveDatas) : ISaveData;

/// <summary>A track day and its events.</summary>
public record struct TrackDaySaveData(
    StoryState State, bool UnlockedFromProceedingNode, Dictionary<string, SubEventSaveData>? SubEventSaveDatas) : ISaveData;

/// <summary>One event of a track day.</summary>
public record struct SubEventSaveData(StoryState State, bool UnlockedFromProceedingNode) : ISaveData;

/// <summary>One event that plays in a dialogue slot.</summary>
public record struct SlotEventSaveData(StoryState State, bool UnlockedFromProceedingNode) : ISaveData;

/// <summary>One dialogue slot.</summary>
public record struct DialogueSlotSaveData(StoryState State) : ISaveData;
