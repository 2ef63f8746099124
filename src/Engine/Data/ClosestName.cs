namespace Vantoro.Engine;

/// <summary>
/// The rule database's search for the key nearest a missing one: the plain edit distance, every candidate in the running,
/// an equal one included. Words for an author go through <see cref="LikelyName"/>, which leaves out equal and far names.
/// </summary>
public static class ClosestName
{
    /// <summary>The candidate at the smallest edit distance from the source, the first on a tie; an empty text when there are none.</summary>
    public static string Of(string? source, IReadOnlyList<string>? strings)
    {
        if (strings is not { Count: > 0 })
            return "";
        var (best, bestDistance) = (-1, 999999);
        for (var i = 0; i < strings.Count; i++)
        {
            var distance = Distance(strings[i] ?? "", source ?? "");
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }

        return best < 0 ? "" : strings[best];
    }

    /// <summary>The fewest 16-bit units to insert, delete or change to turn the one text into the other; letter case counts.</summary>
    public static int Distance(string string1, string string2)
    {
        if (string1.Length == 0)
            return string2.Length;
        if (string2.Length == 0)
            return string1.Length;
        var (row, next) = (new int[string2.Length + 1], new int[string2.Length + 1]);
        for (var j = 0; j < row.Length; j++)
            row[j] = j;
        for (var i = 1; i <= string1.Length; i++)
        {
            next[0] = i;
            for (var j = 1; j < row.Length; j++)
                next[j] = Math.Min(row[j - 1] + (string1[i - 1] == string2[j - 1] ? 0 : 1), Math.Min(row[j], next[j - 1]) + 1);
            (row, next) = (next, row);
        }

        return row[^1];
    }
}
