/*
 * Resolves story text keys for the current language. SetArticyLanguage adds the language's
 * translations to ArticyDatabase.Texts, rebuilds the variant table from them and then switches the
 * database's language. GetLocalizedArticyString reads the variant table when the male language is
 * on and the table has the key, and the database otherwise.
 */
namespace Vek;

/// <summary>Looks story texts up in the current language, preferring the boy's variant when he is the child.</summary>
public sealed class ArticyLocalizationHandler : BaseServiceHandler
{
    private Dictionary<string, string>? _maleLocalizedStrings;

    private static string Language => LocalizationService.Instance.Language;

    public string GetLocalizedArticyString(string key, out bool found)
    {
        // The language is tested first, so a missing table is not warned about when no variant is
        // wanted.
        bool useVariant = LocalizationService.Instance.IsMaleLanguage && HasAlternativeLocalisationKey(key);
        string text = useVariant ? GetLocalisedDialogueText(key) : ArticyDatabase.Texts.Localize(key);
        found = !string.IsNullOrEmpty(text);
        // When found is false the result is only a placeholder, which a caller can replace with
        // its own default.
        return found ? text : $"Missing '{key}' in Articy {GetArticyLanguage(Language)?.Name}";
    }

    public bool HasAlternativeLocalisationKey(string id, bool willError = false)
    {
        if (_maleLocalizedStrings is not null) return _maleLocalizedStrings.ContainsKey(id);
        Log.Warning(TRVKCategory.Game, $"There is no male variant localization for {Language}", this);
        return false;
    }

    public string GetLocalisedDialogueText(string id, params object[] runtimeArguments)
    {
        if (_maleLocalizedStrings is null)
        {
            Log.Error(TRVKCategory.Localization, "No translations. Collection was null", this);
            return "Program Error: no translations";
        }

        if (_maleLocalizedStrings.TryGetValue(id, out string? text)) return text;
        Log.Error(TRVKCategory.Localization, $"id {id} does not exist for language '{Language}'.", this);
        return $"Error: {id}";
    }

    public FlowLanguage? GetArticyLanguage(string name) => ArticyDatabase.Texts.Languages.FirstOrDefault(language => language.Name == name);

    public void SetArticyLanguage(ILocalizationLanguage rule)
    {
        var texts = ArticyDatabase.Texts;
        if (StoryWording.TranslationsIn(rule.LocaleName) is { Count: > 0 } translations)
        {
            var tables = ArticyDatabase.Story.Translate(rule.Name, rule.CultureInfoShortCode, rule.LanguageVariantShortCode, translations);
            Array.ForEach(tables, texts.Add);
        }

        // Runs after the new tables are added, so that Nearest can choose among them. Entries with
        // empty text are dropped so that their keys fall back to the database. With no variant the
        // table is empty rather than null.
        _maleLocalizedStrings = texts.Nearest(rule.LanguageVariantShortCode)?.Table.Where(entry => entry.Value.Length > 0).ToDictionary() ?? [];
        texts.Language = rule.CultureInfoShortCode;
    }
}
