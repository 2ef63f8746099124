namespace Vek;

/// <summary>
/// The forms of a path that tools meet: a file's full path, its asset path ("Assets/..." under the content folder), a
/// resource path, a project path, a path relative to a folder, and a bare name. An extension is only what follows the
/// last dot of the file's own name, so dots in folders or earlier in the name stay where they are.
/// </summary>
public sealed class PathUtil
{
    private const string Assets = "Assets";
    private static string? projectFolder;
    private string? assetPath;

    public PathUtil(string postProcessPath)
    {
        ProjectPath = postProcessPath;
        var parts = postProcessPath.Split('/');
        Folders = parts[..^1];
        FoldersString = string.Concat(Folders.Select(folder => folder + "/"));
        (Filename, Extension) = Split(parts[^1]);
        Filepath = ProjectFolder + (Folders.Length == 0 ? "/" : FoldersString) + Filename + (Extension.Length > 0 ? "." + Extension : "");
    }

    /// <summary>Where content lives: the folder that asset paths start from.</summary>
    public static string DataPath => Content.Root.Replace('\\', '/').TrimEnd('/');

    /// <summary>The folder that holds the content folder, with a slash after it.</summary>
    public static string ProjectFolder => projectFolder ??= DataPath[..Math.Max(0, DataPath.LastIndexOf('/'))] + "/";

    public string ProjectPath { get; }
    public string Filepath { get; }
    public string Filename { get; }
    public string Extension { get; }
    public string FoldersString { get; }
    public string[] Folders { get; }

    public string AssetPath => assetPath ??= FileToAssetPath(Filepath, removeExtension: true);

    /// <summary>The text after the last dot of the file's name, or none when the name has no dot.</summary>
    public static string? GetExtension(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return name.LastIndexOf('.') is > 0 and var dot ? name[(dot + 1)..] : null;
    }

    /// <summary>Cuts the extension off the file's name; a path whose name has none is returned as it is.</summary>
    public static string RemoveExtension(string filepath)
    {
        var slash = filepath.LastIndexOf('/');
        var dot = filepath.LastIndexOf('.');
        return dot > slash + 1 ? filepath[..dot] : filepath;
    }

    public static string GetFilepath(string subfolder, string? filename) => DataPath + "/" + subfolder + "/" + filename;

    public static string FileToAssetPath(string filePath, bool removeExtension)
    {
        if (filePath.StartsWith(Assets, StringComparison.Ordinal))
        {
            Log.Warning(TRVKCategory.Utility, "Filepath was actually an AssetPath. Conversion was unneccessary.");
            return filePath;
        }

        var path = Assets + filePath.Replace(DataPath, "");
        return removeExtension ? RemoveExtension(path) : path;
    }

    public static string AssetToFilepath(string assetPath)
    {
        Log.PrintIf(TRVKCategory.Utility, LogVerbosity.Error, !assetPath.StartsWith(Assets, StringComparison.Ordinal),
            "Asset path did not start with Assets, this is not an asset path.");
        return ProjectFolder + assetPath;
    }

    public static string? FileToProjectPath(string filePath)
    {
        if (filePath.StartsWith(Assets, StringComparison.Ordinal))
        {
            Log.Warning(TRVKCategory.Utility, "Filepath was not a filepath since it began with Assets.");
            return filePath;
        }

        if (filePath.IndexOf(Assets, StringComparison.Ordinal) is >= 0 and var at)
            return filePath[at..];

        Log.Warning(TRVKCategory.Utility, $"Filepath '{filePath}' holds no Assets folder, so it has no project path.");
        return null;
    }

    public static string FileToResourcePath(string filePath)
    {
        const string Resources = "Resources";
        if (filePath.IndexOf(Resources, StringComparison.Ordinal) is >= 0 and var at)
            return RemoveExtension(filePath[Math.Min(filePath.Length, at + Resources.Length + 1)..]);

        Log.Warning(TRVKCategory.Utility, "Filepath was not under a resource folder, conversion failed!");
        return filePath;
    }

    public static string FileToRelativePath(string filepath, string? subfolder, bool removeExtension)
    {
        if (string.IsNullOrEmpty(subfolder))
        {
            Log.Error(TRVKCategory.Utility, "Subfolder was null, couldn't convert filepath to relative path under the subfolder");
            return filepath;
        }

        Log.PrintIf(TRVKCategory.Utility, LogVerbosity.Error, !filepath.Contains(subfolder, StringComparison.Ordinal),
            "Filepath '" + filepath + "' does not contain the subfolder: '" + subfolder + "'");
        var path = filepath.Replace(GetFilepath(subfolder, null), "");
        return removeExtension ? RemoveExtension(path) : path;
    }

    public static string FileToFilename(string filepath, bool removeExtension)
    {
        if (!filepath.Contains('/'))
        {
            Log.Warning(TRVKCategory.Utility, $"'{filepath}' has no folder, so it is already a file name.");
            return filepath;
        }

        var name = filepath[(filepath.LastIndexOf('/') + 1)..];
        return removeExtension ? RemoveExtension(name) : name;
    }

    public static string? ConvertFilepath(string filepath, string subfolder, PathType type) =>
        type == PathType.Relative ? FileToRelativePath(filepath, subfolder, removeExtension: true) : ConvertFilepath(filepath, type);

    public static string? ConvertFilepath(string filepath, PathType type)
    {
        switch (type)
        {
            case PathType.Asset: return FileToAssetPath(filepath, removeExtension: true);
            case PathType.Resource: return FileToResourcePath(filepath);
            case PathType.ProjectPath: return FileToProjectPath(filepath);
            case PathType.Name: return FileToFilename(filepath, removeExtension: true);
            case PathType.File:
                Log.Error(TRVKCategory.Utility, "No conversion necessary...");
                return filepath;
            case PathType.Relative:
                Log.Error(TRVKCategory.Utility, "Can't convert to a relative path without the relative folder, use the alternative overloaded method");
                return filepath;
            default:
                Log.Error(TRVKCategory.Utility, "Conversion not implemented for: " + type);
                return filepath;
        }
    }

    private static (string Name, string Extension) Split(string name) =>
        name.LastIndexOf('.') is > 0 and var dot ? (name[..dot], name[(dot + 1)..]) : (name, "");

    [WorldReset]
    private static void ResetStatics() => projectFolder = null;
}
