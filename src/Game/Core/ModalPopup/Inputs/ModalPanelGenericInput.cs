namespace Vantoro.Fennick;

/// <summary>Asks for one line of text under a title of the caller's choosing.</summary>
public sealed class ModalPanelGenericInput : TextInputModal
{
    public void SetPlaceholderText(string? text) => InputField.Hint = text ?? "";
}

public sealed class ModalSpawnerGenericInput(ModalText title, string inputText, string placeholderText, Action<string>? onConfirm, Action? onCancel)
    : ModalSpawnerBase<ModalPanelGenericInput>
{
    public override string GetPrefabName() => "ModalPanelGenericInput";

    protected override void Configure(ModalPanelGenericInput panel)
    {
        panel.SetTitle(title);
        panel.SetInputText(inputText);
        panel.SetPlaceholderText(placeholderText);
        panel.Bind(onConfirm, onCancel);
    }
}
