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
        if (FennickRules.Get<DialogueSlot>(dialogueSlotName) is { } slot)
            TrackService.Instance.ExecutionHandler.StartStoryEvent(slot);
    }

    /// <summary>Marks whichever of a track, a track day and a sub event bears the name as completed.</summary>
    [Command("flag-event-completed")]
    public static void FlagEventCompleted([BaseEventName] string baseEventName)
    {
        FennickRules.Get<Track>(baseEventName)?.SetTrackState(StoryState.Completed);
        FennickRules.Get<TrackDay>(baseEventName)?.TrackDayState = StoryState.Completed;
        FennickRules.Get<SubEvent>(baseEventName)?.Complete();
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
