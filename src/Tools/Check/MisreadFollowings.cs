using System.Text.RegularExpressions;

namespace Vantoro.Tools;

/// <summary>
/// A settings file with a member its kind does not have is read without that member, and what the game then says as it starts
/// of what the file names (a piece of clothing put on and off with no condition to hold it back) only follows from the misspelt
/// key: said once, at the key.
/// </summary>
internal static partial class MisreadFollowings
{
    public static List<string> Drop(List<string> findings)
    {
        var misread = findings.Where(finding => !ReaderWords.SaidByGame(finding) && NoMember().IsMatch(finding)).Select(ReaderWords.PlaceOf).OfType<string>()
            .Select(place => place[..place.LastIndexOf(':')]).Where(file => file.EndsWith(".yaml", StringComparison.Ordinal)).Distinct().ToList();
        if (misread.Count == 0)
            return findings;
        var named = misread.Select(Path.GetFullPath).Where(File.Exists).SelectMany(file => Name().Matches(Comment().Replace(File.ReadAllText(file), "")).Select(name => name.Value)).ToHashSet(StringComparer.Ordinal);
        return findings.FindAll(finding => !ReaderWords.SaidByGame(finding) || !ReaderWords.Words(finding).Overlaps(named));
    }

    [GeneratedRegex(@": (?:an? )?[\w ]+ has no member '[^']+'")]
    private static partial Regex NoMember();

    /// <summary>A name of five letters or more: a shorter one is too likely a word of the game's message to tie it to the file.</summary>
    [GeneratedRegex(@"\b[A-Za-z][A-Za-z0-9_]{4,}\b")]
    private static partial Regex Name();

    /// <summary>A note for authors, whose words name nothing.</summary>
    [GeneratedRegex(@"(^|\s)#.*$", RegexOptions.Multiline)]
    private static partial Regex Comment();
}
