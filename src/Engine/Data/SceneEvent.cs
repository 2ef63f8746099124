using System.Reflection;

namespace Vantoro.Engine;

/// <summary>A method call that scene data bound to an event.</summary>
/// <param name="Arguments">Null to pass on the event's own.</param>
internal sealed record BoundCall(EngineObject Target, MethodInfo Method, object?[]? Arguments);

/// <summary>An event with two kinds of listener: calls bound in scene data, which run first, and delegates added by code.</summary>
public abstract class SceneEventBase
{
    // Replaced rather than changed, so listeners may come and go while the event is raised.
    private Delegate[] _listeners = [];

    private protected SceneEventBase() { }

    public int BoundCount => Calls.Length;

    public int ListenerCount => _listeners.Length;

    internal BoundCall[] Calls { get; set; } = [];

    /// <summary>Removes the listeners added by code; bound calls stay.</summary>
    public void RemoveAll() => _listeners = [];

    private protected void AddListener(Delegate listener) => _listeners = [.. _listeners, listener];

    private protected void RemoveListener(Delegate listener) => _listeners = Array.FindAll(_listeners, other => !other.Equals(listener));

    private protected void Raise<TArguments>(TArguments arguments, Func<TArguments, object?[]> boxed, Action<Delegate, TArguments> call)
    {
        foreach (var (target, method, bound) in Calls)
        {
            if (target.IsAlive())
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, bound is null ? boxed(arguments) : [.. bound], null);
        }

        foreach (var listener in _listeners)
        {
            if (listener.Target is not EngineObject { IsDestroyed: true })
                call(listener, arguments);
        }
    }
}

public class SceneEvent : SceneEventBase
{
    public void Add(Action listener) => AddListener(listener);

    public void Remove(Action listener) => RemoveListener(listener);

    public void Invoke() => Raise(0, static _ => [], static (listener, _) => ((Action)listener)());
}

public class SceneEvent<T> : SceneEventBase
{
    public void Add(Action<T> listener) => AddListener(listener);

    public void Remove(Action<T> listener) => RemoveListener(listener);

    public void Invoke(T value) => Raise(value, static value => [value], static (listener, value) => ((Action<T>)listener)(value));
}

public class SceneEvent<T1, T2> : SceneEventBase
{
    public void Add(Action<T1, T2> listener) => AddListener(listener);

    public void Remove(Action<T1, T2> listener) => RemoveListener(listener);

    public void Invoke(T1 first, T2 second) =>
        Raise((first, second), static pair => [pair.first, pair.second], static (listener, pair) => ((Action<T1, T2>)listener)(pair.first, pair.second));
}
