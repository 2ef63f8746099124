/*
 * Turns an animator's start and completion calls into scene events. Each call first raises the
 * event for any state, then goes through Announce, which compares the state with _stateName and,
 * on a match, calls the subclass hook and raises the named event. TargetComponent only hands out
 * the authored target.
 */
namespace Vek;

/// <summary>Raises scene events as animator states start and complete: for any state, and for the one it names.</summary>
public class AnimationEventHandler : ManagedBehaviour, IAnimationStarted, IAnimationCompleted, ITargetComponent
{
    [Authored] private string _stateName = "";
    [Authored] private Component? _target;

    [Authored] public SceneEvent<Animator, AnimatorStateInfo> OnAnyStarted { get; private set; } = new();
    [Authored] public SceneEvent<Animator, AnimatorStateInfo> OnAnyCompleted { get; private set; } = new();
    [Authored] public SceneEvent<string> OnStarted { get; private set; } = new();
    [Authored] public SceneEvent<string> OnCompleted { get; private set; } = new();

    public Component? TargetComponent => _target;

    public string AnimationState
    {
        get => _stateName;
        // A null or empty name is logged and the old one kept, so code can change the name but not
        // clear it.
        set => _stateName = CheckStateName(value) ?? _stateName;
    }

    public void AnimationStarted(Animator animator, AnimatorStateInfo animationInfo)
    {
        OnAnyStarted.Invoke(animator, animationInfo);
        Announce(animationInfo, "' STARTED on game object ", OnAnimationStarted, OnStarted);
    }

    public void AnimationCompleted(Animator animator, AnimatorStateInfo animationInfo)
    {
        OnAnyCompleted.Invoke(animator, animationInfo);
        Announce(animationInfo, "' COMPLETED on game object ", OnAnimationCompleted, OnCompleted);
    }

    /// <summary>
    /// Returns null to mean "refused", which lets callers fall back with ??; AnimationHandler uses
    /// it for its own name too.
    /// </summary>
    internal static string? CheckStateName(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            return name;
        Log.Error(TRVKCategory.Animation, "Animation state as null. Can't listen to animation events without the name");
        return null;
    }

    protected virtual void OnAnimationStarted() { }

    protected virtual void OnAnimationCompleted() { }

    private void Announce(AnimatorStateInfo state, string moment, Action hook, SceneEvent<string> listeners)
    {
        // With no name authored, only the events for any state are raised.
        if (_stateName.Length == 0 || !state.IsName(_stateName))
            return;
        Log.Verbose(TRVKCategory.Animation, $"Animation '{_stateName}{moment}{GameObjectName}");
        // The hook runs before the listeners, so a subclass has already reacted when they are
        // told.
        hook();
        listeners.Invoke(_stateName);
    }
}
