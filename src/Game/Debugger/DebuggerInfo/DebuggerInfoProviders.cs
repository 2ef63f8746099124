/*
 * Supplies the debugger's categories, each concrete class pairing a Name with the rows that
 * GetEntries lists. Most rows are given a function instead of a value, so the game is read when
 * that function is called, not while the list is built; Property rows are given just a property's
 * name. Where the rows come from rule data, as for hobbies, inventories and decoration slots, the
 * set of rows is fixed when GetEntries runs, and a new call is needed to see others. Some
 * categories change only the Name and inherit their rows from a base class.
 */
namespace TRVK.Debugger.DebuggerInfo;

/// <summary>
/// The lambdas look up the services when they are called, so the list can be built before those
/// services exist.
/// </summary>
public sealed class DebuggerInfo_GameSettings : AbstractDebuggerInfo
{
    public override string Name => "Game Settings";

    public override List<IDebuggerInfoEntry> GetEntries() =>
    [
        Row("Volume SFX", () => SoundService.Instance.GetSFXVolume()),
        Row("Volume Music", () => SoundService.Instance.GetMusicVolume()),
        Row("Language", () => LocalizationService.Instance.Language),
    ];
}

public sealed class DebuggerInfo_Gamestate : AbstractDebuggerInfo
{
    /// <summary>
    /// These become the first rows, in this order. They are plain strings, so a renamed property
    /// must be changed here by hand as well.
    /// </summary>
    private static readonly string[] Properties =
        ["Place", "Day", "DayInWeek", "NamedDay", "IsSchoolDay", "IsWorkDay", "Season", "WeekInSeason", "IsFirstWeekOfSeason", "IsLastWeekOfSeason"];

    public override string Name => "Game State";

    /// <summary>
    /// Most states are read through lambdas that look up an Instance when called. Navigation and
    /// GameManager.IsFindableDrawingBeingShown are passed as static methods, which need no
    /// instance.
    /// </summary>
    public override List<IDebuggerInfoEntry> GetEntries() =>
    [
        .. Properties.Select(Property),
        Row("MajorPeriod", () => GameTimeService.Instance.PeriodOfDay),
        Row("MinorPeriod", () => GameTimeService.Instance.MinorPeriod),
        Row("HasCompletedPrologue", () => GameManager.Instance.HasCompletedPrologue()),
        Row("IsNotificationActive", () => WaitForNotificationExecutor.IsActive),
        Row("IsNavigationSwitchInProgress", Navigation.IsNavigationSwitchInProgress),
        Row("IsFindableDrawingBeingShown", GameManager.IsFindableDrawingBeingShown),
        Row("IsDialogueRunning", () => DialogueService.Instance.IsDialogueRunning()),
        Row("WasDialogueJustClosed", () => DialogueService.Instance.WasDialogueJustClosed()),
        Row("IsVavezirOpen", () => ActivityService.Instance.IsVavezirOpen),
        Row("IsVavezirFullyRead", () => GameManager.Instance.MacroHandler.IsVavezirFullyRead()),
    ];
}

/// <summary>
/// IsActive is asked of DialogueService and the other rows of GameManager, so the dialogue's own
/// state can be compared with the conditions around it.
/// </summary>
public sealed class DebuggerInfo_Dialogue : AbstractDebuggerInfo
{
    public override string Name => "Dialogue";

    public override List<IDebuggerInfoEntry> GetEntries() =>
    [
        Row("IsActive", () => DialogueService.Instance.IsActive()),
        Row("CanRun", () => GameManager.Instance.CanDialogueRun()),
        Row("IsLive2DActive", () => GameManager.Instance.IsLive2DActive()),
        Row("IsChildPresent", () => GameManager.Instance.IsChildPresent()),
        Row("CanTalk", () => GameManager.Instance.CanTalkToChild()),
        Row("IsChildPassive", () => GameManager.Instance.IsChildPassive()),
    ];
}

public sealed class DebuggerInfo_Expression : AbstractDebuggerInfo
{
    public override string Name => "Expression";

