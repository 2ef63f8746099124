namespace Vantoro.Fennick;

/// <summary>The folders that the game makes in its data folder and writes in, which a start must find writable as it finds the
/// data folder itself, and the longest names and paths it writes there.</summary>
public static class WrittenFolders
{
    /// <summary>What a name aside adds at most: the largest process id the system gives, and the last number tried.</summary>
    private const string LongestAside = ".4194304-10.tmp";

    /// <summary>What keeping a file aside adds at most: the time of its last write, the last number, and what follows.</summary>
    private const string LongestKept = ".20991231-235959-100.damaged-journal";

    /// <summary>A language pack is kept by its name, of a few letters, and its hash, of 64; room is left for longer names.</summary>
    private const int LongestPackPath = 64 + 1 + 64;

    public static IReadOnlyList<string> All { get; } = [SaveManifest.Group, Backend.Folder, AssetBundleUtilities.CacheFolder];

    /// <summary>The longest name of a file the game writes: a save slot's, kept aside with its time and number, then written aside.</summary>
    private static int LongestName => SaveEntry.CreateID(SaveFile.StartOfMajorPeriod, SaveEntryType.Autosave).Length + ".json".Length
        + LongestKept.Length + LongestAside.Length;

    public static DataFolderNeeds Needs { get; } = new(All, LongestName,
        LongestInside: Math.Max(1 + SaveManifest.Group.Length + 1 + LongestName, 1 + AssetBundleUtilities.CacheFolder.Length + 1 + LongestPackPath + LongestAside.Length),
        OpenedInside: 1 + Backend.Folder.Length + 1 + EmbeddedBackend.DatabaseFileName.Length,
        MostOpenedBytes: EmbeddedBackend.LongestStorePath);
}
