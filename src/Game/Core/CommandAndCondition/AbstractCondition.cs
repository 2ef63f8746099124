/*
 * Evaluates a condition with optional inversion and passes changes of its watched property on to
 * subscribers.
 */
namespace Vantoro.Fennick;

/// <summary>A condition that can be turned round, and that reports the changes of the property it names.</summary>
public abstract class AbstractCondition : IReferenceCondition
{
    /// <summary>
    /// Keeps the wrapper made for each callback, since deregistering needs the same delegate that
    /// was registered.
    /// </summary>
    private readonly Dictionary<Action, Action<GameProperty>> _listeners = [];

    public bool InvertResult { get; set; }

    protected virtual string? WatchedProperty => null;

    public bool IsValid() => IsValidInternal() != InvertResult;

    public virtual void SubscribeForConditionUpdate(Action callback)
    {
        // A callback subscribed twice is registered once, so a single unsubscribe removes it.
        if (WatchedProperty is { } property && _listeners.TryAdd(callback, _ => callback()))
            GlobalProperties.Register(property, _listeners[callback]);
    }

    public virtual void UnsubscribeFromConditionUpdate(Action callback)
    {
        if (_listeners.Remove(callback, out var listener))
            GlobalProperties.Deregister(WatchedProperty!, listener);
    }

    protected abstract bool IsValidInternal();
}
