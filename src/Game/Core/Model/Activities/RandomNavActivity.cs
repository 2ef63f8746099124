namespace Vantoro.Fennick.Model;

/// <summary>Hide and seek: hides a target in a random place of a group and watches where the player looks.</summary>
public sealed class RandomNavActivity : StartableActivity
{
    /// <summary>The longest the game waits for the find to be told before it ends, should the note be held back.</summary>
    private const float MostSecondsToTellTheFind = 12f;

    private Navigation? _targetNavigation;
    private bool _isActive;
    private bool _isFound;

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
        (_isActive, _isFound) = (true, false);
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

    /// <summary>The notes the game's own lines queue: each says where the search stands, so a newer one makes the others stale.</summary>
    private HashSet<string> Notes => field ??= [.. OnStartMacros.Concat(OnWrongNavMacros).Concat(OnFoundNavMacros).Select(NoteQueuedBy).OfType<string>()];

    private static string? NoteQueuedBy(string macro) =>
        macro.Split(' ', StringSplitOptions.RemoveEmptyEntries) is ["queue", "Note", var name] ? name : null;

    private void OnPlaceChanged(GameProperty property)
    {
        if (!_isActive || _isFound)
            return;

        var place = GameTimeService.Instance.Place;
        var isFound = place == _targetNavigation?.SceneName;
        if (!isFound && Group?.Navigations.Any(member => member.SceneName == place) != true)
            return;

        // What was said in the last room is not said in this one, and what is said of this one comes before other news.
        _isFound = isFound;
        var macros = isFound ? OnFoundNavMacros : OnWrongNavMacros;
        if (Game.Find<NotePanel>() is { } notes)
        {
            notes.Withdraw(Notes);
            notes.PutFirst(() => Activities.FoundAndRunMacros(macros));
        }
        else
        {
            Activities.FoundAndRunMacros(macros);
        }

        if (!isFound)
            return;
        if (AutoComplete)
            Activities.StartRoutine(StopOnceTheFindIsTold());
    }

    /// <summary>
    /// The game ends once the find has been told: until then the child stays hidden and the house's talks wait, so that being
    /// found is what the player sees on coming into her room, not a talk that begins there.
    /// </summary>
    private IEnumerator StopOnceTheFindIsTold()
    {
        for (var waited = 0f; waited < MostSecondsToTellTheFind && Game.Find<NotePanel>()?.HasAny(Notes) == true; waited += Time.Delta)
            yield return null;
        if (_isActive)
            Activities.StopActivity(Name);
    }
}
