/*
 * Gives dialogue nodes a state, a dialogue id and a CanRun that replaces the base check without
 * calling it. The check goes through the child requirement, the graph node, the script condition
 * and the lock, and stops at the first failure. Cancel and Complete share End, which stores the
 * final state and then deactivates. A simulated run skips the dialogue and reports its completion
 * by DialogueName through a routine.
 */
namespace Vantoro.Fennick;

/// <summary>A node of the story that runs a dialogue.</summary>
public abstract class StoryEvent : BaseEvent
{
    private StoryState _eventState;

    protected StoryEvent() { }

    protected StoryEvent(StoryEventDataHolder holder) : base(holder) =>
        (DialogueName, RequiresChild, ArticyDialogueID) = (holder.DialogueName, holder.RequiresChild, holder.ArticyRef.Id);

    public ulong ArticyDialogueID { get; set; }
    public StoryState EventState { get => _eventState; set => _eventState = value; }
    public string DialogueName { get; set; } = "";
    public bool RequiresChild { get; set; }

    /// <summary>
    /// An event that needs the child passes when the property allows it, or in a simulation
    /// whatever the property says.
    /// </summary>
    public virtual bool CanRunDialogueIfRequired() =>
        !RequiresChild || GlobalProperties.Get("CanChildDialogueEventRun", false) || TrackService.Instance.IsSimulation;

    public override bool CanRun(bool log = true)
    {
        if (!CanRunDialogueIfRequired())
            return Verdict(false, log, " requires child but dialogue can't run at this point");
        if (ArticyDatabase.GetObject(ArticyTechnicalName) is null)
        {
            // Reported even when log is false, but through PrintOnce, since CanRun may be
            // evaluated many times.
            Log.PrintOnce(TRVKCategory.Tracks, LogVerbosity.Error, $"Missing story node {Name}",
                $"{GetType().Name} {Name} couldn't find ArticyObject from technical name {ArticyTechnicalName}");
            return false;
        }

        if (!this.HasValidGeneralScriptCondition(log))
            return Verdict(false, log, " has non-valid general script condition ! ", LogVerbosity.VeryVerbose);
        return IsLocked ? Verdict(false, log, " depends on proceeding node to be unlocked") : Verdict(true, log, " can be run ! ");
    }

    public override bool IsCompleted() => EventState == StoryState.Completed;
    /// <summary>
    /// Empty here because a plain story event watches nothing; SceneStoryEvent overrides both to
    /// manage its subscriptions.
    /// </summary>
    public override void Activate() { }
    public override void DeActivate() { }
    public override void Cancel() => End(StoryState.Disabled);
    public override void Complete() => End(StoryState.Completed);

    /// <summary>Whether a completion message, a dialogue's id in decimal, is about this event's dialogue.</summary>
    public bool OwnsDialogue(string message) => ulong.TryParse(message, out var id) && id == ArticyDialogueID;

    /// <summary>Runs without a dialogue; it counts as finished a frame later.</summary>
    public bool TrySimulationRun()
    {
        Log.Info(TRVKCategory.Simulation, this switch
        {
            SubEvent => $"Running simulation SubEvent: {Name}",
            SlotEvent => $"Running simulation SlotEvent: {Name}",
            _ => $"Running simulation {GetType().Name}: {Name}",
        });
        EventState = StoryState.Running;
        // The routine is started on TrackService, as this rule only supplies the steps.
        TrackService.Instance.StartRoutine(SimulationFakeDialogueComplete());
        return true;
    }

    private IEnumerator SimulationFakeDialogueComplete()
    {
        // Yielding first puts the completion in a later step, after the event has been marked
        // Running.
        yield return null;
        TrackService.Instance.SimulationHandler?.OnDialogueCompleteSimulation(DialogueName);
    }

    private void End(StoryState state)
    {
        // The state is set before DeActivate, so an override of it already sees how the event
        // ended.
        EventState = state;
        DeActivate();
    }
}
