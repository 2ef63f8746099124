using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vek;

/// <summary>Typed access to the records of a rule set, by keys that ignore letter case. An unreadable collection acts as empty.</summary>
public abstract class GameRules<TOwner> : AbstractRules where TOwner : GameRules<TOwner>, new()
{
    public static TOwner Instance => GameRulesHelper.GetOrCreate<TOwner>();

    public static bool IsInitialised() => Instance.Initialised;

    public static IEnumerable<TData>? LoadCached<TData>() where TData : class, IStorage => LoadCached(typeof(TData))?.Cast<TData>();

    public static IEnumerable<IStorage>? LoadCached(Type type) => Instance.LoadRulesFromCache(type);

    /// <summary>A new list of all records, in file order.</summary>
    public static List<TData> Get<TData>() where TData : class, IStorage => [.. Records<TData>().Values];

    /// <summary>A missing key is no error: it gives null, or the default record when <paramref name="defaults"/> is set.</summary>
    public static TData? Get<TData>(string? entryName, bool defaults = false) where TData : class, IStorage =>
        Records<TData>().GetValueOrDefault(entryName ?? "") ?? (defaults ? GetDefaultRule<TData>() : null);

    public static bool TryGet<TData>(string? entryName, [NotNullWhen(true)] out TData? rule) where TData : class, IStorage =>
        (rule = Get<TData>(entryName)) is not null;

    public static List<TDataSubType> GetAs<TData, TDataSubType>(bool includeSubtypes = true)
        where TData : class, IStorage where TDataSubType : class =>
        [.. Records<TData>().Values.OfType<TDataSubType>().Where(rule => includeSubtypes || rule.GetType() == typeof(TDataSubType))];

    public static TDataSubType? GetAs<TData, TDataSubType>(string? entryName, bool includeSubtypes = true)
        where TData : class, IStorage where TDataSubType : class =>
        Contains<TData>(entryName) ? Cast<TDataSubType>(Get<TData>(entryName), includeSubtypes) : null;

    public static List<TData> GetMany<TData>(IEnumerable<string> entryNames) where TData : class, IStorage
    {
        var found = new List<TData>();
        var unknown = new UnknownNames(TRVKCategory.Rules, name => $"Rule '{name}' does not exist in file: {GetRuleFilename<TData>()}");
        foreach (var name in entryNames)
        {
            if (Get<TData>(name) is { } rule)
                found.Add(rule);
            else
                unknown.Add(name);
        }

        unknown.Report();
        return found;
    }

    public static List<TDataSubType> GetManyAs<TData, TDataSubType>(IEnumerable<string> entryNames, bool includeSubtypes = true)
        where TData : class, IStorage where TDataSubType : class =>
        [.. entryNames.Select(name => Cast<TDataSubType>(Get<TData>(name), includeSubtypes)).OfType<TDataSubType>()];

    public static bool Contains<TData>([NotNullWhen(true)] string? ruleName) where TData : class, IStorage
    {
        Log.PrintIf(TRVKCategory.Rules, LogVerbosity.Error, string.IsNullOrEmpty(ruleName), "Rule was invalid, rule name was null");
        return !string.IsNullOrEmpty(ruleName) && Records<TData>().ContainsKey(ruleName);
    }

    public static bool Contains<TData>(TData? rule) where TData : class, IStorage
    {
        Log.PrintIf(TRVKCategory.Rules, LogVerbosity.Error, rule is null, "Rule instance was invalid, rule value was null");
        return rule is not null && Records<TData>().ContainsValue(rule);
    }

    /// <summary>The record "Default", else the first.</summary>
    public static TData? GetDefaultRule<TData>() where TData : class, IStorage => Records<TData>().DefaultRule();

    public static string? GetDefaultKey<TData>() where TData : class, IStorage => GetDefaultRule<TData>()?.Name;

    [Conditional("DEBUG")]
    public static void LogMissingRuleError<TData>(string ruleName, bool errorOnce = false) where TData : class, IStorage =>
        Instance.ReportMissing<TData>(ruleName, errorOnce);

    public static string GetLocalisationRuleKey(LocaliseableText localisation) => localisation.Key;

    public static string GetLocalisationRuleKey<TRule>(string localLocRuleKey) => $"{GetRuleFilename<TRule>()}_{localLocRuleKey}";

    public static string GetLocalisationRuleKey<TRule>(string rulename, string localisationname) =>
        GetLocalisationRuleKey<TRule>(rulename + localisationname);

    /// <summary>One text of a record in the current language, or as written when it has no translation.</summary>
    public static string GetLocalisedGameText<TRule>(string? gameText, string rulename, string localisationname)
    {
        Log.PrintIf(TRVKCategory.Rules, LogVerbosity.Error, !Instance.LoadedTypes.Contains(typeof(TRule)),
            $"Rule '{typeof(TRule).Name}' wasn't a LoadedType in FennickRules");
        var key = GetLocalisationRuleKey<TRule>(rulename, localisationname);
        return StringTables.Contains(StringTables.DefaultTable, key) ? DialogueService.Instance.GetGameData(gameText, key) : gameText ?? "";
    }

    /// <summary>Exports a collection's texts for translation. Clears the rule set, so never call it in a session.</summary>
    public static void LocaliseRule<TRule>(out List<LocalisedTextModel> ruleLocalisations) where TRule : class, IStorage, ILocalizeable
    {
        Instance.Clear();
        ruleLocalisations = TryLoadRuleCollectionDatasetDefinition<TOwner>(out var dataset)
            ? [.. (Instance.LoadDictionary<TRule>(dataset.Subdirectory) ?? []).Values.Select(ExportTexts)]
            : [];
    }

    public static void AddRuleLocalisation<TRule>(Dictionary<Type, List<LocalisedTextModel>> translatedDataset)
        where TRule : class, IStorage, ILocalizeable
    {
        LocaliseRule<TRule>(out var texts);
        translatedDataset.Add(typeof(TRule), texts);
    }

    private static LocalisedTextModel ExportTexts<TRule>(TRule rule) where TRule : ILocalizeable
    {
        var texts = rule.GetTextsForLocalising().ToList();
        foreach (var text in texts)
            (text.Type, text.Key) = (GetRuleFilename<TRule>(), GetLocalisationRuleKey<TRule>(text.Key));
        return new LocalisedTextModel { Filename = typeof(TRule).Name, Localisations = texts };
    }

    /// <summary>
    /// Whether the records of the type could not be loaded, their file being unreadable as a whole: a name of one is then not to
    /// be judged, as the file's fault has been said and every name would follow from it.
    /// </summary>
    public static bool Unread<TData>() where TData : class, IStorage => Records<TData>() is var _ && Instance.UnreadTypes.Contains(typeof(TData));

    private static StorageDictionary<TData> Records<TData>() where TData : class, IStorage => Instance.LoadDictionary<TData>() ?? [];

    private static T? Cast<T>(IStorage? rule, bool includeSubtypes, [CallerMemberName] string member = "") where T : class
    {
        if (rule is T cast && (includeSubtypes || rule.GetType() == typeof(T)))
            return cast;
        if (rule is not null)
            Log.Error(TRVKCategory.Rules, $"Rule '{rule.Name}' could not be cast to target: '{typeof(T).FullName}", null, member);
        return null;
    }
}
