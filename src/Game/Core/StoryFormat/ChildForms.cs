using System.Text.RegularExpressions;

namespace Vantoro.Fennick;

/// <summary>
/// A choice by the child, "{Liska's|Orrin's}", gives the girl's words first and the boy's second. One written the other way round
/// gives each child the other's name and words, which nothing else would show but a play as each.
/// </summary>
public static partial class ChildForms
{
    public const string Girl = Live2DManager.LiskaName, Boy = "Orrin";

    /// <summary>Words that name the boy, each beside the girl's word that stands where it does, in the languages of the packs.</summary>
    private static readonly HashSet<(string Boy, string Girl)> Pairs =
    [
        ("he", "she"), ("him", "her"), ("his", "her"), ("his", "hers"), ("himself", "herself"), ("boy", "girl"), ("son", "daughter"),
        ("brother", "sister"), ("lad", "lass"), ("mr", "mrs"),
        ("él", "ella"), ("el", "la"), ("lo", "la"), ("los", "las"), ("un", "una"), ("este", "esta"), ("ese", "esa"), ("aquel", "aquella"),
        ("o", "a"), ("os", "as"),
    ];

    /// <returns>What is wrong with the two wordings of a choice, or null when they are the girl's and the boy's in that order.</returns>
    public static string? Swapped(string girls, string boys)
    {
        if (!IsSwapped(girls, boys))
            return null;
        return $"'{{{girls}|{boys}}}' gives the boy's words first and the girl's second, so each child would be given the other's: "
            + $"a choice by the child gives {Girl}'s first, as '{{{boys}|{girls}}}'";
    }

    /// <returns>What is wrong with the two pictures of a thing, or null when they are the girl's and the boy's in that order.</returns>
    public static string? SwappedPictures(string girls, string boys) =>
        Names(girls, Boy) && !Names(girls, Girl) || Names(boys, Girl) && !Names(boys, Boy)
            ? $"'{girls} | {boys}' gives {Boy}'s picture first and {Girl}'s second, so each child would be shown the other's: write {Girl}'s first, as '{boys} | {girls}'"
            : null;

    private static bool IsSwapped(string girls, string boys)
    {
        // The children's names say it, whatever the words beside them.
        if (Names(girls, Girl) || Names(boys, Boy))
            return false;
        if (Names(girls, Boy) || Names(boys, Girl))
            return true;
        var (first, second) = (Words(girls), Words(boys));
        if (first.Count == 0 && second is ["a"])
            return true;
        return first.Count == second.Count && first.Zip(second).Any(pair => Pairs.Contains(pair) || IsBoysForm(pair.First, pair.Second));
    }

    /// <summary>Of one word in its two forms, whether the first is the boy's: "listo" beside "lista", "trabajador" beside "trabajadora".</summary>
    private static bool IsBoysForm(string first, string second) =>
        first.Length > 2 && second.Length > 2 && ((first[..^1] == second[..^1] && first[^1] == 'o' && second[^1] == 'a')
            || (first.Length > 3 && first[..^2] == second[..^2] && first[^2..] == "os" && second[^2..] == "as")
            || (second == first + "a" && !"aeiouáéíóú".Contains(first[^1], StringComparison.Ordinal)));

    private static bool Names(string text, string child) => text.Contains(child, StringComparison.OrdinalIgnoreCase);

    private static List<string> Words(string text) => [.. Word().Matches(text.ToLowerInvariant()).Select(word => word.Value)];

    [GeneratedRegex(@"[\p{L}]+")]
    private static partial Regex Word();
}
