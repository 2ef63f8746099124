/*
 * Decides what the story does next; nothing is started here, though an event that hangs may be
 * closed. FindStartableStoryEvent is the main path: it checks that the last event is over, looks
 * for a due dialogue slot and its override, then for a scene of the day, then for a slot event.
 * Storylines and slot events are filtered first and then drawn by weight in Draw, while for scenes
 * and dialogue slots the first in list order that can run is taken. The limits on slot events come
 * from Story, which this class only reads.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Fennick;

/// <summary>The rules by which the scheduler chooses storylines, tracks, days and story events.</summary>
public sealed class TrackSelectionHandler : TrackHandler
{
    /// <summary>The first candidate at least this heavy wins outright; writers force an event this way.</summary>
    private const int ForcingWeight = 100;

    public Storyline? FindNewOrResumeStorylineWithValidTrack()
    {
        var storylines = FennickRules.Get<Storyline>();
        if (storylines.Count == 0)
            Log.Warning(TRVKCategory.Tracks, " The storyline list is empty, probably a problem with the rules!");
        return SelectStoryline(storylines.FindAll(IsStartableStoryline));
    }

    public bool IsStartableStoryline([NotNullWhen(true)] Storyline? storyline) =>
        storyline is not null && !storyline.IsCompleted() && storyline.CanRun() && storyline.CanStartNextTrack();

    /// <summary>
    /// The &amp;&amp; matters: FindStartableTrack throws when a storyline has no valid track. The
    /// day is looked for in the one track drawn, not in all of them.
    /// </summary>
    public bool IsStartableStorylineRightNow(Storyline? storyline) =>
        IsStartableStoryline(storyline) && FindStartableTrack(storyline).GetNextValidDay() is not null;

    public Storyline? SelectStoryline(List<Storyline> candidates) => Draw(candidates, storyline => storyline.GetWeight());

    /// <summary>
    /// Callers should test the storyline with IsStartableStoryline first, as a draw that gives null
    /// ends in the exception.
    /// </summary>
    public Track FindStartableTrack(Storyline storyline) => storyline.GetNextValidTracks().GetRandom(Chances.Story)
        ?? throw new InvalidOperationException($"No valid tracks was found in supposedly startable storyline {storyline.Name}");

    /// <summary>
    /// Only finds the day, whatever the log says; the caller puts it in QueuedTrackDay.
    /// </summary>
    public TrackDay? FindNextValidTrackDayIfAny(Track track)
    {
        var day = track.GetNextValidDay();
        Log.Verbose(TRVKCategory.Tracks, day is null ? $"No valid track day for Active Track {track}" : $"Queued up TrackDay {day.Name}");
        return day;
    }

    /// <summary>
    /// A due daily moment, or a scene in its place, comes first; then today's track; then a slot event. The goodnight is the
    /// exception: a scene of today that can run now is heard before it, not once the child is asleep.
    /// </summary>
    public StoryEvent? FindStartableStoryEvent(TrackDay? queuedTrackDay, StoryEvent? lastEvent)
    {
        // While the last event runs nothing new is chosen, unless TryForceClose has just ended it.
        if (lastEvent is { EventState: StoryState.Running } && !TryForceClose(lastEvent))
            return null;

        Log.Verbose(TRVKCategory.Tracks, "SELECTING AN EVENT");
        if (GetValidDialogueSlotForCurrentGameState() is { } slot)
        {
            // FindStartableSubEvent passes over scenes that override a slot, so a scene made for
            // PutToBed itself is still found by FindOverride below.
            if (slot.Name == nameof(DialogueSlotName.PutToBed) && FindStartableSubEvent(queuedTrackDay) is { } beforeGoodnight)
                return beforeGoodnight;
            return FindOverride(slot, queuedTrackDay) ?? slot;
        }

        // Slot events exempt from the daily limit are tried before IsAllowedToRunSlotEvent is
        // asked, so a scene that may come later in the period does not hold them back; the others
        // wait for it.
        return FindStartableSubEvent(queuedTrackDay) as StoryEvent
            ?? FindStartableSlotEvent(true, null)
            ?? (IsAllowedToRunSlotEvent() ? FindStartableSlotEvent(false, null) : null);
    }

    public DialogueSlot? GetValidDialogueSlotForCurrentGameState()
    {
        Log.Verbose(TRVKCategory.Tracks, "Trying to get dialogue slot for current game state");
        var slots = FennickRules.Get<DialogueSlot>();
        Log.PrintIf(TRVKCategory.Tracks, LogVerbosity.Verbose, slots.Count == 0, "Dialogue slot list was empty");
        // The order of the rules decides between two slots that can run: Find stops at the first.
        return slots.Find(slot =>
        {
            Log.Print(TRVKCategory.Tracks, LogVerbosity.VeryVerbose, $"checking dialogue slot: {slot.Name}");
            var canRun = slot.CanRun();
            var (verbosity, verdict) = canRun ? (LogVerbosity.Verbose, " can be run") : (LogVerbosity.VeryVerbose, " can not be run");
            Log.Print(TRVKCategory.Tracks, verbosity, $"{slot.Name}{verdict}");
            return canRun;
        });
    }

    public bool FindOverridingSubEvent(DialogueSlot dialogueSlot, TrackDay? queuedTrackDay, [NotNullWhen(true)] out SubEvent? subEvent) =>
        (subEvent = FindSubEventOverridingCurrentDialogueSlot(queuedTrackDay, dialogueSlot)) is not null;

    /// <summary>The scene's state is not tested, so the morning scene can be chosen before its day is activated.</summary>
    public SubEvent? FindSubEventOverridingCurrentDialogueSlot(TrackDay? trackDay, DialogueSlot dialogueSlot)
    {
        // Matched by name; a scene that fits but cannot run is passed over for the next one that
        // fits.
        if (trackDay is { SubEventNames.Count: > 0 })
            return trackDay.GetAllSubEvents().Find(scene => scene.overrideDialogueSlotName == dialogueSlot.Name && scene.CanRun());

        Log.Verbose(TRVKCategory.Game, "event group was null or had no sub events");
        return null;
    }

    public SubEvent? FindStartableSubEvent(TrackDay? trackDay)
    {
        Log.Verbose(TRVKCategory.Tracks, $"trying to find sub event for event group : {trackDay?.Name}");
        foreach (var scene in trackDay?.GetAllSubEvents() ?? [])
        {
            Log.Verbose(TRVKCategory.Tracks, $" checking subevent : {scene.Name}");
            // Only Active scenes count, and it is TrackDay.Activate that activates them with their
            // day. CanRun is asked last, of scenes that passed the other two tests.
            if (scene.EventState != StoryState.Active)
                Log.Verbose(TRVKCategory.Tracks, $"SubEvent is not active : {scene.Name}");
            else if (scene.OverridesDialogueSlot)
                Log.Verbose(TRVKCategory.Tracks, $"SubEvent overrides a dialogue slot : {scene.Name}");
            else if (scene.CanRun())
                return scene;
        }

        return null;
    }

    /// <param name="needsToIgnoreGlobalCooldown">Only the events exempt from the limit of one a day are candidates.</param>
    /// <param name="dialogueSlotToOverride">The moment to fill; null for an event that stands alone.</param>
    public SlotEvent? FindStartableSlotEvent(bool needsToIgnoreGlobalCooldown, DialogueSlot? dialogueSlotToOverride) => Draw(
        FennickRules.Get<SlotEvent>().FindAll(candidate =>
            candidate.EventState is not (StoryState.Active or StoryState.Disabled)
            && candidate.overrideDialogueSlotName == (dialogueSlotToOverride?.Name ?? "")
            && !Story.SlotEventCooldown.ContainsKey(candidate.Name)
            && (candidate.ShouldTriggerDuringCooldown || !needsToIgnoreGlobalCooldown)
            && candidate.CanRun()),
        candidate => candidate.GetWeight());

    /// <summary>
    /// Passes false, so events under the daily limit are candidates too.
    /// </summary>
    public SlotEvent? FindStartableSlotEventForDialogueSlot(DialogueSlot dialogueSlot) => FindStartableSlotEvent(false, dialogueSlot);

    public bool FindOverridingSlotEvent(DialogueSlot dialogueSlot, [NotNullWhen(true)] out SlotEvent? slotEvent) =>
        (slotEvent = IsAllowedToRunSlotEvent() ? FindStartableSlotEventForDialogueSlot(dialogueSlot) : null) is not null;

    /// <summary>
    /// Reads a flag kept by Story and works nothing out itself, so the answer is as old as that
    /// flag.
    /// </summary>
    public bool IsAllowedToRunSlotEvent() => !Story.SubEventCouldRunInCurrentPeriod;

    public List<DialogueSlot> GetDialogueSlotsForMajorPeriod(TimeOfDayPeriod period) =>
        FennickRules.Get<DialogueSlot>().FindAll(slot => slot.MajorPeriod == period);

    /// <summary>
    /// Asks what could still happen, not what can run now, so CanRun is left out. In the evening,
    /// an unfinished scene that overrides an evening slot gives true, one for a morning slot does
    /// not count, and one tied to no slot gives true in any period.
    /// </summary>
    public bool EvaluateIfSubEventCouldPossiblyRunInPeriod(TrackDay? queuedTrackDay)
    {
        if (queuedTrackDay is not { Name: var day })
        {
            Log.Verbose(TRVKCategory.Game, "No active TrackDay making it safe for SlotEvent to be added");
            return false;
        }

        var period = GameTimeService.Instance.PeriodOfDay;
        var slots = GetDialogueSlotsForMajorPeriod(period).ConvertAll(slot => slot.Name);
        Log.Verbose(TRVKCategory.Game, $"Found {slots.Count} DialogueSlots for period {period}");
        var pending = queuedTrackDay.GetAllSubEvents()
            .Find(scene => !scene.IsCompleted() && (!scene.OverridesDialogueSlot || slots.Contains(scene.overrideDialogueSlotName)));
        Log.Verbose(TRVKCategory.Game, pending switch
        {
            null => $"No conflicting SubEvents found for MajorPeriod {period} in TrackDay {day}",
            { OverridesDialogueSlot: true } =>
                $"Found SubEvent {pending.Name} for TrackDay {day} in period {period}, will be unable to select slot event",
            _ => $"Found wildcard SubEvent {pending.Name} for TrackDay {day} in period {period}, will be unable to select slot event safely",
        });
        return pending is not null;
    }

    /// <summary>
    /// A scene of the day goes before a slot event. Null means that the slot runs as itself.
    /// </summary>
    private StoryEvent? FindOverride(DialogueSlot slot, TrackDay? day)
    {
        if (FindSubEventOverridingCurrentDialogueSlot(day, slot) is { } subEvent)
        {
            Log.Verbose(TRVKCategory.Tracks, $"Found overriding SubEvent {subEvent.Name} for DialogueSlot {slot.Name}");
            return subEvent;
        }

        // Once a slot event under the daily limit has run, SlotEventRanToday is true and only
        // exempt events remain.
        var slotEvent = IsAllowedToRunSlotEvent() ? FindStartableSlotEvent(Story.SlotEventRanToday, slot) : null;
        if (slotEvent is not null)
            Log.Verbose(TRVKCategory.Tracks, $"Found overriding SlotEvent {slotEvent.Name} for DialogueSlot {slot.Name}");
        return slotEvent;
    }

    /// <summary>A completion that never arrives must not hold up the story for good.</summary>
    private static bool TryForceClose(StoryEvent running)
    {
        // The ten seconds give a completion that is only late the time to arrive; until then false
        // keeps the selection waiting.
        if (!DialogueService.Instance.WasDialogueClosedMoreThan10SecondsAgo())
        {
            EngineLog.Info($"still running event : {running.ArticyDialogueID} state : {running.EventState}");
            return false;
        }

        Log.Error(TRVKCategory.Tracks,
            $"LastEvent {running.Name} is still running more than 10 seconds after dialogue closed, forcibly closing for now");
        running.Complete();
        return true;
    }

    private static T? Draw<T>(List<T> candidates, Func<T, int> weightOf) where T : BaseEvent
    {
        // The first in list order wins: with weights 20, 100 and 150, the 100 is taken and nothing
        // is left to chance. With 20 and 30 the draw is random by weight, and an empty list gives
        // null.
        if (candidates.Find(candidate => weightOf(candidate) >= ForcingWeight) is not { } forced)
            return candidates.Count > 0 ? candidates.GetRandomWeightedItem(candidate => weightOf(candidate), Chances.Story) : null;

        Log.Verbose(TRVKCategory.Tracks, $"{typeof(T).Name} : {forced.Name} has weight {weightOf(forced)} and is forcefully selected");
        return forced;
    }
}
