/*
 * Shows the fixed screens, each kind in its own slot that is emptied before a new copy goes in.
 * Error screens pass through ShowError, which fills in the remembered message and wires the
 * button; the downloading and update screens use Show directly. Since these screens bypass
 * ShowModal, they must be closed through the Hide methods here, not HideModal.
 */
namespace Vantoro.Fennick;

// The error, no-internet, downloading and update screens: at most one of each, and never in the list of open modals.
public sealed partial class ModalService
{
    [Authored] private SceneObject? _genericErrorPrefab;
    [Authored] private SceneObject? _noGenericInternetPrefab;
    [Authored] private SceneObject? _noLanguageInternetPrefab;
    [Authored] private SceneObject? _refusedLanguagePrefab;
    [Authored] private SceneObject? downloadingPrefab;
    [Authored] private SceneObject? _mandatoryUpdateAvailablePrefab;
    [Authored] private SceneObject? _updateAvailablePrefab;

    private SceneObject? _genericErrorInstance;
    private SceneObject? _noInternetInstance;
    private SceneObject? _downloadingInstance;
    private SceneObject? _updateAvailableInstance;
    private ModalPanelErrorDisplay? _modalPanelErrorDisplay;
    private ModalPanelDownloadDisplay? _modalPanelDownloadDisplay;
    /// <summary>
    /// Outlives the screen that set it: an error screen opened without a message of its own shows
    /// this one.
    /// </summary>
    private string? _lastErrorMessage;
    private Action? _updateScreenCloseCallback;

    /// <summary>
    /// HideDownloadingScreen clears only the instance slot, so the field can still point at a
    /// destroyed panel; OrNull filters that out.
    /// </summary>
    public ModalPanelDownloadDisplay? ActiveModalPanelDownloadDisplay => _modalPanelDownloadDisplay.OrNull();

    public void SetErrorMessage(string? message) => _lastErrorMessage = message;

    public void ClearErrorMessage() => _lastErrorMessage = null;

    public void ShowGenericErrorScreen(string? message, Action? onClick = null)
    {
        Log.Verbose(TRVKCategory.UI, "ShowGenericErrorScreen in ModalService", this);
        Remember(message);
        // The caller's callback runs first and the hiding second; with a null callback the click
        // only hides.
        ShowError(ref _genericErrorInstance, _genericErrorPrefab, onClick + HideGenericError);
    }

    public void HideGenericError() => Hide(ref _genericErrorInstance);

    public void ShowNoLanguageInternetScreen(string? message = null)
    {
        Remember(message);
        ShowNoInternetAccessScreen(_noLanguageInternetPrefab);
    }

    /// <summary>Says that a language pack arrived damaged and was turned away, and that trying again fetches it afresh.</summary>
    public void ShowRefusedLanguageScreen()
    {
        // Without this, the screen would show the message left by an earlier error.
        ClearErrorMessage();
        ShowNoInternetAccessScreen(_refusedLanguagePrefab);
    }

    public void ShowNoGenericInternetScreen(string? message = null)
    {
        Remember(message);
        ShowNoInternetAccessScreen(_noGenericInternetPrefab);
    }

    /// <summary>
    /// Called directly, it shows whatever message was remembered last.
    /// </summary>
    public void ShowNoInternetAccessScreen(SceneObject? template)
    {
        Log.Verbose(TRVKCategory.UI, "ShowNoInternetAccessScreen in ModalService", this);
        ShowError(ref _noInternetInstance, template, HideNoInternetScreen);
    }

    public void HideNoInternetScreen() => Hide(ref _noInternetInstance);

    public void ShowDownloadingScreen()
    {
        Log.Verbose(TRVKCategory.UI, "ShowDownloadingScreen in ModalService", this);
        Show(ref _downloadingInstance, downloadingPrefab);
        _modalPanelDownloadDisplay = _downloadingInstance?.Get<ModalPanelDownloadDisplay>();
    }

    public void HideDownloadingScreen() => Hide(ref _downloadingInstance);

    public void ShowUpdateScreen(bool mandatory, Action? onUpdated)
    {
        // Must come before the new callback is stored: closing a live screen runs the stored
        // callback, which has to be the old one.
        HideUpdateScreen();
        _updateScreenCloseCallback = onUpdated;
        Show(ref _updateAvailableInstance, mandatory ? _mandatoryUpdateAvailablePrefab : _updateAvailablePrefab);
    }

    public void HideUpdateScreen()
    {
        // With no live screen the callback is neither run nor cleared.
        if (!_updateAvailableInstance.IsAlive()) return;

        Hide(ref _updateAvailableInstance);
        // The field is emptied before the call, so a callback that opens another update screen
        // does not lose the one it has just stored.
        var onClosed = _updateScreenCloseCallback;
        _updateScreenCloseCallback = null;
        onClosed?.Invoke();
    }

    private void Remember(string? message)
    {
        // An empty message keeps the previous one.
        if (!string.IsNullOrEmpty(message)) _lastErrorMessage = message;
    }

    private void ShowError(ref SceneObject? slot, SceneObject? template, Action onClick)
    {
        Show(ref slot, template);
        _modalPanelErrorDisplay = slot?.Get<ModalPanelErrorDisplay>();
        _modalPanelErrorDisplay?.SetErrorCodeText(_lastErrorMessage);
        // Takes the first button found under the screen, so the template's button order matters.
        slot?.GetInChildren<Button>()?.OnClick.Add(onClick);
    }

    private void Show(ref SceneObject? slot, SceneObject? template)
    {
        Hide(ref slot);
        // A missing template leaves the slot null, and callers must allow for that.
        slot = template?.Instantiate(GetActiveModalParent());
    }

    private static void Hide(ref SceneObject? slot)
    {
        slot.OrNull()?.Destroy();
        slot = null;
    }
}
