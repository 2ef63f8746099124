namespace Vantoro.Fennick;

/// <summary>
/// Carries one player activity in a room. Stopping it means it happened and costs its time; cancelling means it never did.
/// </summary>
public abstract class ActivityController : ManagedBehaviour, INamed
{
    [Authored] private string _activity = "";
    private string _sceneName = "";
    private bool _hasClaimedActivity;

    /// <summary>The name of the activity record.</summary>
    public new string Name
    {
        get => _activity;
        set => throw new InvalidOperationException("Can't rename activity through code");
    }

    /// <summary>The place the controller belongs to.</summary>
    public string SceneName
    {
        get => _sceneName;
        set => throw new InvalidOperationException("Can't change navigation through code");
    }

    protected static ActivityService Activities => ActivityService.Instance;

    /// <summary>False for a controller that each of several rooms has its own of, where no one of them stands for the activity.</summary>
    protected virtual bool RegistersByName => true;

    private bool _isActivityRunning;
    private ActivityTimeCostIndicator? _activityTimeCostIndicator;

    /// <summary>For subclasses to mark their own play with.</summary>
    protected bool IsActivityRunning { get => _isActivityRunning; set => _isActivityRunning = value; }

    protected ActivityTimeCostIndicator? ActivityTimeCostIndicator { get => _activityTimeCostIndicator; private set => _activityTimeCostIndicator = value; }

    public abstract void StartActivity();

    public abstract void StopActivity();

    /// <summary>Drops the activity free of charge, if it is the one running.</summary>
    public virtual bool CancelActivity()
    {
        var wasStarted = HasStartedActivity();
        if (wasStarted)
            Activities.CancelActivity(this);
        return wasStarted;
    }

    /// <summary>Asks whether the activity may run now; a refusal shows its prompt.</summary>
    public virtual bool CanStartActivity() => Activities.CanRunActivity(_activity, true, true);

    public virtual bool HasStartedActivity() => Activities.IsActivityStarted(_activity);

    public void TryCancelActivity() => CancelActivity();

    protected override void OnAwake()
    {
        base.OnAwake();
        _sceneName = SceneObject.Scene?.Name ?? "";
        ActivityTimeCostIndicator = GetInChildren<ActivityTimeCostIndicator>();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
        if (RegistersByName) Game.RegisterByName(this);
    }

    protected override void OnDestroy()
    {
        // The story may take the player out of a room in the middle of something; that must not block the rest of the day.
        if (_hasClaimedActivity && Game.IsReady() && !App.IsQuitting && HasStartedActivity())
            OnAbandoned();
        base.OnDestroy();
    }

    /// <summary>The room has gone while the activity ran.</summary>
    protected virtual void OnAbandoned()
    {
        Activities.CancelActivity(this);
        Hud.Show(Activities);
    }

    /// <summary>The player's own attempt: a refusal is told why.</summary>
    protected bool TryStart()
    {
        var isAccepted = Activities.TryStartActivity(this);
        _hasClaimedActivity |= isAccepted;
        if (!isAccepted)
            Activities.ExplainRefusal(Name);
        return isAccepted;
    }

    protected bool TryStop() => Activities.TryStopActivity(this);

    protected void BelongTo(string place) => _sceneName = place;
}
