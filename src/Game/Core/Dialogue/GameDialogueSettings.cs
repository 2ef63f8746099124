/*
 * Create assembles the settings that teach the dialogue engine this game's tags, macros,
 * evaluators and two kinds of replaced word. Words marked with % go to the contextual methods,
 * which find a ContextualDialogue rule by name; words marked with & go to
 * DialogueGetsPropertyValue, which reads a global property. A lookup that finds nothing is logged
 * and answered with a short substitute text, so that the rest of the line can still be shown.
 */
namespace Vantoro.Fennick;

/// <summary>Everything this game adds to the dialogue engine: tags, macros, text replacers and evaluators.</summary>
public static class GameDialogueSettings
{
    private const char ContextualPrefix = '%';
    private const char PropertyPrefix = '&';

    public static DialogueSettings Create()
    {
        var settings = new DialogueSettings { MacroSettings = MacroTables.Dialogue() };
        settings.CoroutineSettings.AddCoroutine("MAIL", new TagExecutionerMail());
        settings.CoroutineSettings.AddCoroutine("SHOW", new NotificationTagExecution());

        // The replacer works both ways: the first method turns a key into a text, the second turns
        // a text back into the key of the line it came from.
        var contextual = new DataReplacer(DialogueGetsContextualText, GetContextualLocalisationKey);
        contextual.AddParameterGetter(GetContextualParameterReplacer);
        settings.GameDataSettings.AddDataReplacer(ContextualPrefix, contextual);
        settings.GameDataSettings.AddDataReplacer(PropertyPrefix, DialogueGetsPropertyValue);

        GameEvaluators.Create().ForEach(settings.EvaluatorSettings.AddEvaluator);
        return settings;
    }

    /// <summary>
    /// A missing rule gives a single blank, after FindContextual has logged it.
    /// </summary>
    public static string DialogueGetsContextualText(string key) => FindContextual(key)?.GetDialogue() ?? " ";

    /// <summary>
    /// Works backwards from a chosen text to its localisation key within the record. A missing
    /// record and a text that is not among its lines both give an empty string. The key is looked
    /// up whole, without the cutting that FindContextual does, so it must arrive with no prefix in
    /// it.
    /// </summary>
    public static string GetContextualLocalisationKey(string unprefixedContextualKey, string contextualText)
    {
        if (FennickRules.Get<ContextualDialogue>(unprefixedContextualKey) is not { } record)
        {
            Log.Error(TRVKCategory.Game, $"Could reversal contextual replacement, skipping word: '{unprefixedContextualKey}'. Closest match logged above");
            return "";
        }

        var identifier = record.GetLocalisationIdentifierOf(contextualText);
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, identifier is "",
            $"Could not find identifier of contextual text '{contextualText}' in contextual dialogue: {unprefixedContextualKey}'. Texts were:\n{string.Join('\n', record.Text)}");
        return identifier;
    }

    /// <summary>
    /// LocContext is the one parameter answered; another name is logged and gives an empty string.
    /// </summary>
    public static string GetContextualParameterReplacer(string key, string parameter)
    {
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, parameter != "LocContext", $"No parameter for: {parameter}");
        return parameter == "LocContext" ? GetContextualTextsLocalisationContext(key) : "";
    }

    /// <summary>
    /// A record without contexts gives an empty string, while a missing record gives a blank.
    /// </summary>
    public static string GetContextualTextsLocalisationContext(string key) =>
        FindContextual(key) is { } record ? record.LocContexts.FirstOrDefault() ?? "" : " ";

    public static string DialogueGetsPropertyValue(string key)
    {
        // Contains is asked first so that an unknown name ends in the null case instead of
        // reaching the indexer. A property that exists but holds null ends there too.
        switch (GlobalProperties.Contains(key) ? GlobalProperties.Instance[key]!.Value : null)
        {
            case null:
                Log.Error(TRVKCategory.Dialogue, $"No game property exists with the name '{key}'");
                return "...";
            // Strings and enums would put untranslated words in front of the player, so they are
            // refused; a number such as 12 is simply written as "12".
            case string or Enum:
                Log.Error(TRVKCategory.Dialogue, $"{DialogueService.Instance.GetDebugPosition()}Referenced game property in '{key}"
                    + "' is using an unlocalised readable string. Expected a decimal or integer value");
                return "UNLOCALISED_STRING";
            case var value:
                return $"{value}";
        }
    }

    private static ContextualDialogue? FindContextual(string key)
    {
        // Keeps what stands before the first prefix: "Greeting&Coins" is looked up as "Greeting".
        // A key that begins with a prefix leaves an empty name.
        var name = key.Split(ContextualPrefix, PropertyPrefix)[0];
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, name != key, $"Request for contextual sent a block: {key}");
        var record = FennickRules.Get<ContextualDialogue>(name);
        if (record is null)
        {
            FennickRules.LogMissingRuleError<ContextualDialogue>(name);
            Log.Error(TRVKCategory.Game, $"Could not find contextual rule, skipping word: '{name}'. Closest match logged above");
        }

        return record;
    }
}
