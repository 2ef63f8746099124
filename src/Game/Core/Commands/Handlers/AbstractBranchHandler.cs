namespace Vantoro.Fennick;

/// <summary>Runs its commands when a test passes, and another list when it fails.</summary>
public abstract class AbstractBranchHandler : AbstractHandler
{
    [Authored("RestrictedCommand")] public List<CommandBehaviour?> FalseCommand { get; private set; } = [];

    public IEnumerable<CommandBehaviour?> FalseCommands => FalseCommand;

    /// <summary>Whether the commands of a passed test are given the object that set the handler off.</summary>
    protected virtual bool PassesTargetOn => true;

    /// <summary>False while the test cannot be made at all; then neither list runs.</summary>
    protected virtual bool CanTest => true;

    public abstract bool RestrictionPasses();

    public override void Run() => Run(null);

    public override void Run(SceneObject? target)
    {
        if (!CanTest)
            return;
        if (RestrictionPasses())
            RunCommands(Command, PassesTargetOn ? target : null);
        else
            RunCommands(FalseCommand);
    }
}
