namespace Vantoro.Fennick;

/// <summary>A menu page, which can hide itself without waiting for a game to load.</summary>
public class BasicMenuPanel : AbstractNamedPanel
{
    [Authored] private bool _startDisabledMenu;

    protected override void OnStart()
    {
        base.OnStart();
        if (_startDisabledMenu) DisableWithoutInvoke();
    }
}
