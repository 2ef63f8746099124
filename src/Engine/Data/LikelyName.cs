namespace Vantoro.Engine;

/// <summary>The name that a mistyped one most likely meant, for the words that say nothing has it.</summary>
public static class LikelyName
{
    /// <summary>
    /// The known name that the source most likely meant: one that differs from it, by case alone or by a few letters, a swap of
    /// two neighbours counting as one; else an empty text, as a far name would only mislead.
    /// </summary>
    public static string Of(string? source, IEnumerable<string>? strings)
    {
        source ??= "";
        var lower = source.ToLowerInvariant();
        var (closest, nearest) = ("", (Letters: int.MaxValue, Cases: int.MaxValue));
        foreach (var candidate in strings ?? [])
        {
            if (candidate == source)
                continue;
            var distance = (Distance(candidate.ToLowerInvariant(), lower), Distance(candidate, source));
            if (distance.CompareTo(nearest) < 0)
                (closest, nearest) = (candidate, distance);
        }

        return nearest.Letters <= Math.Max(1, source.Length / 4) ? closest : "";
    }

    /// <summary>The fewest letters to add, take away, change or swap with a neighbour to turn the one text into the other.</summary>
    public static int Distance(string string1, string string2)
    {
        // Three rows: a swap looks two letters back.
        var (before, row) = (new int[string2.Length + 1], Enumerable.Range(0, string2.Length + 1).ToArray());
        for (var i = 1; i <= string1.Length; i++)
        {
            var next = new int[row.Length];
            next[0] = i;
            for (var j = 1; j < row.Length; j++)
            {
                var same = string1[i - 1] == string2[j - 1];
                next[j] = Math.Min(row[j - 1] + (same ? 0 : 1), Math.Min(row[j], next[j - 1]) + 1);
                if (i > 1 && j > 1 && string1[i - 1] == string2[j - 2] && string1[i - 2] == string2[j - 1])
                    next[j] = Math.Min(next[j], before[j - 2] + 1);
            }

            (before, row) = (row, next);
        }

        return row[^1];
    }

    /// <summary>" (the closest is 'Name')" for the name the source most likely meant, or an empty text when none is near.</summary>
    public static string Hint(string source, IEnumerable<string> known) => Of(source, known) is { Length: > 0 } closest ? $" (the closest is '{closest}')" : "";
}
