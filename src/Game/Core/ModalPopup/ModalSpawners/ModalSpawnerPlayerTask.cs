/*
 * Edits a task title, passed to the base as the starting text; one editor at a time.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelPlayerTaskTitle"/>.</summary>
public sealed class ModalSpawnerPlayerTask(string title, Action<string>? onConfirm, Action? onCancel = null)
    : TextEditorSpawner<ModalPanelPlayerTaskTitle>(title, onConfirm, onCancel)
{
    public override string GetPrefabName() => "ModalPlayerTask";
}
