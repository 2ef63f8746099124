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
