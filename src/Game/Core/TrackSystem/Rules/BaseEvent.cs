/*
 * Holds what story nodes share: settings copied from a data holder, the lock that a preceding node
 * lifts, a run check and helpers for saving children. Subclasses supply the state changes and may
 * extend CanRun or replace it. A check reports through Verdict, which logs the reason and hands
 * the answer back. Containers save with SaveChildren and restore with LoadChildren, which agree
 * that a NotStarted container has no children to store.
 */
namespace Vantoro.Fennick;

/// <summary>Any node of the story graph: a container such as a track, or an event that runs a dialogue.</summary>
public abstract class BaseEvent : ArticyRule
{
    protected BaseEvent() { }

    protected BaseEvent(BaseEventDataHolder holder) : base(holder)
    {
        // On this early return the settings below keep their defaults, so the record counts as
        // unlocked and has no conditions. Constructors of derived classes still go on with their
        // own part.
        if (holder.ArticyRef.GetObject() is not { } source)
        {
            Log.Error(TRVKCategory.Tracks, $"BaseEvent data holder : {holder.Name} has no valid ArticyRef");
            return;
        }

        // The graph node's name wins; the holder's is used when that one is empty.
        DisplayName = source.DisplayName.Length > 0 ? source.DisplayName : holder.DisplayName;
        IsStartingNode = holder.IsStartingNode;
        IsEndingNode = holder.IsEndingNode;
        IsInitiallyLockedFromPrecedingNode = holder.IsInitiallyLockedFromPreceedingNode;
        RawStartedInstructionReference = holder.RawStartedInstructionReference;
        RequiredConditions = holder.RequiredConditions;
    }

    public string DisplayName { get; set; } = "";
    public bool IsStartingNode { get; set; }
    public bool IsEndingNode { get; set; }
    public bool IsInitiallyLockedFromPrecedingNode { get; set; }

    /// <summary>Set when a finished node leads here; nothing clears it again.</summary>
    public bool UnlockedFromProceedingNode { get; set; }

    public string RawStartedInstructionReference { get; set; } = "";
    public ArticyGeneralConditions? RequiredConditions { get; set; }

    /// <summary>
    /// The flag matters just for nodes that begin locked; the others are open from the start.
    /// </summary>
    protected bool IsLocked => IsInitiallyLockedFromPrecedingNode && !UnlockedFromProceedingNode;
    private string Description => $"{GetType().Name} named : {Name}";

    public abstract void Activate();
    public abstract void DeActivate();
    public abstract void Cancel();
    public abstract void Complete();
    public abstract bool IsCompleted();

    /// <summary>
    /// SlotEvent overrides this, because its Complete leaves a state other than Completed.
    /// </summary>
    public override bool IsValidAsCondition() => IsCompleted();

    public virtual bool CanRun(bool log = true)
    {
        Log.PrintIf(TRVKCategory.Tracks, LogVerbosity.VeryVerbose, log, $"Evaluating the {Description}");
        if (IsLocked)
            return Verdict(false, log, " depends on proceeding node to be unlocked");
        // Conditions that are absent or not valid count as met and are not passed to the handler.
        if (RequiredConditions is { IsValid: true } && !GameManager.Instance.ConditionalHandler.HasValidCondition(RequiredConditions, true))
            return Verdict(false, log, " has invalid required conditions");
        return Verdict(true, log, " can be run ! ");
    }

    public void RunStartingInstructionsIfAny()
    {
        Log.Verbose(TRVKCategory.Tracks, $" Running Starting Instructions for {Description}");
        // The raw reference merely decides whether there is anything to run; the instructions
        // themselves come from the graph node's feature.
        if (RawStartedInstructionReference.Length == 0)
            Log.Print(TRVKCategory.Tracks, LogVerbosity.VeryVerbose, $"{Description} has no started instruction, will skip ");
        else if (ArticyDatabase.GetObject(ArticyTechnicalName) is not { } source)
            Log.Error(TRVKCategory.Tracks, $"{Description} couldn't find ArticyObject from technical name {ArticyTechnicalName}");
        else
            source.GetFeature<GeneralStartedFeature>()?.OnStartedInstructions.Run();
    }

    /// <summary>
    /// Returns canRun unchanged, so a caller can log and answer in one expression; log set to false
    /// silences the message without altering the result.
    /// </summary>
    protected bool Verdict(bool canRun, bool log, string reason, LogVerbosity verbosity = LogVerbosity.Verbose)
    {
        Log.PrintIf(TRVKCategory.Tracks, verbosity, log, $" The {Description}{reason}");
        return canRun;
    }

    /// <summary>The saved states of a container's children; a container that never started has none worth keeping.</summary>
    protected static Dictionary<string, TSave>? SaveChildren<TChild, TSave>(StoryState state, List<TChild> children,
        Func<TChild, TSave> save)
        where TChild : BaseEvent =>
        state == StoryState.NotStarted ? null : children.DistinctBy(child => child.Name).ToDictionary(child => child.Name, save);

    /// <summary>
    /// NotStarted succeeds without reading saved, which matches the null that SaveChildren gives
    /// for that state.
    /// </summary>
    protected static bool LoadChildren<TChild, TSave>(StoryState state, Dictionary<string, TSave>? saved)
        where TChild : BaseEvent, ISerializableRule<TSave> =>
        state == StoryState.NotStarted || TrackStateSaveLoadHandler.Restore<TChild, TSave>(saved);
}
