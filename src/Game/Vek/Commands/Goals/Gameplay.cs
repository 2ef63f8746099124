namespace Vek;

/// <summary>An action that runs over time and can be paused or cancelled. Once complete or failed it is inactive, ready to run again.</summary>
public abstract class Gameplay : CommandBehaviour, IGoal
{
    public event Action<GoalState, GoalState>? OnStateChanged;

    /// <summary>True for complete, false for failed.</summary>
    public event Action<bool>? OnFinished;

    public virtual string? Category => "";

    public override string Name
    {
        set => throw new InvalidOperationException("Name cannot be set on Gameplay goal, it is the type name by default");
    }

    public GoalState State
    {
        get;
        protected set
        {
            if (field == value)
            {
                Log.Warning(TRVKCategory.Game, $"State was already: {value}. No Change");
                return;
            }

            (var previous, field) = (field, value);
            OnStateChanged?.Invoke(previous, value);
            if (field is GoalState.Complete or GoalState.Failed)
                Finish(field == GoalState.Complete);
        }
    }

    public virtual bool CanRun() => !IsRunning();

    public bool IsRunning() => State is GoalState.Running or GoalState.Paused;

    public bool IsActionPaused() => State == GoalState.Paused;

    public override void Run()
    {
        if (!CanRun())
            return;
        State = GoalState.Running;
        StartPausableCoroutine(RunOverTime());
        IsCoroutineActive = true;
    }

    public virtual void Cancel()
    {
        if (!Expect(IsRunning(), "' could not be cancelled. State was: "))
            return;
        Log.Verbose(TRVKCategory.Game, $"Cancelling the action '{Name}'");
        StopAllRoutines();
        // Left paused, the next run would never take its first step.
        while (IsCoroutinePaused)
            base.ResumeCoroutine();
        State = GoalState.Inactive;
    }

    public override void PauseCoroutine()
    {
        if (!Expect(IsRunning(), "' was not in a playing state so could not pause. State was: "))
            return;
        if (!IsActionPaused())
            base.PauseCoroutine();
        State = GoalState.Paused;
    }

    public override void ResumeCoroutine()
    {
        if (!Expect(IsActionPaused(), "' was not in a paused state so could not resume. State was: "))
            return;
        base.ResumeCoroutine();
        State = GoalState.Running;
    }

    /// <summary>Tells whoever should know that the action completed.</summary>
    protected abstract void InvokeMessageSend();

    /// <summary>The work; it ends by setting <see cref="State"/> to complete or failed.</summary>
    protected virtual IEnumerator RunOverTime()
    {
        State = GoalState.Complete;
        yield break;
    }

    protected virtual void OnComplete() { }

    protected virtual void OnFail() => Log.Error(TRVKCategory.Game, $"Failing the action '{Name}'");

    protected override void OnRegister() => Game.Register(this);

    protected override void OnGameLoaded()
    {
        if (State == GoalState.Running)
            Run();
    }

    // The complaint closes the quote around the name.
    private bool Expect(bool holds, string complaint)
    {
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Warning, !holds, $"State '{Name}{complaint}{State}");
        return holds;
    }

    private void Finish(bool isComplete)
    {
        if (isComplete)
            InvokeMessageSend();
        IsCoroutineActive = false;
        State = GoalState.Inactive;
        if (isComplete)
            OnComplete();
        else
            OnFail();
        OnFinished?.Invoke(isComplete);
    }
}
