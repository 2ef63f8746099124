/*
 * Carries a timed buff from its start to its expiry. Copy makes a fresh one from a rule or a save,
 * Start dates it and hands Expire to a new ProgressTracker, and Progress then pulls the elapsed
 * time from that tracker into TimeActive. The tracker or Stop ends it through Expire, which runs
 * the finishing macros and raises OnCompletedOrStopped, the event by which CharacterMoodMatrix
 * drops the buff. Start has to come before Progress, which otherwise finds no tracker to read.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>What ends a buff early. One that ends with the chapter lasts its duration.</summary>
public enum EndsAfter { Duration, Day, Chapter }

/// <summary>Marks a text field as naming a <see cref="Buff"/>.</summary>
public sealed class BuffAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(Buff), includeChildClasses);

/// <summary>A timed influence on the child's emotions. The rule record is never started; the mood model runs copies of it.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class Buff : ArticyRule, IBuff
{
    /// <summary>
    /// In days; also the Duration that Create gives a persistent buff, which still gets a tracker
    /// when it starts.
    /// </summary>
    public const float MaxDuration = 1000f;
    private const float LeastFeeling = 0.1f;
    private const string _toStringFormat = "Name: {0}\nDuration: {1}\nIsPersistent: {2}\nElapsed: {3}\nIsActive: {4}\nInfluences: \n{5}";

    [JsonProperty("OnStart")] private List<string> _onStartMacros = [];
    [JsonProperty("OnFinish")] private List<string> _onFinishMacros = [];
    [JsonProperty("Labels")] private List<string> _labels = [];

    public Buff() { }

    public Buff(BuffDataHolder holder) : base(holder)
    {
        (Duration, EndsAfter, _labels) = (holder.duration, holder.endsAfter.ByName<EndsAfter>(), holder.labels_SO.Names());
        // Amounts between -0.1 and 0.1 are left out, and the cast cuts the rest toward zero: 2.7
        // becomes 2 and -2.7 becomes -2. A feeling that names no CharacterMode throws. Curve None
        // turns into the empty name, which means a constant amount.
        foreach (var (feeling, amount, duration, curve) in holder.BuffFeelingsList.Where(entry => MathF.Abs(entry.amount) >= LeastFeeling))
            Influences.Add(new(Enum.Parse<CharacterMode>(feeling), (int)amount, duration,
                curve == Articy.TRVK.Curve.None ? "" : $"{curve}"));
    }

    public event Action<Buff>? OnCompletedOrStopped;

    /// <summary>
    /// Kept in saves together with DayAppledPeriod, since a restart computes the buff's age from
    /// these two.
    /// </summary>
    public int DayApplied { get; set; }

    /// <summary>The part of the day that had passed when it started.</summary>
    public float DayAppledPeriod { get; set; }

    /// <summary>In days.</summary>
    [Bounds(0.01, MaxDuration)] public float Duration { get; set; }

    public EndsAfter EndsAfter { get; set; }
    public List<BuffInfluencer> Influences { get; set; } = [];
    public List<CharacterMode> DisabledIn { get; set; } = [];

    /// <summary>Its influences never age.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>
    /// Set by Expire and cleared by Start, so expired buffs must be sorted out before a restart or
    /// they would run again.
    /// </summary>
    public bool HasExpired { get; set; }

    // These are written but never read back: starting the buff sets them.
    public float TimeActive => _timeActive;
    public bool IsApplied => _isApplied;
    public bool IsActive => _isActive;

    // Saves repeat both lists under these names. They are copies, so that reading a save cannot add each line a second time.
    public string[] OnStartMacros => [.. _onStartMacros];
    public string[] OnFinishMacros => [.. _onFinishMacros];

    [JsonIgnore] public ProgressTracker? ProgressTracker { get; private set; }
    [JsonIgnore] public IEnumerable<string> Labels => _labels;

    /// <summary>
    /// The elapsed days as of the last Progress call, not a running clock.
    /// </summary>
    private float _timeActive;
    private bool _isApplied;
    private bool _isActive;

    /// <summary>Without a duration the buff is persistent.</summary>
    public static Buff Create(string name, float? duration, EndsAfter endsAfter, bool isApplied, List<string> labels,
        List<BuffInfluencer> influences, List<CharacterMode> disabledIn, List<string> onStartMacros, List<string> onFinishMacros) => new()
        {
            Name = name,
            Duration = duration ?? MaxDuration,
            IsPersistent = duration is null,
            EndsAfter = endsAfter,
            _isApplied = isApplied,
            _labels = labels,
            Influences = influences,
            DisabledIn = disabledIn,
            _onStartMacros = onStartMacros.ConvertAll(line => line.Trim()),
            _onFinishMacros = onFinishMacros.ConvertAll(line => line.Trim()),
        };

    public static bool Persistant(IBuff buff) => buff.IsPersistent;
    public static bool Active(IBuff buff) => buff.IsActive;

    /// <summary>An unstarted buff with the same data.</summary>
    public Buff Copy()
    {
        // The round trip through JSON carries over just what is serialized. The tracker is
        // ignored, and IsApplied, IsActive and TimeActive have no setter to read them back, so the
        // copy has them at false and 0 and Start accepts it. DayApplied and DayAppledPeriod do
        // survive.
        var settings = JsonDotNetDataSerializer.DefaultSettings;
        return JsonConvert.DeserializeObject<Buff>(JsonConvert.SerializeObject(this, settings), settings)!;
    }

    /// <summary>
    /// As a condition the rule holds while the child has a buff with this name or label; without a
    /// Character it is false.
    /// </summary>
    public override bool IsValidAsCondition() => Game.Find<Character>()?.MoodMatrix.HasBuffOrBuffWithLabel(Name) ?? false;
    /// <summary>
    /// Gives the first match or null, though a buff may hold several influences on one state.
    /// </summary>
    public BuffInfluencer? FindInfluence(CharacterMode mode) => Influences.Find(influence => influence.State == mode);
    public bool HasInfluence(CharacterMode mode) => FindInfluence(mode) is not null;
    public float GetTimeRemaining() => Duration - TimeActive;
    /// <summary>
    /// Mixes two sources: the days left follow TimeActive, the percentage asks the tracker
    /// directly. A 4-day buff one day in reads "3d / 4d (25%)"; a persistent one stays at 0%.
    /// </summary>
    public string GetTimeRemainingString() => $"{GetTimeRemaining()}d / {Duration}d ({GetProgress() * 100f}%)";

    /// <summary>A restart, after a load, keeps the buff's age and runs no macros.</summary>
    public void Start(bool isRestart)
    {
        // Guards against a second fresh start, which would reset the age and run the starting
        // macros twice.
        if (!isRestart && IsApplied)
        {
            Log.Warning(TRVKCategory.Editor, $"Buff was already applied and we are not set to restart it. Wont start: {Name}");
            return;
        }

        (HasExpired, _isApplied) = (false, true);
        Log.Verbose(TRVKCategory.Game, $"Buff '{Name}' is starting ");
        if (!isRestart)
        {
            var time = GameTimeService.Instance;
            (_timeActive, DayApplied, DayAppledPeriod) = (0f, time.Day, ProgressTracker.GetTimeOfDayPercentage(time.PeriodOfDay));
        }

        // The old tracker is stopped before it is replaced, so that two of them do not count for
        // one buff.
        ProgressTracker?.Stop();
        ProgressTracker = new ProgressTracker(Duration, DayApplied, DayAppledPeriod, Expire);
        Enable();
        if (!isRestart)
            RunMacros(_onStartMacros);
    }

    /// <summary>
    /// Ending a buff by hand is a full expiry, with finishing macros and event.
    /// </summary>
    public void Stop() => Expire();

    public void Expire()
    {
        if (HasExpired)
        {
            Log.Warning(TRVKCategory.Editor, $"Buff {Name} has already expired");
            return;
        }

        (_isActive, HasExpired, _isApplied) = (false, true, false);
        RunMacros(_onFinishMacros);
        OnCompletedOrStopped?.Invoke(this);
        ProgressTracker?.Stop();
        ProgressTracker = null;
        Log.Info(TRVKCategory.Game, $"Buff {Name} has expired");
    }

    /// <summary>
    /// Enable and Disable flip the flag and nothing else; the tracker goes on counting.
    /// </summary>
    public void Enable()
    {
        Log.PrintIf(TRVKCategory.Buff, LogVerbosity.Verbose, !IsActive, $"Activating buff{Name}");
        _isActive = true;
    }

    public void Disable()
    {
        Log.PrintIf(TRVKCategory.Buff, LogVerbosity.Verbose, IsActive, $"Deactivating {Name}");
        _isActive = false;
    }

    /// <summary>Brings <see cref="TimeActive"/> up to date.</summary>
    public void Progress()
    {
        // An expired buff has no tracker and keeps its last TimeActive without complaint.
        if (ProgressTracker is not null)
            _timeActive = ProgressTracker.Elapsed;
        else if (!HasExpired)
            Log.PrintOnce(TRVKCategory.Buff, LogVerbosity.Error, $"{Name}:Progress()", $"Buff {Name} has no ProgressTracker");
    }

    public float GetProgress()
    {
        // The order matters: a persistent buff answers 0 even once expired, and an expired one
        // answers 1 before its missing tracker could be reported as an error.
        if (IsPersistent)
            return 0f;
        if (HasExpired)
            return 1f;
        if (ProgressTracker is null)
            Log.Error(TRVKCategory.Buff, $"Buff has no progress tracker: {Name}");
        return ProgressTracker?.GetProgress() ?? 0f;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, _toStringFormat, Name, Duration, IsPersistent,
        TimeActive, IsActive, string.Join('\n', Influences));

    protected override void OnPostProcess()
    {
        base.OnPostProcess();
        // Loads the curves of the rule early. Copies do not inherit them and load theirs on first
        // use.
        Influences.ForEach(influence => influence.PostProcess());
    }

    private void RunMacros(List<string> lines)
    {
        // The first word picks the executor, which receives the whole line, itself included.
        // Create trims its lines, as a leading space would leave words[0] empty. The loop does not
        // wait for a macro to finish, and an unknown name is logged while the remaining lines
        // still run.
        foreach (var words in lines.Select(line => line.Split(' ')))
        {
            if (DialogueService.Instance.Settings.MacroSettings.GetMacroExecutor(words[0]) is { } executor)
                GameManager.Instance.StartRoutine(executor.Execute(words));
            else
                Log.Error(TRVKCategory.Buff, $"Macro named: {words[0]} does not exist. Could not trigger macro in: {Name}");
        }
    }
}