    /// <summary>
    /// The rows starting with Not are worded so that true means that hindrance is absent: with the
    /// mood at Tired, CurrentExpression reads Tired and NotDrowsy false. With no Character in the
    /// scene, AreExpressionsAvailable is false instead of failing.
    /// </summary>
    public override List<IDebuggerInfoEntry> GetEntries() =>
    [
        Row("DominantState", () => CharacterMoodMatrix.Instance.CurrentDominantState),
        Row("DominantStrength", () => CharacterMoodMatrix.Instance.CurrentDominantStrength),
        Row("ChasingState", () => CharacterMoodMatrix.Instance.CurrentChasingState),
        Row("ChasingStrength", () => CharacterMoodMatrix.Instance.CurrentChasingStrength),
        Row("CurrentExpression", () => GlobalProperties.Get<Mood>("Mood")),
        Row("ExpressionStrength", () => CharacterMoodMatrix.Instance.EmotionalStrength),
        Row("AreExpressionsAvailable", () => SceneObject.FindFirst<Character>()?.CanChangeExpressionToGradualBuff ?? false),
        Row("NotSleeping", () => GlobalProperties.Get<InteractionState>("ChildInteractionState") != InteractionState.Sleeping),
        Row("NotDrowsy", () => GlobalProperties.Get<Mood>("Mood") != Mood.Tired),
        Row("NotLocked", () => !GlobalProperties.Get<bool>("Live2D/IsExpressionLocked")),
    ];
}

public sealed class DebuggerInfo_Live2D : AbstractDebuggerInfo
{
    public override string Name => "Live2D";

    /// <summary>
    /// AreMotionsQueued comes from Live2DController; the names around it are global properties,
    /// spread in two groups so that it stays between the motion state and the needs.
    /// </summary>
    public override List<IDebuggerInfoEntry> GetEntries() =>
    [
        .. new[] { "ChosenCharacter", "ChildAwayState", "ChildInteractionState", "Motion", "Mood" }.Select(Property),
        Row("AreMotionsQueued", () => Live2DController.AreMotionsQueued),
        .. new[] { "StomachFull", "CleanlinessFace", "CleanlinessBody", "CleanlinessClothes" }.Select(Property),
    ];
}

/// <summary>Every hobby with its levels; each row holds its own hobby or level and reads it live.</summary>
public sealed class DebuggerInfo_Hobby : AbstractDebuggerInfo
{
    public override string Name => "Hobby";

    public override List<IDebuggerInfoEntry> GetEntries() => [.. FennickRules.Get<Hobby>().SelectMany(Rows)];

    /// <summary>
    /// A hobby gives eight rows, then a line break and five rows for each level, then two line
    /// breaks: with two levels that is 8 + 2 × 6 + 2 = 22 entries. The levels are listed while the
    /// rows are built, but their values are read later. Methods passed by name, such as
    /// hobby.CanUpgradeHobby, stay bound to this hobby.
    /// </summary>
    private static IEnumerable<IDebuggerInfoEntry> Rows(Hobby hobby) =>
    [
        Row("Hobby Name", () => hobby.Name),
        Row("Related GameItem", () => hobby.HobbyGameItem),
        Row("Is Active", () => hobby.IsActive),
        Row("Current Level", hobby.GetCurrentLevelNum),
        Row("Can Upgrade To Next Level", hobby.CanUpgradeHobby),
        Row("Is Fully Upgraded", hobby.IsFullyUpgraded),
        Row("Has Given Up (at some point)", hobby.HasGivenUpHobby),
        Row("Num Times Given Up", hobby.GetGivenUpCount),
        .. hobby.GetAllHobbyLevels().SelectMany(level => new IDebuggerInfoEntry[]
        {
            new LinebreakInfoEntry(),
            Row("-> Hobby Level Name", () => level.Name),
            Row("-> Hobby Level Is Active", () => level.IsActive),
            Row("-> Hobby Level Is Completed", () => level.IsCompleted),
            Row("-> Hobby Level Current Experience", () => level.CurrentExperience),
            Row("-> Hobby Level Experience To Level Up", () => level.ExperienceToLevelUp),
        }),
        new LinebreakInfoEntry(),
        new LinebreakInfoEntry(),
    ];
}

