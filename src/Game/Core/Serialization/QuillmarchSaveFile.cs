using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick;

/// <summary>A saved game. It only carries data: the owners of the state fill and read it through the save service.</summary>
public sealed partial class QuillmarchSaveFile : SaveFile
{
    public const int LatestVersion = (int)TRVKSaveGameVersion.LatestVersion;
    public const string ChosenCharacter = nameof(ChosenCharacter);

    /// <summary>The child of the shipped rules, which a save written before every save stored its child played.</summary>
    private const string ShippedCharacter = "Liska";

    private static readonly string[] StartingItems = ["BrokenCast", "Scarf", "OldBackpack"];
    private static readonly string[] VitalSections =
        ["GameState.ModifiedGlobalProperties", "GameState.InventoryItems", "TrackData.StorylinesData", "VavezirSaveData"];

    public string? GameVersion { get; set; }
    public GameState GameState { get; set; } = new();
    public TrackData TrackData { get; set; } = new();
    public CharacterMoodState MoodState { get; set; } = new();
    public CharacterStateSaveData CharacterState { get; set; } = new();
    public VavezirSaveData VavezirSaveData { get; set; } = new();
    public DebugData DebugData { get; set; } = new();

    public override bool Save()
    {
        SavedDataVersion = LatestVersion;
        return true;
    }

    public override bool Load()
    {
        RepairOlderVersion();
        CheckForKnownPotentialIssues();
        return true;
    }

    public object? GetProperty(string key) => GameState.ModifiedGlobalProperties.GetValueOrDefault(key);

    public string GetPropertyString(string key, string defaultValue) => GetProperty(key)?.ToString() ?? defaultValue;

    public string GetChosenCharacter() => GetPropertyString(ChosenCharacter, ShippedCharacter);

    public int GetCoins() => GetProperty("Cash") as int? ?? 0;

    public int GetDaysPlayed() => GetProperty("Day") as int? ?? 1;

    public int GetTracksCompleted() =>
        TrackData.StorylinesData.Values.Sum(line => line.TrackSaveDatas?.Values.Count(track => track.State == StoryState.Completed) ?? 0);

    /// <summary>True for a stored file that has lost sections which every game writes, and so would load as a blank game.</summary>
    public static bool IsHollow(JObject stored) => (int?)stored[nameof(SavedDataVersion)] switch
    {
        LatestVersion => VitalSections.Any(path => stored.SelectToken(path) is not JObject),
        null => stored[nameof(GameState)] is not JObject,
        _ => false,
    };

    /// <summary>
    /// How far on the save is, to be compared with another's: by the number of saves written before it, then, for files written
    /// before saves were numbered, by the game's own day, part of day and minor period.
    /// </summary>
    public (int SaveNumber, int Day, int Period, int MinorPeriod) GetProgress() =>
        (SaveNumber, GetDaysPlayed(), Array.IndexOf(TimeOfDayPeriods.OfADay, TimeOfDayPeriods.Parse(GetProperty(PeriodOfDay)) ?? default),
            GetProperty(GameTimeProperties.MinorPeriod) as int? ?? 0);

    /// <summary>True when the other is not simply this game at a later moment.</summary>
    public bool IsAheadOf(QuillmarchSaveFile other) =>
        GetChosenCharacter() != other.GetChosenCharacter() || GetDaysPlayed() > other.GetDaysPlayed()
        || GetTracksCompleted() > other.GetTracksCompleted()
        || TrackData.BaseEventRunCount.Keys.Except(other.TrackData.BaseEventRunCount.Keys).Any()
        || GameState.InventoryItems.Keys.Except(other.GameState.InventoryItems.Keys).Any();

    /// <summary>Version 4 could overwrite the autosave with a blank game while loading; this tells such a file by its looks.</summary>
    public bool CheckIfPotentiallyBroken()
    {
        bool isSuspectVersion = SavedDataVersion == (int)TRVKSaveGameVersion.HiddenChildThemApplesAgain_MissingHobby;
        bool[] indicators =
        [
            GetPropertyString("Day", "1") == "1",
            // A blank file names no child, so it counts here as the old default did.
            GetPropertyString(ChosenCharacter, "Orrin") == "Orrin",
            TrackData.BaseEventRunCount.Count == 0,
            string.IsNullOrEmpty(TrackData.QueuedStorylineName),
            GameState.InventoryItems.GetValueOrDefault("PlayerInventory") is { } items && !StartingItems.Any(items.ContainsKey),
            isSuspectVersion,
        ];
        return isSuspectVersion && 100f * indicators.Count(holds => holds) / indicators.Length >= 70f;
    }

    public static string GetSaveStateString(bool hasGameData, bool hasMoodData) =>
        $"State\nGameManager: {hasGameData}\nCharacterMoodMatrix: {hasMoodData}";
}
