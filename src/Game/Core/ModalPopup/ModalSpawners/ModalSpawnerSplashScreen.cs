/*
 * Opens the splash screen; onCompleted also runs if it cannot be made.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelSplashScreen"/>.</summary>
public sealed class ModalSpawnerSplashScreen(Action? onCompleted) : AwaitedModalSpawner<ModalPanelSplashScreen>(onCompleted)
{
    public override string GetPrefabName() => "ModalSplashScreen";
}