/// <summary>The counts of an inventory as they were when the list was made.</summary>
public sealed class DebuggerInfo_PlayerInventory(string inventoryName) : AbstractDebuggerInfo
{
    private readonly string _inventoryName = inventoryName;

    public override string Name => "PlayerInventory";

    public override List<IDebuggerInfoEntry> GetEntries() => CreateEntriesFromInventory();

    /// <summary>
    /// An inventory name that the rules don't know gives an empty list, not an error. The function
    /// in each row returns the count already taken, so a row made at 3 stays at 3 until the entries
    /// are created again.
    /// </summary>
    public List<IDebuggerInfoEntry> CreateEntriesFromInventory() =>
        FennickRules.Get<GameInventory>(_inventoryName) is { } inventory
            ? [.. inventory.GetInventoryItemCount().Select(entry => (IDebuggerInfoEntry)new DefaultInfoEntry(entry.Key, typeof(int), () => entry.Value))]
            : [];
}

public sealed class DebuggerInfo_Decoration : AbstractDebuggerInfo
{
    public override string Name => "Decoration";

    /// <summary>
    /// The slot's name is read once, as the row's label, while its item is read through the
    /// function and follows later changes.
    /// </summary>
    public override List<IDebuggerInfoEntry> GetEntries() => [.. FennickRules.Get<DecorationSlot>().Select(slot => Row(slot.Name, () => slot.CurrentItem))];
}

public sealed class DebuggerInfo_TrackService : AbstractDebuggerInfo
{
    /// <summary>
    /// Looked up at each use, so a row doesn't hold on to an instance from the time the list was
    /// built.
    /// </summary>
    private static TrackService Tracks => TrackService.Instance;

    public override string Name => "Track Service";

    /// <summary>
    /// The ?. lets the first rows give null while no storyline, track, day or event is set. Looking
    /// should leave no trace, so the check for a new track is asked with log: false.
    /// </summary>
    public override List<IDebuggerInfoEntry> GetEntries() =>
    [
        Row("Active Storyline", () => Tracks.ActiveStoryline?.DisplayName),
        Row("Active Track", () => Tracks.ActiveTrack?.DisplayName),
        Row("Active TrackDay", () => Tracks.ActiveTrackDay?.DisplayName),
        Row("Last Event", () => Tracks.LastEvent?.DisplayName),
        Row("Is Allowed To Start New Track", () => Tracks.IsAllowedToStartNewTrack(log: false)),
        Row("Track Cooldown In Days", () => Tracks.TrackCooldownInDays),
        Row("Incentive Service Has Social Battery", () => IncentivesService.Instance.HasSocialBattery),
        Row("Is Allowed To Select Slot Event", () => Tracks.SelectionHandler.IsAllowedToRunSlotEvent()),
        Row("Sub Event Could Run In Current Period", () => Tracks.SubEventCouldRunInCurrentPeriod),
        Row("Slot Event Ran Today", () => Tracks.SlotEventRanToday),
        Row("Will Track End After Current TrackDay", () => Tracks.WillTrackEndAfterCurrentTrackDay()),
    ];
}

/// <summary>The social battery and the well-rested bonus.</summary>
public class DebuggerInfo_Incentive : AbstractDebuggerInfo
{
    /// <summary>
    /// Read anew by each row's function, so these rows too follow the current instance.
    /// </summary>
    private static IncentivesService Incentives => IncentivesService.Instance;

    public override string Name => "Incentive";

    public override List<IDebuggerInfoEntry> GetEntries() =>
    [
        Row("CurrentSocialBatteryCharge", () => Incentives.CurrentSocialBatteryCharge),
        Row("TotalSocialBatteryCharge", () => Incentives.TotalSocialBatteryCharge),
        Row("HasSocialBattery", () => Incentives.HasSocialBattery),
        Row("WellRestedRemainingDays", () => Incentives.WellRestedRemainingDays),
        Row("HasWellRestedBonus", () => Incentives.HasWellRestedBonus),
    ];
}

