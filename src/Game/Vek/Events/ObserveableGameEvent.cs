namespace Vek.Events;

/// <summary>An event that calls listeners after each successful run.</summary>
public interface IObserveableGameEvent : IGameEvent
{
    void AddListener(Action listener);

    void RemoveListener(Action listener);

    void AddListener(Action<string> listener);

    void RemoveListener(Action<string> listener);

    void NotifyObservers();

    void RemoveAllListeners();
}

/// <summary>An event whose listeners can also be handed the record, as its own interface <typeparamref name="T"/>.</summary>
public interface IObserveableGameEvent<T> : IObserveableGameEvent
{
    void AddListener(Action<T> listener);

    void RemoveListener(Action<T> listener);
}

/// <summary>Listeners run after the event's own action and before its children: plain ones first, then named, then typed.</summary>
public abstract class ObserveableGameEvent<T> : GameEvent, IObserveableGameEvent<T> where T : class
{
    private Action? _onFired;
    private Action<string>? _onFiredNamed;
    private Action<T>? _onFiredTyped;

    protected ObserveableGameEvent() =>
        Log.PrintIf(TRVKCategory.Event, LogVerbosity.Error, typeof(T) == typeof(IObserveableGameEvent) || !typeof(T).IsInterface,
            $"Type must be an interface derived from '{typeof(IObserveableGameEvent)}'");

    public void AddListener(Action listener) => DelegateUtility.Add(ref _onFired, listener);

    public void RemoveListener(Action listener) => _onFired -= listener;

    public void AddListener(Action<string> listener) => DelegateUtility.Add(ref _onFiredNamed, listener);

    public void RemoveListener(Action<string> listener) => _onFiredNamed -= listener;

    public void AddListener(Action<T> listener) => DelegateUtility.Add(ref _onFiredTyped, listener);

    public void RemoveListener(Action<T> listener) => _onFiredTyped -= listener;

    public virtual void RemoveAllListeners() => (_onFired, _onFiredNamed, _onFiredTyped) = (null, null, null);

    public virtual void NotifyObservers()
    {
        DelegateUtility.Prune(ref _onFired)?.Invoke();
        DelegateUtility.Prune(ref _onFiredNamed)?.Invoke(Name);
        DelegateUtility.Prune(ref _onFiredTyped)?.Invoke((this as T)!);
    }

    protected override void OnPostFire()
    {
        base.OnPostFire();
        NotifyObservers();
    }
}
