namespace Vantoro.Fennick.Model;

/// <summary>Hide and seek: hides a target in a random place of a group and watches where the player looks.</summary>
public sealed class RandomNavActivity : StartableActivity
{
    private Navigation? _targetNavigation;
    private bool _isActive;

    public RandomNavActivity() { }

    public RandomNavActivity(ActivityItemDataHolder holder) : base(holder) =>
        (TargetLocationPropertyName, AutoComplete) = (holder.targetLocationProperty, holder.autoComplete);

    [MacroLines] public List<string> OnFoundNavMacros { get; set; } = [];
    [MacroLines] public List<string> OnWrongNavMacros { get; set; } = [];
    [PropertyName] public string TargetLocationPropertyName { get; set; } = "";
    public bool AutoComplete { get; set; }

    private GroupedNavigation? Group => FennickRules.Get<INavigation>(Navigation) as GroupedNavigation;

    public static void FillValues(RandomNavActivity activity, List<string> foundNavMacros, List<string> wrongNavMacros, string propertyName,
        bool autoComplete)
    {
        (activity.OnFoundNavMacros, activity.OnWrongNavMacros) = (foundNavMacros, wrongNavMacros);
        (activity.TargetLocationPropertyName, activity.AutoComplete) = (propertyName, autoComplete);
    }

    public override void Prepare() { }

    public override void Start()
    {
        _isActive = true;
        Log.Verbose(TRVKCategory.Activity, $"Starting activity {Name}");
        Activities.FoundAndRunMacros(OnStartMacros);
        if (Group is not { Navigations.Count: > 0 } group)
        {
            Log.Error(TRVKCategory.Game, $"Unable to find navigation {Navigation} for activity {Name}");
            return;
        }

        group.Unlock();
        _targetNavigation = ChooseHidingPlace([.. group.Navigations]);

        // Listening twice would run the macros twice in the second game.
        GlobalProperties.Deregister(GameTimeProperties.Place, OnPlaceChanged);
        GlobalProperties.Register(GameTimeProperties.Place, OnPlaceChanged);
        GlobalProperties.Set(TargetLocationPropertyName, _targetNavigation.Name);
    }

    public override void Stop()
    {
        _isActive = false;
        Activities.FoundAndRunMacros(OnStopMacros);
        _targetNavigation = null;
        GlobalProperties.Set(TargetLocationPropertyName, GameTimeProperties.Undefined);
    }

    private static Navigation ChooseHidingPlace(List<Navigation> places)
    {
        var here = GameTimeService.Instance.Place;
        var target = places.Random(Chances.Places);
        if (target.SceneName != here || places.Count == 1)
            return target;

        var elsewhere = places.FindAll(place => place.SceneName != here && place.IsUnlocked());
        if (elsewhere.Count > 0)
            return elsewhere.Random(Chances.Places);

        Log.Error(TRVKCategory.Game, "Failed to find a random Hide & Seek place that was unlocked");
        return target;
    }

    private void OnPlaceChanged(GameProperty property)
    {
        if (!_isActive)
            return;

        var place = GameTimeService.Instance.Place;
        if (place == _targetNavigation?.SceneName)
        {
            Activities.FoundAndRunMacros(OnFoundNavMacros);
            if (AutoComplete)
                Activities.StopActivity(Name);
        }
        else if (Group?.Navigations.Any(member => member.SceneName == place) == true)
        {
            Activities.FoundAndRunMacros(OnWrongNavMacros);
        }
    }
}
