namespace Vek.Events;

/// <summary>Hears that an event has fired, by its name.</summary>
public delegate void GameEventFiredNamed(string eventName);

/// <summary>An event that calls listeners after each successful run.</summary>
public interface IObserveableGameEvent : IGameEvent
{
    void AddListener(Action listener);

    void RemoveListener(Action listener);

    void AddListener(GameEventFiredNamed listener);

    void RemoveListener(GameEventFiredNamed listener);

    void NotifyObservers();

    void RemoveAllListeners();
}

/// <summary>An event whose listeners can also be handed the record, as its own interface <typeparamref name="T"/>.</summary>
public interface IObserveableGameEvent<T> : IObserveableGameEvent where T : class
{
    void AddListener(ObserveableGameEvent<T>.GameEventFiredTyped listener);

    void RemoveListener(ObserveableGameEvent<T>.GameEventFiredTyped listener);
}

/// <summary>Listeners run after the event's own action and before its children: plain ones first, then named, then typed.</summary>
public abstract class ObserveableGameEvent<T> : GameEvent, IObserveableGameEvent<T> where T : class
{
    private Action? _onFired;
    private GameEventFiredNamed? _onFiredNamed;
    private GameEventFiredTyped? _onFiredTyped;

    /// <summary>Hears that the event has fired, and is handed the record.</summary>
    public delegate void GameEventFiredTyped(T gameEvent);

    protected ObserveableGameEvent() =>
        Log.PrintIf(TRVKCategory.Event, LogVerbosity.Error, typeof(T) == typeof(IObserveableGameEvent) || !typeof(T).IsInterface,
            $"Type must be an interface derived from '{typeof(IObserveableGameEvent)}'");

    public void AddListener(Action listener) => DelegateUtility.Add(ref _onFired, listener, RemoveListener);

    public void RemoveListener(Action listener) => _onFired -= listener;

    public void AddListener(GameEventFiredNamed listener) => DelegateUtility.Add(ref _onFiredNamed, listener, RemoveListener);

    public void RemoveListener(GameEventFiredNamed listener) => _onFiredNamed -= listener;

    public void AddListener(GameEventFiredTyped listener) => DelegateUtility.Add(ref _onFiredTyped, listener, RemoveListener);

    public void RemoveListener(GameEventFiredTyped listener) => _onFiredTyped -= listener;

    public virtual void RemoveAllListeners() => (_onFired, _onFiredNamed, _onFiredTyped) = (null, null, null);

    public virtual void NotifyObservers()
    {
        _onFired?.Invoke();
        _onFiredNamed?.Invoke(Name);
        _onFiredTyped?.Invoke((this as T)!);
    }

    protected override void OnPostFire()
    {
        base.OnPostFire();
        NotifyObservers();
    }
}
