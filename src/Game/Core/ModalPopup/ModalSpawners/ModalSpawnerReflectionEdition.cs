/*
 * Edits an existing reflection text through the base, which allows one open editor of this kind.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelReflectionEdition"/>.</summary>
public sealed class ModalSpawnerReflectionEdition(string title, Action<string>? onConfirm, Action? onCancel = null)
    : TextEditorSpawner<ModalPanelReflectionEdition>(title, onConfirm, onCancel)
{
    public override string GetPrefabName() => "ModalReflectionEditor";
}
