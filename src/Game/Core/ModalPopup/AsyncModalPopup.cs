namespace Vantoro.Fennick;

/// <summary>Shows an announcement that can be awaited; true means that its action button was pressed.</summary>
public static class AsyncModalPopup
{
    public static Task<bool> ShowPopupMessageAsync(PopupPanelHandler.PopupMessageInfo popupMessageInfo, bool showActionButton) =>
        AsyncModal.Ask((act, close) =>
            new ModalSpawnerPopupMessage(popupMessageInfo.TitleString, popupMessageInfo.BodyString, popupMessageInfo.ButtonString, close, act, popupMessageInfo.SpritePath, showActionButton));

    public static Task<bool> ShowPopupMessageAsync(TRVKLocalizedString title, TRVKLocalizedString description) =>
        AsyncModal.Ask((act, close) => new ModalSpawnerPopupMessage(title, description, null, close, act));
}
