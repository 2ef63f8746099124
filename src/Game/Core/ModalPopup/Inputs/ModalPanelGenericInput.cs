namespace Vantoro.Fennick;

/// <summary>Asks for one line of text under a title of the caller's choosing.</summary>
public sealed class ModalPanelGenericInput : TextInputModal
{
    public void SetPlaceholderText(string? text) => _inputField.Hint = text ?? "";
}
