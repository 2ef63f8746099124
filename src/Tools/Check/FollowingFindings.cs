namespace Vantoro.Tools;

/// <summary>
/// What the game says at a start, or what the checks find elsewhere, that only follows from a fault the checks name at its own
/// line: said once, at the cause, and not again where it shows.
/// </summary>
internal static class FollowingFindings
{
    /// <summary>A name shorter than this is too likely a word of the game's message to tie it to a fault.</summary>
    private const int ShortestName = 4;

    /// <param name="started">What the game said at its start, placed by the names it holds.</param>
    public static List<string> Drop(List<string> findings, IReadOnlyCollection<string> started)
    {
        // The names that the checks' own findings say are at fault, or of the wrong kind, each at the line that writes it.
        bool Placed(string finding) => !started.Contains(finding) && !ReaderWords.SaidByGame(finding) && ReaderWords.PlaceOf(finding) is not null;
        // A file at fault is named too as the game loads it, by its path within its folder, as "Curves/Decline".
        var faulted = findings.Where(Placed).SelectMany(finding => ReaderWords.Names(finding).Append(LoadedAs(ReaderWords.PlaceOf(finding)!))
                .Where(name => name.Length >= ShortestName).Select(name => (Name: name, At: ReaderWords.PlaceOf(finding)!)))
            .ToLookup(named => named.Name, named => named.At, StringComparer.Ordinal);
        // Said by the game at another line than the one the checks name for it: that line only shows what follows.
        bool Follows(string finding) => ReaderWords.Words(finding).Any(word => faulted[word].Any(at => ReaderWords.PlaceOf(finding) is not { } mine || !ReaderWords.Same(mine, at)));
        return findings.FindAll(finding => !KindChecks.Follows(finding) && (Placed(finding) || !Follows(finding)));
    }

    /// <summary>The path the game loads a content file by: below its folder, without its extension; none for a file outside one.</summary>
    private static string LoadedAs(string place)
    {
        var file = place[..place.LastIndexOf(':')];
        var root = Content.Laid.Select(laid => laid.Replace('\\', '/') + "/").Append("content/").FirstOrDefault(root => file.StartsWith(root, StringComparison.Ordinal));
        return root is not null && file[root.Length..].Split('/') is [_, _, ..] parts ? Path.ChangeExtension(string.Join('/', parts[1..]), null) : "";
    }
}
