namespace Vantoro.Fennick;

/// <summary>The command that closes the game.</summary>
public sealed class QuitApp : AbstractCommandHandler
{
    protected override CommandTable CreateCommandList() => new() { ["ApplicationQuit"] = new QuitCommand() };

    private sealed class QuitCommand() : ActionCommand(App.Quit);
}
