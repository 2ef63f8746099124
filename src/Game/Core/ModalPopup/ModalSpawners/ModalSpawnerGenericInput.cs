/*
 * Opens a text input with a title and no description. Unlike TextEditorSpawner, it passes a null
 * onCancel on as it is and lets several windows be open at once.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelGenericInput"/>.</summary>
public sealed class ModalSpawnerGenericInput(
    ModalText title, string inputText, string placeholderText, Action<string>? onConfirm, Action? onCancel)
    : ModalSpawnerBase<ModalPanelGenericInput>
{
    public override string GetPrefabName() => "ModalPanelGenericInput";

    protected override void Configure(ModalPanelGenericInput panel)
    {
        panel.SetTexts(title, null);
        panel.SetInputText(inputText);
        panel.SetPlaceholderText(placeholderText);
        panel.Bind(onConfirm, onCancel);
    }
}
