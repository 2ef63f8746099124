/*
 * Builds the language list on start. The languages are sorted by LanguageSelectionIndex, as many
 * options are spawned, and the two lists are paired by position and filled in. CreateTestOptions
 * is a separate menu command that adds numbered options with neither flag nor display name.
 */
namespace Vantoro.Fennick;

/// <summary>Fills a list with an option for each language.</summary>
public sealed class LanguageSelectionPopulater : ManagedBehaviour
{
    [Authored] private LanguageOption _optionTemplate = null!;
    [Authored] private int _testOptionCount;
    [Authored] private ScrollView? _scrollView;
    [Authored] private ScrollViewPopulater? _populater;

    [MenuMethod("Create test options")]
    public void CreateTestOptions()
    {
        // A count of 3 adds options named "0", "1" and "2" beside those already there, since
        // AddOption clears nothing.
        for (int i = 0; i < _testOptionCount; i++)
            AddOption(i.ToString());
    }

    protected override void OnStart()
    {
        base.OnStart();
        List<ILocalizationLanguage> languages = [.. FrameworkRules.Get<ILocalizationLanguage>().OrderBy(language => language.LanguageSelectionIndex)];
        // Pairing relies on SpawnOptions returning the options in display order; Zip would
        // silently stop at the shorter list.
        foreach (var (language, option) in languages.Zip(SpawnOptions(languages.Count)))
        {
            // The name has to be set before UpdateBorder, which compares it with the current
            // language.
            option.LanguageName = option.GameObjectName = language.Name;
            option.LoadFlag(language.GetFlagResourcePath());
            option.SetLanguageDisplayName(language.DisplayName);
            option.UpdateBorder();
        }
        _scrollView?.VerticalPosition = 1f;
    }

    /// <summary>Through the list's populater when it has one, which clears what it made before.</summary>
    private List<LanguageOption> SpawnOptions(int count) => _populater is { } populater
        ? [.. populater.SpawnItems(_optionTemplate.SceneObject, count).Select(item => item.Get<LanguageOption>()!)]
        : [.. Enumerable.Range(0, count).Select(_ => _optionTemplate.Instantiate(Transform))];

    private LanguageOption AddOption(string language)
    {
        var option = _optionTemplate.Instantiate(Transform);
        option.LanguageName = option.GameObjectName = language;
        return option;
    }
}
