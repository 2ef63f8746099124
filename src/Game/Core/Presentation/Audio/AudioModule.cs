/*
 * Maps a module path to the event table's JSON, read through the game's resources and written as a
 * file under the data folder. Reading goes from LoadEventMappings through ReadEventMappings and
 * yields an empty list when there is no usable table.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>Reads and writes the table of audio event names.</summary>
public abstract class AudioModule : Module
{
    public const string AudioFolder = "Audio";
    /// <summary>
    /// An object, not a list, so loading a table with just this content fails to deserialize and
    /// ends as an empty list.
    /// </summary>
    public const string EmptyJsonContent = "{\n}";

    public static T CreateMapping<T>() where T : IAudioEventMapping, new() => new();

    public static T CreateMapping<T>(string defaultName) where T : IAudioEventMapping, new()
    {
        var mapping = new T();
        mapping.Update(defaultName);
        return mapping;
    }

    public static void ReadEventMappings(string modulePath, out string text)
    {
        text = "";
        // Resources are looked up without an extension, so a dot anywhere in the path is refused
        // and the text stays empty.
        if (modulePath.Contains('.'))
            EngineLog.Error($"Invalid audio mapping module path, contains extension: {modulePath}");
        else
            text = Resources.Load<TextAsset>(modulePath)?.Text ?? "";
    }

    public static List<T> LoadEventMappings<T>(string resourcePath)
    {
        ReadEventMappings(resourcePath, out var text);
        try
        {
            // Empty text deserializes to null, which becomes an empty list so that callers need no
            // null check.
            return JsonConvert.DeserializeObject<List<T>>(text) ?? [];
        }
        catch (JsonException e)
        {
            EngineLog.Error($"AudioExporter: Failed to deserialize audio events from:{resourcePath}. Encountered: \n{e}");
            return [];
        }
    }

    public static void WriteEventMappings<T>(string modulePath, List<T> map)
    {
        var path = GetModuleFilepath(modulePath, "json");
        try
        {
            // A new file first gets the empty content, and the line below then replaces it with
            // the table.
            if (!File.Exists(path))
                SafeFile.WriteAllText(path, EmptyJsonContent);
            SafeFile.WriteAllText(path, JsonConvert.SerializeObject(map, Formatting.Indented));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An export that cannot be written leaves the built-in table in use.
        }
    }

    public static string GetModuleProjectPath(string modulePath) => $"{Modules.RootFolder}{nameof(AudioModule)}/Resources/{modulePath}";

    /// <summary>
    /// For "Audio/Names" and "json" the result ends in "AudioModule/Resources/Audio/Names.json".
    /// </summary>
    public static string GetModuleFilepath(string modulePath, string? extension = null)
    {
        // Matches a text that has a first character other than a dot: "json" becomes ".json",
        // while ".json", an empty text and null stay as they are.
        if (extension is [not '.', ..])
            extension = "." + extension;
        return $"{App.DataFolder}/{GetModuleProjectPath(modulePath)}{extension}";
    }
}
