namespace Vantoro.Fennick;

/// <summary>Shows the logos.</summary>
public sealed class ModalPanelSplashScreen : AnimatedModal
{
    [Authored] private SplashScreenTween _tween = null!;

    public override void StartModal() => _tween.RunTween(Finish);
}

public sealed class ModalSpawnerSplashScreen(Action? onCompleted) : AwaitedModalSpawner<ModalPanelSplashScreen>(onCompleted)
{
    public override string GetPrefabName() => "ModalSplashScreen";
}
