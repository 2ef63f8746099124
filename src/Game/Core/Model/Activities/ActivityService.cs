namespace Vantoro.Fennick;

/// <summary>The one authority over activities: refuses, starts, stops and charges them. Also hosts routines that outlive scenes.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules, 100)]
public sealed partial class ActivityService : Service<ActivityService>
{
    private const string ForcedTutorialActivity = "ForcedTutorialActivity";
    private const string LastActivity = "LastActivity";

    private Activity? _activeActivity;
    private Activity? _previousActivity;

    // What was begun with its cost in sight or not, for the charge at its end: by then its badge has stepped aside.
    private (Activity Activity, bool WasSaid)? _begun;
    private List<string>? _previousCostActivitySharedLabels;

    public delegate void OnActivityChangeDelegate(Activity activity);

    public event OnActivityChangeDelegate? OnActivityChange;
    public event Action<Activity>? OnActivityRan;

    public bool IsVavezirOpen { get; set; }

    public Activity? ActiveActivity
    {
        get => _activeActivity;
        set
        {
            _activeActivity = value;
            if (value is not null)
                OnActivityChange?.Invoke(value);
        }
    }

    public int RemainingTimeUnits => UnitsInPeriod - GameTime.MinorPeriod + 1;

    private static GameTimeService GameTime => GameTimeService.Instance;
    private static int UnitsInPeriod => GameTime.GetMajorTimePeriod()?.NumMinorPeriods ?? 0;

    public bool IsAnyActivityStarted() => _activeActivity is not null;

    public bool IsActivityStarted(string activityName) => _activeActivity?.Name == activityName;

    /// <summary>Makes the next activity pay even if it shares a label with the last.</summary>
    public void SetPreviousCostActivitySharedLabelsToNull() => _previousCostActivitySharedLabels = null;

    public bool StartActivity(string activityName)
    {
        if (FindStartable(activityName) is not { } activity)
            return false;

        (activity as StartableActivity)?.Start();
        Begin(activity);
        return true;
    }

    /// <summary>Starts a record made in code: the rule of its name must allow it, and the record itself then runs.</summary>
    public bool StartActivity(StartableActivity? startableActivity)
    {
        if (startableActivity is null || FindStartable(startableActivity.Name) is null)
            return false;

        startableActivity.Start();
        Begin(startableActivity);
        return true;
    }

    /// <summary>Starts the controller's activity; the controller drives it from there.</summary>
    public bool TryStartActivity(ActivityController controller)
    {
        if (FindStartable(controller.Name) is not { } activity)
            return false;

        Begin(activity);
        return true;
    }

    /// <summary>Starts an activity through its global controller, going to the controller's scene first.</summary>
    public bool TryStartActivityFromName(string activityName)
    {
        if (FindStartable(activityName) is not { } activity)
            return false;

        var controller = SceneObject.FindAll<ActivityController>().FirstOrDefault(candidate => candidate.Name == activityName);
        if (controller is not IGlobalActivityController global)
        {
            ReportMissingController(activityName);
            return false;
        }

        EngineLog.Info($"Found controller for activity  : {activityName} and for scene : {GameTime.Place}");
        if (controller.SceneName != GameTime.Place)
            GoToScene(controller.SceneName);

        NoteWhetherSaid(activity);
        ActiveActivity = activity;
        global.ForceStartActivity();
        Publish(activity);
        return true;
    }

    /// <summary>Ends and charges the controller's activity. True once it has ended, even if the charge was refused.</summary>
    public bool TryStopActivity(ActivityController? controller)
    {
        if (!Exists(controller) || !IsOngoing("Unable to stop activity ", controller.Name) || !IsRunning(controller.Name))
            return false;

        ActiveActivity = null;
        Finish(controller.Name);
        return true;
    }

    public void TryStopActivityFromName(string activityName)
    {
        if (!IsOngoing("Unable to stop activity ", activityName) || !IsRunning(activityName))
            return;

        ActiveActivity = null;
        var controller = SceneObject.FindAll<ActivityController>()
            .FirstOrDefault(candidate => candidate.Name == activityName && candidate.SceneName == GameTime.Place);
        if (controller is null)
        {
            ReportMissingController(activityName);
            Publish(null);
            return;
        }

        controller.StopActivity();
        Finish(controller.Name);
    }

