namespace Vantoro.Fennick;

/// <summary>An activity whose play is one gesture, which reports to the scene as a completed or failed goal.</summary>
public abstract class GoalActivityController : ActivityController
{
    [Authored] private List<string> ProcEvent = [];
    [Authored] private List<CommandBehaviour> ProcCommand = [];
    [Authored] private List<CommandBehaviour> FailedProcCommand = [];
    [Authored] private List<string> SuccessRestriction = [];
    [Authored] private List<string> FailureRestriction = [];
    [Authored] private string _goalName = "";
    private bool _wasActivityStarted;
    private Routine? _startedActivity;

    [Authored] public bool StopActivityOnSuccess { get; set; } = true;
    [Authored] public bool IgnoreSuccessOnStart { get; set; }

    public IEnumerable<CommandBehaviour> ProcCommands => ProcCommand;
    public IEnumerable<string> ProcEvents => ProcEvent;
    public IEnumerable<CommandBehaviour> FailedProcCommands => FailedProcCommand;
    public IEnumerable<string> SuccessRestrictions => SuccessRestriction;

    protected string GoalName { get => _goalName; set => _goalName = value; }

    /// <summary>The gesture has counted at least once, so ending the activity costs its time.</summary>
    protected bool WasActivityStarted { get => _wasActivityStarted; set => _wasActivityStarted = value; }

    protected List<SceneObject> SelfAndChildren => SceneObject.GetSelfAndChildren(false, false);

    public override void StartActivity()
    {
        if (TryStart())
            RunInternal();
    }

    public override void StopActivity()
    {
        Cancel();
        TryStop();
    }

    /// <summary>Drops the activity, and with it the gesture, which would otherwise go on counting taps for nothing.</summary>
    public override bool CancelActivity()
    {
        var wasStarted = base.CancelActivity();
        if (wasStarted)
            Cancel();
        return wasStarted;
    }

    /// <summary>Starts the gesture on the game manager, so that it survives this object being switched off.</summary>
    public void RunInternal()
    {
        Cancel();
        _startedActivity = GameManager.Instance.StartRoutine(ActivityCoroutine());
    }

    public void Cancel()
    {
        _startedActivity?.Stop();
        _startedActivity = null;
    }

    public void ExecuteProcCommands()
    {
        foreach (var eventName in ProcEvent)
            GameEventService.Fire(eventName, this);
        ProcCommand.RunAll();
    }

    public void ExecuteFailedProcCommands() => FailedProcCommand.RunAll();

    public bool AreSuccessRestrictionsPassed() => AllCanFire(SuccessRestriction);

    public bool AreFailureRestrictionsPassed() => AllCanFire(FailureRestriction);

    protected static void FollowPointer(SceneObject dragged) => dragged.Transform.Position = Pointer.WorldPosition.WithZ(0);

    protected static bool AreTouching<TCollider>(SceneObject first, SceneObject second)
        where TCollider : Collider => first.Get<TCollider>() is { } one && second.Get<TCollider>() is { } other && one.IsTouching(other);

    protected abstract IEnumerator ActivityCoroutine();

    protected override void OnDestroy()
    {
        Cancel();
        base.OnDestroy();
    }

    /// <summary>Charges the activity if the gesture counted, and drops it otherwise.</summary>
    protected void StopOrCancel()
    {
        if (WasActivityStarted)
            TryStop();
        else
            CancelActivity();
    }

    /// <summary>Called by a gesture that is about to end by itself, so that a stop does not cut it short.</summary>
    protected void ForgetGesture() => _startedActivity = null;

    // An empty list never passes: with no restrictions, nothing fails or succeeds by restriction.
    private static bool AllCanFire(List<string> events) => events.Count > 0 && events.TrueForAll(GameEventService.CanFire);
}
