/*
 * Plays only with a Target and a findable point named "AnimationTargetMiddle"; the place of
 * throwing away is wired directly. When either is absent, the callback goes to GiveUp and no
 * sequence is started.
 */
namespace Vantoro.Fennick;

/// <summary>Holds a piece of rubbish up, then throws it away.</summary>
public sealed class TweenGetGarbage : AbstractMoveTween
{
    [Authored] private Transform animationTarget = null!;

    public override void RunTween(Action? tweenFinishedCallback)
    {
        PrepareTween();
        if (Target is { } garbage && FindPoint("AnimationTargetMiddle") is { } middle)
        {
            RunAndRestore(ShowThenStow(garbage, garbage.WorldScale, middle, animationTarget.Position, 1), tweenFinishedCallback);
            return;
        }

        GiveUp(LogVerbosity.Warning,
            "TweenGetGarbage was unable to find \"AnimationTargetMiddle\", bailing out gracefully", tweenFinishedCallback);
    }
}
