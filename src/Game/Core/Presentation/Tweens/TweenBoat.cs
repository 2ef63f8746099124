/*
 * Stores the Target's placement, moves it to animationTarget, and on arrival puts it back before
 * telling the caller.
 */
namespace Vantoro.Fennick;

/// <summary>Sails an object to a point, then puts it back.</summary>
public sealed class TweenBoat : AbstractMoveTween
{
    [Authored] private Transform animationTarget = null!;
    [Authored, Bounds(0)] private float _duration;

    public override void RunTween(Action? tweenFinishedCallback)
    {
        PrepareTween();
        _fullSequence = (Target ?? Transform).TweenMove(animationTarget.Position, _duration).OnComplete(() =>
        {
            ResetTweenObjectValues();
            // Cleared before the callback, so that a new run started from there keeps its own
            // timeline in this field.
            _fullSequence = null;
            tweenFinishedCallback?.Invoke();
        });
    }
}
