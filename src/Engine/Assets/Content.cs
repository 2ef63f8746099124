namespace Vantoro.Engine;

/// <summary>Finds files in the content folder, which lies beside the program or, in a checkout, above it.</summary>
public static class Content
{
    private static readonly List<string> Overlays = [];

    public static string Root { get; } = FindRoot();

    private static IEnumerable<string> Roots => Overlays.Append(Root);

    /// <summary>The folders laid over the content, the one looked in first first.</summary>
    public static IReadOnlyList<string> Laid => Overlays;

    /// <summary>Looks in another folder first, until the world ends; how tests bring their own content.</summary>
    public static void AddOverlay(string folder) => Overlays.Insert(0, Path.GetFullPath(folder));

    /// <summary>The full path of a content file, or null when there is none.</summary>
    public static string? Find(string relativePath) => Path.IsPathRooted(relativePath) || relativePath.Split('/', '\\').Contains("..")
        ? null
        : Roots.Select(root => Path.Combine(root, relativePath)).FirstOrDefault(File.Exists);

    /// <summary>The files under a folder, as sorted slash paths relative to it and without their extension.</summary>
    public static IEnumerable<string> List(string folder, string extension) => Roots.Select(root => Path.Combine(root, folder))
        .Where(Directory.Exists)
        .SelectMany(at => Directory.GetFiles(at, $"*{extension}", SearchOption.AllDirectories), (at, file) => Path.GetRelativePath(at, file))
        .Select(path => path[..^extension.Length].Replace('\\', '/'))
        .Distinct()
        .Order(StringComparer.Ordinal);

    /// <summary>A file's name as error messages give it.</summary>
    public static string Describe(string fullPath) =>
        fullPath.StartsWith(Root, StringComparison.Ordinal) ? $"content{fullPath[Root.Length..].Replace('\\', '/')}" : fullPath;

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "content") is var candidate && Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }

    [WorldReset]
    private static void ResetStatics() => Overlays.Clear();
}
