using System.Text;

namespace Vek;

/// <summary>Comparisons, searches and conversions for the names and texts in game data.</summary>
public static class StringExtensions
{
    public const string CarriageReturn = "\r\n";
    public const string NewLine = "\n";

    private const int MaxSplits = 101;

    public static bool EqualsInvariant(this string? str, string? otherStr) =>
        string.Equals(str, otherStr, StringComparison.InvariantCultureIgnoreCase);

    public static bool EqualsAnyInvariant(this string? str, params IEnumerable<string?> otherStrs) => otherStrs.Any(str.EqualsInvariant);

    public static bool EqualsAny(this string str, IEnumerable<string?> otherStrs,
        StringComparison comparison = StringComparison.CurrentCulture) =>
        otherStrs.Any(other => str.Equals(other, comparison));

    /// <summary>Like <see cref="EqualsInvariant"/>, but null equals the empty text.</summary>
    public static bool EqualsInvariantLower(this string? str, string? otherStr) => (str ?? "").EqualsInvariant(otherStr ?? "");

    public static bool EqualsAnyInvariantLower(this string? str, params IEnumerable<string?> otherStrs) =>
        otherStrs.Any(str.EqualsInvariantLower);

    /// <summary>
    /// The text, or its start and its end about an ellipsis, <paramref name="most"/> characters in all: the end of a quoted
    /// word holds its closing quote, and that of a line what it says of the word. A character of two halves stays whole.
    /// </summary>
    public static string Clipped(this string text, int most)
    {
        if (text.Length <= most)
            return text;
        var head = (most - 1) * 3 / 4;
        var tail = most - 1 - head;
        head -= head > 0 && char.IsHighSurrogate(text[head - 1]) ? 1 : 0;
        tail -= tail > 0 && char.IsLowSurrogate(text[^tail]) ? 1 : 0;
        return $"{text[..head]}…{text[^tail..]}";
    }

    public static bool Contains(string? source, string toCheck, StringComparison comp) => source?.Contains(toCheck, comp) ?? false;

    public static bool ContainsAny(this string? str, params char[] characters) => str?.IndexOfAny(characters) >= 0;

    public static bool TryGetIndexOf(this string chunk, string str, out int index, StringComparison comparison = StringComparison.Ordinal) =>
        (index = chunk.IndexOf(str, comparison)) != -1;

    public static bool TryGetStartWith(this string chunk, string str, out int endsAt, StringComparison comparison = StringComparison.Ordinal) =>
        (endsAt = chunk.StartsWith(str, comparison) ? str.Length : -1) != -1;

    public static bool TryGetEndOfIndex(this string chunk, string str, out int endsAt, StringComparison comparison = StringComparison.Ordinal) =>
        (endsAt = chunk.TryGetIndexOf(str, out var index, comparison) ? index + str.Length : -1) != -1;

    /// <summary>Where the earliest of the strings occurs; of two at the same place, the one listed first is the match.</summary>
    public static int IndexOfAny(this string chunk, IEnumerable<string> strings, out string match,
        StringComparison comparison = StringComparison.Ordinal)
    {
        var best = -1;
        match = "";
        foreach (var candidate in strings)
        {
            if (chunk.TryGetIndexOf(candidate, out var index, comparison) && (best == -1 || index < best))
                (best, match) = (index, candidate);
        }

        return best;
    }

    public static bool TryGetIndexOfAny(this string chunk, IEnumerable<string> strings, out int index, out string match,
        StringComparison comparison = StringComparison.Ordinal) =>
        (index = chunk.IndexOfAny(strings, out match, comparison)) != -1;

    /// <summary>Removes spaces only; tabs and line breaks stay.</summary>
    public static string RemoveWhitespace(this string? str) => str?.Replace(" ", "") ?? "";

    public static string Capitalize(this string? s) => string.IsNullOrEmpty(s) ? "" : char.ToUpper(s[0]) + s[1..];

    public static string AddSpacesBeforeCamel(this string? text) => text.AddCharacterBeforeCamel(' ');

    public static string AddCharacterBeforeCamel(this string? text, char character) => string.Concat((text ?? "").Select((letter, i) =>
        i > 0 && char.IsUpper(letter) && text![i - 1] != character ? $"{character}{letter}" : $"{letter}"));

    /// <summary>Turns "roomName" or "room_name" into "room Name".</summary>
    public static string DeCamel(this string? s)
    {
        var result = new StringBuilder();
        var followsSeparator = false;
        foreach (var letter in s ?? "")
        {
            var startsWord = char.IsUpper(letter) || (followsSeparator && char.IsLower(letter));
            followsSeparator = letter is '_' or ' ';
            if (startsWord && result.Length > 0)
                result.Append(' ').Append(char.ToUpper(letter));
            else if (!followsSeparator)
                result.Append(letter);
        }

        return result.ToString();
    }

    /// <summary>Splits at most 101 times, leaving the rest as the last part.</summary>
    public static List<string> SplitSafe(this string text, string seperator)
    {
        List<string> parts = seperator.Length == 0 ? [.. Enumerable.Repeat("", MaxSplits), text] : [.. text.Split(seperator, MaxSplits + 1)];
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, parts.Count > MaxSplits, "Indexing error. Infinite loop");
        return parts;
    }

    public static string[] ToStringArray(this char[] chars) => new string(chars).Split();
}
