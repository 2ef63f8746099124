/*
 * Opens the skip-prologue window and passes it no values or callbacks.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelSkipPrologue"/>.</summary>
public sealed class ModalSpawnerSkipPrologue : ModalSpawnerBase<ModalPanelSkipPrologue>
{
    public override string GetPrefabName() => "ModalPanelSkipPrologue";
}
