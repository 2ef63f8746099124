/*
 * Turns steps forward and back into language switches and keeps the flag in line with the language
 * service. A step works out a wrapped index, StepTo stores it, and ChangeLanguage switches and
 * then reads the result back through UpdateValues. The current index therefore comes from what the
 * service reports, not from what was asked for.
 */
namespace Vantoro.Fennick;

/// <summary>Steps through the languages, switching to each and showing its flag.</summary>
public sealed class LanguageWheel : ManagedBehaviour
{
    [Authored] private Image _flagImage = null!;

    private string _currentLanguageName = "";
    private ILocalizationLanguage? _currentLanguage;
    /// <summary>
    /// Also -1 when the current language is not in the list: NextLanguage then goes to 0 and
    /// PreviousLanguage to the last entry.
    /// </summary>
    private int _currentLanguageIndex = -1;
    private int _newLanguageIndex;

    [Authored] public bool ShowSchoolPackagedOnly { get; set; }
    /// <summary>
    /// Built on first use and kept from then on, so the indexes stay valid between steps.
    /// </summary>
    private List<string> _localisationKeys => field ??= [.. FrameworkRules.Instance.GetKeys<ILocalizationLanguage>()];

    /// <summary>
    /// With three languages, 2 leads to 1, and 0 wraps round to 2.
    /// </summary>
    public void PreviousLanguage() => StepTo(_currentLanguageIndex > 0 ? _currentLanguageIndex - 1 : _localisationKeys.Count - 1);

    public void NextLanguage() => StepTo(_currentLanguageIndex + 1 < _localisationKeys.Count ? _currentLanguageIndex + 1 : 0);

    public void ChangeLanguage()
    {
        // With an empty list PreviousLanguage asks for -1 and NextLanguage for 0; neither can be
        // looked up, so both stop here.
        if (_localisationKeys.Count == 0) return;
        LocalizationService.Instance.ChangeLanguagePrebuilt(_localisationKeys[_newLanguageIndex]);
        UpdateValues();
    }

    public void UpdateValues()
    {
        UpdateLocalVariables();
        UpdateFlag();
    }

    public void UpdateLocalVariables()
    {
        _currentLanguageName = LocalizationService.GetLanguage();
        _currentLanguageIndex = _localisationKeys.IndexOf(_currentLanguageName);
        if (_currentLanguageIndex >= 0) _currentLanguage = LocalizationService.Instance.LanguageRule;
        else
            Fail(
                $"LanguageSelection is unable to find language \"{_currentLanguageName}\" in LocalisationKeys: {string.Join(',', _localisationKeys)}");
    }

    public void UpdateFlag()
    {
        // A path that yields no sprite leaves the present flag showing.
        if (_currentLanguage is null)
            Fail($"Unable to update flag, ILocalisationLanguage is null for language key \"{_currentLanguageName}\"");
        else if (_currentLanguage.GetFlagResourcePath() is { Length: > 0 } path)
            _flagImage.Sprite = Resources.Load<Sprite>(path) ?? _flagImage.Sprite;
        else Fail($"Unable to change to flag for language {_currentLanguage.Name}, resource path is null or empty");
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateValues();
    }

    private void StepTo(int index)
    {
        _newLanguageIndex = index;
        ChangeLanguage();
    }

    private void Fail(string message) => Log.Error(TRVKCategory.Localization, message, this);
}
