namespace Vek;

/// <summary>Sets an animator trigger, and completes to the goal handler above it once the named state has played.</summary>
public sealed class AnimatorGoal() : AbstractAnimatorCommand(TriggerKey), IGoal, IGoalCompleted, IGoalCommandHandler
{
    private const string TriggerKey = "Animator/Triggerable/TriggerWithCallback";

    private IGoalCommandHandler? _parentGoalHandler;

    public GoalState State { get; private set; }

    public override string Name
    {
        get => nameof(AnimatorGoal);
        set => throw new InvalidOperationException("Can't set name of goal on handler");
    }

    /// <summary>A keyed goal belongs to no category.</summary>
    string ICategory.Category => "";

    // Its own command reports back here, and the goal then reports upwards under its own name.
    DispatchMode IGoalCommandHandler.ChildDispatchMode => DispatchMode.Self;

    public bool IsInCategory(string? category) => false;

    public void GoalCompleted(string goalName)
    {
        if (State == GoalState.Running && goalName.EqualsInvariant(Command?.GetType().Name))
            Finish();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // It is a goal handler itself, for its own command; its completion goes to the one above.
        _parentGoalHandler = GetAllInParent<IGoalCommandHandler>().FirstOrDefault(handler => !ReferenceEquals(handler, this));
    }

    protected override CommandTable CreateCommandList() => new()
    {
        [TriggerKey] = Animator is null ? new NullObjectCommand() : new SetTriggerAnimatorGoal(Animator, VariableName, AnimatorState),
    };

    protected override void RunInternal()
    {
        State = GoalState.Running;
        if (!Command.IsGoal())
            Finish();
    }

    private void Finish()
    {
        State = GoalState.Complete;
        if (_parentGoalHandler is AbstractGoalHandler handler)
            handler.DispatchToSelf<GoalCompleted>(Name);
        else
            this.Complete(_parentGoalHandler);
    }
}

/// <summary>Sets a trigger, and completes when its own animator has played the named state.</summary>
public sealed class SetTriggerAnimatorGoal(Animator animator, string trigger, string stateName)
    : AbstractTriggerableGoalCommand(animator.SceneObject), IAnimationCompleted
{
    private bool _isWaiting;

    public override bool CanRun()
    {
        if (trigger.Length > 0 && stateName.Length > 0)
            return base.CanRun();
        Log.Error(TRVKCategory.Commands,
            "Animator couldn't run animation goal since it requires a trigger name and the animator's state", GameObject);
        return false;
    }

    public void AnimationCompleted(Animator animator, AnimatorStateInfo animationInfo)
    {
        Log.Verbose(TRVKCategory.Animation, $"Heard about animator {animator.Name} completed: {animationInfo.FullPathHash} whereas we had: "
            + $"{stateName} when comparing hashes, result is: {animationInfo.IsName(stateName)}");
        if (!_isWaiting || animator.SceneObject != GameObject || !animationInfo.IsName(stateName))
            return;
        _isWaiting = false;
        Complete();
    }

    protected override void RunInternal()
    {
        _isWaiting = true;
        AnimatorCommand.SetTrigger(this, Parent, GameObject, trigger);
    }
}
