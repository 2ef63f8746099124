/*
 * Shows one language as a flag and a name, with a border while it is the current one. Each option
 * listens to OnLanguageUpdated and compares the service's language with its own LanguageName, so
 * options need not know of each other. LanguageName has to be set before the option is picked, or
 * SelectLanguage throws.
 */
namespace Vantoro.Fennick;

/// <summary>A flag in the language list; picking it tries the language with what is built in.</summary>
public sealed class LanguageOption : ManagedBehaviour
{
    [Authored] private Image _flag = null!;
    [Authored] private Image _border = null!;
    [Authored] private TextLabel? _displayName;

    [Authored] public string LanguageName { get; set; } = "";

    public void SelectLanguage() => Languages.Service.ChangeLanguagePrebuilt(LanguageName.Length > 0
        ? LanguageName
        : throw new InvalidOperationException("Null or empty {LanguageName} in LanguageOption"));

    public void UpdateBorder() => _border.Enabled = Languages.Service.Language == LanguageName;

    public void LoadFlag(string resourcePath) => _flag.Sprite = Resources.Load<Sprite>(resourcePath);

    public void SetLanguageDisplayName(string displayName) => _displayName?.Text = displayName;

    protected override void OnStart() => Languages.Service.OnLanguageUpdated += UpdateBorder;

    protected override void OnDestroy()
    {
        // The service may already be gone when the option is destroyed, so its instance is only
        // used if there still is one.
        if (LocalizationService.HasInstance)
            Languages.Service.OnLanguageUpdated -= UpdateBorder;
        Resources.Unload(_flag.Sprite);
        // Cleared so that the image does not go on referring to the unloaded sprite.
        _flag.Sprite = null;
    }
}
