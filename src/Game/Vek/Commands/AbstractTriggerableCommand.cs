namespace Vek;

/// <summary>A command that takes the object that set it off as its target, from then on.</summary>
public abstract class AbstractTriggerableCommand(SceneObject? target = null) : AbstractCommand(target), ITriggerCommand
{
    private readonly bool _hasPredefinedTarget = target is not null;

    public virtual bool HasPredefinedTarget() => _hasPredefinedTarget;

    public override bool CanRun() => GameObject.IsAlive();

    public virtual void Run(SceneObject? target)
    {
        GameObject = target;
        if (target.IsAlive())
            Log.Verbose(TRVKCategory.Game, $"Running '{Parent?.Name}' of type '{GetType()}' with OBJECT ': {target.Name}");
        else
            Log.Error(TRVKCategory.Game, $"Triggered command '{Parent?.Name}' but the gameobject that triggered the command was NULL!");
        Run();
    }
}

/// <summary>A triggerable command whose whole work is one call on its target.</summary>
public abstract class TriggerableActionCommand(SceneObject? target, Action<SceneObject> action) : AbstractTriggerableCommand(target)
{
    protected override void RunInternal() => action(GameObject!);
}
