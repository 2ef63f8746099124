namespace Vantoro.Fennick;

/// <summary>Switches the menu manager above it to a menu.</summary>
public sealed class ChangeMenu : Component, IRun
{
    /// <summary>When not set, the menu on this object.</summary>
    [Authored] private Menu? _targetMenu;

    [Authored] private bool _changeInstantly;

    public void Run()
    {
        string target = (_targetMenu ?? Get<Menu>())?.GameObjectName ?? "";
        if (GetInParent<MenuManager>(true) is not { } manager)
            Log.Error(TRVKCategory.Game, $"Unable to run ChangeMenu @ {Name}, unable to find MenuManager");
        else if (_changeInstantly)
            manager.OpenMenuInstant(target);
        else
            manager.OpenMenu(target);
    }
}
