namespace Vek;

/// <summary>A command object that starts work in <c>RunInternal</c> and calls <see cref="Complete"/> when it is done.</summary>
public abstract class AbstractGoalCommand : AbstractCommand, IGoal
{
    protected AbstractGoalCommand(SceneObject? target = null) : base(target) => Name = GetType().Name;

    public string Name { get; set; }
    public string? Category { get; set; }

    /// <summary>Set from a cancel until the goal is run again: what it had under way is abandoned, and it reports nothing.</summary>
    protected bool IsCancelled { get; private set; }

    public override void Run()
    {
        IsCancelled = false;
        base.Run();
    }

    public virtual void Cancel() => IsCancelled = true;

    public void Complete()
    {
        if (!IsCancelled)
            this.CompleteThrough(Parent);
    }
}

/// <summary>A goal that can act on the object that set it off. It always goes by its class name.</summary>
public abstract class AbstractTriggerableGoalCommand(SceneObject? target = null) : AbstractTriggerableCommand(target), IGoal
{
    public string? Category { get; set; }

    public string Name
    {
        get => GetType().Name;
        set { }
    }

    public void Complete()
    {
        Log.Verbose(TRVKCategory.Game, $"Completing goal...{Name}");
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, Parent is null, $"Parent is null for goal {Name}");
        this.CompleteThrough(Parent);
    }
}
