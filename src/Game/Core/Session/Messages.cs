namespace Vantoro.Fennick;

/// <summary>Shows the generic message modal with texts from the interface's string table.</summary>
internal static class Messages
{
    public static string Text(string key) => TRVKLocalizedString.FromHost(key).GetText();

    /// <param name="detail">Said after the text as it is, such as where a file went.</param>
    public static ModalPanelBase? Show(string titleKey, string textKey, Action? onConfirm = null, Action? onCancel = null, string detail = "") =>
        ModalService.Instance.ShowModal(detail.Length == 0
            ? new ModalSpawnerGenericMessage(TRVKLocalizedString.FromHost(titleKey), TRVKLocalizedString.FromHost(textKey), onConfirm, onCancel)
            : new ModalSpawnerGenericMessage(Text(titleKey), Text(textKey) + detail, onConfirm, onCancel));

    public static void ShowWithDetail(string titleKey, string textKey, string detail) =>
        ModalService.Instance.ShowModal(new ModalSpawnerGenericMessage(Text(titleKey), Text(textKey) + detail, null, null));
}
