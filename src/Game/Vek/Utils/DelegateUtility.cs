namespace Vek;

/// <summary>Converts a callback list to another callback type of the same shape.</summary>
public static class DelegateUtility
{
    public static T? Cast<T>(Delegate? source) where T : Delegate => (T?)Cast(source, typeof(T));

    public static Delegate? Cast(Delegate? source, Type type) =>
        Delegate.Combine([.. (source?.GetInvocationList() ?? []).Select(entry => Delegate.CreateDelegate(type, entry.Target, entry.Method))]);
}
