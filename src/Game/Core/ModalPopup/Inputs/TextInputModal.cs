namespace Vantoro.Fennick;

/// <summary>A modal that asks for a text.</summary>
public abstract class TextInputModal : MessageModal
{
    [Authored] private TextField _inputField = null!;

    public event Action<string>? OnConfirmChanges;

    public void SetInputText(string? text) => _inputField.SetWithoutNotify(text ?? "");

    public string GetInputText() => _inputField.Text;

    public void Bind(Action<string>? onConfirm, Action? onCancel)
    {
        OnConfirmChanges += onConfirm;
        BindButtons(null, onCancel);
    }

    public override void StartModal() => _inputField.Select();

    public override void OnConfirmClicked() => CloseAfter(() => OnConfirmChanges?.Invoke(GetInputText()));
}
