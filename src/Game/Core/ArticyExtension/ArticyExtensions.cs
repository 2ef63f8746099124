/*
 * Links rules and content objects by technical name, and reads the conditions written on those
 * objects. The overloads that take a rule look up its content object and hand it to the overload
 * for objects, which copes with null. Condition scripts are obtained through ScriptOf, while
 * validity is judged by the game's ConditionalHandler.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Vantoro.Fennick;

/// <summary>Goes between content objects, rules and game properties.</summary>
public static partial class ArticyExtensions
{
    private const string NoConditionFeature =
        "Was provided ArticyObject which doesn't implement any general script condition features, is this an error?";

    /// <summary>The full name of the story variable that mirrors the property.</summary>
    public static string GetArticyEquivelantName(this GameProperty property) => property.NiceName?.Replace('/', '.') ?? "";

    /// <summary>
    /// Without a slash LastIndexOf gives -1, so the slice starts at 0 and the whole name comes
    /// back; "Game/Money" gives "Money".
    /// </summary>
    public static string GetNameFromNiceName(string niceName) => niceName[(niceName.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Turns a running number into a single bit: a dropdown value of 1 gives 1 &lt;&lt; 0 = 1, and
    /// 3 gives 1 &lt;&lt; 2 = 4. Values outside Morning to Night give 0.
    /// </summary>
    public static TimeOfDayPeriod ToTRVK(this MajorPeriodDropdown period) =>
        period is >= MajorPeriodDropdown.Morning and <= MajorPeriodDropdown.Night ? (TimeOfDayPeriod)(1 << ((int)period - 1)) : 0;

    /// <summary>
    /// Falls back from the display name to Name when it is empty, and to "Unknown" for a null
    /// target.
    /// </summary>
    public static string GetArticyDisplayName(this ContentObject? target) =>
        target is null ? "Unknown" : target.DisplayName is "" ? target.Name : target.DisplayName;

    /// <summary>
    /// An unknown name is returned unchanged rather than as "Unknown", because ?. skips the other
    /// overload when no object is found.
    /// </summary>
    public static string GetArticyDisplayName(string technicalName) =>
        ArticyDatabase.GetObject(technicalName)?.GetArticyDisplayName() ?? technicalName;

    public static ContentObject? GetArticyObjectFromArticyRule(this IArticyRule rule) =>
        ArticyDatabase.GetObject(rule.GetArticyTechnicalName());

    /// <summary>
    /// Searches the rules of type T one by one for an exact match, and gives null if there is none.
    /// </summary>
    public static T? GetRuleFromArticyTechnicalName<T>(string technicalName) where T : ArticyRule =>
        FennickRules.Get<T>().Find(rule => rule.GetArticyTechnicalName() == technicalName);

    public static List<T> GetAllOfTypeImplementingInterface<T, TFeature>() =>
        ArticyDatabase.GetAllOfType<T>().FindAll(one => one is TFeature);

    /// <summary>
    /// Reads a cache held by the game's ConditionalHandler, so GameManager.Instance must exist
    /// before this is called.
    /// </summary>
    public static bool TryGetTechnicalNamesFromExternalId(string potentialExternalId, [NotNullWhen(true)] out List<string>? technicalNames) =>
        GameManager.Instance.ConditionalHandler.CachedExternalIDToTechnicalNames.TryGetValue(potentialExternalId, out technicalNames);

    public static string GetGeneralConditionsScriptString(this IArticyRule rule) =>
        rule.GetArticyObjectFromArticyRule().GetGeneralConditionsScriptString();

    public static string GetGeneralConditionsScriptString(this ContentObject? owner) =>
        ScriptOf(owner, nameof(GetGeneralConditionsScriptString));

    public static bool HasValidGeneralScriptCondition(this IArticyRule rule, bool log = true) =>
        rule.GetArticyObjectFromArticyRule().HasValidGeneralScriptCondition(log);

    /// <summary>
    /// There are three outcomes: a null object is logged as an error and gives false, an object
    /// without a condition feature is logged as a warning and gives true, and for the rest the
    /// ConditionalHandler decides. The log argument reaches only the handler; the messages here are
    /// written regardless.
    /// </summary>
    public static bool HasValidGeneralScriptCondition(this ContentObject? owner, bool log = true)
    {
        if (owner is null)
        {
            Log.Error(TRVKCategory.Articy, "Provided ArticyObject for HasValidGeneralScriptCondition was null");
            return false;
        }

        var conditions = new ArticyGeneralConditions(owner);
        if (conditions.IsValid)
        {
            return GameManager.Instance.ConditionalHandler.HasValidCondition(conditions, log);
        }

        Log.Warning(TRVKCategory.Articy,
            "Was provided ArticyObject which doesn't implement IObjectWithFeatureGeneralConditions, is this an error?");
        return true;
    }

    public static List<string> GetGamePropertiesFromGeneralScriptCondition(this BaseEvent storyEvent) =>
        storyEvent.GetArticyObjectFromArticyRule().GetGamePropertiesFromGeneralScriptCondition();

    /// <summary>The game properties that the object's condition reads, in order of appearance.</summary>
    public static List<string> GetGamePropertiesFromGeneralScriptCondition(this ContentObject? owner) =>
    [
        .. Variable().Matches(ScriptOf(owner, nameof(GetGamePropertiesFromGeneralScriptCondition)))
            .Select(variable => variable.Groups["name"].Value)
            .Where(GlobalProperties.Contains),
    ];

    /// <summary>
    /// Gives an empty string for a null owner, so callers can search the result without a null
    /// check. An owner without a condition feature is only warned about and yields the script of a
    /// fresh, empty condition.
    /// </summary>
    private static string ScriptOf(ContentObject? owner, string caller)
    {
        if (owner is null)
        {
            Log.Error(TRVKCategory.Articy, $"Provided ArticyObject for {caller} is null");
            return "";
        }

        var conditions = new ArticyGeneralConditions(owner);
        Log.PrintIf(TRVKCategory.Articy, LogVerbosity.Warning, !conditions.IsValid, NoConditionFeature);
        return conditions.RawScriptCondition;
    }

    /// <summary>
    /// Captures the part after the first dot, so "Game.Money &gt; 5" gives "Money". The tail
    /// swallows deeper parts: in "A.B.C.D" only B is captured, where otherwise C.D would match as a
    /// second variable. A decimal such as 1.5 matches too and gives "5", which is left to the
    /// GlobalProperties filter. Repeated variables are repeated in the result.
    /// </summary>
    [GeneratedRegex(@"\w+\.(?<name>\w+)[\w.]*")]
    private static partial Regex Variable();
}
