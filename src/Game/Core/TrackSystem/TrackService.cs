/*
 * Decides each game day which track day is queued, and holds the story state that
 * TrackStateSaveLoadHandler stores and restores. OnHandleNewDay closes a scene left running,
 * counts the cooldowns down and then fills the queued storyline, track and day. SelectionHandler
 * finds the candidates, while ExecutionHandler tells whether the running track is over. OnAwake
 * has to create these handlers before planning or a reset can use them, and the subscription made
 * in OnGameLoaded is undone in PreGameReset.
 */
namespace Vantoro.Fennick;

/// <summary>The story scheduler: day by day it plans the track, and moment by moment it picks the scene to run next.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules, 100)]
public sealed partial class TrackService : Service<TrackService>
{
    private StoryEvent? _lastEvent;

    /// <summary>A daily moment has ended, whether its own dialogue or a scene in its place was played.</summary>
    public event Action<DialogueSlot>? OnDialogueSlotFinished;

    public TrackSelectionHandler SelectionHandler { get; private set; } = null!;
    public TrackExecutionHandler ExecutionHandler { get; private set; } = null!;
    public TrackStateSaveLoadHandler TrackStateSaveLoadHandler { get; private set; } = null!;
    public TrackCheatsHandler TrackCheatsHandler { get; private set; } = null!;
    [Authored] public TrackSimulationHandler? SimulationHandler { get; set; }

    public Storyline? ActiveStoryline { get; set; }
    public Track? ActiveTrack { get; set; }
    public TrackDay? ActiveTrackDay { get; set; }
    public Storyline? QueuedStoryline { get; set; }
    public Track? QueuedTrack { get; set; }
    public TrackDay? QueuedTrackDay { get; set; }
    public StoryEvent? QueuedStoryEvent { get; set; }
    public PhoneCallDialogue? QueuedPhoneCall { get; set; }

    public int TrackCooldownInDays { get; set; }
    /// <summary>
    /// Days left for a slot event, by name; an entry leaves the dictionary once its wait is over,
    /// so values here are not counted down to zero.
    /// </summary>
    public Dictionary<string, int> SlotEventCooldown { get; set; } = [];
    public Dictionary<string, int> BaseEventRunCount { get; set; } = [];
    public bool SlotEventRanToday { get; set; }

    /// <summary>Today's track may still want this period, so ordinary slot events must wait.</summary>
    public bool SubEventCouldRunInCurrentPeriod { get; set; }

    /// <summary>
    /// Needs both a living handler and the simulation scene to be active, so a handler left in
    /// another scene does not count.
    /// </summary>
    public bool IsSimulation => SimulationHandler.IsAlive() && Scenes.Active?.Name == "TrackSimulationScene";

    public StoryEvent? LastEvent
    {
        get => _lastEvent;
        set
        {
            _lastEvent = value;
            Log.PrintIf(TRVKCategory.Tracks, LogVerbosity.Verbose, value is not null, $"Setting last event : {value?.ArticyDialogueID}");
        }
    }

    /// <summary>
    /// All three must be set, because planning can leave a storyline and track queued with no valid
    /// day for today.
    /// </summary>
    public bool HasTrackDayQueued() => QueuedTrackDay is not null && QueuedTrack is not null && QueuedStoryline is not null;
    public bool HasStoryEventOrPhoneCallQueued() => QueuedStoryEvent is not null || QueuedPhoneCall is not null;
    public bool HasEventRunningOrReadyToRun() => ActiveTrackDay is not null;
    /// <summary>
    /// Tests for the key and not the number, so an entry with a count of 0 would still read as
    /// having run.
    /// </summary>
    public bool HasBaseEventRan(BaseEvent storyEvent) => BaseEventRunCount.ContainsKey(storyEvent.Name);
    public int GetBaseEventRunCount(BaseEvent storyEvent) => BaseEventRunCount.GetValueOrDefault(storyEvent.Name);

    /// <summary>
    /// True on an ending day, or when today is the only day not yet completed. With days 1 and 2
    /// completed and day 3 active it is true; with day 4 also open it is false, unless day 3 is an
    /// ending node.
    /// </summary>
    public bool WillTrackEndAfterCurrentTrackDay() =>
        ActiveTrack is { } track && ActiveTrackDay is { } today
        && (today.IsEndingNode || track.GetAllTrackDays().TrueForAll(day => day == today || day.IsCompleted()));

    public void OnHandleNewDay()
    {
        // A scene still running from yesterday is closed before the slots are activated, since
        // LastEvent may itself be a dialogue slot and completing it afterwards would undo its
        // fresh activation.
        if (LastEvent is { EventState: StoryState.Running })
            LastEvent.Complete();

        ActivateDialogueSlots();
        ProgressSlotEventCooldowns();
        // Must come before the queue is planned: a cooldown of 1 drops to 0 here and so lets a new
        // track start today, not tomorrow.
        ProgressTrackCooldown();
        QueueNextValidTrackDay();
    }

    /// <summary>
    /// The answer is a snapshot of the queued day, so queueing another day does not change it until
    /// this runs again.
    /// </summary>
    public void OnHandleMajorPeriodUpdated() =>
        SubEventCouldRunInCurrentPeriod = SelectionHandler.EvaluateIfSubEventCouldPossiblyRunInPeriod(QueuedTrackDay);