    /// <summary>Charges while the activity still counts as running, so the charge is never refused.</summary>
    public void StopActivity(string activityName)
    {
        if (!IsOngoing("Unable to stop activity ", activityName) || FennickRules.Get<Activity>(activityName) is not { } activity)
            return;

        (activity as StartableActivity)?.Stop();
        Publish(null);
        RunActivity(activityName);
        ActiveActivity = null;
    }

    /// <summary>Ends the activity first, so the charge is checked in full.</summary>
    public void StopActivity(StartableActivity? startableActivity)
    {
        if (startableActivity is not { Name: var name } || !FennickRules.Contains<Activity>(name) || !IsOngoing("Unable to stop activity ", name))
            return;

        ActiveActivity = null;
        startableActivity.Stop();
        Publish(null);
        RunActivity(name);
    }

    public void CancelActivity(string activityName)
    {
        if (!IsOngoing("Unable to cancel activity ", activityName) || !IsRunning(activityName))
            return;

        ActiveActivity = null;
        _begun = null;
        Publish(null);
    }

    public void CancelActivity(ActivityController? controller)
    {
        if (Exists(controller))
            CancelActivity(controller.Name);
    }

    /// <summary>Runs and charges an activity now, whether or not it was started.</summary>
    public void RunActivity(string activityName)
    {
        var activity = FennickRules.Get<Activity>(activityName);
        if (!CanRunActivity(activity, displayPrompt: false, log: true))
        {
            if (activityName is not ("WashSink" or "WashTub"))
                Log.Warning(TRVKCategory.Activity, $"Trying to run activity \"{activityName}\" but is not allowed");
            return;
        }

        TellOfAnUnsaidCost(activity);
        CallBackIfNeeded(activity);
        var isFree = IsCurrentActivitySharingCostWithPrevious(activity);
        var cost = ChargeNow(activity);
        var passesNoon = MiddayMeal.IsPassedOverBy(activity);
        GlobalProperties.Set(LastActivity, activity.Name, true);
        _previousCostActivitySharedLabels = activity.SharedCostWithLabel;

        activity.Run();
        if (passesNoon)
            MiddayMeal.HadWhileAway();
        OnActivityRan?.Invoke(activity);
        foreach (var handler in Game.FindAll<ActivityRunHandler>())
            handler.OnActivityRun(activity.Name);

        _previousActivity = activity;
        if (GlobalProperties.Get(ForcedTutorialActivity, "") == activity.Name)
            GlobalProperties.Set(ForcedTutorialActivity, "None");

        // What the activity did and the time it took are kept, should the game end before the next save; a walk to a room is not.
        if (activity is not NavigationActivity)
            SaveService.Instance.KeepSoon();
        if (isFree)
            Log.Verbose(TRVKCategory.Activity, $"Running activity '{activity.Name}' for free due to shared label");
        else
            Charge(activity, cost);
    }

    public void AddDialogue(string dialogueName)
    {
        var name = dialogueName.Replace("#", "");
        if (!FrameworkRules.Contains<IGameEvent>(name))
            Log.Error(TRVKCategory.Game, $"Unable to add dialogue {name} as it doesn't exist");
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        // What the last game began is not this one's to charge.
        _begun = null;
        CacheCostAndLabels();
    }

    /// <summary>
    /// What running it now takes of the day: nothing after an activity it shares its cost with, and for her care no more than
    /// is left, so that the evening is never overdrawn; and what it moves the clock over, as the shift takes the rest of the
    /// morning and the noon. The badges say this, and it is what the day loses.
    /// </summary>
    public int CostNow(Activity activity) => ChargeNow(activity) + UnitsMovedOver(activity);

    private int ChargeNow(Activity activity) =>
        IsCurrentActivitySharingCostWithPrevious(activity) ? 0
        : IsCare(activity) ? Math.Clamp(RemainingTimeUnits, 0, activity.Cost)
        : activity.Cost;

    /// <summary>The units from now to the start of the part of the day that its run moves the clock to, when that is later today.</summary>
    private static int UnitsMovedOver(Activity activity) =>
        activity.MovesClockTo is var to && GameTimeService.IsUsedPeriod(to) && GameTimeService.IsUsedPeriod(GameTime.PeriodOfDay)
        && to > GameTime.PeriodOfDay && GameTime.MinorPeriod is >= 1 and <= 3
            ? GameTimeService.CalculateMinorPeriodDistance(GameTime.PeriodOfDay, GameTime.MinorPeriod, to, 1)
            : 0;

