namespace Vantoro.Fennick;

/// <summary>Asks before a link takes the player out of the game.</summary>
public sealed class ModalPanelExternalLink : MessageModal
{
    // Both buttons always show, so cancel gets a callback even when the caller has none.
    public void BindButtons(string urlToOpen, Action? onConfirm, Action? onCancel)
    {
        onConfirm += () => App.OpenLink(urlToOpen);
        BindButtons(onConfirm, onCancel ?? Close);
    }
}
