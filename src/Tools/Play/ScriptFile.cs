namespace Vantoro.Tools;

/// <summary>Whether a path given as a play script is one, said in a line before any game is started for it.</summary>
internal static class ScriptFile
{
    public const string Extension = ".play";

    /// <summary>The checkout's scripts, beside the content folder that the game finds; outside a checkout there are none.</summary>
    public static string Folder => Path.GetFullPath(Path.Combine(Content.Root, "..", "tests", "Plays"));

    /// <returns>Null when the path is a script that can be read; else why not, naming the path, and the scripts of that name
    /// under the checkout's scripts when it is not there.</returns>
    public static string? RefusalOf(string path)
    {
        var full = Path.GetFullPath(path);
        if (Directory.Exists(full))
            return $"{Shown(full)} is a folder, not a play script";
        if (!File.Exists(full))
            return $"There is no play script {full}{Offer(Path.GetFileName(full))}";

        try
        {
            using var _ = File.OpenHandle(full);
            return null;
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            return $"The play script {Shown(full)} cannot be read, as it may not be opened";
        }
    }

    /// <exception cref="PlayFailure">The path is not a script that can be read.</exception>
    public static string[] Read(string path)
    {
        if (RefusalOf(path) is { } refusal)
            throw new PlayFailure(refusal);
        try
        {
            return File.ReadAllLines(path);
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            throw new PlayFailure($"The play script {Shown(Path.GetFullPath(path))} cannot be read to its end");
        }
    }

    private static string Offer(string name)
    {
        if (!Directory.Exists(Folder) || name.Length == 0)
            return "";
        var wanted = name.EndsWith(Extension, StringComparison.Ordinal) ? name : name + Extension;
        var found = Directory.EnumerateFiles(Folder, wanted, new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive })
            .Select(Shown).Order(StringComparer.Ordinal).ToList();
        return found switch
        {
            [] => "",
            [var one] => $"; there is {one}",
            _ => $"; there are {string.Join(", ", found[..^1])} and {found[^1]}",
        };
    }

    /// <summary>As it can be typed here: from the working folder when it lies below it, else in full.</summary>
    private static string Shown(string full) =>
        Path.GetRelativePath(Environment.CurrentDirectory, full) is var relative && relative != ".."
            && !relative.StartsWith($"..{Path.DirectorySeparatorChar}", StringComparison.Ordinal) && !Path.IsPathRooted(relative)
            ? relative
            : full;
}
