/*
 * Runs the splash tween, whose end calls Finish to close the modal.
 */
namespace Vantoro.Fennick;

/// <summary>Shows the logos.</summary>
public sealed class ModalPanelSplashScreen : AnimatedModal
{
    [Authored] private SplashScreenTween tween = null!;

    public override void StartModal() => tween.RunTween(Finish);
}
