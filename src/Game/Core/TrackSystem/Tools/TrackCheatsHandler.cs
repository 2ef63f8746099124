/*
 * Forces a chosen storyline, track, day or scene to run by filling the scheduler's queue by hand.
 * A jump works upwards: ForceEnterSubEvent queues the scene and calls ForceEnterTrackDay, which
 * calls ForceEnterTrack, which calls ForceEnterStoryline, where StartQueuedIfAny starts the lot.
 * Each level queues its own record before it calls the next and passes false for
 * autoStartSubEvent, so that what was queued below is kept. Slot events skip this chain and start
 * straight from the queue.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Fennick;

/// <summary>Lets a developer jump straight into any node of the story.</summary>
public sealed class TrackCheatsHandler : TrackHandler
{
    public void ForceEnterStoryline(Storyline? storyline, bool autoStartSubEvent)
    {
        if (!IsGiven(storyline, "Storyline sent was null, unable to force enter"))
            return;

        if (Story.ActiveStoryline != storyline)
        {
            Story.ActiveStoryline?.DeActivate();
            Story.ActiveStoryline = null;
        }

        Story.QueuedStoryline = storyline;
        storyline.Activate();
        Log.Verbose(TRVKCategory.TrackCheats, $"Starting storyline : {storyline.Name}");
        if (autoStartSubEvent)
        {
            // The day is queued before the event, because QueueValidStoryEvent searches the scenes
            // of QueuedTrackDay.
            Story.ActivateDialogueSlots();
            Story.QueueNextValidTrackDay();
            Story.QueueValidStoryEvent();
            Story.StartQueuedIfAny().Forget();
        }

        Story.StartQueuedIfAny().Forget();
    }

    public void ForceEnterTrack(Track? track, bool autoStartSubEvent)
    {
        if (!IsGiven(track, "Track sent was null, unable to force enter")
            || FindParent<Storyline>(track, storyline => storyline.Tracks,
                "Found no valid Storyline which references Track", "Was unable to find parent Storyline for Track") is not { } parent)
            return;

        // Entering a day or a scene of the running track must not close the day that is being entered, nor let the
        // scheduler take the track for one that begins, with its title card again.
        if (Story.ActiveTrack != track)
        {
            Story.ActiveTrack?.DeActivate();
            Story.ActiveTrack = null;
        }

        Story.QueuedTrack = track;
        // With true the track picks its own next valid day; with false the caller must have put
        // one of this track's days in QueuedTrackDay, as ForceEnterTrackDay does.
        if (autoStartSubEvent)
        {
            Story.QueuedTrackDay = Story.SelectionHandler.FindNextValidTrackDayIfAny(track);
            if (IsGiven(Story.QueuedTrackDay, "TrackDay sent was null, unable to force enter"))
                QueueFirstEvent(Story.QueuedTrackDay);
        }
        else if (!IsQueuedDayPartOf(track))
        {
            return;
        }

        ForceEnterStoryline(parent, false);
    }

    public void ForceEnterTrackDay(TrackDay? trackDay, bool autoStartSubEvent)
    {
        if (!IsGiven(trackDay, "TrackDay sent was null, unable to force enter")
            || FindParent<Track>(trackDay, track => track.TrackDayNames,
                "Found no valid Track which references TrackDay", "Was unable to find parent Track for TrackDay") is not { } parent)
            return;

        // DeActivate marks a day Completed and counts it in the history, so the day being entered
        // is spared it.
        if (Story.ActiveTrackDay != trackDay)
            Story.ActiveTrackDay?.DeActivate();
        (Story.ActiveTrackDay, Story.QueuedTrackDay) = (null, trackDay);
        if (autoStartSubEvent)
            QueueFirstEvent(trackDay);
        ForceEnterTrack(parent, false);
    }

    public void ForceEnterSlotEvent(SlotEvent? slotEvent)
    {
        if (!IsGiven(slotEvent, "SlotEvent sent was null, unable to force enter"))
            return;

        // The slot event is queued without FindStartableSlotEvent, so its weight, cooldown and
        // CanRun are not consulted here.
        Story.LastEvent?.DeActivate();
        Story.QueuedStoryEvent = slotEvent;
        Story.StartQueuedIfAny().Forget();
    }

    public void ForceEnterSubEvent(SubEvent? subEvent)
    {
        if (subEvent is null)
            return;

        if (FennickRules.Get<TrackDay>().Find(day => day.SubEventNames.Contains(subEvent.Name)) is not { } parent)
        {
            Log.Error(TRVKCategory.TrackCheats, $"Found no valid TrackDay or SlotEvent which references SubEvent {subEvent.Name}");
            Log.Error(TRVKCategory.Cheats, $"SubEvent {subEvent.Name} has no valid parent, can't force enter");
            return;
        }

        Log.PrintIf(TRVKCategory.TrackCheats, LogVerbosity.VeryVerbose, parent == Story.ActiveTrackDay,
            $"ActiveEventGroup is already {parent.Name}, no need to switch further");
        // Queued before the day is entered: StartQueuedTrackDay looks for a scene of its own only
        // while QueuedStoryEvent is null.
        Story.QueuedStoryEvent = subEvent;
        ForceEnterTrackDay(parent, false);
    }

    /// <summary>
    /// May queue a dialogue slot or a slot event as well as a scene, since FindStartableStoryEvent
    /// considers them all. When it finds none, QueuedStoryEvent keeps its value.
    /// </summary>
    private static void QueueFirstEvent(TrackDay day)
    {
        Story.ActivateDialogueSlots();
        if (Story.SelectionHandler.FindStartableStoryEvent(day, Story.LastEvent) is { } first)
            Story.QueuedStoryEvent = first;
        else
            Log.Verbose(TRVKCategory.TrackCheats, $"Was unable to find startable SubEvent for TrackDay {day.Name}");
    }

    private static bool IsQueuedDayPartOf(Track track)
    {
        if (Story.QueuedTrackDay is { } day && track.GetAllTrackDays().Contains(day))
            return true;

        Log.Error(TRVKCategory.TrackCheats, Story.QueuedTrackDay is null
            ? $"_queuedTrackDay {track.Name} was not to automatically start subEvents but ActiveEventGroup is null which means no TrackDay is active"
            : $"ActiveTrack {track.Name} was not to automatically start subEvents and ActiveEventGroup {Story.ActiveTrackDay?.Name}" +
                " is not child of said track");
        return false;
    }

    /// <summary>
    /// NotNullWhen(true) tells the compiler that the record is not null after a true result, so
    /// callers use it without a check of their own.
    /// </summary>
    private static bool IsGiven<T>([NotNullWhen(true)] T? record, string warning) where T : BaseEvent
    {
        if (record is null)
            Log.Warning(TRVKCategory.TrackCheats, warning);
        return record is not null;
    }

    /// <summary>
    /// The parent is the first TParent record whose list of names contains the child's name; for a
    /// day, children returns track.TrackDayNames.
    /// </summary>
    private static TParent? FindParent<TParent>(BaseEvent child, Func<TParent, List<string>> children, string notFound, string noParent)
        where TParent : BaseEvent
    {
        if (FennickRules.Get<TParent>().Find(parent => children(parent).Contains(child.Name)) is { } found)
            return found;

        Log.Error(TRVKCategory.TrackCheats, $"{notFound} {child.Name}");
        Log.Error(TRVKCategory.TrackCheats, $"{noParent} {child.Name}, unable to force enter");
        return null;
    }
}
