/*
 * Loads, lists, sorts and writes the event table for the editor, with AudioModule doing the file
 * work. Data holds the table being edited and is filled by Load or RevertEventMap.
 */
namespace Vantoro.Fennick;

/// <summary>The authoring tool that builds the table of audio event names.</summary>
public abstract class AudioExporter<T> : Component where T : struct, IAudioEventMapping
{
    public static string AudioEventNameModulePath => $"{AudioModule.AudioFolder}/{FabricAudioController.AudioEventMappingsFilename}";

    public abstract List<T> Data { get; set; }

    /// <summary>Every sound that the mixer knows.</summary>
    public abstract string[] OriginalEventList { get; }

    public static List<T> StaticLoad() => AudioModule.LoadEventMappings<T>(AudioEventNameModulePath);

    /// <summary>
    /// On false, Data keeps what it held before.
    /// </summary>
    public bool Load()
    {
        if (!TryReadFromFile(out var map))
            return false;
        Data = map;
        return true;
    }

    /// <summary>
    /// A missing, unreadable or empty table all come back as an empty list, so false does not tell
    /// them apart.
    /// </summary>
    public bool TryReadFromFile(out List<T> map) => (map = StaticLoad()).Count > 0;

    public string[] GetAudioEventNames()
    {
        if (Data.Count == 0)
            EngineLog.Info("Audio mappings have not been loaded yet");
        return NamedUtils.GetNames(Data);
    }

    /// <summary>
    /// Sorting without regard to the machine's language keeps the table's order steady between
    /// exports.
    /// </summary>
    public void RevertEventMap(List<T> map) => Data = [.. map.OrderBy(mapping => mapping.Name, StringComparer.InvariantCulture)];

    public void WriteFile(List<T> map)
    {
        if (App.IsEditor)
            AudioModule.WriteEventMappings(AudioEventNameModulePath, map);
    }
}
