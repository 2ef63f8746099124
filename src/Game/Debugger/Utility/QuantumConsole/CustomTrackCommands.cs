using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>Forces the story scheduler into a storyline, track, day or event, and asks about events.</summary>
[CommandPrefix("track.")]
public static class CustomTrackCommands
{
    private static TrackCheatsHandler Cheats => TrackService.Instance.TrackCheatsHandler;

    [Command("enter-storyline")]
    public static void EnterStoryline([StorylineName] string storyline) =>
        Enter<Storyline>("Storyline ", storyline, found => Cheats.ForceEnterStoryline(found, autoStartSubEvent: true));

    [Command("enter-track")]
    public static void EnterTrack([TrackName] string track) => Enter<Track>("Track ", track, found => Cheats.ForceEnterTrack(found, autoStartSubEvent: true));

    [Command("enter-trackday")]
    public static void EnterTrackDay([TrackDayName] string trackDay) =>
        Enter<TrackDay>("TrackDay ", trackDay, found => Cheats.ForceEnterTrackDay(found, autoStartSubEvent: true));

    [Command("enter-subevent")]
    public static void EnterSubEvent([SubEventName] string subEvent) => Enter<SubEvent>("SubEvent ", subEvent, Cheats.ForceEnterSubEvent);

    [Command("enter-slotevent")]
    public static void EnterSlotEvent([SlotEventName] string slotEvent) => Enter<SlotEvent>("SlotEvent ", slotEvent, Cheats.ForceEnterSlotEvent);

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

    private static void Enter<T>(string head, string name, Action<T> enter) where T : class, IStorage
    {
        if (FennickRules.Get<T>(name) is { } found)
            enter(found);
        else
            DevConsole.Print(head + name + " is not valid name");
    }
}
