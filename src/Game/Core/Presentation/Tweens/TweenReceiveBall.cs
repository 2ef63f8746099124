/*
 * Moves the ball to a position given beforehand while scaling it to 1.5. SetReturnPosition has to
 * come before RunTween, or the ball flies to the zero vector.
 */
namespace Vantoro.Fennick;

/// <summary>Brings a ball back to the player.</summary>
public sealed class TweenReceiveBall : AbstractMoveTween
{
    private Vector3 _returnPosition;

    public void SetReturnPosition(Vector3 position) => _returnPosition = position;

    public override void RunTween(Action? tweenFinishedCallback)
    {
        PrepareTween();
        if (Target.OrNull() is not { } ball)
        {
            GiveUp(LogVerbosity.Warning, "TweenReceiveBall was unable to find \"bakeTarget\", bailing out gracefully", tweenFinishedCallback);
            return;
        }

        PlayStartSound();
        // The position is read as the sequence is built, so setting another in mid-flight does not
        // redirect the ball.
        _fullSequence = new Sequence().Append(ball.TweenMove(_returnPosition, 2)).Join(ball.TweenScale(new Vector3(1.5f), 2))
            .OnComplete(() => tweenFinishedCallback?.Invoke());
    }
}
