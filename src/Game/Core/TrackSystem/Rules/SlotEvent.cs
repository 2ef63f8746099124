/*
 * Adds a drawing weight, a single-execution limit and its own end states to a scene. CanRun turns
 * down a single-execution event that has already run, Run starts the dialogue, and Complete leaves
 * the event Disabled or in Cooldown. IsValidAsCondition therefore looks for those two states in
 * place of Completed.
 */
namespace Vantoro.Fennick;

/// <summary>A scene outside the tracks, drawn by weight when there is room for it in the day.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class SlotEvent : SceneStoryEvent, ISerializableRule<SlotEventSaveData>
{
    public SlotEvent() { }

    public SlotEvent(SlotEventDataHolder holder) : base(holder, holder.overrideDialogueSlotName)
    {
        SingleExecution = holder.SingleExecution;
        ShouldTriggerDuringCooldown = holder.ShouldTriggerDuringCooldown;
        CustomCooldownInDays = holder.CustomCooldownInDays;
        TrackSelectionData = new TrackSelectionData(holder.BaseWeight, holder.weightEntity, holder.WeightEvolutionCurve);
    }

    public bool SingleExecution { get; set; }

    /// <summary>May run although an ordinary slot event already has today.</summary>
    public bool ShouldTriggerDuringCooldown { get; set; }

    [Bounds(0)] public int CustomCooldownInDays { get; set; }
    public TrackSelectionData? TrackSelectionData { get; set; }

    /// <summary>
    /// An event without selection data weighs 0.
    /// </summary>
    public int GetWeight() => TrackSelectionData?.GetWeight() ?? 0;

    public override bool CanRun(bool log = true) => !(SingleExecution && TrackService.Instance.HasBaseEventRan(this)) && base.CanRun(log);

    public override bool IsValidAsCondition() => EventState is StoryState.Disabled or StoryState.Cooldown;

    public bool Run()
    {
        // Keeps a second call from starting the dialogue again while it is running.
        if (EventState == StoryState.Running)
            return false;

        Log.Info(TRVKCategory.Tracks, $"Running SlotEvent: {Name}");
        RunDialogue();
        return true;
    }

    public override void Complete()
    {
        // Must come first: it stops the property watch but also sets Completed, which the next
        // line replaces with the lasting state.
        base.Complete();
        EventState = SingleExecution ? StoryState.Disabled : StoryState.Cooldown;
    }

    public SlotEventSaveData Serialize() => new(EventState, UnlockedFromProceedingNode);

    /// <summary>
    /// Restores the fields alone; property watching begins in Activate.
    /// </summary>
    public bool Deserialize(SlotEventSaveData data)
    {
        (EventState, UnlockedFromProceedingNode) = data;
        return true;
    }
}
