namespace Vantoro.Fennick;

/// <summary>Fills a list with an option for each language.</summary>
public sealed class LanguageSelectionPopulater : ManagedBehaviour
{
    [Authored] private LanguageOption _optionTemplate = null!;
    [Authored] private int _testOptionCount;
    [Authored] private ScrollView? _scrollView;

    [MenuMethod("Create test options")]
    public void CreateTestOptions()
    {
        for (int i = 0; i < _testOptionCount; i++)
            AddOption(i.ToString());
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var language in FrameworkRules.Get<ILocalizationLanguage>().OrderBy(language => language.LanguageSelectionIndex))
        {
            var option = AddOption(language.Name);
            option.LoadFlag(language.GetFlagResourcePath());
            option.SetLanguageDisplayName(language.DisplayName);
            option.UpdateBorder();
        }
        _scrollView?.VerticalPosition = 1f;
    }

    private LanguageOption AddOption(string language)
    {
        var option = _optionTemplate.Instantiate(Transform);
        option.LanguageName = option.GameObjectName = language;
        return option;
    }
}
