/*
 * Fills a picture message from localized strings only, and leaves the picture to the template.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelGenericImageMessage"/>.</summary>
public sealed class ModalSpawnerGenericImageMessage(
    TRVKLocalizedString title,
    TRVKLocalizedString description,
    Action? onConfirm = null,
    Action? onCancel = null,
    TRVKLocalizedString? confirmText = null,
    TRVKLocalizedString? cancelText = null) : ModalSpawnerBase<ModalPanelGenericImageMessage>
{
    public override string GetPrefabName() => "ModalPanelGenericImageMessage";

    protected override void Configure(ModalPanelGenericImageMessage panel)
    {
        panel.SetLocalizedTitle(title);
        panel.SetLocalizedDescription(description);
        // A null label converts to a ModalText that holds neither form, not to null; Relabel
        // leaves the template's label for such a text.
        panel.SetButtonTexts(confirmText, cancelText);
        panel.BindButtons(onConfirm, onCancel);
    }
}
