namespace Vantoro.Fennick;

/// <summary>A message beside the picture that its template holds.</summary>
public sealed class ModalPanelGenericImageMessage : MessageModal;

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
        panel.SetTitle(title);
        panel.SetDescription(description);
        panel.SetButtonTexts(confirmText, cancelText);
        panel.BindButtons(onConfirm, onCancel);
    }
}
