namespace Vantoro.Fennick;

/// <summary>Switches the navigation buttons on or off by a global property.</summary>
public sealed class UIToggleableCommandHandler : AbstractToggleableCommandHandler
{
    protected override CommandTable CreateCommandList() => new()
    {
        ["UI/EnableNavigationButtons"] = new EnableNavigationCommand(),
        ["UI/DisableNavigationCommand"] = new DisableNavigationCommand(),
    };
}

/// <summary>A call on the registered navigation panel; without one there is nothing to run.</summary>
public abstract class NavigationPanelCommand(Action<NavigationPanel> action) : AbstractCommand
{
    public override bool CanRun() => Game.Find<NavigationPanel>() is not null;

    protected override void RunInternal() => action(Game.Find<NavigationPanel>()!);
}

public sealed class EnableNavigationCommand() : NavigationPanelCommand(panel => panel.EnableAllButtons());

public sealed class DisableNavigationCommand() : NavigationPanelCommand(panel => panel.DisableAllButtons());
