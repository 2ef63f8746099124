namespace Vantoro.Fennick;

/// <summary>Edits what the player has written in the organiser.</summary>
public sealed class ModalPanelReflectionEdition : TextInputModal;

public sealed class ModalSpawnerReflectionEdition(string title, Action<string>? onConfirm, Action? onCancel = null)
    : TextEditorSpawner<ModalPanelReflectionEdition>(title, onConfirm, onCancel)
{
    public override string GetPrefabName() => "ModalReflectionEditor";
}
