namespace Vantoro.Fennick;

/// <summary>A modal that plays to its end, tells its caller, and closes.</summary>
public abstract class AnimatedModal : ModalPanelBase
{
    protected Action? OnCompletedCallback { get; private set; }
    protected Action? OnStartTweenCallback { get; private set; }

    public void SetupBindings(Action? onCompleted, Action? onStartTween = null) =>
        (OnCompletedCallback, OnStartTweenCallback) = (onCompleted, onStartTween);

    protected void Finish() => CloseAfter(OnCompletedCallback);
}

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
