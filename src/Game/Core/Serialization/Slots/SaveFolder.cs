using System.Text;

namespace Vantoro.Fennick;

/// <summary>The files behind the save slots. Unlike rule storage, a write that fails says so.</summary>
internal static class SaveFolder
{
    private const string Extension = ".json";

    private static string Folder => Path.Combine(App.DataFolder, SaveManifest.Group);

    public static string PathOf(string name) => Path.Combine(Folder, name + Extension);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static T? Read<T>(string name) where T : class
    {
        BoundedJsonReader.RefuseOversized(PathOf(name));
        var text = File.ReadAllText(PathOf(name));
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

    /// <summary>Copies a file to a name that no later save will overwrite.</summary>
    public static void KeepCopy(string name, string extension = "damaged")
    {
        try
        {
            if (Exists(name))
            {
                File.Copy(PathOf(name), $"{PathOf(name)}.{File.GetLastWriteTimeUtc(PathOf(name)):yyyyMMdd-HHmmss}.{extension}",
                    overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(TRVKCategory.Save, $"Could not keep a copy of {name}: {e.Message}");
        }
    }
}
