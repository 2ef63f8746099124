namespace Vek;

/// <summary>Converts and tidies callback lists.</summary>
public static class DelegateUtility
{
    public static T? Cast<T>(Delegate? source) where T : Delegate => (T?)Cast(source, typeof(T));

    public static Delegate? Cast(Delegate? source, Type type) =>
        Delegate.Combine([.. (source?.GetInvocationList() ?? []).Select(entry => Delegate.CreateDelegate(type, entry.Target, entry.Method))]);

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
