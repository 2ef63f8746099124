/*
 * Declares separate small contracts for loading, screens, events, goals, animations, copying,
 * selection and pausing, so that a component takes on just the methods it has a use for.
 */
namespace Vek;

// What components implement to receive the framework's messages.

public interface IGameLoaded { void GameLoaded(); }

public interface ISceneLoaded { void SceneLoaded(string sceneName); }

public interface IChangedScreen { void ChangedScreen(string screenName); }

public interface IEventFired { void EventFired(string message); }

public interface IGoalCompleted { void GoalCompleted(string goalName); }

/// <summary>
/// Stands apart from IGoalCompleted: implementing one does not supply the other.
/// </summary>
public interface IGoalCompletedWithTarget { void GoalCompletedWithTarget(string goalName, SceneObject target); }

public interface IGoalFailed { void GoalFailed(string goalName); }

public interface IAnimationStarted { void AnimationStarted(Animator animator, AnimatorStateInfo animationInfo); }

public interface IAnimationCompleted { void AnimationCompleted(Animator animator, AnimatorStateInfo animationInfo); }

public interface IAnimationKeyframe { void AnimationKeyframe(string keyframeEvent); }

public interface ICopied { void Copied(); }

public interface ISelected { void Selected(); }

/// <summary>
/// Pairs both halves, so whatever stops in Paused has its place to start again in Resumed.
/// </summary>
public interface IPauseable
{
    void Paused();

    void Resumed();
}
