/*
 * Collects the ISimpleState components on and below its object by id, and moves between them when
 * CurrentStateID, Current or SetState is used. A change is first compared and put to
 * IsChangingState, then the target is looked up, and ChangeTo tells both states, the overridable
 * hooks and the listeners. If SetupStateMachine has not run yet, Start or the first accepted
 * change runs it.
 */
namespace Vek;

/// <summary>A machine whose states are components on its own object and below. It never enters the state that it starts in.</summary>
public abstract class SimpleHSM<TStateID> : ManagedBehaviour where TStateID : struct, Enum
{
    private readonly OrderedDictionary<TStateID, ISimpleState<TStateID>> _statesByID = [];
    [Authored("_currentID")] private TStateID _currentStateID;

    public event Action<TStateID>? OnEntered;
    public event Action<TStateID>? OnExited;

    public IEnumerable<ISimpleState<TStateID>> States => _statesByID.Values;
    public IReadOnlyDictionary<TStateID, ISimpleState<TStateID>> StatesByID => _statesByID;

    /// <summary>Null until the states have been collected, or when none has the current id.</summary>
    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public ISimpleState<TStateID>? Current
    {
        get => _statesByID.GetValueOrDefault(_currentStateID);
        set => CurrentStateID = value.StateID;
    }

    public TStateID CurrentStateID
    {
        get => _currentStateID;
        set
        {
            if (Equals(value) || !IsChangingState(_currentStateID, value))
                return;
            // A change may come before Start, when nothing has been collected yet.
            if (_statesByID.Count == 0)
                SetupStateMachine();
            if (_statesByID.TryGetValue(value, out var next))
            {
                ChangeTo(next);
                return;
            }

            Log.Error(TRVKCategory.ChildInteractionState,
                $"State machine on object '{GameObjectName}' did not have a child state for type: {value}", SceneObject);
        }
    }

    /// <summary>
    /// Returns newState even when the change was refused or no child has that id.
    /// </summary>
    public virtual TStateID SetState(TStateID newState) => CurrentStateID = newState;

    public TState? GetState<TState>(TStateID id) where TState : class
    {
        // Null both when no state has the id and when the one found is not a TState; the two are
        // logged alike.
        var state = States.FindState(id) as TState;
        Log.PrintIf(TRVKCategory.ChildInteractionState, LogVerbosity.Error, state is null,
            $"There is no {typeof(TState).Name} for the state '{id}'");
        return state;
    }

    public void SetupStateMachine()
    {
        _statesByID.Clear();
        foreach (var state in GetAllInChildren<ISimpleState<TStateID>>(includeInactive: true))
        {
            // The first state with an id is kept. TryAdd runs before the lookup in the last
            // argument, so the id is present by then.
            Log.PrintIf(TRVKCategory.ChildInteractionState, LogVerbosity.Error, !_statesByID.TryAdd(state.StateID, state),
                $"Multiple States are defined with the same ID: '{state.StateID}' under the state machine: {GameObjectName}", _statesByID[state.StateID]);
        }
    }

    public bool Equals(TStateID state) => _currentStateID.Is(state);

    public bool Equals(SimpleFSM<TStateID> otherStateMachine) => Equals(otherStateMachine.State);

    public override string ToString() => _currentStateID.ToString();

    /// <summary>Answer false to refuse the change.</summary>
    protected virtual bool IsChangingState(TStateID currentState, TStateID newState) => StateExtensions.AllowChange(currentState, newState);

    protected virtual void Entered(TStateID newState) { }

    protected virtual void Exited(TStateID previous) { }

    protected override void Start()
    {
        base.Start();
        if (_statesByID.Count == 0)
            SetupStateMachine();
    }

    private void ChangeTo(ISimpleState<TStateID> next)
    {
        // Taken before the id changes, since Current looks up by it. From A to B the order is
        // A.Exit, the new id, Exited(A), OnExited(A), Entered(B), B.Enter, A.Exited, B.Entered,
        // OnEntered(B), so only A.Exit runs while A is still current. The last state is null when
        // no child had the starting id.
        var (last, lastID) = (Current, _currentStateID);
        (last as ISimpleStateTransition<TStateID>)?.Exit(next);
        _currentStateID = next.StateID;
        Exited(lastID);
        OnExited?.Invoke(lastID);
        Entered(next.StateID);
        (next as ISimpleStateTransition<TStateID>)?.Enter(last);
        last?.Exited();
        next.Entered();
        OnEntered?.Invoke(next.StateID);
    }
}
