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

    /// <inheritdoc cref="ClosestName.Of"/>
    public static string FindClosestMatch(string? source, IEnumerable<string>? strings) =>
        ClosestName.Of(source, strings as IReadOnlyList<string> ?? strings?.ToList());

    /// <summary>The before, the name the source most likely meant and the after; an empty text when no other known name is near.</summary>
    public static string ClosestHint(string? source, IEnumerable<string>? strings, string before, string after = "") =>
        LikelyName.Of(source, strings) is { Length: > 0 } closest ? before + closest + after : "";

    /// <inheritdoc cref="ClosestName.Distance"/>
    public static int LevenshteinDistance(string string1, string string2) => ClosestName.Distance(string1, string2);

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
