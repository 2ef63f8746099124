namespace Vek;

/// <summary>Converts and tidies callback lists.</summary>
public static class DelegateUtility
{
    public static T? Cast<T>(Delegate? source) where T : Delegate => (T?)Cast(source, typeof(T));

    public static Delegate? Cast(Delegate? source, Type type) =>
        Delegate.Combine([.. (source?.GetInvocationList() ?? []).Select(entry => Delegate.CreateDelegate(type, entry.Target, entry.Method))]);

    /// <summary>Prunes as it adds: a list that is seldom raised would otherwise keep every room that was ever entered.</summary>
    public static void Add<T>(ref T? listeners, T? listener) where T : Delegate => listeners = (T?)Delegate.Combine(Prune(ref listeners), listener);

    /// <summary>Drops the listeners whose component has been destroyed, as a room's are on leaving it, and gives the rest.</summary>
    public static T? Prune<T>(ref T? listeners) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            if (listener.Target is EngineObject owner && !owner.IsAlive())
                listeners = (T?)Delegate.Remove(listeners, listener);
        }

        return listeners;
    }
}
