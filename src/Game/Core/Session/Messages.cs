namespace Vantoro.Fennick;

/// <summary>Shows the generic message modal with texts from the interface's string table.</summary>
internal static class Messages
{
    public static string Text(string key) => TRVKLocalizedString.FromHost(key).GetText();

    public static ModalPanelBase? Show(string titleKey, string textKey, Action? onConfirm = null, Action? onCancel = null) =>
        ModalService.Instance.ShowModal(
            new ModalSpawnerGenericMessage(TRVKLocalizedString.FromHost(titleKey), TRVKLocalizedString.FromHost(textKey), onConfirm,
                onCancel));

    public static void ShowWithDetail(string titleKey, string textKey, string detail) =>
        ModalService.Instance.ShowModal(new ModalSpawnerGenericMessage(Text(titleKey), Text(textKey) + detail, null, null));
}
