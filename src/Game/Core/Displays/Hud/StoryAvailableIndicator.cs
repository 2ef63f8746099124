using System.Text.RegularExpressions;

namespace Vantoro.Fennick;

/// <summary>Shows whether a new story could start, is waiting for the player to do something, or none is left.</summary>
public sealed class StoryAvailableIndicator : ManagedBehaviour
{
    private static readonly Dictionary<string, string> HobbyOfTrack = new()
    {
        ["HobbyHandball_HandballHobby02"] = "H_Handball",
        ["HobbyGuitar_GuitarHobby02Recital"] = "H_Guitar",
    };

    // Making one friend rules out meeting the other two.
    private static readonly (string Property, string[] Tracks)[] Friends =
    [
        ("DavuvFriend", ["Davuv_DavuvLunch", "Davuv_MeetingDavuv"]),
        ("VadireFriend", ["Vadire_VadireAtLunch", "Vadire_MeetingVadire"]),
        ("VezuredFriend", ["Vezured_VezuredLunch", "Vezured_MetingVezured"]),
    ];

    private static readonly string[] SeasonalTracks = ["MiscSeasonal_FallLeaves", "MiscSeasonal_ThemApples"];

    private static readonly Regex ReservedForNever = new(@"Fact\.NamedDay\s*==\s*""NEVER""", RegexOptions.IgnoreCase);
    private static readonly Regex WaitsForAPurchase = new(@"HasItemInInventory\s*\(", RegexOptions.IgnoreCase);
    private static readonly Regex WaitsForItsTime =
        new(@"\b(NamedDay|DayInWeek|IsWorkDay|IsSchoolDay|Season|IsFrostmasOn)\b|\bGame\.Day\b", RegexOptions.IgnoreCase);
    private static readonly Regex QuestActivation = new(@"ActivateQuest\s*\(\s*""(\w+)""", RegexOptions.IgnoreCase);

    // When and where a scene of the day comes: by the daily moment it takes the place of, else by what it waits for.
    private static readonly (string? Slot, Regex? Need, string Key)[] SceneTimes =
    [
        (nameof(DialogueSlotName.MorningGreeting), null, "Modal.StoryAvailability.When.Morning"),
        (nameof(DialogueSlotName.GoodbyeAtSchool), null, "Modal.StoryAvailability.When.SchoolGate"),
        (nameof(DialogueSlotName.ComingHome), null, "Modal.StoryAvailability.When.HomeFromSchool"),
        (nameof(DialogueSlotName.PutToBed), null, "Modal.StoryAvailability.When.Bedtime"),
        (null, new(@"Place\s*==\s*""Kitchen"""), "Modal.StoryAvailability.When.Kitchen"),
        (null, new(@"Place\s*==\s*""OutsideShop"""), "Modal.StoryAvailability.When.Shop"),
        (null, new(@"Place\s*==\s*""Mountains"), "Modal.StoryAvailability.When.Mountains"),
        (null, new(@"Place\s*==\s*""ChristmasTown"), "Modal.StoryAvailability.When.Square"),
        (null, new(@"LastActivity\s*==\s*""Eat"""), "Modal.StoryAvailability.When.Meal"),
        (null, new(@"ForVisitors\b"), "Modal.StoryAvailability.When.ForVisitors"),
        (null, new(@"HomeAtDusk\b|==\s*""Evening"""), "Modal.StoryAvailability.When.Evening"),
        (null, new(@"HomeLate\b|HomeByDay\b"), "Modal.StoryAvailability.When.HomeLater"),
        (null, new(@"==\s*""Morning"""), "Modal.StoryAvailability.When.Morning"),
        (null, new(@"IsInside\(\)"), "Modal.StoryAvailability.When.AtHome"),
    ];

    public enum TrackAvailabilityState
    {
        TracksAvailable,
        TracksRequirePlayerInteraction,
        TracksNotAvailable,
    }

    [Authored] public Image IndicatorImage { get; set; } = null!;
    [Authored] public Sprite? TracksAvailableSprite { get; set; }
    [Authored] public Sprite? TracksNeedInteractionSprite { get; set; }
    [Authored] public Sprite? TracksNotAvailableSprite { get; set; }

    private TrackAvailabilityState _currentTrackAvailabilityState;

