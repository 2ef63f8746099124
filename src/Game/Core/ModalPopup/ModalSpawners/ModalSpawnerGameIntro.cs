/*
 * Opens the new-game intro; onCompleted also runs if the window cannot be made.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelGameIntro"/>.</summary>
public sealed class ModalSpawnerGameIntro(Action? onIntroCompleted) : AwaitedModalSpawner<ModalPanelGameIntro>(onIntroCompleted)
{
    public override string GetPrefabName() => "ModalNewGameIntro";
}
