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

public sealed class EnableNavigationCommand() : ActionCommand(() => Game.Find<NavigationPanel>()?.EnableAllButtons());

public sealed class DisableNavigationCommand() : ActionCommand(() => Game.Find<NavigationPanel>()?.DisableAllButtons());
