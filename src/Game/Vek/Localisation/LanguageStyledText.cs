namespace Vek;

/// <summary>Keeps the label on its own object in the font and weight of the current language.</summary>
public abstract class LanguageStyledText : ManagedBehaviour, ILocalizedUI
{
    [Authored] protected bool _willInitialiseOnGameLoaded;

    public virtual TextLabel? TextMeshGUI => Label;
    public Font? OriginalFontAsset { get; private set; }
    public bool OriginalBoldValue { get; private set; }
    protected TextLabel? Label { get; private set; }
    protected bool IsInitialised { get; private set; }

    public virtual void Initialise()
    {
        if (IsInitialised) return;

        IsInitialised = true;
        Label = Get<TextLabel>();
        if (Label is null)
        {
            Log.Warning(TRVKCategory.Localization, $"No text component is connected to {SceneObject.Name}", this);
            return;
        }

        OriginalFontAsset = Label.Font;
        OriginalBoldValue = Label.FontStyle.HasFlag(FontStyle.Bold);
        FollowLanguage();
    }

    public virtual void UpdateText()
    {
        if (Label is not null) LocalizationService.UpdateUI(this);
    }

    protected void FollowLanguage() => LocalizationService.Instance.OnLanguageUpdated += LanguageUpdated;

    protected void LanguageUpdated() => UpdateText();
}
