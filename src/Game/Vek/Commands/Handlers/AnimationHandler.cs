namespace Vek;

/// <summary>The moment of an animator state that a handler waits for.</summary>
public enum AnimEventType { Completed, Started }

/// <summary>Runs its commands when an animator state starts or completes; without a state name, whenever any completes.</summary>
public class AnimationHandler : AbstractHandler, IAnimationStarted, IAnimationCompleted
{
    [Authored] private string _animation = "";
    [Authored] private int _fullPathHash;
    [Authored] private AnimEventType _eventType;

    public string Animation
    {
        get => _animation;
        set => _animation = AnimationEventHandler.CheckStateName(value) ?? _animation;
    }

    public void AnimationStarted(Animator animator, AnimatorStateInfo animationInfo)
    {
        if (_eventType != AnimEventType.Started || _animation.Length == 0 || !animationInfo.IsName(_animation))
            return;
        OnAnimationStarted();
        Run();
    }

    public void AnimationCompleted(Animator animator, AnimatorStateInfo animationInfo)
    {
        var isAwaited = _eventType == AnimEventType.Completed && animationInfo.IsName(_animation)
            && (_fullPathHash == 0 || _fullPathHash == animationInfo.FullPathHash);
        if (_animation.Length > 0 && !isAwaited)
            return;
        OnAnimationCompleted();
        Run();
    }

    protected virtual void OnAnimationStarted() { }

    protected virtual void OnAnimationCompleted() { }
}
