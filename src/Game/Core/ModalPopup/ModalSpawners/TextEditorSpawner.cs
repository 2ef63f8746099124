namespace Vantoro.Fennick;

/// <summary>Requests an editor for a text that already exists; it can always be cancelled.</summary>
public abstract class TextEditorSpawner<T>(string text, Action<string>? onConfirm, Action? onCancel)
    : ModalSpawnerBase<T> where T : TextInputModal
{
    public override bool IsUniqueModal() => true;

    protected override void Configure(T panel)
    {
        panel.SetInputText(text);
        panel.Bind(onConfirm, onCancel ?? (() => { }));
    }
}
