/*
 * Activate opens the slot, CanRun accepts it only while Active, and Run starts its dialogue as a
 * contextual one and marks it Running. In a simulation TrySimulationRun takes over and no dialogue
 * is started.
 */
namespace Vantoro.Fennick;

/// <summary>A moment that comes every day, such as the morning greeting or bedtime.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class DialogueSlot : StoryEvent, ISerializableRule<DialogueSlotSaveData>
{
    public DialogueSlot() { }

    public DialogueSlot(DialogueSlotDataHolder holder) : base(holder) => MajorPeriod = holder.MajorPeriod;

    /// <summary>Only used to plan around the slot; its script condition decides when it runs.</summary>
    public TimeOfDayPeriod MajorPeriod { get; set; }

    public override void Activate()
    {
        Log.Verbose(TRVKCategory.Tracks, $" Activating dialogue slot :  {Name}");
        EventState = StoryState.Active;
    }

    /// <summary>
    /// An id of 0 is refused before the dialogue service is asked; base.CanRun then adds the child,
    /// graph node, script condition and lock checks.
    /// </summary>
    public override bool CanRun(bool log = true) =>
        EventState == StoryState.Active && ArticyDialogueID != 0
        && DialogueService.Instance.CanRunArticyCntextualDialogue(ArticyDialogueID) && base.CanRun(log);

    public bool Run()
    {
        if (TrackService.Instance.IsSimulation)
        {
            Log.Verbose(TRVKCategory.Simulation, $" trying to run dialogue slot : {Name}");
            return TrySimulationRun();
        }

        Log.Verbose(TRVKCategory.Tracks, $"Attempting to run dialogue slot : {Name}");
        // A refused dialogue leaves EventState as it was, so the slot can be tried again later.
        if (!DialogueService.Instance.RunUnaskedDialogue(ArticyDialogueID, isContextual: true))
            return false;

        EventState = StoryState.Running;
        return true;
    }

    public DialogueSlotSaveData Serialize() => new(EventState);

    public bool Deserialize(DialogueSlotSaveData data)
    {
        EventState = data.State;
        return true;
    }
}
