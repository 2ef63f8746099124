/*
 * Owns a list of day names, resolves them through FennickRules on demand and decides whether the
 * arc may run and which day comes next. CanRun joins the track's own requirements, a check of its
 * days and the base check for lock and conditions. Activate runs the starting instructions, while
 * Complete records the history; both report to analytics. The current day is found by its Active
 * state, apart from the separately kept _currentTrackDayName. Saving nests the days' data in the
 * track's.
 */
namespace Vantoro.Fennick;

/// <summary>A story arc that unfolds over several days.</summary>
[DataModel(0, DataModelMode.DontSave)]
public class Track : BaseEvent, ISerializableRule<TrackSaveData>
{
    /// <summary>
    /// Set from outside through SetCurrentTrackDayName; within the track only Cancel clears it and
    /// ToString reads it.
    /// </summary>
    private string _currentTrackDayName = "";

    public Track() { }

    public Track(TrackDataHolder holder) : base(holder)
    {
        TrackSelectionData =
            new(holder.BaseWeight, holder.weightEntity, holder.WeightEvolutionCurve) { ChildTraitWeights = holder.TraitWeights };
        // The selection data is already set at this point, but the track keeps an empty day list
        // and the other defaults.
        if (holder.ArticyRef.GetObject() is null)
        {
            Log.Error(TRVKCategory.Tracks, $"Track data holder : {holder.Name} has no valid ArticyRef");
            return;
        }

        TrackDayNames = holder.TrackDaysData.Names();
        GameItemPurchaseRequirement = holder.GameItemPurchaseRequirementSO.NameOrEmpty();
        IsPartOfPrologue = holder.IsPartOfPrologue;
        (EndRecapText1, AlternateEndRecapText1, RecapCondition1) =
            (holder.EndRecapText1, holder.AlternateEndRecapText1, holder.RecapCondition1);
        (EndRecapText2, AlternateEndRecapText2, RecapCondition2) =
            (holder.EndRecapText2, holder.AlternateEndRecapText2, holder.RecapCondition2);
        (TrackDisplayName, TrackIcon, TrackIndex) = (holder.TrackDisplayName, holder.TrackIcon, holder.TrackIndex);
        HideNameUntilActive = holder.HideNameUntilActive;
    }

    [RuleName<TrackDay>] public List<string> TrackDayNames { get; set; } = [];
    public TrackIcons TrackIcon { get; set; }
    public int TrackIndex { get; set; }
    public bool HideNameUntilActive { get; set; }
    public bool IsPartOfPrologue { get; set; }
    public StoryState TrackState { get; set; }
    public TrackSelectionData? TrackSelectionData { get; set; }

    /// <summary>An item the player must own first; empty for none.</summary>
    [RuleName<GameItem>] public string GameItemPurchaseRequirement { get; set; } = "";

    public ArticyLocalizedString EndRecapText1 { get; set; } = new();
    public ArticyLocalizedString AlternateEndRecapText1 { get; set; } = new();
    public ArticyLocalizedString EndRecapText2 { get; set; } = new();
    public ArticyLocalizedString AlternateEndRecapText2 { get; set; } = new();
    public ScriptCondition RecapCondition1 { get; set; } = new();
    public ScriptCondition RecapCondition2 { get; set; } = new();
    public ArticyLocalizedString TrackDisplayName { get; set; } = new();

    public string GetCurrentTrackDayName() => _currentTrackDayName;
    public void SetCurrentTrackDayName(string name) => _currentTrackDayName = name;
    public void SetTrackState(StoryState state) => TrackState = state;
    /// <summary>
    /// A track without selection data weighs 0.
    /// </summary>
    public int GetWeight() => TrackSelectionData?.GetWeight() ?? 0;

    public List<TrackDay> GetAllTrackDays() => FennickRules.GetMany<TrackDay>(TrackDayNames);
    public List<TrackDay> GetStartingTrackDays() => GetAllTrackDays().FindAll(day => day.IsStartingNode);
    public TrackDay? GetCurrentTrackDay() => GetAllTrackDays().Find(day => day.TrackDayState == StoryState.Active);
    public List<SubEvent> GetAllSubEvents() => [.. GetAllTrackDays().SelectMany(day => day.GetAllSubEvents())];
    public List<string> GetAllSubEventNames() => [.. GetAllTrackDays().SelectMany(day => day.SubEventNames)];

    public TrackDay? GetTrackDay(string name)
    {
        if (TrackDayNames.Count > 0)
            return FennickRules.Get<TrackDay>(name);

        EngineLog.Error($"Track : {Name} doesn't contain any trackdays !");
        return null;
    }

    /// <summary>
    /// Until one starting day is completed, only starting days are candidates; after that all days
    /// are, each still subject to its own CanRun.
    /// </summary>
    public List<TrackDay> GetNextValidTrackDays() =>
        (HasCompletedAnyStartingTrackDay() ? GetAllTrackDays() : GetStartingTrackDays()).FindAll(day => day.CanRun());