/// <summary>
/// Shows the same rows as DebuggerInfo_Incentive under another name, so a change to that class's
/// GetEntries changes this category as well.
/// </summary>
public sealed class DebuggerInfo_AnalyticsAndCrash : DebuggerInfo_Incentive
{
    public override string Name => "Analytics & Crash";
}

/// <summary>Who the player is to the online services. Tokens are never shown, only whether one is held.</summary>
public sealed class DebuggerInfo_Backend : AbstractDebuggerInfo
{
    /// <summary>
    /// The same text stands for whatever token is held, so not even the token's length can be read
    /// from it.
    /// </summary>
    public const string Masked = "••••••••";

    public override string Name => "Backend";

    public override List<IDebuggerInfoEntry> GetEntries()
    {
        // Unlike the service lookups in the other lists, this one happens while the list is built,
        // so HostBackendService must exist by then. The rows stay bound to this handler until the
        // list is made again.
        var handler = HostBackendService.Instance.AuthenticationHandler;
        return
        [
            Row("Player ID", handler.GetCurrentPlayerID),
            Row("Signed In", handler.IsPlayerSignedIn),
            Row("Player Account Signed In", handler.IsPlayerAccountSignedIn),
            Row("Session Token Available", handler.IsSessionTokenAvailable),
            Row("Access Token Available", handler.IsAccessTokenAvailable),
            Row("Authentication Access Token", () => Mask(handler.AuthenticationAccessToken)),
            Row("Player Account Access Token", () => Mask(handler.PlayerAccountAccessToken)),
            new LinebreakInfoEntry(),
            Row("Has Any Linked ID", handler.HasAnyLinkedID),
            Row("Has Host ID Linked", handler.HasHostID),
            Row("Has Google Linked", handler.HasGoogleID),
            Row("Has Apple Linked", handler.HasAppleID),
            new LinebreakInfoEntry(),
        ];
    }

    /// <summary>
    /// A missing or empty token gives null and any other gives Masked, which tells held from not
    /// held. A new row for a token has to pass through here, or the overlay would show the token
    /// itself.
    /// </summary>
    public static string? Mask(string? token) => string.IsNullOrEmpty(token) ? null : Masked;
}

/// <summary>A category kept for the overlay's sections; it shows only where the game is.</summary>
public abstract class PlaceholderDebuggerInfo : AbstractDebuggerInfo
{
    /// <summary>
    /// Shared by the subclasses, which supply only a Name; a row added here appears in all of their
    /// categories.
    /// </summary>
    public override List<IDebuggerInfoEntry> GetEntries() =>
        [Row("MajorPeriod", () => GameTimeService.Instance.PeriodOfDay), Property("Place")];
}

/// <summary>
/// To give a category like this rows of its own, override GetEntries; the two inherited rows then
/// go unless they are listed again.
/// </summary>
public sealed class DebuggerInfo_BuffInfluence : PlaceholderDebuggerInfo
{
    public override string Name => "BuffInfluence";
}

public sealed class DebuggerInfo_BuffProgress : PlaceholderDebuggerInfo
{
    public override string Name => "BuffProgress";
}

/// <summary>
/// Separate from DebuggerInfo_Live2D, which holds the rows on motion, mood and needs.
/// </summary>
public sealed class DebuggerInfo_Live2D_Params : PlaceholderDebuggerInfo
{
    public override string Name => "Live2D_Params";
}

/// <summary>
/// Whether a navigation switch is in progress is shown under Game State, not here.
/// </summary>
public sealed class DebuggerInfo_Navigation : PlaceholderDebuggerInfo
{
    public override string Name => "Navigation";
}

public sealed class DebuggerInfo_ResourceHandling : PlaceholderDebuggerInfo
{
    public override string Name => "ResourceHandling";
}
