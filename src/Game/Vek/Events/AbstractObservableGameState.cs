/*
 * Watches a condition that is polled through EvaluateState, and raises Event the first time it is
 * met. HasFired then blocks further calls until a reset. Subclasses can override CanActivate to
 * change the test.
 */
namespace Vek;

/// <summary>A labelled test of the game state that tells its listeners once, when it first holds.</summary>
public abstract class AbstractObservableGameState(ObservableGameStateSettings settings, int priority, Func<bool>? evaluator = null)
    : INamed, ICategory, ILabelled, IPriority, IComparable<AbstractObservableGameState>
{
    public event Action? Event;

    public ObservableGameStateSettings Settings { get; set; } = settings;
    public int Priority { get; } = priority;
    public virtual string Name { get; set; } = "";
    public string? Category { get; set; }
    public List<string> Labels { get; } = [];
    public bool HasFired { get; set; }
    public bool IsInactiveAtStart { get; set; }
    public Action? Callback { get; set; }

    IEnumerable<string> ILabelled.Labels => Labels;

    /// <summary>
    /// The evaluator is asked only when every restriction is met; with no restrictions and no
    /// evaluator the state holds at once.
    /// </summary>
    public virtual bool CanActivate() => Settings.ValidRuntimeRestrictions.All(static isMet => isMet()) && (evaluator?.Invoke() ?? true);

    public void EvaluateState()
    {
        if (HasFired || !CanActivate())
            return;
        Event?.Invoke();
        // Set even if nobody listens, so a later listener waits for a reset. If a listener throws,
        // this isn't reached and the next call tries again.
        HasFired = true;
    }

    /// <summary>
    /// Keeps the listeners, so they can be told again.
    /// </summary>
    public void ResetState()
    {
        Log.Verbose(TRVKCategory.Game, "Resetting observable game state triggers");
        HasFired = false;
    }

    public void ResetAndRemoveListeners()
    {
        ResetState();
        Event = null;
    }

    public void AddLabel(string label)
    {
        if (!Labels.Contains(label, StringComparer.OrdinalIgnoreCase))
            Labels.Add(label);
    }

    public void AddLabels(params string[]? labels) => Array.ForEach(labels ?? [], AddLabel);

    /// <summary>
    /// Lower priorities sort first, as 1 against 5 gives a negative result; null sorts before any
    /// state.
    /// </summary>
    public int CompareTo(AbstractObservableGameState? other) => Nullable.Compare(Priority, other?.Priority);
}
