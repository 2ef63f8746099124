namespace Vantoro.Fennick;

/// <summary>Shows the logos.</summary>
public sealed class ModalPanelSplashScreen : AnimatedModal
{
    [Authored] private SplashScreenTween _tween = null!;

    public override void StartModal() => _tween.RunTween(Finish);
}
