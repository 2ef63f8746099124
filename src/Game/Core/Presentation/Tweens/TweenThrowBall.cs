/*
 * Flies a ball to a set position while shrinking it to 0.3, then has the target passed with that
 * position score it. SetTargetPosition must come before RunTween, which gives up without a ball or
 * a scorer.
 */
namespace Vantoro.Fennick;

/// <summary>Scores a ball by where it lands.</summary>
public interface IThrowTarget
{
    void CheckHit(Vector3 position);
}

/// <summary>Throws a ball away from the player, and has the shooting gallery score it.</summary>
public sealed class TweenThrowBall : AbstractMoveTween
{
    private Vector3 _targetPosition;
    private IThrowTarget? _shootingActivity;

    public void SetTargetPosition(Vector3 position, IThrowTarget shootingActivity) =>
        (_targetPosition, _shootingActivity) = (position, shootingActivity);

    public override void RunTween(Action? tweenFinishedCallback)
    {
        PrepareTween();
        if (Target.OrNull() is not { } ball || _shootingActivity.OrNull() is not { } gallery)
        {
            GiveUp(LogVerbosity.Warning,
                "TweenThrowBall was unable to find \"bakeTarget\" or\"shootingGallery\" or \"targetPosition\", bailing out gracefully",
                tweenFinishedCallback);
            return;
        }

        // Without this a second throw would start at the 0.3 that the last one ended on.
        ball.LocalScale = new(1.5f);
        PlayStartSound();
        _fullSequence = new Sequence().Append(ball.TweenMove(_targetPosition, 1)).Join(ball.TweenScale(new Vector3(0.3f), 1)).OnComplete(() =>
        {
            // Scoring comes before the callback. The position is read from the field on landing,
            // so it must not change in mid-flight.
            gallery.CheckHit(_targetPosition);
            tweenFinishedCallback?.Invoke();
        });
    }
}