    public TrackDay? GetNextValidDay()
    {
        // Draws anew on each call, so two calls may name different days; keep the result when it
        // is needed twice.
        var day = GetNextValidTrackDays().GetRandom(Chances.Story);
        if (day is null)
            Log.Error(TRVKCategory.Tracks, $"No valid days found for track {Name}");
        return day;
    }

    /// <summary>
    /// The checks run from left to right and stop at the first failure. The log flag reaches just
    /// the last of them.
    /// </summary>
    public override bool CanRun(bool log = true) => AreOwnTrackRequirementsMet() && StartingDayRequirementsAreValid() && base.CanRun(log);
    public bool CanBaseRun() => base.CanRun();
    /// <summary>
    /// The same as CanRun but without the test of the days.
    /// </summary>
    public bool IsTrackUnlockOnVavezir(bool log = true) => AreOwnTrackRequirementsMet() && base.CanRun(log);
    public bool IsPrologueRequirementMet() => IsPartOfPrologue || GameManager.Instance.HasCompletedPrologue();
    public bool HasCompletedAnyStartingTrackDay() => GetStartingTrackDays().Exists(day => day.IsCompleted());
    /// <summary>
    /// True for a track without days, whereas HasCompletedAnyStartingTrackDay is false for one.
    /// </summary>
    public bool HasCompletedAllTrackDays() => GetAllTrackDays().TrueForAll(day => day.IsCompleted());
    public bool IsTrackFinished() => IsCompleted();
    public override bool IsCompleted() => TrackState == StoryState.Completed;

    /// <summary>
    /// Completed and Disabled are both final here, so a cancelled track is not offered again.
    /// </summary>
    public bool AreOwnTrackRequirementsMet() =>
        TrackState is not (StoryState.Completed or StoryState.Disabled) && IsPrologueRequirementMet() && IsGameItemPurchaseRequirementMet();

    /// <summary>
    /// No required item passes at once, and a missing player inventory counts as met too.
    /// </summary>
    public bool IsGameItemPurchaseRequirementMet() =>
        GameItemPurchaseRequirement.Length == 0
        || (FennickRules.Get<GameInventory>(GameInventoryKeys.PlayerInventory)?.HaveItem(GameItemPurchaseRequirement) ?? true);

    public bool StartingDayRequirementsAreValid()
    {
        // A running track needs some next day that can run. The call draws from Chances.Story and
        // logs an error when there is none, so even asking has these effects.
        if (TrackState == StoryState.Active)
            return GetNextValidDay() is not null;
        // Before the start only the first starting day is judged, even if a later one could run.
        if (GetStartingTrackDays() is [var first, ..])
            return first.CanRun();

        Log.Error(TRVKCategory.Tracks, $"Track {Name} has no Track Days flagged as First Day");
        return false;
    }

    public override void Activate()
    {
        Log.Verbose(TRVKCategory.Tracks, $" Activating track : {Name}");
        // Set before the instructions run, so that they find the track already Active. Unlike a
        // storyline, a track runs them at every activation.
        TrackState = StoryState.Active;
        RunStartingInstructionsIfAny();
        Report("track_start", "track_start_day", GameTimeService.Instance.Day);
    }

    public override void Complete()
    {
        TrackState = StoryState.Completed;
        GameManager.Instance.ExecutionHistoryHandler.TrackHistory.IncrementHistory(Name);
        // The day is found by its own state, so it is still reached although the track is already
        // Completed.
        DeActivate();
        Report("track_end", "completed_in_one_session", TrackService.Instance.ExecutionHandler.StartedTrackThisSession);
    }

    /// <summary>
    /// Acts on the active day and leaves TrackState alone; with no active day it does nothing.
    /// </summary>
    public override void DeActivate() => GetCurrentTrackDay()?.DeActivate();

    public override void Cancel()
    {
        (TrackState, _currentTrackDayName) = (StoryState.Disabled, "");
        // Clearing the name first does no harm, because DeActivate does not use it to find the
        // day.
        DeActivate();
    }

    public TrackSaveData Serialize() =>
        new(TrackState, UnlockedFromProceedingNode, SaveChildren(TrackState, GetAllTrackDays(), day => day.Serialize()));

    public bool Deserialize(TrackSaveData data)
    {
        (TrackState, UnlockedFromProceedingNode, var days) = data;
        // Needs the TrackState restored just above: for NotStarted the days are left untouched and
        // loading succeeds.
        return LoadChildren<TrackDay, TrackDaySaveData>(TrackState, days);
    }

    public override string ToString() => $"{Name} current track day name : {_currentTrackDayName} state : {TrackState}";

    /// <summary>
    /// Sends the track name plus one extra value, such as track_start_day with the current day when
    /// the track starts.
    /// </summary>
    private void Report(string eventName, string parameter, object value) =>
        AnalyticsService.Instance.LogEvent(eventName, new() { ["track_name"] = Name, [parameter] = value });
}