    /// <summary>Plans today: the running track's next day, or else the first day of a new track if one may start.</summary>
    public void QueueNextValidTrackDay()
    {
        ClearQueuedEntries();
        if (ActiveTrack is { } running)
        {
            // A true result means the track is over, and control falls through to look for a new
            // one; false keeps the track and queues its next valid day, which may be null if none
            // fits today.
            if (!ExecutionHandler.HandleTrackDayOnNewDay(running, ActiveTrackDay))
            {
                (QueuedStoryline, QueuedTrack) = (ActiveStoryline, running);
                QueuedTrackDay = SelectionHandler.FindNextValidTrackDayIfAny(running);
                return;
            }

            HandleEndOfTrack(running);
        }

        // The check runs after HandleEndOfTrack, so the battery use and cooldown of a track that
        // has just ended already count against starting another on the same day.
        if (IsAllowedToStartNewTrack(true) && SelectionHandler.FindNewOrResumeStorylineWithValidTrack() is { } storyline)
        {
            QueuedStoryline = storyline;
            // The storyline was chosen for having a valid track, so the result is used without a
            // null check; both searches must agree on what may start.
            QueuedTrack = SelectionHandler.FindStartableTrack(storyline);
            QueuedTrackDay = QueuedTrack.GetNextValidDay();
        }
    }

    public bool IsAllowedToStartNewTrack(bool log)
    {
        // The first matching case wins. An unfinished prologue allows a start whatever the
        // battery, needs or cooldown say; after it, the cooldown is looked at only when the other
        // two pass.
        var (isAllowed, reason) =
            !GameManager.Instance.HasCompletedPrologue() ? (true, "Is allowed to start new Track as Prologue is not yet completed")
            : !IncentivesService.Instance.HasSocialBattery ? (false, "Unable to start new Track as SocialBattery is drained")
            : ChildService.Instance.HasCriticalNeeds() ? (false, "Unable to start new Track as child has critical needs")
            : TrackCooldownInDays < 1 ? (true, "Is allowed to start new Track, all requirements are met")
            : (false, $"Unable to start new Track as Tracks are on cooldown, {TrackCooldownInDays} days remaining");
        Log.PrintIf(TRVKCategory.Tracks, LogVerbosity.Info, log, reason);
        return isAllowed;
    }

    public void HandleEndOfTrack(Track finishedTrack)
    {
        Log.Info(TRVKCategory.Tracks, $"Handling end of track {ActiveTrack?.DisplayName}");
        // The storyline has to hear of the finished track before the active fields are cleared, or
        // the null-conditional call would silently do nothing.
        ActiveStoryline?.OnTrackCompleted(finishedTrack);
        (ActiveStoryline, ActiveTrack, ActiveTrackDay) = (null, null, null);
        IncentivesService.Instance.ConsumeSocialBattery();
        // Set after the day's countdown has already run. With a value of 2, the next day brings it
        // to 1 and the day after to 0, when a track may start again.
        TrackCooldownInDays = HostBackendService.Instance.RemoteConfigHandler.StoryTrackCooldownInDays;
        Log.Verbose(TRVKCategory.Tracks, $"Setting Track selection on cooldown for {TrackCooldownInDays} days");
    }

    public void ActivateDialogueSlots() => FennickRules.Get<DialogueSlot>().ForEach(slot => slot.Activate());

    /// <summary>
    /// Goes on below zero while no track ends; IsAllowedToStartNewTrack tests for less than 1, so
    /// negative values mean no wait.
    /// </summary>
    public void ProgressTrackCooldown() => TrackCooldownInDays--;

    public void ProgressSlotEventCooldowns()
    {
        // Builds a new dictionary, so one fetched earlier goes stale. Values {A: 3, B: 1} become
        // {A: 2}: B is dropped, not kept at 0.
        SlotEventCooldown = SlotEventCooldown.Where(entry => entry.Value > 1).ToDictionary(entry => entry.Key, entry => entry.Value - 1);
        SlotEventRanToday = false;
    }

    public void ResetTrackCooldown()
    {
        Log.Info(TRVKCategory.Tracks, "Resetting track cooldown");
        TrackCooldownInDays = 0;
    }

    /// <summary>
    /// Leaves QueuedStoryEvent and QueuedPhoneCall alone, so planning a new day does not discard a
    /// scene or call that is waiting.
    /// </summary>
    public void ClearQueuedEntries() => (QueuedStoryline, QueuedTrack, QueuedTrackDay) = (null, null, null);

    public override void PreGameReset()
    {
        base.PreGameReset();
        _resetCount++;
        _trackDayStart = null;
        ClearQueuedEntries();
        ClearIncomingPhonecall();
        (ActiveStoryline, ActiveTrack, ActiveTrackDay, QueuedStoryEvent, LastEvent) = (null, null, null, null, null);
        (TrackCooldownInDays, SlotEventCooldown, BaseEventRunCount) = (0, [], []);
        SlotEventRanToday = SubEventCouldRunInCurrentPeriod = ExecutionHandler.StartedTrackThisSession = false;
        // Without this, each further load would add one more subscription. Removing a handler that
        // was not added does nothing, so a reset before the first load is harmless.
        if (IncentivesService.HasInstance)
            IncentivesService.Instance.onSocialBatteryRecharged -= ResetTrackCooldown;
    }

    internal void NotifyDialogueSlotFinished(DialogueSlot slot) => OnDialogueSlotFinished?.Invoke(slot);

    protected override void OnAwake()
    {
        base.OnAwake();
        SelectionHandler = GetOrCreateComponent<TrackSelectionHandler>();
        ExecutionHandler = GetOrCreateComponent<TrackExecutionHandler>();
        TrackStateSaveLoadHandler = GetOrCreateComponent<TrackStateSaveLoadHandler>();
        TrackCheatsHandler = GetOrCreateComponent<TrackCheatsHandler>();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        // A recharged battery lifts the cooldown at once, so the remaining days need not pass
        // before the next track.
        IncentivesService.Instance.onSocialBatteryRecharged += ResetTrackCooldown;

        // Not saved, and only now is a loaded game's time of day certain to be in place.
        OnHandleMajorPeriodUpdated();
    }
}
