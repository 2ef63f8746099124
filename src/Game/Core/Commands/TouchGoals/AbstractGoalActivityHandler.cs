namespace Vantoro.Fennick;

/// <summary>A command that starts when it is stopped and stops when it is running.</summary>
public interface IToggleableCommand : ICommand, ICancelable
{
    void Toggle();
}

/// <summary>What follows from a touch goal, and the game events that say when it has succeeded or failed.</summary>
public abstract class AbstractGoalActivityHandler : AbstractCommandHandler, IToggleableCommand
{
    /// <summary>Run on progress, after the <see cref="ProcEvent"/>s have fired.</summary>
    [Authored] public List<CommandBehaviour?> ProcCommand { get; private set; } = [];

    [Authored] public List<string> ProcEvent { get; private set; } = [];

    /// <summary>Run when the finger is off target.</summary>
    [Authored] public List<CommandBehaviour?> FailedProcCommand { get; private set; } = [];

    /// <summary>Success is reached when all of these events can fire; never, when there are none.</summary>
    [Authored] public List<string> SuccessRestriction { get; private set; } = [];

    /// <summary>Failure is reached when all of these events can fire; never, when there are none.</summary>
    [Authored] public List<string> FailureRestriction { get; private set; } = [];

    [Authored] public bool StopActivityOnSuccess { get; set; } = true;
    [Authored] public bool IgnoreSuccessOnStart { get; set; }

    public IEnumerable<CommandBehaviour?> ProcCommands => ProcCommand;
    public IEnumerable<string> ProcEvents => ProcEvent;
    public IEnumerable<CommandBehaviour?> FailedProcCommands => FailedProcCommand;
    public IEnumerable<string> SuccessRestrictions => SuccessRestriction;
    public IEnumerable<string> FailureRestrictions => FailureRestriction;

    public void Toggle() => (Command as IToggleableCommand)?.Toggle();

    public void Cancel() => (Command as ICancelable)?.Cancel();
}