    /// <summary>For one charged only once what it opens is over, as homework after its talk: whether its cost was in sight as it began.</summary>
    public void NoteBegun(string activityName)
    {
        if (FennickRules.Get<Activity>(activityName) is { } activity)
            NoteWhetherSaid(activity);
    }

    private void NoteWhetherSaid(Activity activity) => _begun = (activity, CostNow(activity) == 0 || ActivityCostIndicator.IsShowing(activity.Name));

    /// <summary>
    /// Whatever takes some of the day says so before it is begun, on a clock badge beside what begins it: one that took time
    /// with none in sight is a fault of the place that began it, named here so that a play or a wander finds it.
    /// </summary>
    private void TellOfAnUnsaidCost(Activity activity)
    {
        // A walk or a tap run while a search or a letter is under way is charged on its own, and leaves the record of the begun one.
        var wasSaid = _begun is { } begun && begun.Activity == activity
            ? begun.WasSaid
            : CostNow(activity) == 0 || ActivityCostIndicator.IsShowing(activity.Name);
        if (_begun?.Activity == activity)
            _begun = null;
        if (!wasSaid)
            Log.Error(TRVKCategory.Activity, $"'{activity.Name}' took {CostNow(activity)} of the day's time with no clock badge saying so before it began, in {GameTime.Place}");
    }

    private static void Charge(Activity activity, int cost)
    {
        if (activity.Comfort != 0)
            ChildProperties.AddToNeed(ChildProperties.Comfort, activity.Comfort);

        if (activity is not NavigationActivity || activity.Name == "GoToOutsideShop")
        {
            AnalyticsService.Instance.LogEvent("activity_done", new() { ["activity_type"] = activity.Name.ToLowerInvariant() });
            Log.Info(TRVKCategory.Activity, $"Running activity '{activity.Name}'");
        }

        GameTime.UpdateMinorPeriod(GameTime.MinorPeriod + cost);
    }

    private Activity? FindStartable(string activityName)
    {
        if (_activeActivity is not null)
        {
            Log.Info(TRVKCategory.Activity, $"Can't start a new activity while {_activeActivity.Name} is still ongoing");
            return null;
        }

        var activity = FennickRules.Get<Activity>(activityName);
        if (!CanRunActivity(activity, displayPrompt: true, log: true))
            return null;

        CallBackIfNeeded(activity);
        return activity;
    }

    // Before the activity sets her whereabouts of its own, so that leaving her pastime does not undo them.
    private void CallBackIfNeeded(Activity activity)
    {
        if (activity.Restrictions.Exists(name => name.StartsWith("ChildAvailable", StringComparison.OrdinalIgnoreCase)))
            IndependenceInteractionState.CallBack();
    }

    private void Begin(Activity activity)
    {
        NoteWhetherSaid(activity);
        ActiveActivity = activity;
        Publish(activity);
    }

    private void Finish(string activityName)
    {
        // Emptied first, so that listeners also hear of the same activity done twice in a row.
        GlobalProperties.Set(LastActivity, "", true);
        GlobalProperties.Set(LastActivity, activityName, true);
        Publish(null);
        RunActivity(activityName);
    }

    private static void Publish(Activity? running)
    {
        GlobalProperties.Set("IsOnGoingActivity", running is not null, true);
        GlobalProperties.Set("CurrentActivity", running?.Name ?? "", true);
    }

    private bool IsRunning(string activityName) =>
        FennickRules.Get<Activity>(activityName) is { } activity && IsActivityStarted(activity.Name);

    private bool IsOngoing(string unable, string activityName)
    {
        if (_activeActivity is null)
            Log.Warning(TRVKCategory.Activity, $"{unable}{activityName} since there is no activity ongoing");
        return _activeActivity is not null;
    }

    private static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] ActivityController? controller)
    {
        if (controller.IsAlive())
            return true;

        EngineLog.Error("Activity controller is null");
        return false;
    }

    private static void ReportMissingController(string activityName) =>
        EngineLog.Error($"Didn't find controller for activity  : {activityName} and for scene : {GameTime.Place}");

    private static void GoToScene(string sceneName)
    {
        var place = FennickRules.Contains<INavigation>(sceneName) ? sceneName
            : FennickRules.ClosestKey<INavigation>(sceneName) is { Length: > 0 } near ? near : sceneName;
        Macro.Navigation.GoTo(["", place]);
    }
}
