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

    public static string FindClosestMatch(string? source, IEnumerable<string>? strings) =>
        strings?.MinBy(candidate => LevenshteinDistance(candidate, source ?? "")) ?? "";

    public static int LevenshteinDistance(string string1, string string2)
    {
        var row = Enumerable.Range(0, string2.Length + 1).ToArray();
        foreach (var letter in string1)
        {
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var substituted = diagonal + (letter == string2[i - 1] ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(substituted, Math.Min(row[i], row[i - 1]) + 1);
            }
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
