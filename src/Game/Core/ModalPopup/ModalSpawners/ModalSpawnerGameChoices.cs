/*
 * Opens the new-game choices; onCompleted also runs if the window cannot be made.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelGameChoices"/>.</summary>
public sealed class ModalSpawnerGameChoices(Action? onCompleted) : AwaitedModalSpawner<ModalPanelGameChoices>(onCompleted)
{
    public override string GetPrefabName() => "ModalNewGameChoices";
}
