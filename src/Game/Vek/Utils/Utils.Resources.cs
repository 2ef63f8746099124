using Newtonsoft.Json;

namespace Vek;

public static partial class Utils
{
    /// <summary>Reads one built-in JSON record; gives a new, empty one when there is none.</summary>
    public static bool TryLoadResource<T>(string resourcePath, out T data) where T : class, new()
    {
        var asset = Resources.Load<TextAsset>(resourcePath);
        if (asset is null)
            EngineLog.Error($"Constants: Failed to load constants list at resource path: {resourcePath}{(App.IsEditor ? " creating a new one..." : "")}");

        var loaded = asset is null ? null : JsonConvert.DeserializeObject<T>(asset.Text);
        data = loaded ?? new T();
        return loaded is not null;
    }
}
