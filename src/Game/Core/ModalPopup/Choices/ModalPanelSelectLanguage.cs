namespace Vantoro.Fennick;

/// <summary>Confirms the language that the wheel inside it has already switched to.</summary>
public sealed class ModalPanelSelectLanguage : MessageModal
{
    public void SetBindings(Action<string>? onConfirmClicked) => BindButtons(() => onConfirmClicked?.Invoke("SelectedLanguage"), null);
}
