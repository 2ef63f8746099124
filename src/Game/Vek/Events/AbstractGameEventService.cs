/*
 * Gives access to game events by name, in two ways. The static methods find the event object in
 * the framework rules and add or remove listeners on it directly, while firing and the checks
 * before it go through a controller owned by the instance. The controller is built on first use
 * and dropped at a reset, so callers should fetch it from the property each time and not keep it.
 */
namespace Vek;

/// <summary>Owns the event controller, and subscribes listeners to events by name.</summary>
public abstract class AbstractGameEventService<T> : Service<T> where T : AbstractGameEventService<T>
{
    private GameEventController? _controller;

    public GameEventController Controller => _controller ??= new GameEventController(this);

    public static bool Exists(string? eventName) => FrameworkRules.Contains<IGameEvent>(eventName);

    /// <summary>
    /// With an unknown name Observe logs an error and returns null, and the call then does nothing.
    /// </summary>
    public static void AddListener(string eventName, Action callback) => Observe<IObserveableGameEvent>(eventName)?.AddListener(callback);

    public static void RemoveListener(string eventName, Action callback) => Observe<IObserveableGameEvent>(eventName)?.RemoveListener(callback);

    public static void AddListener(string eventName, GameEventFiredNamed callback) =>
        Observe<IObserveableGameEvent>(eventName)?.AddListener(callback);

    public static void RemoveListener(string eventName, GameEventFiredNamed callback) =>
        Observe<IObserveableGameEvent>(eventName)?.RemoveListener(callback);

    /// <summary>
    /// The typed callback needs the event's own interface as TEvent, which ObserveTyped checks.
    /// </summary>
    public static void AddListener<TEvent>(string eventName, ObserveableGameEvent<TEvent>.GameEventFiredTyped callback) where TEvent : class =>
        ObserveTyped<TEvent>(eventName)?.AddListener(callback);

    public static void RemoveListener<TEvent>(string eventName, ObserveableGameEvent<TEvent>.GameEventFiredTyped callback) where TEvent : class =>
        ObserveTyped<TEvent>(eventName)?.RemoveListener(callback);

    public static void AddEventMonitor(Predicate<GameEvent> predicate)
    {
        // Outside the editor the predicate is ignored, and no controller is created for it.
        if (App.IsEditor)
            Instance.Controller.AddMonitor(predicate);
    }

    public bool EventExists(string? name) => Exists(name);

    public bool CanEventFire(string? name) => Controller.CanInvoke(name);

    public bool CanEventFire(GameEvent gameEvent) => Controller.CanInvoke(gameEvent);

    public bool FireEvent(string? name, object? invoker) => Controller.FireEvent(name, invoker);

    public bool FireDelayedEvent(string? name, float delay, object? invoker)
    {
        // A delay of zero or less only brings a warning here; the value is passed on unchanged.
        Log.PrintIf(TRVKCategory.Event, LogVerbosity.Warning, delay <= 0f, $"Invalid delay value! Delayed event '{name}"
            + $"' is firing but had an incorrect delay value '{delay}'. Will try to fire the event immediately instead");
        return Controller.FireDelayedEvent(name, delay, invoker);
    }

    /// <summary>
    /// The next use of the property builds a new controller. Listeners were added to the event
    /// objects, so dropping the controller doesn't by itself remove them.
    /// </summary>
    public override void PreGameReset() => _controller = null;

    private static TObserved? Observe<TObserved>(string eventName) where TObserved : class
    {
        // Checking the name first lets an unknown event be reported by name before the lookup.
        if (Exists(eventName))
            return FrameworkRules.GetAs<IGameEvent, TObserved>(eventName);
        Log.Error(TRVKCategory.Event, $"Event '{eventName}' does not exist");
        return null;
    }

    private static IObserveableGameEvent<TEvent>? ObserveTyped<TEvent>(string eventName) where TEvent : class
    {
        // This check only reports. The lookup follows in any case, so a wrong type together with
        // an unknown name logs two errors.
        Log.PrintIf(TRVKCategory.Event, LogVerbosity.Error, !GameEvent.IsObserveableGameEventInterface<TEvent>(),
            $"Event '{eventName}' is not a GameEvent interface derived from '{typeof(IObserveableGameEvent)}'");
        return Observe<IObserveableGameEvent<TEvent>>(eventName);
    }
}
