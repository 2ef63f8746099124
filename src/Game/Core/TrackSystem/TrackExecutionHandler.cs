/*
 * Carries out what the scheduler has chosen and reacts when a dialogue ends or a new day comes.
 * The Start methods activate storylines, tracks and days, and StartStoryEvent runs one event and
 * keeps it in Story.LastEvent. HandleOnDialogueCompleted later reads LastEvent to know what has
 * ended, so it relies on events being started through StartStoryEvent. HandleTrackDayOnNewDay
 * closes the old day and tells its caller whether the track is over.
 */
namespace Vantoro.Fennick;

/// <summary>Starts what the scheduler has queued, and closes events, days and tracks as they end.</summary>
public sealed class TrackExecutionHandler : TrackHandler
{
    public event Action? OnTrackStarted;
    public event Action? OnTrackCompleted;

    public bool StartedTrackThisSession { get; set; }

    /// <summary>
    /// A track still on its first day gives false: at least one of its days must be Completed.
    /// </summary>
    public static bool IsTrackResumedMidway(Track track) =>
        track.TrackState == StoryState.Active && track.GetAllTrackDays().Exists(day => day.IsCompleted());

    public Storyline StartStoryline(Storyline storyline)
    {
        Log.Verbose(TRVKCategory.Tracks, $"Activating storyline : {storyline.Name}");
        storyline.Activate();
        return storyline;
    }

    public Track StartTrack(Track track)
    {
        // A track that is already under way is returned as it is, so OnTrackStarted is raised only
        // for one that truly begins.
        if (track.TrackState != StoryState.NotStarted)
            return track;

        Log.Verbose(TRVKCategory.Tracks, $"Activating track : {track.Name}");
        track.Activate();
        StartedTrackThisSession = true;
        OnTrackStarted?.Invoke();
        return track;
    }

    public TrackDay StartTrackDay(TrackDay trackDay)
    {
        if (trackDay.TrackDayState != StoryState.NotStarted)
            return trackDay;

        Log.Verbose(TRVKCategory.Tracks, $"Activating TrackDay : {trackDay.Name}");
        trackDay.Activate();
        return trackDay;
    }

    public void StartStoryEvent(StoryEvent storyEvent)
    {
        // Set before the event runs, so that a dialogue that ends at once still finds it in
        // LastEvent.
        Story.LastEvent = storyEvent;
        IncrementBaseEventExecution(storyEvent);
        _ = storyEvent switch
        {
            DialogueSlot slot => RunDialogueSlot(slot),
            SlotEvent slotEvent => RunSlotEvent(slotEvent),
            SubEvent subEvent => RunSubEvent(subEvent),
            _ => throw new ArgumentOutOfRangeException(nameof(storyEvent)),
        };
    }

    public void IncrementBaseEventExecution(BaseEvent storyEvent) =>
        Story.BaseEventRunCount[storyEvent.Name] = Story.GetBaseEventRunCount(storyEvent) + 1;

    public bool RunDialogueSlot(DialogueSlot slot)
    {
        slot.Run();
        return true;
    }

    public bool RunSlotEvent(SlotEvent slotEvent)
    {
        // The |= keeps the flag once it is set: an event exempt from the limit adds false and
        // cannot clear it.
        Story.SlotEventRanToday |= !slotEvent.ShouldTriggerDuringCooldown;
        if (slotEvent.CustomCooldownInDays > 0)
            Story.SlotEventCooldown[slotEvent.Name] = slotEvent.CustomCooldownInDays;

        slotEvent.GetOverriddenSlot()?.Cancel();
        slotEvent.Run();
        return true;
    }

    public bool RunSubEvent(SubEvent subEvent)
    {
        // The slot is cancelled only once the scene runs; if TryRun fails, the slot is left as it
        // was.
        if (!subEvent.TryRun())
            return false;

        subEvent.GetOverriddenSlot()?.Cancel();
        return true;
    }

    /// <param name="message">The finished dialogue's id, in decimal.</param>
    public void HandleOnDialogueCompleted(string message)
    {
        Log.Print(TRVKCategory.Tracks, LogVerbosity.VeryVerbose, $"Dialogue complete callback ! {message}");
        Log.Verbose(TRVKCategory.Tracks, $"Target pin after closing dialouge is 0x0{ArticyNodeConnectionHandler.LastExit:X}");
        // An event that is no longer Running has been closed already, and is not closed twice.
        if (Story.LastEvent is not { EventState: StoryState.Running } last)
            return;

        if (last is DialogueSlot slot)
        {
            slot.Complete();
            Story.NotifyDialogueSlotFinished(slot);
            return;
        }

        if (last is SubEvent scene)
        {
            // The exit is followed while ActiveTrackDay is still set, since FollowExit may
            // complete that day and clear it.
            FollowExit(scene);
            if (!FinishOverriddenSlot(scene))
                return;
        }

        if (last.OwnsDialogue(message))
            last.Complete();

        // This looks through all slot events, not just LastEvent, and unlocks what follows the one
        // that owns the dialogue.
        if (FennickRules.Get<SlotEvent>().Find(candidate => candidate.OwnsDialogue(message)) is { } slotEvent)
        {
            FinishOverriddenSlot(slotEvent);
            ArticyNodeConnectionHandler.UnlockConnectedSlotEvents(slotEvent);
        }
    }

    /// <summary>Closes yesterday's track day. True when the track has ended with it.</summary>
    public bool HandleTrackDayOnNewDay(Track activeTrack, TrackDay? activeTrackDay)
    {
        // With no day, null == false is false, and nothing is closed.
        if (activeTrackDay?.IsCompleted() == false)
        {
            activeTrackDay.Complete();
            ArticyNodeConnectionHandler.UnlockConnectedTrackDays(activeTrack, activeTrackDay);
        }

        // Tested after the day is closed, so that the day counts. The track ends when its days are
        // all completed or the day is an ending node; otherwise it goes on. The track's own state
        // is not changed here.
        if (activeTrack.HasCompletedAllTrackDays())
            Log.Warning(TRVKCategory.Tracks, $"Track {activeTrack.Name} has completed all days but is still active, ending it manually");
        else if (activeTrackDay is not { IsEndingNode: true })
            return false;

        OnTrackCompleted?.Invoke();
        return true;
    }

    private static void FollowExit(SubEvent scene)
    {
        ArticyNodeConnectionHandler.UnlockNodesFromSubEvent(Story.ActiveTrack, Story.ActiveTrackDay, scene, out var leftTheDay);
        if (!leftTheDay)
            return;

        Story.ActiveTrackDay?.Complete();
        Story.ActiveTrackDay = null;
    }

    /// <returns>False when the scene names a slot that does not exist.</returns>
    private static bool FinishOverriddenSlot(SceneStoryEvent scene)
    {
        if (scene.GetOverriddenSlot() is { } slot)
        {
            Story.NotifyDialogueSlotFinished(slot);
        }
        else if (scene.OverridesDialogueSlot)
        {
            Log.Error(TRVKCategory.Game,
                $"{scene.GetType().Name} {scene.Name} is set to override DialogueSlot {scene.overrideDialogueSlotName} but none was found");
            return false;
        }

        return true;
    }
}
