/*
 * Gives a singleton component the same state handling as SimpleFSM, by forwarding to a FlatState
 * of its own. Setting State goes through FlatState.Change and so through IsChangingState, Entered
 * and Exited; the authored value skips them.
 */
namespace Vek;

/// <summary>A <see cref="SimpleFSM{TState}"/> for a component whose base has to be a singleton.</summary>
public abstract class SimpleFSMSingleton<TSingleton, TState> : Singleton<TSingleton>
    where TSingleton : SimpleFSMSingleton<TSingleton, TState> where TState : struct, Enum
{
    private readonly FlatState<TState> _machine;

    protected SimpleFSMSingleton() => _machine = new(IsChangingState, Entered, Exited);

    public event Action<TState>? OnEntered { add => _machine.OnEntered += value; remove => _machine.OnEntered -= value; }
    public event Action<TState>? OnExited { add => _machine.OnExited += value; remove => _machine.OnExited -= value; }

    public TState State { get => _machine.Value; set => _machine.Change(value); }

    [Authored("state")] private TState InitialState { get => _machine.Value; set => _machine.Value = value; }

    /// <summary>
    /// An assignment yields its right-hand side, so a refused change still returns newState here.
    /// </summary>
    public virtual TState SetState(TState newState) => State = newState;

    public bool Equals(TState state) => State.Is(state);

    /// <summary>
    /// Compares only the current states, so two unrelated machines over the same enumeration can be
    /// equal.
    /// </summary>
    public bool Equals(SimpleFSM<TState> otherStateMachine) => Equals(otherStateMachine.State);

    public override string ToString() => State.ToString();

    /// <summary>Answer false to refuse the change.</summary>
    protected virtual bool IsChangingState(TState currentState, TState newState) => StateExtensions.AllowChange(currentState, newState);

    protected virtual void Entered(TState newState) { }

    protected virtual void Exited(TState previous) { }
}
