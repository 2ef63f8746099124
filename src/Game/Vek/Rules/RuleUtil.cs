using System.Diagnostics;

namespace Vek;

/// <summary>Rule file names, and suggestions for mistyped keys.</summary>
public static class RuleUtil
{
    public const string DummyPrefix = "Dummy";

    public static string GetRuleFilename<TData>() => GetRuleFilename(typeof(TData));

    /// <summary>IGameEvent gives GameEventRules, ItemBase gives ItemRules and ActivityRule gives ActivityRules.</summary>
    public static string GetRuleFilename(Type type)
    {
        var name = TypeUtil.GetUnqualifiedTypeName(type);
        if (type.IsInterface && name.StartsWith('I'))
            name = name[1..];
        else if (name.EndsWith("Base"))
            name = name[..^4];
        return name.EndsWith("Rule") ? name.Replace("Rule", "Rules") : name + "Rules";
    }

    public static string GetStorageFormatExtension(StorageFormat format)
    {
        Log.PrintIf(TRVKCategory.Rules, LogVerbosity.Error, !Enum.IsDefined(format), $"Unrecognised storage format: {format}");
        return format switch
        {
            StorageFormat.Json => ".json",
            StorageFormat.Bson => ".bson",
            StorageFormat.Xml => ".xml",
            StorageFormat.Binary => ".bytes",
            _ => ".txt",
        };
    }

    /// <summary>
    /// The known name that the source most likely meant: one that differs from it, by case alone or by a few letters, a swap of
    /// two neighbours counting as one; else an empty text, as a far name would only mislead.
    /// </summary>
    public static string FindClosestMatch(string? source, IEnumerable<string>? strings)
    {
        source ??= "";
        var lower = source.ToLowerInvariant();
        var (closest, nearest) = ("", (Letters: int.MaxValue, Cases: int.MaxValue));
        foreach (var candidate in strings ?? [])
        {
            if (candidate == source)
                continue;
            var distance = (LevenshteinDistance(candidate.ToLowerInvariant(), lower), LevenshteinDistance(candidate, source));
            if (distance.CompareTo(nearest) < 0)
                (closest, nearest) = (candidate, distance);
        }

        return nearest.Letters <= Math.Max(1, source.Length / 4) ? closest : "";
    }

    /// <summary>The before, the name the source most likely meant and the after; an empty text when no known name is near.</summary>
    public static string ClosestHint(string? source, IEnumerable<string>? strings, string before, string after = "") =>
        FindClosestMatch(source, strings) is { Length: > 0 } closest ? before + closest + after : "";

    /// <summary>The fewest letters to add, take away, change or swap with a neighbour to turn the one text into the other.</summary>
    public static int LevenshteinDistance(string string1, string string2)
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

    /// <summary>The record's own value, unless it was left at its default; then the template's.</summary>
    public static T GetOverridenTemplateParameter<T>(T templateParam, T param)
    {
        Log.Print(TRVKCategory.Rules, LogVerbosity.VeryVerbose, $"Considering override for value: {templateParam} with override {param}");
        var chosen = EqualityComparer<T>.Default.Equals(param, default) ? templateParam : param;
        Log.Verbose(TRVKCategory.Rules, $"Using value: {chosen}");
        return chosen;
    }

    /// <summary>Marks a place where a rule was found missing, as a spot for a breakpoint; it writes nothing.</summary>
    [Conditional("DEBUG")]
    public static void LogMissingRule<TRuleContainer, TRule>(string ruleName) { }
}
