namespace Vek;

/// <summary>A plain command object in a component's table. Without a target of its own it acts on that component's object.</summary>
public abstract class AbstractCommand(SceneObject? target = null) : INestedCommand
{
    protected SceneObject? GameObject { get; set; } = target;
    protected ManagedBehaviour? Parent { get; private set; }

    public virtual void PreRun(ManagedBehaviour parent)
    {
        Parent = parent;
        GameObject ??= parent.SceneObject;
    }

    public virtual bool CanRun() => true;

    /// <summary>Never throws: a failure is logged, and whoever ran the command goes on.</summary>
    public virtual void Run()
    {
        try
        {
            if (CanRun())
                RunInternal();
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Commands, $"Caught exception in command: {e}", Parent);
        }
    }

    protected abstract void RunInternal();
}

/// <summary>A command whose whole work is one call.</summary>
public abstract class ActionCommand(Action action) : AbstractCommand
{
    protected override void RunInternal() => action();
}

/// <summary>A command whose whole work is one call on its target.</summary>
public abstract class TargetActionCommand(SceneObject? target, Action<SceneObject> action) : AbstractCommand(target)
{
    protected override void RunInternal() => action(GameObject!);
}

/// <summary>What the key "None" runs.</summary>
public sealed class NullObjectCommand() : TargetActionCommand(null, target => Log.Warning(TRVKCategory.Event,
    "A handler executed a Command but its behaviour was 'none', did you forget to specify a command name?", target));
