/*
 * Opens the loading window just as its template has it.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelLoadingScreen"/>.</summary>
public sealed class ModalSpawnerLoadingScreen : ModalSpawnerBase<ModalPanelLoadingScreen>
{
    public override string GetPrefabName() => "ModalLoadingScreen";
}
