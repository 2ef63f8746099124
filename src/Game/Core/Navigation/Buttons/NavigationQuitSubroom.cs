/*
 * Follows the "Place" property and shows the target object, in exchange for the replaced ones,
 * while the current place is a sub-room with an unlocked parent. Loading a game drops the cached
 * rules, registers for place changes and follows the present place at once. Follow turns the scene
 * name into a Navigation, and Update tests it again so that a change in the parent's lock shows up
 * too. GoToParentRoom is the action of the button.
 */
namespace Vantoro.Fennick;

/// <summary>The back button of a sub-room, shown only while the room around it is open.</summary>
public sealed class NavigationQuitSubroom : ManagedBehaviour
{
    // A shift is left through its end panel, never by the back button.
    private const string Workplace = "PaperCompany";

    [Authored] private SceneObject targetObject = null!;
    [Authored] private List<SceneObject> _replacedObjects = [];
    /// <summary>
    /// Null until the first Show, so that call takes effect even when it hides; later calls with
    /// the same value are skipped.
    /// </summary>
    private bool? _isShown;
    private Navigation? _currentNavigation;

    // Taken on first use and again for each game, whose rules are its own.
    private List<Activity>? _navActivites;
    private List<Navigation>? _navigations;

    private bool LeadsSomewhere =>
        _currentNavigation is { IsSubRoom: true, Name: not Workplace, ParentNavigation: { } parent } && parent.IsUnlocked();

    public void OnPlaceUpdated(GameProperty placeProperty) => Follow(placeProperty.Get<string>());

    public void TurnOn() => Show(true);

    public void TurnOff() => Show(false);

    public void GoToParentRoom()
    {
        // While a panel is listening, a press only asks it to close, and the player stays in the
        // room.
        if (NavigationService.Instance.HaveActivityPanelListener())
        {
            NavigationService.Instance.OnCloseActivityPanel.Invoke();
            return;
        }

        if (_currentNavigation?.ParentNavigation is not { } parent)
            return;

        _navActivites ??= FennickRules.Get<Activity>().FindAll(rule => rule is NavigationActivity);
        var activity = _navActivites.Find(rule => rule.Navigation == parent.Name);
        if (activity is null)
            Log.Error(TRVKCategory.Navigation, $"Unable to find NavigationActivity that corresponds with {parent.Name}", this);
        else if (ActivityService.Instance.CanRunActivity(activity, true, true))
            ActivityService.Instance.RunActivity(activity.Name);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        (_navActivites, _navigations) = (null, null);
        GlobalProperties.Register("Place", OnPlaceUpdated);
        Follow(GlobalProperties.Get<string>("Place"));
    }

    protected override void Update()
    {
        // With a known place this overrides TurnOn and TurnOff at the next update; with none,
        // their setting stays.
        if (_currentNavigation is not null)
            Show(LeadsSomewhere);
    }

    private void Follow(string? place)
    {
        _navigations ??= Navigation.All();
        _currentNavigation = _navigations.Find(navigation => navigation.SceneName == place);
        if (_currentNavigation is null)
            Log.Error(TRVKCategory.Navigation, $"Unable to find Navigation rule that corresponds with place {place}", this);
        Show(LeadsSomewhere);
    }

    private void Show(bool isShown)
    {
        if (_isShown == isShown)
            return;

        _isShown = isShown;
        targetObject.SetActive(isShown);
        foreach (var replaced in _replacedObjects)
            replaced.SetActive(!isShown);
    }
}
