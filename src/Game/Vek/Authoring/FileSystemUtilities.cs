/*
 * Converts between asset paths and file paths by swapping the "Assets" prefix for Content.Root,
 * and searches folders for files by how their paths end. The searches share ListFiles, which walks
 * the folder, drops ignored folders and unifies separators, and they then filter its result into a
 * list. The converters log an error and return the input unchanged when it does not have the form
 * they expect.
 */
namespace Vek;

/// <summary>Paths and file searches for authoring tools. An asset path is "Assets/" and a path within the content folder.</summary>
public static class FileSystemUtilities
{
    private const string AssetRoot = "Assets";
    private const string MetaExtension = ".meta";
    private static readonly string[] IgnoredFolders = ["Ignore", "Test"];

    public static string FileToAssetPath(string filePath)
    {
        // Content.Root followed by "/Scenes/A.yaml" becomes "Assets/Scenes/A.yaml": the root is
        // cut out and the slash after it stays.
        if (!filePath.StartsWith(AssetRoot))
            return AssetRoot + filePath.Replace(Content.Root, "");
        Log.Error(TRVKCategory.Editor, "Filepath was actually an AssetPath. Conversion was unneccessary.");
        return filePath;
    }

    public static string AssetToFilePath(string assetPath)
    {
        // The slash is part of the test but not of the cut, so it remains as the separator after
        // Content.Root.
        if (assetPath.StartsWith(AssetRoot + "/"))
            return Content.Root + assetPath[AssetRoot.Length..];
        Log.Error(TRVKCategory.Utility, "Path is not an asset path. It does not start with 'Assets/'");
        return assetPath;
    }

    public static string AppendMetaExtension(string dirPath) => dirPath + MetaExtension;

    public static bool IsMetaFile(string path) => path.EndsWith(MetaExtension);

    /// <summary>
    /// Looks only at the part before the last separator, so a file's own name never counts. Without
    /// a separator LastIndexOfAny gives -1, which Max turns into an empty folder part.
    /// </summary>
    public static bool IsInIgnoredFolder(string path) =>
        IgnoredFolders.Any(ignored => path[..Math.Max(0, path.LastIndexOfAny(['/', '\\']))].Contains(ignored, StringComparison.OrdinalIgnoreCase));

    public static List<string> FindFilesInDirectories(string folderPath, string extension, bool includeIgnoreFolders = false,
        SearchOption depth = SearchOption.AllDirectories) =>
        [.. ListFiles(folderPath, includeIgnoreFolders, depth).Where(path => EndsWith(path, extension))];

    public static List<string> FindFilesInDirectoriesNotInc(string folderPath, string notIncExtension,
        SearchOption depth = SearchOption.AllDirectories) =>
        [.. ListFiles(folderPath, false, depth).Where(path => !EndsWith(path, notIncExtension))];

    /// <summary>Null when the folder does not exist, and empty when it holds no such file.</summary>
    public static string? FindFileInDirectories(string name, string folderPath, string extension, bool includeIgnoreFolders = false,
        SearchOption depth = SearchOption.AllDirectories) =>
        Directory.Exists(folderPath) ? FindFilesInDirectories(folderPath,
            $"{name}.{extension}", includeIgnoreFolders, depth).FirstOrDefault("") : null;

    /// <summary>No platform the tools run on leaves such files behind, so there is nothing to remove.</summary>
    public static void RemoveMacDirectoryFiles() { }

    private static bool EndsWith(string path, string ending) => path.EndsWith(ending, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The ignore test sees the path relative to the searched folder, so names above that folder
    /// cannot exclude its files. A missing folder yields nothing. Enumeration is lazy, so access
    /// errors surface while a caller builds its list.
    /// </summary>
    private static IEnumerable<string> ListFiles(string folder, bool includeIgnored, SearchOption depth) =>
        (Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", depth) : [])
        .Where(path => includeIgnored || !IsInIgnoredFolder(Path.GetRelativePath(folder, path)))
        .Select(path => path.Replace('\\', '/'));
}
