using Vantoro.Engine;

namespace Vantoro.Tools;

/// <summary>Whether a path given as a play script is one, said in a line before any game is started for it.</summary>
internal static class ScriptFile
{
    public const string Extension = ".play";

    /// <summary>The checkout's scripts, beside the content folder that the game finds; outside a checkout there are none.</summary>
    public static string Folder => Path.GetFullPath(Path.Combine(Content.Root, "..", "tests", "Plays"));

    /// <summary>The most a script may hold: the longest in the checkout is a few kilobytes.</summary>
    private const long MaxBytes = 1 << 20;

    /// <returns>Null when the path is a script that can be read; else why not, naming the path, and the scripts of that name
    /// under the checkout's scripts when it is not there.</returns>
    public static string? RefusalOf(string path)
    {
        try
        {
            _ = Text(path);
            return null;
        }
        catch (PlayFailure refused)
        {
            return refused.Message;
        }
    }

    /// <exception cref="PlayFailure">The path is not a script that can be read.</exception>
    public static string[] Read(string path)
    {
        var lines = Text(path).ReplaceLineEndings("\n").Split('\n');
        return lines is [.. var all, ""] ? all : lines;
    }

    /// <summary>The script's text, read through a link to it, and only from a plain file: a pipe or a device would be waited on
    /// for ever, or read without end.</summary>
    private static string Text(string path)
    {
        if (path.Length == 0)
            throw new PlayFailure("A play script was named by an empty path");
        var full = Path.GetFullPath(path);
        if (Directory.Exists(full))
            throw new PlayFailure($"{Shown(full)} is a folder, not a play script");
        if (!SafeFile.Exists(full))
            throw new PlayFailure($"There is no play script {full}{Offer(Path.GetFileName(full))}");

        var target = full;
        try
        {
            target = File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full;
            return SafeFile.ReadAllText(target, MaxBytes);
        }
        catch (FileNotFoundException)
        {
            throw new PlayFailure($"The play script {Shown(full)} is a link to {target}, where there is nothing");
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            throw new PlayFailure($"The play script {Shown(full)} cannot be read: {(e is UnauthorizedAccessException ? "it may not be opened" : Lowered(e.Message))}");
        }
    }

    private static string Lowered(string reason) => reason.Length > 0 ? char.ToLowerInvariant(reason[0]) + reason[1..] : reason;

    private static string Offer(string name)
    {
        if (!Directory.Exists(Folder) || name.Length == 0)
            return "";
        var wanted = name.EndsWith(Extension, StringComparison.Ordinal) ? name : name + Extension;
        var found = Directory.EnumerateFiles(Folder, wanted, new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive })
            .Where(file => Path.GetRelativePath(Folder, file).Split(Path.DirectorySeparatorChar)[0] is not ("bin" or "obj"))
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
