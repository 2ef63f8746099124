namespace Vantoro.Fennick;

/// <summary>A scene command that starts an activity record made in code.</summary>
public abstract class AbstractActivityHandler : AbstractCommandHandler
{
    [Authored] private string activityType = "";
    private StartableActivity? _activity;

    protected StartableActivity? Activity { get => _activity; set => _activity = value; }

    protected string ActivityType => activityType;

    public abstract bool CheckComponents();

    public abstract void InitializeActivity();

    public virtual void StartActivity()
    {
        if (Activity is null)
            return;

        Activity.Name = activityType;
        ActivityService.Instance.StartActivity(Activity);
    }

    public virtual bool IsActivityRunning()
    {
        if (Activity is null)
            Log.Verbose(TRVKCategory.Activity, "Activity null", this);
        return Activity?.IsRunning ?? false;
    }

    public string? GetActivityName() => Activity?.Name;

    // A handler starts its own activity when run, so it has no command key to miss.
    protected override void OnGameLoaded() { }
}
