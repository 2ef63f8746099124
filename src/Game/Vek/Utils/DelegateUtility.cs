namespace Vek;

/// <summary>Converts and tidies callback lists.</summary>
public static class DelegateUtility
{
    public static T? Cast<T>(Delegate? source) where T : Delegate => (T?)Cast(source, typeof(T));

    public static Delegate? Cast(Delegate? source, Type type) =>
        Delegate.Combine([.. (source?.GetInvocationList() ?? []).Select(entry => Delegate.CreateDelegate(type, entry.Target, entry.Method))]);

    /// <summary>
    /// Adds a listener that <paramref name="remove"/> takes out again as soon as the component or object it belongs to is destroyed,
    /// as a room's are on leaving it: a list that is seldom raised would otherwise keep every room that was ever entered.
    /// </summary>
    public static void Add<T>(ref T? listeners, T? listener, Action<T> remove) where T : Delegate
    {
        listeners = (T?)Delegate.Combine(listeners, listener);
        LeavesWithOwner(listener, remove);
    }

    /// <summary>Has <paramref name="remove"/> called for the listener when its component or object is destroyed.</summary>
    public static void LeavesWithOwner<T>(T? listener, Action<T> remove) where T : Delegate
    {
        if (listener?.Target is EngineObject owner)
            owner.WhenDestroyed((remove, listener), () => remove(listener));
    }
}
