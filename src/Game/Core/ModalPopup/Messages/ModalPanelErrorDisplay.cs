/*
 * Shows an error text with its header, or hides both when there is no text.
 * ModalSpawnerGenericError fills the panel before StartModal runs; the fixed screens of
 * ModalService set only the text and add their own click action, because only ShowModal calls
 * StartModal.
 */
namespace Vantoro.Fennick;

/// <summary>Says that something went wrong, with the technical reason when there is one.</summary>
public sealed class ModalPanelErrorDisplay : ModalPanelBase
{
    [Authored] private SceneObject _errorCodeHeaderGameobject = null!;
    [Authored] private TextLabel _errorCodeText = null!;
    [Authored] private Button _closeButton = null!;

    public void SetErrorCodeText(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            HideErrorCode();
            return;
        }

        ShowErrorCode();
        // The match is case-sensitive and replaces the whole text; anything else is shown
        // unchanged.
        _errorCodeText.Text = text.Contains("UnknownHostException", StringComparison.Ordinal) ? "Cannot resolve destination host." : text;
    }

    public void ShowErrorCode() => SetErrorCodeVisible(true);

    public void HideErrorCode() => SetErrorCodeVisible(false);

    public void BindButton(Action? onClickCallback)
    {
        if (onClickCallback is not null) _closeButton.OnClick.Add(onClickCallback);
    }

    /// <summary>
    /// Runs after BindButton, so the caller's callback is added ahead of Close.
    /// </summary>
    public override void StartModal() => _closeButton.OnClick.Add(Close);

    private void SetErrorCodeVisible(bool visible)
    {
        _errorCodeHeaderGameobject.SetActive(visible);
        _errorCodeText.SceneObject.SetActive(visible);
    }
}
