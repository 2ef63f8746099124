namespace Vantoro.Fennick;

public sealed partial class TrackService
{
    private const int DaySwapPollMilliseconds = 100;
    private const int MaxDaySwapPolls = 100;
    private const int TitleCardMilliseconds = 3000;

    private bool _hasMessagedPhone;
    private int _resetCount;

    /// <summary>The start of a track day under way, which may be waiting for the new chapter's title card.</summary>
    private Task<bool>? _trackDayStart;

    /// <summary>A new track's day is being started, which waits for the day to turn and then for its title card to go.</summary>
    public bool IsStartingTrackDay => _trackDayStart is { IsCompleted: false };

    public static bool CanTalkToChild() => ChildProperties.Away is not (AwayState.School or AwayState.PlayingWithFriends
        or AwayState.HideAndSeek or AwayState.UnderBed or AwayState.WaitingDecoration);

    public static bool IsChildPresent() => string.Equals(
        GlobalProperties.Get("ChildLocation", ""), GlobalProperties.Get(GameTimeProperties.Place, ""), StringComparison.OrdinalIgnoreCase);

    public static void CheckCanChildDialogueRun() => GlobalProperties.Set("CanChildDialogueEventRun", CanTalkToChild() && IsChildPresent());

    public static bool CheckIsNavigationBlockingTrackService()
    {
        var place = GlobalProperties.Get(GameTimeProperties.Place, "");
        var isBlocking = NavigationService.Instance.GetNavigationByNavOrSceneName(place)?.Labels?.Contains("BlockTrackService") == true;
        Log.PrintIf(TRVKCategory.Tracks, LogVerbosity.Info, isBlocking, $"Navigation is not allowing tracks to queue events : {place}");
        return isBlocking;
    }

    /// <summary>Picks, afresh, the story event to run next.</summary>
    public void QueueValidStoryEvent()
    {
        QueuedStoryEvent = null;
        if (CheckIsNavigationBlockingTrackService() || GameManager.Instance.IsInDay2DayTransition)
            return;

        CheckCanChildDialogueRun();
        QueuedStoryEvent = SelectionHandler.FindStartableStoryEvent(QueuedTrackDay, LastEvent);
    }

    /// <summary>
    /// Starts what is queued, after the title card when a new track begins. Callers need not wait: failures are logged here.
    /// </summary>
    public async Task<bool> StartQueuedIfAny()
    {
        try
        {
            // The start under way runs what is queued once its title card has gone; starting it here too would put the
            // day's first words under the card.
            if (_trackDayStart is { IsCompleted: false })
                return false;
            if (HasTrackDayQueued() && !await (_trackDayStart = StartQueuedTrackDay()))
                return false;

            return StartQueuedCallOrEvent();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            EngineLog.Exception(error, this);
            return false;
        }
    }

    /// <param name="message">The finished dialogue's id, in decimal.</param>
    public void HandleOnDialogueCompleted(string message)
    {
        Log.Temporary("TrackTiming", "TrackService has callback about dialogue completed");
        ExecutionHandler.HandleOnDialogueCompleted(message);
        QueueValidStoryEvent();
    }

    /// <summary>Something that a scene's condition reads has changed.</summary>
    public void StoryEventPropertyUpdated(StoryEvent storyEvent)
    {
        if (ActiveTrackDay?.SubEventNames.Contains(storyEvent.Name) != true)
            return;

        if (storyEvent.EventState != StoryState.Active)
        {
            storyEvent.DeActivate();
        }
        else if (storyEvent.CanRun())
        {
            QueueValidStoryEvent();
            StartQueuedIfAny().Forget();
        }
    }

    /// <summary>The first call wins.</summary>
    public void QueueIncomingPhoneCall(PhoneCallDialogue? call)
    {
        if (call is null)
            return;

        Log.Temporary("TrackTiming", $"TrackService was informed about incoming phonecall {call.Name}");
        QueuedPhoneCall ??= call;
    }

