using System.Text;

namespace Vantoro.Fennick;

/// <summary>The files behind the save slots. Unlike rule storage, a write that fails says so.</summary>
internal static class SaveFolder
{
    private const string Extension = ".json";

    private static string Folder => Path.Combine(App.DataFolder, SaveManifest.Group);

    public static string PathOf(string name) => Path.Combine(Folder, name + Extension);

    /// <summary>True when anything takes the slot's name, as a folder or a pipe may; reading that fails as reading a broken file does.</summary>
    public static bool Exists(string name) => SafeFile.Exists(PathOf(name));

    public static T? Read<T>(string name) where T : class
    {
        var text = SafeFile.ReadAllText(PathOf(name), BoundedJsonReader.MaxFileBytes);
        RefusedInput.NoteTypeNames(PathOf(name), text);
        return SaveUtil.Deserialize<T>(text);
    }

    public static bool TryWrite(string name, string text)
    {
        if (SafeFile.WriteAllBytesToEach([PathOf(name)], Encoding.UTF8.GetBytes(text))[0] is not { } failure)
            return true;
        LogFailure(name, failure);
        return false;
    }

    public static void LogFailure(string name, Exception failure) =>
        Log.Error(TRVKCategory.Storage, $"Failed to save json resource at path: {PathOf(name)}. Caught Exception: {failure.Message}");

    public static IEnumerable<string> ListSlotFiles() => Directory.Exists(Folder)
        ? Directory.EnumerateFiles(Folder, $"{SaveEntry.GamePrefix}_*{Extension}").Select(path => Path.GetFileNameWithoutExtension(path))
            .Order()
        : [];

    /// <summary>
    /// Copies a file to a name that no later save overwrites. What cannot be copied as a save, a folder, link or pipe in its
    /// place, a file larger than a save or one that may not be read, is moved there instead, which frees the slot's name for
    /// the next save.
    /// </summary>
    public static void KeepCopy(string name, string extension = "damaged")
    {
        try
        {
            SafeFile.KeepCopy(PathOf(name), BoundedJsonReader.MaxFileBytes, extension);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(TRVKCategory.Save, $"Could not keep a copy of {name}: {e.Message}");
        }
    }
}
