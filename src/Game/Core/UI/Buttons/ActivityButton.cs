namespace Vantoro.Fennick;

/// <summary>Starts the first of its activities that can run, and can be tapped while one of their places is open.</summary>
public class ActivityButton : AbstractButton
{
    private List<(Activity Activity, INavigation? Place)>? _cachedActivityNavigationPairs;
    private string? _rootSceneName;
    private bool canUpdate;

    [Authored, RuleName<Activity>] public List<string> Activities { get; private set; } = [];
    [Authored] public SceneEvent OnValidPress { get; private set; } = new();

    /// <summary>Raised after every press, a valid one included, so it is no place for refusal feedback.</summary>
    [Authored] public SceneEvent OnInvalidPress { get; private set; } = new();

    public override void Run()
    {
        if (_cachedActivityNavigationPairs is null) CacheActivities();
        var isRun = false;
        foreach (var (activity, place) in _cachedActivityNavigationPairs!)
        {
            if (place?.IsUnlocked() != true || !ActivityService.Instance.CanRunActivity(activity, false, true)) continue;
            ActivityService.Instance.RunActivity(activity.Name);
            OnValidPress.Invoke();
            isRun = true;
            break;
        }

        if (!isRun)
            Refuse();
        OnInvalidPress.Invoke();
    }

    /// <summary>None of its activities can run: the first one says why, also for a tap on the greyed button.</summary>
    private void Refuse()
    {
        if (_cachedActivityNavigationPairs is [var (first, _), ..])
            ActivityService.Instance.ExplainRefusal(first);
    }

    public virtual void CacheActivities()
    {
        _cachedActivityNavigationPairs = [];
        foreach (string name in Activities)
        {
            if (FennickRules.Get<Activity>(name, false) is not { } activity)
                Log.Error(TRVKCategory.Activity, $"ActivityButton unable to load activity with name {name}", this);
            else
                _cachedActivityNavigationPairs.Add((activity, PlaceOf(activity)));
        }
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (Button is { } button)
        {
            button.OnRefused.Remove(Refuse);
            button.OnRefused.Add(Refuse);
        }

        CacheActivities();
        _rootSceneName = GetInParent<MultiScenePanel>(true)?.SceneObject.Name;
        canUpdate = true;
    }

    protected override void Update()
    {
        if (!canUpdate || !IsGameLoaded || (_rootSceneName is not null && _rootSceneName != GameTimeService.Instance.Place)) return;
        SetInteractable(_cachedActivityNavigationPairs!.Exists(static pair => pair.Place?.IsUnlocked() == true));
    }

    private static INavigation? PlaceOf(Activity activity) =>
        string.IsNullOrEmpty(activity.Navigation) ? null : FennickRules.Get<INavigation>(activity.Navigation);
}
