namespace Vantoro.Fennick;

/// <summary>Follows the player's finger frame by frame. It runs on the game manager, so hiding its own object does not stop it.</summary>
public abstract class AbstractGoalActivityCommand(AbstractGoalActivityHandler behaviour, SceneObject? dragObject)
    : AbstractGoalCommand, IToggleableCommand
{
    protected const float CheckSeconds = 0.1f;

    private Routine? _startedActivity;

    /// <summary>While set, a toggle cancels. Some goals leave it set when they end, for callers that toggle on press and on release.</summary>
    protected bool IsToggledOn { get; set; }

    protected AbstractGoalActivityHandler Behaviour => behaviour;
    protected Transform? Dragged => dragObject.OrNull()?.Transform;

    public void Toggle()
    {
        if (IsToggledOn)
            Cancel();
        else
            Run();
    }

    public override void Cancel()
    {
        if (IsToggledOn)
            _startedActivity?.Stop();
        IsToggledOn = false;
    }

    public void ExecuteProcCommands()
    {
        foreach (var name in behaviour.ProcEvent)
            GameEventService.Fire(name, behaviour);
        behaviour.ProcCommand.RunAll();
    }

    public void ExecuteFailedProcCommands() => behaviour.FailedProcCommand.RunAll();

    public bool AreSuccessRestrictionsPassed() => CanAllFire(behaviour.SuccessRestriction);

    public bool AreFailureRestrictionsPassed() => CanAllFire(behaviour.FailureRestriction);

    protected static bool Contains(SceneObject? target, Vector2 screenPoint) =>
        target.IsAlive() && target.RectTransform.ContainsScreenPoint(screenPoint);

    /// <summary>Where the last touch in that phase is, if there is one in this frame.</summary>
    protected static Vector2? FindTouch(TouchPhase phase)
    {
        for (var i = Input.Touches.Count - 1; i >= 0; i--)
        {
            if (Input.Touches[i].Phase == phase)
                return Input.Touches[i].Position;
        }

        return null;
    }

    protected abstract IEnumerator Follow();

    protected override void RunInternal()
    {
        IsToggledOn = true;
        _startedActivity = GameManager.Instance.StartRoutine(FollowWhileOwnerLives());
    }

    protected void DragToPointer() => Dragged?.Position = Input.PointerPosition.WithZ(0f);

    /// <summary>Sends the outcome to the handler's object and its direct children.</summary>
    protected void Report<TOutcome>() where TOutcome : class, IMessageDispatcher =>
        behaviour.DispatchToMany<TOutcome>(behaviour.SceneObject.GetSelfAndChildren(), GetType().Name);

    protected void ReportCompletedToSelf() => behaviour.DispatchToSelf<GoalCompleted>(GetType().Name);

    private static bool CanAllFire(List<string> events) => events.Count > 0 && events.Count(GameEventService.CanFire) == events.Count;

    // The game manager outlives the activity's scene, and a goal left running would go on firing its events.
    private IEnumerator FollowWhileOwnerLives()
    {
        var steps = Follow();
        while (behaviour.IsAlive() && steps.MoveNext())
            yield return steps.Current;
    }
}
