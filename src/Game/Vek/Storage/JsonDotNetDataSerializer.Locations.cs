/*
 * Maps a name, a group and a storage location to a resource name, a preference key or a file path,
 * and reads and writes JSON text there. Serialize picks a save method by location, and
 * GetTextSource picks the matching read. Files in the data folder go through GetPersistentPath,
 * which must accept the path first. Refusals, unsupported locations, I/O errors and denied access
 * are logged and come back as false, null or empty text, so callers must test the result.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vek.Storage;

public sealed partial class JsonDotNetDataSerializer
{
    private const string Extension = ".json";

    /// <summary>A file to write, or a resource name to read.</summary>
    public enum PathType { Filepath, Assetpath }

    internal static string ResourceFolder => Path.Join(Content.Root, "Rules");

    /// <summary>
    /// Name 'items' in group 'shop.food' is 'shop/food/items' as a resource name; as a file it is
    /// the same under ResourceFolder, with '.json' added.
    /// </summary>
    public static string GetStoragePath(PathType pathType, string name, string? group) =>
        pathType == PathType.Assetpath ? $"{AsFolder(group)}/{name}" : $"{ResourceFolder}/{AsFolder(group)}/{name}{Extension}";

    /// <summary>
    /// The group keeps its dots, as in 'shop.food.items'; AppSettings puts its own prefix before
    /// that.
    /// </summary>
    public static string GetPrefixedPrefName(string name, string? group) => $"{group}.{name}";

    /// <summary>Empty when the name or group would lead out of the data folder.</summary>
    public static string GetPersistentPath(string name, string? group)
    {
        // Ending the root in one separator keeps a sibling folder out: with root '/data/', the
        // path '/data2/x.json' does not start with it.
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder)) + Path.DirectorySeparatorChar;
        var path = Path.Combine(root, AsFolder(group), name + Extension);
        // The null character is tested first because GetFullPath throws on it. GetFullPath
        // resolves any '..' before the comparison, and a rooted group, for which Combine drops the
        // root, is held to the same comparison.
        if (!path.Contains('\0') && Path.GetFullPath(path) is var full && full.StartsWith(root, StringComparison.Ordinal))
            return full;
        Log.Error(TRVKCategory.Storage, $"Refused a path that leaves the data folder: {group}:{name}");
        return "";
    }

    public string GetPath(string name, string? group, StorageLocationType destination) => destination switch
    {
        StorageLocationType.Resource => GetStoragePath(PathType.Assetpath, name, group),
        StorageLocationType.PlayerPref => GetPrefixedPrefName(name, group),
        StorageLocationType.PersistentPath => GetPersistentPath(name, group),
        _ => Unsupported(destination, ""),
    };

    /// <summary>
    /// A refused persistent path is empty, and File.Exists answers false for that.
    /// </summary>
    public bool Exists(string name, string? group, StorageLocationType destination, bool addDefaultData = false) => destination switch
    {
        StorageLocationType.Resource => Resources.Exists(GetPath(name, group, destination)),
        StorageLocationType.PlayerPref => AppSettings.HasPlayerKey(GetPath(name, group, destination)),
        StorageLocationType.PersistentPath => File.Exists(GetPath(name, group, destination)),
        _ => Unsupported(destination, false),
    };

    public string? Serialize(object? obj, string name, string? group, StorageLocationType destination) =>
        SerializeInternal(obj, name, group, destination);

    private string? SerializeInternal(object? obj, string name, string? group, StorageLocationType destination)
    {
        var json = Serialize(obj);
        var isStored = destination switch
        {
            StorageLocationType.Resource => SaveResource(json, name, group),
            StorageLocationType.PlayerPref => SavePreference(json, name, group),
            StorageLocationType.PersistentPath => SavePersistentPath(json, name, group),
            _ => Unsupported(destination, false),
        };
        return isStored ? json : null;
    }

    /// <summary>
    /// Missing, refused and unreadable texts all come back as empty text, so a caller cannot tell
    /// them from a stored empty one.
    /// </summary>
    public static string GetTextSource(string name, string? prefix, StorageLocationType source)
    {
        switch (source)
        {
            case StorageLocationType.Resource:
                return TryGetJsonResource(name, prefix, out var asset) ? asset.Text : "";
            case StorageLocationType.PlayerPref:
                return AppSettings.GetPlayerPref(GetPrefixedPrefName(name, prefix), "") ?? "";
            case StorageLocationType.PersistentPath:
                LoadPersistentPath(name, prefix, out var text);
                return text;
            default:
                Fail($"Derialisation from source is not supported: {source}");
                return "";
        }
    }

    /// <summary>
    /// Pass errorOnMissing as false to look without logging; the result is the same.
    /// </summary>
    public static bool TryGetJsonResource(string name, string? group, [NotNullWhen(true)] out TextAsset? asset, bool errorOnMissing = true)
    {
        var path = GetStoragePath(PathType.Assetpath, name, group);
        asset = Resources.Load<TextAsset>(path);
        Log.PrintIf(TRVKCategory.Storage, LogVerbosity.Error, errorOnMissing && asset is null, $"Failed to load at resource path: {path}");
        return asset is not null;
    }

    public static bool LoadPersistentPath(string name, string? group, out string stringContent)
    {
        // Set first, so that the text is empty after each failure and GetTextSource can ignore the
        // result.
        stringContent = "";
        var path = GetPersistentPath(name, group);
        if (path.Length == 0)
            return Fail($"Cancelled load string of Persistent path since path was empty: {group}:{name}");
        if (!File.Exists(path))
            return Fail($"Cancelled load string of Persistent path since file didn't exist at path: {path}");
        // The file can still vanish or be locked after the Exists test; other kinds of exception
        // pass to the caller.
        try
        {
            stringContent = File.ReadAllText(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail($"Failed to load Persistent file at path: {path}. Caught Exception: {e.Describe()}");
        }
    }

    /// <summary>
    /// The folder field and the group are joined with no separator between them.
    /// </summary>
    public bool SaveResource(string json, string name, string? group) =>
        WriteFile(json, $"{_resourceFolderFileDestination}{AsFolder(group)}/{name}{Extension}", $"{group}:{name}");

    /// <summary>
    /// An empty path means a refusal that has been logged already, so nothing is written.
    /// </summary>
    public static bool SavePersistentPath(string json, string name, string? group) =>
        GetPersistentPath(name, group) is { Length: > 0 } path && WriteFile(json, path, $"{group}:{name}");

    private static bool SavePreference(string json, string name, string? group)
    {
        AppSettings.SetPlayerPref(GetPrefixedPrefName(name, group), json);
        // SetPlayerPref returns nothing to test, so this answers true whenever it returns.
        return true;
    }

    private static bool WriteFile(string json, string path, string label, [CallerMemberName] string member = "")
    {
        // Stops empty text from replacing a stored file.
        if (string.IsNullOrEmpty(json))
            return Fail($"Cancelled save json of resource because the json was empty: {label}", member);
        try
        {
            // The write needs the folder to exist; creating one that is already there does
            // nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.WriteAllText(path, json);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail($"Failed to save json resource at path: {path}. Caught Exception: {e.Describe()}", member);
        }
    }

    /// <summary>
    /// A null group becomes an empty folder name, which Path.Combine skips.
    /// </summary>
    private static string AsFolder(string? group) => group?.Replace('.', '/') ?? "";

    /// <summary>
    /// The caller gives the value that stands for failure in its own return type, and its name goes
    /// on to the log.
    /// </summary>
    private static T Unsupported<T>(StorageLocationType destination, T result, [CallerMemberName] string member = "")
    {
        Fail($"Serialisation destination is not supported: {destination}", member);
        return result;
    }

    /// <summary>
    /// Answers false so that a caller can log and return in one statement.
    /// </summary>
    private static bool Fail(string message, [CallerMemberName] string member = "")
    {
        Log.Error(TRVKCategory.Storage, message, null, member);
        return false;
    }
}
