namespace Vantoro.Fennick;

/// <summary>Requests a modal that the game waits for; if it cannot be shown, the game goes on as though it had played.</summary>
public abstract class AwaitedModalSpawner<T>(Action? onCompleted, Action? onStartTween = null) : ModalSpawnerBase<T> where T : AnimatedModal
{
    public override void OnSpawnFailed()
    {
        onStartTween?.Invoke();
        onCompleted?.Invoke();
    }

    protected override void Configure(T panel) => panel.SetupBindings(onCompleted, onStartTween);
}
