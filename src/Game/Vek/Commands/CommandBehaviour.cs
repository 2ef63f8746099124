namespace Vek;

/// <summary>A command that sits on a scene object.</summary>
public abstract class CommandBehaviour : ManagedBehaviour, ICommand, INamed
{
    /// <summary>The name that goal messages know the command by, not that of its object.</summary>
    public new virtual string Name
    {
        get => CommandName;
        set => throw new NotSupportedException($"A command is known by its kind, {CommandName}, and its name cannot be set");
    }

    protected virtual string CommandName => GetType().Name;

    public abstract void Run();
}

/// <summary>A command component that can also be run for the object that set it off.</summary>
public abstract class TriggerCommandBehaviour : CommandBehaviour, ITriggerCommand
{
    public abstract bool HasPredefinedTarget();

    public abstract void Run(SceneObject? target);
}
