/*
 * Keeps the school button usable while a watched navigation is unlocked and turns a click into an
 * activity. OnAwake looks up the navigations and registers for their lock and unlock notices,
 * which then update the button. A click reads global properties to choose the road or the school,
 * and both go through TryRun, which asks ActivityService before running.
 */
namespace Vantoro.Fennick;

/// <summary>The button that sends the child to school, or sets off to walk there together.</summary>
public sealed class SchoolActivityController : ManagedBehaviour
{
    private const string School = "School";

    [Authored] private SpriteButton _spriteButton = null!;
    [Authored, RuleName<INavigation>] private List<string> _navigationKeys = [School, "SchoolRoad"];
    private List<Navigation> _navigations = [];

    private bool IsAnyWayOpen => _navigations.Exists(navigation => navigation.IsUnlocked());

    public void ClickSchoolButton()
    {
        // The road wins over the school, and an accessible yard holds the school back: with yard
        // and school both true and the road false, neither activity starts.
        if (GlobalProperties.Get<bool>("Navigation/Outside/IsSchoolRoadAccessible"))
            StartSchoolRoadActivity();
        else if (!GlobalProperties.Get<bool>("Navigation/Outside/IsSchoolYardAccessible")
            && GlobalProperties.Get<bool>("Navigation/Outside/IsSchoolAccessible"))
            StartSchoolActivity();
    }

    public void StartSchoolRoadActivity() => TryRun("GoToSchoolRoad");

    /// <summary>The yard has no activity of its own yet: a click while only the yard is open does nothing.</summary>
    public void StartSchoolYardActivity()
    {
    }

    public void StartSchoolActivity()
    {
        if (!TryRun(School))
            return;

        // Reached only after the activity was run, so a refusal leaves the navigation as it was
        // and fires no event.
        Navigation.Find(School)?.Lock();
        GameEventService.Fire("Acitivity/SendToSchool", this);
    }

    public void InitializeNavigation()
    {
        if (_navigationKeys.Count == 0)
            return;

        // Keys for which Find gives null are dropped here; if none is left, IsAnyWayOpen is false
        // and the button is disabled below.
        _navigations = [.. _navigationKeys.Select(Navigation.Find).OfType<Navigation>()];
        foreach (var navigation in _navigations)
        {
            navigation.RegisterOnLock(OnNavigationLock);
            navigation.RegisterOnUnlock(OnNavigationUnlock);
        }

        _spriteButton.SetInteractable(IsAnyWayOpen);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        InitializeNavigation();
    }

    private static bool TryRun(string activity)
    {
        if (!ActivityService.Instance.CanRunActivity(activity, true, true))
            return false;

        ActivityService.Instance.RunActivity(activity);
        return true;
    }

    private void OnNavigationLock(INavigation navigation)
    {
        if (!IsAnyWayOpen)
            _spriteButton.SetInteractable(false);
    }

    private void OnNavigationUnlock(INavigation navigation) => _spriteButton.SetInteractable(true);
}