    // What the prompt points to has to be there: a story that waits for a thing from the shop says so, and one ready to
    // begin says whether it waits for the sparks or for a child who is badly hungry, grubby or out of sorts, as no story
    // starts then.
    private bool _waitsOnlyForTheShop;

    // Nor does it point to a talk or the to-do list when every story still to come waits for its day, its season or
    // another story to be told first: those come by themselves.
    private bool _comesInItsOwnTime;

    public TrackAvailabilityState CurrentTrackAvailabilityState => _currentTrackAvailabilityState;

    private (Sprite? Sprite, string DescriptionKey) Look => CurrentTrackAvailabilityState switch
    {
        TrackAvailabilityState.TracksAvailable => (TracksAvailableSprite,
            !IncentivesService.Instance.HasSocialBattery ? "Modal.StoryAvailability.NeedTime"
            : ChildService.Instance.HasCriticalNeeds() ? "Modal.StoryAvailability.NeedCare"
            : "Modal.StoryAvailability.Soon"),
        TrackAvailabilityState.TracksRequirePlayerInteraction => (TracksNeedInteractionSprite,
            _waitsOnlyForTheShop ? "Modal.StoryAvailability.NeedPurchase"
            : _comesInItsOwnTime ? "Modal.StoryAvailability.NeedItsDay"
            : "Modal.StoryAvailability.NeedInteraction"),
        _ => (TracksNotAvailableSprite, "Modal.StoryAvailability.NothingAvailable"),
    };

    public void CheckIfTracksCanBePlayed()
    {
        var waiting = FennickRules.Get<Track>().Where(IsStillToCome)
            .Where(track => AvailabilityOf(track) == TrackAvailabilityState.TracksRequirePlayerInteraction).ToList();
        var inThePlayersHands = waiting.FindAll(track => !ComesInItsOwnTime(track));
        _comesInItsOwnTime = waiting.Count > 0 && inThePlayersHands.Count == 0;
        _waitsOnlyForTheShop = inThePlayersHands.Count > 0 && inThePlayersHands.TrueForAll(WaitsForTheShop);
        SetTrackAvailability(
            FennickRules.Get<Track>().Where(IsStillToCome).Select(AvailabilityOf).Append(TrackAvailabilityState.TracksNotAvailable).Min());
    }

    public void SetTrackAvailability(TrackAvailabilityState state)
    {
        _currentTrackAvailabilityState = state;
        IndicatorImage.Sprite = Look.Sprite;
    }

    public void ClickStoryButton() => ModalService.Instance.ShowModal(new ModalSpawnerGenericMessage(
        TRVKLocalizedString.FromHost("Modal.StoryAvailability.Title"), Description(), null, null));

    /// <summary>
    /// While a chapter is under way the words are about it, and about today's part of it when the to-do list has one. What
    /// the child badly needs follows, as it does at the head of the to-do list.
    /// </summary>
    public string Description() =>
        string.Join("\n\n", NeedTask.Current().Select(need => need.GetTitle()).Prepend(ChapterWords()));

    private string ChapterWords()
    {
        if (TrackService.Instance.ActiveTrack is not { } chapter)
            return LocalizationService.GetText(Look.DescriptionKey);

        var title = chapter.TrackDisplayName.GetText();
        if (TodaysTask() is { } task)
            return LocalizationService.Format("Modal.StoryAvailability.UnderWayToday", title, task.GetTitle());
        if (NextSceneToday() is { } scene)
            return LocalizationService.Format("Modal.StoryAvailability.UnderWayLater", title,
                LocalizationService.GetText(WhenItComes(scene)));
        return LocalizationService.Format(TrackService.Instance.WillTrackEndAfterCurrentTrackDay()
            ? "Modal.StoryAvailability.UnderWayEnding" : "Modal.StoryAvailability.UnderWay", title);
    }

    // The first of today's scenes still to come; one that waits for an exit not taken is not on today's way.
    private static SubEvent? NextSceneToday() =>
        TrackService.Instance.ActiveTrackDay is { TrackDayState: StoryState.Active } day
            ? day.GetAllSubEvents().Find(scene =>
                scene.EventState is StoryState.NotStarted or StoryState.Active
                && (!scene.IsInitiallyLockedFromPrecedingNode || scene.UnlockedFromProceedingNode))
            : null;

