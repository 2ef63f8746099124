/*
 * Holds the data of one activity and carries out its effects when it runs. A record is filled from
 * an authored holder, by property or through FillValues, and OnInitialise then corrects its cost
 * and name. ActivityService decides whether it may run, from CanRun, the restrictions, the labels
 * and the cost, then calls Run and charges the time itself. Run and Prepare work through the
 * shared execution history, the macros and the tutorial queue, and subclasses can override them.
 * The label list and the clock target are cached, so changes to their sources must reset them.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick.Model;

/// <summary>Something the player can spend time on: what it costs, what it does and when it is allowed.</summary>
[DataModel(0, DataModelMode.DontSave)]
public class Activity : ArticyRule, IProgress, IRun, ILabelled, INicelyNamed
{
    public Activity() { }

    public Activity(ActivityItemDataHolder holder) : base(holder)
    {
        Navigation = holder.navigation_SO.NameOrEmpty();
        // Navigation "Kitchen" and name "Cook" give "Kitchen/Cook"; without a navigation the name
        // stands alone.
        NiceName = Navigation.Length > 0 ? $"{Navigation}/{Name}" : Name;
        Tutorial = holder.tutorial_SO.NameOrEmpty();
        Cost = (int)holder.cost;
        IsInteractionMenuActivity = holder.isInteractionMenuActivity;
        Buffs = holder.buffs_SO.Names();
        _labels = holder.labels_SO.Names();
        Restrictions = holder.restrictions_SO.Names();
        SharedCostWithLabel = holder.sharedLabels_SO.Names();
        // Without a hobby the related name stays empty and both skill values stay zero.
        if (holder.hobbySO is { } hobby)
        {
            RelatedHobby = hobby.Name;
            HobbySkillupValueOnSuccess = holder.hobbySkillupValueOnSuccess;
            HobbySkillupValueOnFailure = holder.hobbySkillupValueOnFailure;
        }

        EndDialogueTechnicalName = holder.EndDialogueReference.GetObject()?.TechnicalName ?? "";
        Comfort = holder.comfort;
        if (!string.IsNullOrEmpty(holder.runMacro))
            RunMacros.Add(holder.runMacro);
        // Added after the authored macro, so it is started last. FillValues replaces the whole
        // list and adds no such line.
        RunMacros.Add($"fire GlobalEvent/Activity/{Name}");
    }

    [RuleName<INavigation>] public string Navigation { get; set; } = "";

    [JsonProperty("TutorialNotification")]
    public string Tutorial { get; set; } = "";

    [RuleName<Buff>, Distinct] public List<string> Buffs { get; set; } = [];
    [MacroLines] public List<string> RunMacros { get; set; } = [];
    public bool IsInteractionMenuActivity { get; set; }

    /// <summary>In minor periods.</summary>
    [Bounds(0)] public int Cost { get; set; }

    /// <summary>
    /// Assigning drops the cached LabelList; adding to the stored list in place would leave that
    /// copy stale.
    /// </summary>
    [JsonProperty("Labels"), Distinct]
    protected List<string> StoredLabels { get => _labels; set => (_labels, _labelList) = (value, null); }

    /// <summary>An activity is free straight after one that shares any of these labels.</summary>
    [JsonProperty("SharedLabels"), RuleName<Label>, Distinct]
    public List<string> SharedCostWithLabel { get; set; } = [];

    [Distinct] public List<string> Restrictions { get; set; } = [];
    /// <summary>
    /// Added to the child's comfort when the run is charged; a run that is free through a shared
    /// label does not add it.
    /// </summary>
    [Bounds(-100, 100)] public int Comfort { get; set; }
    public string EndDialogueTechnicalName { get; set; } = "";
    [RuleName<Hobby>] public string RelatedHobby { get; set; } = "";
    public int HobbySkillupValueOnSuccess { get; set; }
    public int HobbySkillupValueOnFailure { get; set; }
    /// <summary>
    /// ActivityService tells what is ongoing from its own active record, not from this flag.
    /// </summary>
    public bool IsRunning { get; set; }
    public bool HasRun { get; set; }
    public string NiceName { get; set; } = "";

    private List<string> _labels = [];
    private List<string>? _labelList;
    /// <summary>
    /// Null until MovesClockTo is first read. The result is then kept, so RunMacros must be
    /// complete by that time; FillValues clears it.
    /// </summary>
    private TimeOfDayPeriod? _movesClockTo;

    /// <summary>
    /// The part of the day its macros move the clock on to, as the shift's to the afternoon; what lies between is taken
    /// without a charge, and the badges say it. Undefined for most.
    /// </summary>
    [JsonIgnore]
    public TimeOfDayPeriod MovesClockTo => _movesClockTo ??= RunMacros
        .Select(line => line.Split(' '))
        .Where(words => words is ["major", _] && Enum.TryParse<TimeOfDayPeriod>(words[1], ignoreCase: true, out _))
        .Select(words => Enum.Parse<TimeOfDayPeriod>(words[1], ignoreCase: true))
        .LastOrDefault();

    [JsonIgnore]
    public IEnumerable<string> Labels => _labels;

    /// <summary>The labels as a list, made once and kept.</summary>
    [JsonIgnore]
    public List<string> LabelList => _labelList ??= [.. _labels];

    private static ExecutionHistory History => GameManager.Instance.ExecutionHistoryHandler.ActivitiesHistory;

    /// <summary>Fills a record in one call, for content tools. The tutorial's property is taken for the tools' sake and not kept.</summary>
    public static void FillValues(Activity activity, string name, string navigation, string tutorial, string tutorialProperty,
        List<string> runMacros, int cost, List<string> labels, List<string> sharedLabels, List<string> restrictions, bool isInteractionActivity)
    {
        (activity.Name, activity.Navigation, activity.Tutorial) = (name, navigation, tutorial);
        (activity.RunMacros, activity.Cost, activity.IsInteractionMenuActivity, activity._movesClockTo) = (runMacros, cost, isInteractionActivity, null);
        (activity._labels, activity._labelList, activity.SharedCostWithLabel, activity.Restrictions) = (labels, null, sharedLabels, restrictions);
    }

    /// <summary>
    /// As a condition, an activity holds when the history has it executed today.
    /// </summary>
    public override bool IsValidAsCondition() => History.WasExecutedToday(Name);

    /// <summary>
    /// Asked before shared labels and restrictions, so false refuses even an activity that would be
    /// free.
    /// </summary>
    public virtual bool CanRun() => true;

    public virtual float GetProgress() => 0f;

    /// <summary>Readies the activity's place and tutorial.</summary>
    public virtual void Prepare()
    {
        if (Navigation.Length > 0)
            PrepareNavigation();
        if (!HasRun && Tutorial.Length > 0)
            QueueTutorial();
        if (Name == "ApplyBandage")
            GameEventService.Fire("UIPanel/ShowBandaidPanel", ActivityService.Instance);
    }

    public virtual void Run()
    {
        HasRun = true;
        // Must come before the history is incremented: the prompt tests whether the name was ever
        // executed, and a first run would otherwise look like a repeat and queue no tutorial.
        TryPromptTutorialIfAny();
        History.IncrementHistory(Name);
        ActivityService.Instance.FoundAndRunMacros(RunMacros);
    }

    public virtual void TryPromptTutorialIfAny()
    {
        if (Tutorial.Length == 0)
            return;

        if (History.HasExecuted(Name))
            Log.Verbose(TRVKCategory.Activity,
                $"Tutorial was executed previously, will not run tutorial {Tutorial} again for activity {Name}");
        else
            QueueTutorial();
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        // The charge adds the cost to the current minor period, so a negative one would turn the
        // clock back. Math.Clamp in ActivityService would also throw for a care activity with a
        // maximum below zero.
        Cost = Math.Max(Cost, 0);
        if (string.IsNullOrEmpty(Name))
            Name = "DummyName";
    }

    /// <summary>
    /// Null when no rule has the name, or when the rule found is not a Navigation.
    /// </summary>
    protected Navigation? FindNavigation() => FennickRules.Get<INavigation>(Navigation) as Navigation;

    private void PrepareNavigation()
    {
        if (FindNavigation() is not { } place)
        {
            EngineLog.Error($"Unable to find navigation with name {Navigation} for activity {Name}");
            return;
        }

        // The place is unlocked only when the player is elsewhere, but the target below is set
        // either way.
        if (GameTimeService.Instance.Place != place.SceneName)
            place.Unlock();
        // Holds the scene's name, which may differ from the rule's name in Navigation.
        GlobalProperties.Set("Navigation/NavigateTo", place.SceneName);
    }

    /// <summary>
    /// Does nothing when no UpperPanel is found.
    /// </summary>
    private void QueueTutorial() => Game.Find<UpperPanel>()?.QueueNotification<TutorialNotification>(Tutorial);
}
