/*
 * Carries the texts and callbacks of a message with up to three buttons, and hands them over
 * before the modal starts.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a message; the cancel and third buttons show only when they have a callback.</summary>
public sealed class ModalSpawnerGenericMessage(
    ModalText title,
    ModalText description,
    Action? onConfirm,
    ModalText? thirdOptionText,
    Action? onCancel,
    Action? onThirdOption,
    ModalText? confirmText = null,
    ModalText? cancelText = null) : ModalSpawnerBase<ModalPanelGenericMessage>
{
    /// <summary>
    /// The short form passes null for the third button, which hides it.
    /// </summary>
    public ModalSpawnerGenericMessage(ModalText title, ModalText description, Action? onConfirm = null, Action? onCancel = null)
        : this(title, description, onConfirm, null, onCancel, null) { }

    public override string GetPrefabName() => "ModalPanelGenericMessage";

    protected override void Configure(ModalPanelGenericMessage panel)
    {
        panel.SetTexts(title, description);
        // Labels only change the wording; whether the optional buttons show depends on the
        // callbacks bound next.
        panel.SetButtonTexts(confirmText, cancelText, thirdOptionText);
        panel.BindButtons(onConfirm, onCancel, onThirdOption);
    }
}