    private static string WhenItComes(SubEvent scene)
    {
        if (SceneTimes.FirstOrDefault(time => time.Slot == scene.overrideDialogueSlotName) is { Key: { } bySlot })
            return bySlot;
        var needs = scene.RequiredConditions is { IsValid: true } conditions
            ? string.Join(" ", conditions.ConditionalTechnicalNames.Append(conditions.RawScriptCondition))
            : "";
        return SceneTimes.FirstOrDefault(time => time.Need is { } need && need.IsMatch(needs)).Key
            ?? "Modal.StoryAvailability.When.LaterToday";
    }

    // A day of a chapter opens its task for the to-do list as it starts; one still open says where to be.
    private static Quest? TodaysTask() =>
        TrackService.Instance.ActiveTrackDay is { TrackDayState: StoryState.Active } day
            ? QuestActivation.Matches(day.RawStartedInstructionReference)
                .Select(match => FennickRules.Get<Quest>(match.Groups[1].Value))
                .FirstOrDefault(quest => quest is not null && quest.IsActivated() && !quest.IsCompleted())
            : null;

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        TrackService.Instance.ExecutionHandler.OnTrackStarted += CheckIfTracksCanBePlayed;
        TrackService.Instance.ExecutionHandler.OnTrackCompleted += CheckIfTracksCanBePlayed;
        GameTimeService.Instance.OnDayChanged += OnDayChange;
        GameManager.Instance.StartRoutine(DelayedOnGameLoaded());
    }

    private static bool IsStillToCome(Track track) =>
        track.TrackState is not (StoryState.Completed or StoryState.Disabled)
        && track.IsPrologueRequirementMet()
        && (!HobbyOfTrack.TryGetValue(track.Name, out var hobby) || FennickRules.Get<Hobby>().Find(active => active.IsActive)?.Name == hobby)
        && !IsAboutAnotherFriend(track);

    private static bool IsAboutAnotherFriend(Track track) =>
        Array.Exists(Friends, friend => friend.Tracks.Contains(track.Name))
        && Array.Exists(Friends, friend => !friend.Tracks.Contains(track.Name) && GlobalProperties.Get<bool>(friend.Property));

    private static TrackAvailabilityState AvailabilityOf(Track track)
    {
        if (track.CanBaseRun() && track.IsGameItemPurchaseRequirementMet())
            return TrackAvailabilityState.TracksAvailable;

        var isOutOfThePlayersHands = SeasonalTracks.Contains(track.Name)
            || ReservedForNever.IsMatch(track.RequiredConditions?.RawScriptCondition ?? "");
        return isOutOfThePlayersHands ? TrackAvailabilityState.TracksNotAvailable : TrackAvailabilityState.TracksRequirePlayerInteraction;
    }

    private static bool ComesInItsOwnTime(Track track)
    {
        if (track.IsInitiallyLockedFromPrecedingNode && !track.UnlockedFromProceedingNode)
            return true;
        if (track.RequiredConditions is not { IsValid: true } needs || !track.IsGameItemPurchaseRequirementMet())
            return false;

        var conditions = GameManager.Instance.ConditionalHandler;
        var unmet = needs.ConditionalTechnicalNames.FindAll(name => conditions.HasCondition(name) && !conditions.IsConditionValid(name));
        var scriptHolds = needs.RawScriptCondition.Length == 0 || needs.ConditionalScript.Evaluate();
        return (unmet.Count > 0 || !scriptHolds)
            && unmet.TrueForAll(name => FennickRules.Contains<Track>(name)
                || (conditions.CachedReusableCondition.TryGetValue(name, out var reusable) && WaitsForItsTime.IsMatch(reusable.RawScriptCondition)))
            && (scriptHolds || WaitsForItsTime.IsMatch(needs.RawScriptCondition));
    }

    private static bool WaitsForTheShop(Track track) =>
        !track.IsGameItemPurchaseRequirementMet() || WaitsForAPurchase.IsMatch(track.RequiredConditions?.RawScriptCondition ?? "");

    private void OnDayChange(int day) => CheckIfTracksCanBePlayed();

    private IEnumerator DelayedOnGameLoaded()
    {
        yield return null;
        CheckIfTracksCanBePlayed();
    }
}
