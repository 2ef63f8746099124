/*
 * Finds assets by type and path, keeping each one it loads or creates in a shared dictionary until
 * the world reset clears it. Load tries that dictionary before Resources, and LoadOrCreate falls
 * back to a new object.
 */
namespace Vek;

/// <summary>Loads settings assets once; with no path, from the path that is their type's name.</summary>
public static class ScriptableObjectFactory
{
    internal static Dictionary<(Type Type, string Path), Asset> CachedScriptableObjects { get; } = [];

    public static T? Load<T>(bool errorIfNull = false) where T : Asset => Load<T>(null, errorIfNull);

    public static T? Load<T>(string? resourcePath, bool errorIfNull = false) where T : Asset
    {
        var path = PathOf<T>(resourcePath);
        if (CachedScriptableObjects.GetValueOrDefault((typeof(T), path)).OrNull() is T cached)
            return cached;
        if (Resources.Load<T>(path) is { } loaded)
            return (T)(CachedScriptableObjects[(typeof(T), path)] = loaded);
        // A failed load stores nothing, so the next call looks in Resources again.
        Log.PrintIf(TRVKCategory.Editor, LogVerbosity.Error, errorIfNull,
            $"Scriptable object of type '{typeof(T).FullName}' does not exist locally at '{path}'");
        return null;
    }

    /// <summary>
    /// The new object is stored under the key that a pathless Load uses, so later calls find it.
    /// </summary>
    public static T LoadOrCreate<T>() where T : Asset, new() =>
        Load<T>() ?? (T)(CachedScriptableObjects[(typeof(T), PathOf<T>(null))] = new T());

    internal static string PathOf<T>(string? resourcePath) => string.IsNullOrEmpty(resourcePath) ? typeof(T).Name : resourcePath;

    [WorldReset]
    private static void ResetStatics() => CachedScriptableObjects.Clear();
}
