namespace Vek;

/// <summary>
/// The one state of a flat machine and the order in which a change is told: the owner's entered and exited hooks, then
/// the listeners of the exit and of the entry. <see cref="SimpleFSM{TState}"/> and <see cref="SimpleFSMSingleton{TSingleton, TState}"/> each hold one.
/// </summary>
public sealed class FlatState<TState>(Func<TState, TState, bool> isChanging, Action<TState> entered, Action<TState> exited)
    where TState : struct, Enum
{
    public TState Value { get; set; }

    public event Action<TState>? OnEntered;
    public event Action<TState>? OnExited;

    public void Change(TState value)
    {
        if (Value.Is(value) || !isChanging(Value, value))
            return;
        var previous = Value;
        Value = value;
        entered(value);
        exited(previous);
        OnExited?.Invoke(previous);

        // A listener may have changed the state again; the entry is told what it is now.
        OnEntered?.Invoke(Value);
    }
}
