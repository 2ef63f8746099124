/*
 * Turns the progress of an animator state into AnimationStarted and AnimationCompleted messages.
 * Entering the state stores the animator and clears the progress mask; each update then compares
 * the normalised time with the end for the current direction and reports running or completed.
 * Leaving the state can report completion too. The mask remembers what was already reported, so
 * updates do not repeat the same message every frame.
 */
namespace Vek.Anims;

/// <summary>What has been reported since a state was entered; <see cref="Started"/> means nothing yet.</summary>
[Flags]
public enum AnimationProgressMask { Started = 0, Running = 1, Completed = 2, Looping = 4, Looped = 8 }

/// <summary>Where a state's messages go, counted from the animator's object.</summary>
public enum DispatchAnimationEventMode { GameObject, IncludeChildren, Parent, ParentAndChildren, Broadcast }

/// <summary>Reports the start and the completion of its animator state as messages.</summary>
public sealed class DispatchAnimationEvents : StateBehaviour
{
    [Authored] private bool _holdOnComplete;
    [Authored] private bool _fireAfterLoop;
    [Authored] private DispatchAnimationEventMode _dispatchMode;
    private AnimationProgressMask _progressMask;
    private AnimatorStateInfo _stateInfo;
    private Animator? _animator;
    private int _layerIndex;
    /// <summary>
    /// Both ends are set on update and not on entry, so until the first update they keep their
    /// earlier values.
    /// </summary>
    private float _startPoint;
    private float _endPoint = 1f;

    /// <summary>
    /// A missing animator or a speed of zero counts as forwards, since neither is below zero.
    /// </summary>
    public float AnimationDirection => _animator?.Speed < 0f ? -1f : 1f;
    public bool IsRunningForwards => AnimationDirection > 0f;
    public bool IsRunningBackwards => AnimationDirection < 0f;
    public bool IsRunning => Has(AnimationProgressMask.Running);
    public bool IsCompleted => Has(AnimationProgressMask.Completed);

    /// <summary>
    /// Started is 0, and a bit test against 0 would succeed for any mask, so it is compared for
    /// equality. With Running and Completed set (3), Has(Completed) is true and Has(Started) is
    /// false.
    /// </summary>
    public bool Has(AnimationProgressMask progress) =>
        progress == AnimationProgressMask.Started ? _progressMask == progress : (_progressMask & progress) == progress;

    public int LayerIndex => _layerIndex;

    /// <summary>Where the state begins playing: 0 forwards, 1 backwards.</summary>
    public float StartPoint => _startPoint;

    /// <summary>
    /// Clearing the mask lets a state that is entered again report again. Messages carry the info
    /// stored here, not that of the current update.
    /// </summary>
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer) =>
        (_animator, _stateInfo, _layerIndex, _progressMask) = (animator, info, layer, AnimationProgressMask.Started);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        (_startPoint, _endPoint) = IsRunningForwards ? (0f, 1f) : (1f, 0f);
        // At 0.4 the state is running in either direction, as the end is 1 forwards and 0
        // backwards. Reaching the end exactly counts as completed.
        if (IsRunningForwards ? info.NormalizedTime < _endPoint : info.NormalizedTime > _endPoint)
            ReportRunning();
        else
            ReportCompleted();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        // A state left before its end still reports completion, so listeners are not left waiting.
        if (!IsCompleted || _fireAfterLoop)
            ReportCompleted();
    }

    public override string ToString() => _progressMask.ToString();

    private void ReportRunning()
    {
        if (Mark(AnimationProgressMask.Running))
            Send<AnimationStarted>();
        // The order matters: Looping is marked only after a completion, and it is recorded even
        // when no loop message is wanted.
        if (IsCompleted && Mark(AnimationProgressMask.Looping) && _fireAfterLoop)
            Send<AnimationStarted>();
    }

    private void ReportCompleted()
    {
        if (Mark(AnimationProgressMask.Completed))
            Send<AnimationCompleted>();
        if (_holdOnComplete)
            _animator?.Play(_stateInfo.FullPathHash);
        // Goes on only if the state ran again after completing. Mark comes last because it changes
        // the mask.
        if (!Has(AnimationProgressMask.Looping) || !Mark(AnimationProgressMask.Looped))
            return;
        _progressMask &= ~AnimationProgressMask.Looping;
        if (_fireAfterLoop)
            Send<AnimationCompleted>();
    }

    /// <returns>Whether that is news.</returns>
    private bool Mark(AnimationProgressMask progress)
    {
        // Must be read before the flag is set, or nothing would ever be news.
        var isNews = !Has(progress);
        _progressMask |= progress;
        return isNews;
    }

    /// <summary>
    /// Without an animator nothing is sent. GameObject has no case of its own and falls to Self.
    /// </summary>
    private void Send<TMessage>() where TMessage : class, IMessageDispatcher => _animator?.Dispatch<TMessage>(
        _dispatchMode switch
        {
            DispatchAnimationEventMode.IncludeChildren => DispatchMode.SelfAndChildren,
            DispatchAnimationEventMode.Parent => DispatchMode.Parent,
            DispatchAnimationEventMode.ParentAndChildren => DispatchMode.ParentAndChildren,
            DispatchAnimationEventMode.Broadcast => DispatchMode.Broadcast,
            _ => DispatchMode.Self,
        },
        _animator, _stateInfo);
}
