/*
 * Opens an announcement whose action button needs both showActionButton and a callback:
 * BindButtons runs last and hides it when onCallToAction is null.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelPopupMessage"/>.</summary>
public sealed class ModalSpawnerPopupMessage(
    ModalText title,
    ModalText description,
    ModalText? callToActionText,
    Action? onCancel,
    Action? onCallToAction,
    string? spritePath = null,
    bool showActionButton = false) : ModalSpawnerBase<ModalPanelPopupMessage>
{
    public override string GetPrefabName() => "ModalPanelPopupMessage";

    protected override void Configure(ModalPanelPopupMessage panel)
    {
        panel.SetTexts(title, description);
        // Without a path the template's own picture stays, whereas SetSprite would replace it.
        if (!string.IsNullOrEmpty(spritePath)) panel.SetSprite(spritePath);
        panel.SetActionButtonActive(showActionButton);
        panel.SetButtonTexts(callToActionText);
        panel.BindButtons(onCancel, onCallToAction);
    }
}
