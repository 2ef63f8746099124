/*
 * Collects one text and reports it through events when the modal is confirmed. Confirming by
 * button or by submitting the field takes the same path, OnConfirmClicked, which subclasses can
 * override to refuse a text.
 */
namespace Vantoro.Fennick;

/// <summary>A modal that asks for a text.</summary>
public abstract class TextInputModal : MessageModal
{
    public event Action<string>? OnConfirmChanges;
    public event Action? OnCancelChanges;

    [Authored] protected TextField _inputField = null!;

    public void SetInputText(string? text) => _inputField.SetWithoutNotify(text ?? "");

    public string GetInputText() => _inputField.Text;

    /// <summary>
    /// Handlers are added, not replaced, so binding twice calls both. A null onCancel is passed on
    /// as null, which removes the cancel button.
    /// </summary>
    public void Bind(Action<string>? onConfirm, Action? onCancel)
    {
        OnConfirmChanges += onConfirm;
        OnCancelChanges += onCancel;
        BindButtons(null, onCancel is null ? null : () => OnCancelChanges?.Invoke());
    }

    public override void StartModal()
    {
        _inputField.OnSubmit.Add(_ => OnConfirmClicked());
        _inputField.Focus();
        _inputField.SelectAll();
    }

    public override void OnConfirmClicked() => CloseAfter(() => OnConfirmChanges?.Invoke(GetInputText()));
}
