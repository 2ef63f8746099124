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
        {
            LogWritten(name);
            return true;
        }
        LogFailure(name, failure);
        return false;
    }

    /// <summary>
    /// Says why a file could not be written, once for as long as it fails for that reason: a folder moved away or a full disk
    /// fails every save after, and the line would only be said again.
    /// </summary>
    public static void LogFailure(string name, Exception failure)
    {
        if (Failing.TryGetValue(name, out var said) && said.Message == failure.Message)
            return;
        Failing[name] = (failure.Message, FileFaults.Of(failure));
        Log.Error(TRVKCategory.Storage, $"Failed to save json resource at path: {PathOf(name)}. Caught Exception: {failure.Message}");
    }

    /// <summary>Notes that a file was written, so that a failure of it later is said again.</summary>
    public static void LogWritten(string name)
    {
        if (Failing.Remove(name))
            Log.Info(TRVKCategory.Storage, $"Saved {PathOf(name)} again");
    }

    public static IEnumerable<string> ListSlotFiles() => Directory.Exists(Folder)
        ? Directory.EnumerateFiles(Folder, $"{SaveEntry.GamePrefix}_*{Extension}").Select(path => Path.GetFileNameWithoutExtension(path))
            .Order()
        : [];

    /// <summary>
    /// Copies a file to a name that no later save overwrites. What cannot be copied as a save, a folder, link or pipe in its
    /// place, a file larger than a save or one that may not be read, is moved there instead, which frees the slot's name for
    /// the next save; so is a file whose copy cannot be written, as on a full disk, since moving it takes no room.
    /// </summary>
    /// <returns>False when it could be neither copied nor moved: it is then held, and no save is written over it until it is kept.</returns>
    public static bool KeepCopy(string name, string extension = "damaged") => KeepCopy(name, extension, out _);

    /// <param name="keptAs">Where it is kept, now or by an earlier start; null when it could not be kept.</param>
    public static bool KeepCopy(string name, string extension, out string? keptAs)
    {
        var path = PathOf(name);
        try
        {
            keptAs = SafeFile.KeepCopy(path, BoundedJsonReader.MaxFileBytes, extension);
            if (keptAs is not null && keptAs != path && KeptCopies.Add(keptAs))
                Log.Info(TRVKCategory.Save, $"{name} is kept as {keptAs}");
        }
        catch (Exception copying) when (copying is IOException or UnauthorizedAccessException)
        {
            if ((keptAs = SafeFile.KeepAside(path, extension)) is null)
            {
                if (Held.TryAdd(name, (extension, FileFaults.Of(copying))))
                    Log.Error(TRVKCategory.Save, $"Could not keep a copy of {name}: {copying.Message}. It is left as it is, and nothing is saved over it until it can be kept");
                return false;
            }
            Log.Warning(TRVKCategory.Save, $"Kept {name} by moving it aside to {keptAs}, as no copy of it could be written: {copying.Message}");
        }
        Held.Remove(name);
        return true;
    }

    /// <summary>Whether a file that could not be kept still stands in the way of a save; each ask tries to keep it again.</summary>
    public static bool IsHeld(string name) => Held.TryGetValue(name, out var held) && !KeepCopy(name, held.Extension);

    /// <summary>Why a file that could not be kept is held, for the first such file; null when none is.</summary>
    public static FileFault? WhyHeld() => Held.Count == 0 ? null : Held.Values.First().Why;

    /// <summary>Why the last write of a file failed; null when it did not.</summary>
    public static FileFault? WhyFailing(string name) => Failing.TryGetValue(name, out var failing) ? failing.Why : null;

    /// <summary>Whether a file that could not be kept stood in the way of the last save, as found when that save was written.</summary>
    public static bool WasHeld(string name) => Held.ContainsKey(name);

    /// <summary>Files that could be neither copied nor moved aside, by their names, with the kind they are to be kept as and why not.</summary>
    private static readonly Dictionary<string, (string Extension, FileFault Why)> Held = [];

    /// <summary>Files whose last write failed, by their names, with why, as was said.</summary>
    private static readonly Dictionary<string, (string Message, FileFault Why)> Failing = [];

    /// <summary>The copies whose place was said, each once.</summary>
    private static readonly HashSet<string> KeptCopies = [];

    [WorldReset]
    public static void ForgetHeld()
    {
        Held.Clear();
        KeptCopies.Clear();
        Failing.Clear();
    }
}
