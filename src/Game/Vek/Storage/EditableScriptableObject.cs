/*
 * Loads the asset of type T through ScriptableObjectFactory; ClearCache removes the entries for T
 * from the factory's cache and leaves those of other types.
 */
namespace Vek;

/// <summary>A settings asset that loads itself by path, once.</summary>
public abstract class EditableScriptableObject<T> : Asset where T : EditableScriptableObject<T>
{
    public static T? LoadOrGetCached(string? resourcePath = null)
    {
        var asset = ScriptableObjectFactory.Load<T>(resourcePath);
        Log.PrintIf(TRVKCategory.Utility, LogVerbosity.Warning, asset is null,
            $"'{ScriptableObjectFactory.PathOf<T>(resourcePath)}' does not exist locally.");
        return asset;
    }

    public static void ClearCache()
    {
        var cache = ScriptableObjectFactory.CachedScriptableObjects;
        // One type may be cached under several keys, so all of them go; ToArray lists them before
        // the cache is changed.
        foreach (var key in cache.Keys.Where(key => key.Type == typeof(T)).ToArray())
            cache.Remove(key);
    }

    public static string GetAssetPath(string resourcePath) => $"Assets/Settings/{resourcePath}.yaml";

    public virtual void OnInitialise() { }
}
