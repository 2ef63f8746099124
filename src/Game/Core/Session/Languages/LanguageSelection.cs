/*
 * Shows either the confirm or the download button, depending on whether the current language is
 * ready, and lights a glow while the choice differs from the stored one. While enabled it
 * refreshes both on every OnLanguageUpdated. Downloading goes through Languages.Download, which
 * calls back only when a pack has been loaded.
 */
namespace Vantoro.Fennick;

/// <summary>The buttons under the language list: confirm for a language that is ready, download for one that is not.</summary>
public sealed class LanguageSelection : ManagedBehaviour
{
    [Authored] private Button _confirmButton = null!;
    [Authored] private Button _downloadButton = null!;
    [Authored] private SceneObject? _buttonGlow;
    [Authored] private OptionsLanguageHandler? _optionsLanguageHandler;

    [Authored] public SceneEvent OnLanguageDownloaded { get; private set; } = new();

    public void ConfirmLanguage() => Languages.Service.ChangeLanguageFull(Languages.Service.Language);

    public void DownloadLanguage()
    {
        // The downloading screen is itself a modal, so this also keeps a second press from
        // starting another download.
        if (ModalService.Instance.IsShowingAnyScreen() || Languages.Service.LanguageRule is not { } language)
            return;

        StartRoutine(Languages.Download(language, isCancelSilent: true, onLoaded: () =>
        {
            // The buttons are refreshed before the event, so listeners find them in their new
            // state.
            UpdateButtonStates();
            OnLanguageDownloaded.Invoke();
        }));
    }

    public void UpdateButtonStates()
    {
        // Having no language rule counts as ready, which shows confirm, as there would be no pack
        // to download.
        bool isReady = Languages.Service.LanguageRule?.IsLanguageReady() ?? true;
        _confirmButton.SceneObject.SetActive(isReady);
        _downloadButton.SceneObject.SetActive(!isReady);
        // Has to follow SetActive, because GetDownloadSize does nothing while the button is
        // inactive in the hierarchy.
        _downloadButton.Get<AssetBundleDownloadSizeFetcher>()?.GetDownloadSize();
    }

    /// <summary>The glow marks a change that has not been confirmed yet.</summary>
    public void UpdateButtonGlow()
    {
        // With "en" stored and "de" current the glow is on; with an empty stored name it is off.
        // Without a handler it is left as it is.
        if (_optionsLanguageHandler?.GetStoredLanguage() is { } stored)
            _buttonGlow?.SetActive(stored.Length > 0 && stored != Languages.Service.Language);
    }

    protected override void OnStart() => UpdateButtonStates();

    protected override void OnEnable()
    {
        Languages.Service.OnLanguageUpdated += OnLanguageUpdated;
        UpdateButtonGlow();
    }

    protected override void OnDisable()
    {
        if (LocalizationService.HasInstance)
            Languages.Service.OnLanguageUpdated -= OnLanguageUpdated;
    }

    private void OnLanguageUpdated()
    {
        UpdateButtonStates();
        UpdateButtonGlow();
    }
}
