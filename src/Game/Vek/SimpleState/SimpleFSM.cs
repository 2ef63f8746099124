namespace Vek;

/// <summary>Holds one state and runs hooks when it changes; none run for the state that it starts in.</summary>
public abstract class SimpleFSM<TState> : ManagedBehaviour where TState : struct, Enum
{
    [Authored] private TState _state;

    public event Action<TState>? OnEntered;
    public event Action<TState>? OnExited;

    public TState State
    {
        get => _state;
        set
        {
            if (Equals(value) || !IsChangingState(_state, value))
                return;
            (var previous, _state) = (_state, value);
            Entered(value);
            Exited(previous);
            OnExited?.Invoke(previous);
            OnEntered?.Invoke(_state);
        }
    }

    public virtual TState SetState(TState newState) => State = newState;

    public bool Equals(TState state) => _state.Is(state);

    public bool Equals(SimpleFSM<TState> otherStateMachine) => Equals(otherStateMachine.State);

    public override string ToString() => _state.ToString();

    /// <summary>Answer false to refuse the change.</summary>
    protected virtual bool IsChangingState(TState currentState, TState newState) => StateExtensions.AllowChange(currentState, newState);

    protected virtual void Entered(TState newState) { }

    protected virtual void Exited(TState previous) { }
}
