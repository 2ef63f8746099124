/*
 * Turns the records and TrackService's fields into save data, keyed by name, and puts them back
 * after a load. OnStart registers the two callbacks with SaveService. PostLoadGame first runs
 * Load, which restores the records, the queue and the last event and then repairs them, and only
 * then LoadActiveTrackDataFromSave, which works out the running track from the restored states.
 * Guard isolates each step, so an exception in one does not stop the next.
 */
namespace Vantoro.Fennick;

/// <summary>Copies the state of the story into the save file and back.</summary>
public sealed partial class TrackStateSaveLoadHandler : TrackHandler
{
    public bool Save(TrackData saveData)
    {
        saveData.StorylinesData = FennickRules.Get<Storyline>().ToDictionary(record => record.Name, record => record.Serialize());
        saveData.SlotEventsData = FennickRules.Get<SlotEvent>().ToDictionary(record => record.Name, record => record.Serialize());
        saveData.DialogueSlotsData = FennickRules.Get<DialogueSlot>().ToDictionary(record => record.Name, record => record.Serialize());
        // Copied, so that runs counted after the save do not alter the data already handed over.
        saveData.BaseEventRunCount = new(Story.BaseEventRunCount);
        saveData.SlotEventCooldown = new(Story.SlotEventCooldown);
        saveData.SlotEventRanToday = Story.SlotEventRanToday;
        saveData.QueuedTrackDayName = Story.QueuedTrackDay?.Name ?? "";
        saveData.QueuedTrackName = Story.QueuedTrack?.Name ?? "";
        saveData.QueuedStorylineName = Story.QueuedStoryline?.Name ?? "";
        saveData.QueuedStoryEventName = Story.QueuedStoryEvent?.Name ?? "";
        saveData.QueuedPhoneCallName = Story.QueuedPhoneCall?.Name ?? "";
        saveData.LastEventName = Story.LastEvent?.Name ?? "";
        return true;
    }

    /// <summary>Restores all it can; whatever fails is logged and costs only itself, since the next autosave keeps the result.</summary>
    public bool Load(TrackData saveData) =>
        Restore<Storyline, StorylineSaveData>(saveData.StorylinesData)
        & Restore<SlotEvent, SlotEventSaveData>(saveData.SlotEventsData)
        & Restore<DialogueSlot, DialogueSlotSaveData>(saveData.DialogueSlotsData)
        & Guard("the queue", () => RestoreQueue(saveData))
        & Guard("the last event", () => RestoreLastEvent(saveData.LastEventName))
        & Guard("the repairs", FixPotentialSaveStateIssue);

    /// <summary>What was running is not saved by name; it is found again from the states of the records.</summary>
    public void LoadActiveTrackDataFromSave()
    {
        var storyline =
            FennickRules.Get<Storyline>().Find(record => record.State == StoryState.Active && record.GetCurrentTrack() is not null);
        // With no active storyline the active fields keep their values, so they must have been
        // cleared by a reset beforehand.
        if (storyline?.GetCurrentTrack() is not { } track)
            return;

        (Story.ActiveStoryline, Story.ActiveTrack, Story.ActiveTrackDay) = (storyline, track, track.GetCurrentTrackDay());
        Log.Verbose(TRVKCategory.Tracks, $"Loading track from save : {track.Name} at day number : {track.GetCurrentTrackDayName()}");

        // Scenes still to come must watch their conditions again.
        foreach (var scene in Story.ActiveTrackDay?.GetAllSubEvents().Where(scene => scene.EventState == StoryState.Active) ?? [])
            scene.Activate();
    }

    public static StoryEvent? GetStoryEventFromName(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        // Tries the kinds in turn, so if a sub-event and a slot event shared a name, the sub-event
        // would be returned.
        var found = FennickRules.Get<SubEvent>(name) ?? FennickRules.Get<SlotEvent>(name) as StoryEvent
            ?? FennickRules.Get<DialogueSlot>(name);
        if (found is null)
            Log.Error(TRVKCategory.Serialization,
                $"Was unable to parse StoryEventName {name} to valid SubEvent, SlotEvent or DialogueSlot");
        return found;
    }

    internal static bool Restore<TRule, TSave>(Dictionary<string, TSave>? saved) where TRule : BaseEvent, ISerializableRule<TSave>
    {
        var isWhole = true;
        // The left isWhole is read before the lambda runs, so the closing && isWhole is what
        // carries a false from Deserialize into the result; Guard alone reports only exceptions. A
        // name with no record counts as success, and the loop goes on after a failure.
        foreach (var (name, data) in saved ?? [])
            isWhole &= Guard(name, () => isWhole &= FennickRules.Get<TRule>(name)?.Deserialize(data) ?? true) && isWhole;
        return isWhole;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SaveService.Instance.RegisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Must name the same two callbacks as OnStart, or a destroyed handler would still be
        // called.
        SaveService.DeregisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    private void PreSaveGame(QuillmarchSaveFile saveFile) => Save(saveFile.TrackData);

    private void PostLoadGame(QuillmarchSaveFile saveFile)
    {
        Load(saveFile.TrackData);
        LoadActiveTrackDataFromSave();
    }

    private static void RestoreQueue(TrackData saveData)
    {
        // A save without these dictionaries gives empty ones, so later lookups need no null check.
        Story.BaseEventRunCount = new(saveData.BaseEventRunCount ?? []);
        Story.SlotEventCooldown = new(saveData.SlotEventCooldown ?? []);
        Story.SlotEventRanToday = saveData.SlotEventRanToday;
        Story.QueuedStoryline = FennickRules.Get<Storyline>(saveData.QueuedStorylineName);
        Story.QueuedTrack = FennickRules.Get<Track>(saveData.QueuedTrackName);
        Story.QueuedTrackDay = FennickRules.Get<TrackDay>(saveData.QueuedTrackDayName);
        Story.QueuedPhoneCall = FennickRules.Get<PhoneCallDialogue>(saveData.QueuedPhoneCallName);
        Story.QueuedStoryEvent = GetStoryEventFromName(saveData.QueuedStoryEventName);
    }

    private static void RestoreLastEvent(string? name)
    {
        Story.LastEvent = GetStoryEventFromName(name);

        // A dialogue cannot be resumed.
        if (Story.LastEvent is SubEvent { EventState: StoryState.Running } interrupted)
            interrupted.Complete();
    }

    /// <summary>
    /// What restore had already assigned before throwing stays in place; nothing is rolled back.
    /// </summary>
    private static bool Guard(string what, Action restore)
    {
        try
        {
            restore();
            return true;
        }
        catch (Exception error)
        {
            Log.Error(TRVKCategory.Save, $"Failed to load TrackService TrackData: {what}: {error.Message}\n{error.StackTrace}");
            return false;
        }
    }
}
