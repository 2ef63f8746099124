/*
 * Turns both hands over the same time by the angle that HoursPassed calls for. PrepareTween sets
 * the little hand to its starting angle, and the hands stay where the run leaves them.
 */
namespace Vantoro.Fennick;

/// <summary>Spins a clock's hands through the hours of a working day.</summary>
public sealed class TweenClockWork : AbstractTween
{
    /// <summary>
    /// A twelfth of a full turn, negative like the big hand's -360 so that both turn the same way.
    /// Ten hours make -300 degrees here and -3600 there.
    /// </summary>
    private const float DegreesPerHour = -30;

    [Authored] private Transform _bigHand = null!;
    [Authored] private Transform _littleHand = null!;
    [Authored] private int startRotation = -125;
    [Authored, Bounds(0)] private float _duration = 2;

    [Authored] public int HoursPassed { get; set; } = 10;

    public override void PrepareTween() => _littleHand.Angle = startRotation;

    public override void RunTween(Action? tweenFinishedCallback) => RunAndRestore(
        new Sequence().Append(Turn(_bigHand, -360 * HoursPassed)).Join(Turn(_littleHand, DegreesPerHour * HoursPassed)),
        tweenFinishedCallback);

    /// <summary>
    /// Tweens the angle as a plain number, so that ten full turns are run through and not shortened
    /// to none.
    /// </summary>
    private Tween Turn(Transform hand, float degrees) =>
        Tween.Value(hand.LocalAngle, hand.LocalAngle + degrees, _duration, angle => hand.LocalAngle = angle).SetEase(Ease.Linear);
}
