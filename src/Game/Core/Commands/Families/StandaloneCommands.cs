namespace Vantoro.Fennick;

/// <summary>Quits the game.</summary>
public sealed class ApplicationQuitCommand() : ActionCommand(App.Quit);

/// <summary>Only reads where the child is, and says so.</summary>
public sealed class ChangeAwayModeCommand : AbstractCommand
{
    public AwayState CurrentState { get; private set; }

    protected override void RunInternal()
    {
        CurrentState = GlobalProperties.Get<AwayState>("ChildAwayState");
        EngineLog.Error("This command does not change the away state");
    }
}
