namespace Vantoro.Fennick;

/// <summary>A modal that asks for a text.</summary>
public abstract class TextInputModal : MessageModal
{
    public event Action<string>? OnConfirmChanges;
    public event Action? OnCancelChanges;

    [Authored] protected TextField InputField { get; private set; } = null!;

    public void SetInputText(string? text) => InputField.SetWithoutNotify(text ?? "");

    public string GetInputText() => InputField.Text;

    public void Bind(Action<string>? onConfirm, Action? onCancel)
    {
        OnConfirmChanges += onConfirm;
        OnCancelChanges += onCancel;
        BindButtons(null, onCancel is null ? null : () => OnCancelChanges?.Invoke());
    }

    public override void StartModal()
    {
        InputField.OnSubmit.Add(_ => OnConfirmClicked());
        InputField.Focus();
        InputField.SelectAll();
    }

    public override void OnConfirmClicked() => CloseAfter(() => OnConfirmChanges?.Invoke(GetInputText()));
}