    /// <summary>Forgets the queued call, unless it is another than the one named: that came in meanwhile, and still rings.</summary>
    public void ClearIncomingPhonecall(string? currentPhoneDialogueId = null)
    {
        if (currentPhoneDialogueId is not null && QueuedPhoneCall is { } queued && queued.Name != currentPhoneDialogueId)
            return;

        (QueuedPhoneCall, _hasMessagedPhone) = (null, false);
    }

    /// <returns>False when the game was reset meanwhile.</returns>
    private async Task<bool> StartQueuedTrackDay()
    {
        // A game carried on from the morning a track begins finds that track active already, its first day not yet begun.
        var isTrackBeginning = ActiveTrack != QueuedTrack
            || QueuedTrackDay is { IsStartingNode: true, TrackDayState: StoryState.NotStarted };
        var session = _resetCount;
        var (storyline, track) = (QueuedStoryline!, QueuedTrack!);
        ActiveStoryline = ExecutionHandler.StartStoryline(storyline);
        ActiveTrack = track;
        ExecutionHandler.StartTrack(track);
        if (isTrackBeginning)
        {
            var polls = 0;
            do
                await Time.Delay(DaySwapPollMilliseconds);
            while (IsSameSession() && GameManager.Instance.IsSwappingDay && ++polls < MaxDaySwapPolls);

            if (!IsSameSession())
                return false;
            if (IsReplaced())
                return await StartWhatReplacedIt();

            ModalService.Instance.ShowModal(new ModalSpawnerTrackBeginScreen());
            await Time.Delay(TitleCardMilliseconds);

            // The card takes longer than the wait to fade; the day's first words would come up under it.
            polls = 0;
            while (IsSameSession() && ModalService.Instance.HasExistingModalOfUniqueSpawner(typeof(ModalPanelTrackBeginScreen))
                && ++polls < MaxDaySwapPolls)
                await Time.Delay(DaySwapPollMilliseconds);

            if (IsReplaced())
                return await StartWhatReplacedIt();
        }

        if (IsSameSession() && QueuedTrackDay is { } day)
        {
            ActiveTrackDay = day;
            var isBeginning = day.TrackDayState == StoryState.NotStarted;
            ExecutionHandler.StartTrackDay(day);

            // What was chosen before the day began could not be one of its scenes: a game carried on from the morning's
            // save would otherwise wait for the player to move before the first one is heard. Only a scene of the day is
            // taken up here; anything else waits, as before, for the next change to choose it.
            if (isBeginning && QueuedStoryEvent is null)
            {
                QueueValidStoryEvent();
                if (QueuedStoryEvent is not SubEvent)
                    QueuedStoryEvent = null;
            }

            // The morning's save still has the chapter about to begin; a game carried on from it would show the card again.
            if (isTrackBeginning)
                SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave);
        }

        return IsSameSession();

        bool IsSameSession() => session == _resetCount && this.IsAlive();

        // A developer's jump into the story while this start waited put another track or storyline in its place, or none:
        // the day queued now is of that one, and begins with that one's own card once this card has gone.
        bool IsReplaced() => IsSameSession() && (ActiveTrack != track || ActiveStoryline != storyline);

        async Task<bool> StartWhatReplacedIt() => !HasTrackDayQueued() || await StartQueuedTrackDay();
    }

    private bool StartQueuedCallOrEvent()
    {
        if (QueuedPhoneCall is { } call && Game.Find<Phone>("HomePhone") is { } phone)
        {
            if (_hasMessagedPhone)
                return false;

            _hasMessagedPhone = true;
            phone.ReceivePhoneCall(call);
            return true;
        }

        // The event stays queued until the next selection, so another caller may have started it already.
        if (QueuedStoryEvent is not { EventState: not StoryState.Running } storyEvent)
            return false;

        ExecutionHandler.StartStoryEvent(storyEvent);
        return true;
    }
}
