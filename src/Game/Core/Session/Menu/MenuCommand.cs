namespace Vantoro.Fennick;

/// <summary>A scene command that opens a menu manager's first menu.</summary>
public sealed class MenuCommand : AbstractCommandHandler
{
    [Authored] private MenuManager _menuManager = null!;

    public enum CommandType { OpenPrimary }

    [Authored] public CommandType Type { get; set; }

    protected override void RunInternal() => _menuManager.OpenPrimaryMenu();
}

/// <summary>A scene command that closes the session and returns to the menu.</summary>
public sealed class GoBackToMenuCommand : CommandBehaviour
{
    public override void Run() => Game.Instance.GoBackToMenuAndCloseSession();
}
