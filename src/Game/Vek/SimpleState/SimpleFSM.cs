/*
 * Passes the state, events and hooks of a component to one FlatState, whose Change compares the
 * states, asks IsChangingState and then runs the hooks and listeners.
 */
namespace Vek;

/// <summary>Holds one state and runs hooks when it changes; none run for the state that it starts in.</summary>
public abstract class SimpleFSM<TState> : ManagedBehaviour where TState : struct, Enum
{
    private readonly FlatState<TState> _machine;

    /// <summary>
    /// The delegates bind to the overrides of the derived class, and none is called during
    /// construction.
    /// </summary>
    protected SimpleFSM() => _machine = new(IsChangingState, Entered, Exited);

    public event Action<TState>? OnEntered { add => _machine.OnEntered += value; remove => _machine.OnEntered -= value; }
    public event Action<TState>? OnExited { add => _machine.OnExited += value; remove => _machine.OnExited -= value; }

    public TState State { get => _machine.Value; set => _machine.Change(value); }

    /// <summary>
    /// Writes Value directly, not through Change, so the authored state cannot be refused and
    /// raises no event.
    /// </summary>
    [Authored("state")] private TState InitialState { get => _machine.Value; set => _machine.Value = value; }

    /// <summary>
    /// Returns newState even when IsChangingState refused it; State tells the outcome.
    /// </summary>
    public virtual TState SetState(TState newState) => State = newState;

    public bool Equals(TState state) => State.Is(state);

    public bool Equals(SimpleFSM<TState> otherStateMachine) => Equals(otherStateMachine.State);

    public override string ToString() => State.ToString();

    /// <summary>Answer false to refuse the change.</summary>
    protected virtual bool IsChangingState(TState currentState, TState newState) => StateExtensions.AllowChange(currentState, newState);

    protected virtual void Entered(TState newState) { }

    protected virtual void Exited(TState previous) { }
}
