namespace Vantoro.Fennick;

/// <summary>Quits the game.</summary>
public sealed class ApplicationQuitCommand() : ActionCommand(App.Quit);

/// <summary>Only reads where the child is, and says so.</summary>
public sealed class ChangeAwayModeCommand : AbstractCommand
{
    private AwayState _currentstate;

    public AwayState CurrentState => _currentstate;

    protected override void RunInternal()
    {
        _currentstate = GlobalProperties.Get<AwayState>("ChildAwayState");
        EngineLog.Error("This command does not change the away state");
    }
}
