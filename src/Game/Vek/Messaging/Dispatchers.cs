/*
 * Each class ties a message to one receiver interface by passing its base a lambda that casts the
 * argument array into a typed call. Types listed after the lambda are checked by position before a
 * target's receivers are called. Where none are listed, the cast itself is the test, and its
 * failure is logged once for each receiver reached.
 */
namespace Vek.Events;

// The framework's messages: each says how its arguments reach a receiver, and which of them are checked first.

public sealed class GameLoaded() : MessageDispatcher<IGameLoaded>((to, _) => to.GameLoaded());

public sealed class SceneLoaded() : MessageDispatcher<ISceneLoaded>((to, args) => to.SceneLoaded((string)args[0]!));

/// <summary>
/// The listed type makes a wrong argument stop before any receiver is called, unlike in
/// SceneLoaded.
/// </summary>
public sealed class ChangedScreen() : MessageDispatcher<IChangedScreen>((to, args) => to.ChangedScreen((string)args[0]!), typeof(string));

public sealed class EventFired() : MessageDispatcher<IEventFired>((to, args) => to.EventFired((string)args[0]!));

public sealed class GoalCompleted() : MessageDispatcher<IGoalCompleted>((to, args) => to.GoalCompleted((string)args[0]!));

/// <summary>
/// Callers must pass the string first and the SceneObject second, since the casts go by position.
/// </summary>
public sealed class GoalCompletedWithTarget() : MessageDispatcher<IGoalCompletedWithTarget>(
    (to, args) => to.GoalCompletedWithTarget((string)args[0]!, (SceneObject)args[1]!));

public sealed class GoalFailed() : MessageDispatcher<IGoalFailed>((to, args) => to.GoalFailed((string)args[0]!));

public sealed class AnimationStarted() : MessageDispatcher<IAnimationStarted>(
    (to, args) => to.AnimationStarted((Animator)args[0]!, (AnimatorStateInfo)args[1]!), typeof(Animator), typeof(AnimatorStateInfo));

public sealed class AnimationCompleted() : MessageDispatcher<IAnimationCompleted>(
    (to, args) => to.AnimationCompleted((Animator)args[0]!, (AnimatorStateInfo)args[1]!), typeof(Animator), typeof(AnimatorStateInfo));

public sealed class AnimationKeyframe() : MessageDispatcher<IAnimationKeyframe>(
    (to, args) => to.AnimationKeyframe((string)args[0]!), typeof(string));

public sealed class Copied() : MessageDispatcher<ICopied>((to, _) => to.Copied());

public sealed class Selected() : MessageDispatcher<ISelected>((to, _) => to.Selected());

/// <summary>
/// Shares IPauseable with Resume, so one receiver interface hears both messages.
/// </summary>
public sealed class Pause() : MessageDispatcher<IPauseable>((to, _) => to.Paused());

public sealed class Resume() : MessageDispatcher<IPauseable>((to, _) => to.Resumed());

public sealed class Release() : MessageDispatcher<IRelease>((to, _) => to.Release());
