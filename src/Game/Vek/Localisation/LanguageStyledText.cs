/*
 * Initialise finds the label, records its authored font and weight, and subscribes to
 * OnLanguageUpdated. Each language change then reaches UpdateText, which passes this object to
 * LocalizationService.UpdateUI; without a label it does nothing.
 */
namespace Vek;

/// <summary>Keeps the label on its own object in the font and weight of the current language.</summary>
public abstract class LanguageStyledText : ManagedBehaviour, ILocalizedUI
{
    [Authored] protected bool _willInitialiseOnGameLoaded;
    protected TextLabel? _tmpText;

    public virtual TextLabel? TextMeshGUI => _tmpText;
    public Font? OriginalFontAsset { get; private set; }
    public bool OriginalBoldValue { get; private set; }
    protected bool IsInitialised { get; private set; }

    public virtual void Initialise()
    {
        if (IsInitialised) return;

        // Set before the lookup, so an object without a label warns once and is not searched
        // again.
        IsInitialised = true;
        _tmpText = Get<TextLabel>();
        if (_tmpText is null)
        {
            Log.Warning(TRVKCategory.Localization, $"No text component is connected to {SceneObject.Name}", this);
            return;
        }

        // The authored look is recorded before subscribing, so that a restyled label is not taken
        // for the original.
        OriginalFontAsset = _tmpText.Font;
        OriginalBoldValue = _tmpText.FontStyle.HasFlag(FontStyle.Bold);
        FollowLanguage();
    }

    public virtual void UpdateText()
    {
        if (_tmpText is not null) LocalizationService.UpdateUI(this);
    }

    protected void FollowLanguage() => LocalizationService.Instance.OnLanguageUpdated += LanguageUpdated;

    protected void LanguageUpdated() => UpdateText();
}
