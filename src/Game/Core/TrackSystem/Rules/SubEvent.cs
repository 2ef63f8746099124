/*
 * A scene that starts only from Active: TryRun runs the dialogue, which sets Running, and then the
 * node's starting instructions.
 */
namespace Vantoro.Fennick;

/// <summary>A scene of a track day.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class SubEvent : SceneStoryEvent, ISerializableRule<SubEventSaveData>
{
    public SubEvent() { }

    public SubEvent(SubEventDataHolder holder) : base(holder, holder.overrideDialogueSlotName)
    {
        if (holder.ArticyRef.GetObject() is null)
        {
            Log.Error(TRVKCategory.Tracks, $"SubEvent data holder : {Name} has no valid ArticyRef");
            // Dropping the name makes OverridesDialogueSlot false, so a scene without a graph node
            // takes no slot's place.
            overrideDialogueSlotName = "";
        }
    }

    public bool TryRun()
    {
        Log.Info(TRVKCategory.Tracks, $"Running SubEvent: {Name} STate : {EventState}");
        // Since RunDialogue sets Running, a second call ends here.
        if (EventState != StoryState.Active)
            return false;

        RunDialogue();
        RunStartingInstructionsIfAny();
        return true;
    }

    public SubEventSaveData Serialize() => new(EventState, UnlockedFromProceedingNode);

    public bool Deserialize(SubEventSaveData data)
    {
        (EventState, UnlockedFromProceedingNode) = data;
        return true;
    }
}
