namespace Vantoro.Fennick.Model;

/// <summary>A long-running activity with macros for its start and its stop.</summary>
public class StartableActivity : PromptActivity
{
    public StartableActivity() { }

    public StartableActivity(ActivityItemDataHolder holder) : base(holder) =>
        FillValues(this, [.. holder.OnStartMacros], [.. holder.OnStopMacros], holder.autoStart);

    [MacroLines] public List<string> OnStartMacros { get; set; } = [];
    [MacroLines] public List<string> OnStopMacros { get; set; } = [];
    public bool AutoStart { get; set; }

    protected static ActivityService Activities => ActivityService.Instance;

    public static void FillValues(StartableActivity activity, List<string> startMacros, List<string> stopMacros, bool autoStart) =>
        (activity.OnStartMacros, activity.OnStopMacros, activity.AutoStart) = (startMacros, stopMacros, autoStart);

    // Each kind that runs for a while says how it starts and stops; a record of this base kind is a content mistake.
    public virtual void Start() => throw new NotSupportedException($"Activity {Name} is of no kind that can be started");

    public virtual void Stop() => throw new NotSupportedException($"Activity {Name} is of no kind that can be stopped");
}
