namespace Vantoro.Fennick;

/// <summary>Names a task of the player's own; it does not accept an empty name.</summary>
public sealed class ModalPanelPlayerTaskTitle : TextInputModal
{
    public override void OnConfirmClicked()
    {
        if (GetInputText().Length > 0) base.OnConfirmClicked();
        else _inputField.Focus();
    }
}
