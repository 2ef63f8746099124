namespace Vantoro.Fennick;

/// <summary>A modal that plays to its end, tells its caller, and closes.</summary>
public abstract class AnimatedModal : ModalPanelBase
{
    protected Action? _onCompletedCallback;
    protected Action? _onStartTweenCallback;

    public void SetupBindings(Action? onCompleted, Action? startTween = null) =>
        (_onCompletedCallback, _onStartTweenCallback) = (onCompleted, startTween);

    protected void Finish() => CloseAfter(_onCompletedCallback);
}
