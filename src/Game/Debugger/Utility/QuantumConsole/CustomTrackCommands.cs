using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>Forces the story scheduler into a storyline, track, day or event, and asks about events.</summary>
[CommandPrefix("track.")]
public static class CustomTrackCommands
{
    private static TrackCheatsHandler Cheats => TrackService.Instance.TrackCheatsHandler;

    [Command("enter-storyline")]
    public static void EnterStoryline([StorylineName] string storyline) =>
        Enter<Storyline>("storyline", storyline, found => Cheats.ForceEnterStoryline(found, autoStartSubEvent: true));

    [Command("enter-track")]
    public static void EnterTrack([TrackName] string track) => Enter<Track>("track", track, found => Cheats.ForceEnterTrack(found, autoStartSubEvent: true));

    [Command("enter-trackday")]
    public static void EnterTrackDay([TrackDayName] string trackDay) =>
        Enter<TrackDay>("track day", trackDay, found => Cheats.ForceEnterTrackDay(found, autoStartSubEvent: true));

    [Command("enter-subevent")]
    public static void EnterSubEvent([SubEventName] string subEvent) => Enter<SubEvent>("sub event", subEvent, Cheats.ForceEnterSubEvent);

    [Command("enter-slotevent")]
    public static void EnterSlotEvent([SlotEventName] string slotEvent) => Enter<SlotEvent>("slot event", slotEvent, Cheats.ForceEnterSlotEvent);

    /// <summary>Starts the slot's event at once; the flag is taken but changes nothing yet.</summary>
    [Command("trigger-dialogueslot")]
    public static void TriggerDialogueSlot([DialogueSlotName] string dialogueSlotName, bool runSubEventIfFound = true)
    {
        if (KnownNames.Refused(dialogueSlotName, FennickRules.Instance.GetKeys<DialogueSlot>(), "dialogue slot"))
            return;
        TrackService.Instance.ExecutionHandler.StartStoryEvent(FennickRules.Get<DialogueSlot>(dialogueSlotName)!);
        DevConsole.Print($"The dialogue slot {dialogueSlotName} is started.");
    }

    /// <summary>Marks whichever of a track, a track day and a sub event bears the name as completed, and says which.</summary>
    [Command("flag-event-completed")]
    public static void FlagEventCompleted([BaseEventName] string baseEventName)
    {
        var (track, day, subEvent) = (FennickRules.Get<Track>(baseEventName), FennickRules.Get<TrackDay>(baseEventName), FennickRules.Get<SubEvent>(baseEventName));
        track?.SetTrackState(StoryState.Completed);
        day?.TrackDayState = StoryState.Completed;
        subEvent?.Complete();
        string[] completed = [.. new (object? Event, string Kind)[] { (track, "track"), (day, "track day"), (subEvent, "sub event") }
            .Where(found => found.Event is not null).Select(found => found.Kind)];
        if (completed.Length > 0)
            DevConsole.Print($"The {string.Join(" and the ", completed)} {baseEventName} is completed.");
        else
            DevConsole.PrintError($"'{baseEventName}' is no track, track day or sub event, so nothing is completed; a slot event cannot be.");
    }

    [Command("can-run-event")]
    public static string CanRunEvent([BaseEventName] string baseEventName)
    {
        BaseEvent? found = FennickRules.Get<Track>(baseEventName) as BaseEvent ?? FennickRules.Get<TrackDay>(baseEventName)
            ?? (BaseEvent?)FennickRules.Get<SubEvent>(baseEventName) ?? FennickRules.Get<SlotEvent>(baseEventName);
        return found is null ? "No BaseEvent by name " + baseEventName : found.CanRun(log: true) ? "True" : "False";
    }

    /// <summary>Enters the record of that name, and says what the scheduler will do: a jump waits for a title card that is up
    /// and for a scene that is running, and a new track begins with a card of its own.</summary>
    private static void Enter<T>(string what, string name, Action<T> enter) where T : class, IStorage
    {
        if (KnownNames.Refused(name, FennickRules.Instance.GetKeys<T>(), what))
            return;

        var story = TrackService.Instance;
        var (cardWasUp, wasRunning) = (story.IsStartingTrackDay, Running(story));
        enter(FennickRules.Get<T>(name)!);
        var begins = cardWasUp ? $"{name} begins once the card that is up has gone"
            : story.IsStartingTrackDay ? $"{name} begins with a title card"
            : $"{name} is entered";
        DevConsole.Print(Running(story) switch
        {
            { } running when running == wasRunning =>
                $"{begins}; {running.Name} is still running, and the story picks the next scene once it has ended.",
            { } running => $"{begins}: {running.Name} runs now.",
            null when story.QueuedStoryEvent is { } next => $"{begins}, and then {next.Name}.",
            null => $"{begins}, but none of its scenes can begin yet.",
        });
    }

    private static StoryEvent? Running(TrackService story) => story.LastEvent is { EventState: StoryState.Running } running ? running : null;
}
