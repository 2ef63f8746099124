/*
 * Asks before opening url. The panel runs onConfirm first and the link after it, and a null
 * onCancel still leaves a cancel button that closes the window.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelExternalLink"/>.</summary>
public sealed class ModalSpawnerExternalLink(
    ModalText title, ModalText description, string url, Action? onConfirm = null, Action? onCancel = null)
    : ModalSpawnerBase<ModalPanelExternalLink>
{
    public override string GetPrefabName() => "ModalPanelExternalLink";

    protected override void Configure(ModalPanelExternalLink panel)
    {
        panel.SetTexts(title, description);
        panel.BindButtons(url, onConfirm, onCancel);
    }
}
