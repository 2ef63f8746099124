/*
 * Offers a lock and an unlock command for one place named in the scene.
 */
namespace Vantoro.Fennick;

/// <summary>Locks or unlocks a place.</summary>
public sealed class NavigationCommand : AbstractCommandHandler
{
    [Authored, RuleName<INavigation>(Optional = true)] private string _navigation = "";

    protected override CommandTable CreateCommandList() => new()
    {
        ["Lock"] = new LockNavigationCommand(_navigation),
        ["Unlock"] = new UnlockNavigationCommand(_navigation),
    };
}

/// <summary>
/// The place is looked up when the command runs, not when it is built, so a wrong name shows up
/// then, as an exception carrying that name.
/// </summary>
public sealed class LockNavigationCommand(string place) : ActionCommand(() => (Navigation.Find(place) ?? throw new KeyNotFoundException(place)).Lock());

public sealed class UnlockNavigationCommand(string place) : ActionCommand(() => (Navigation.Find(place) ?? throw new KeyNotFoundException(place)).Unlock());
