/*
 * Scales the background up to _scale and then down to 1, each over _duration, so 2 seconds in all
 * by default. RunAndRestore then puts back the scale that PrepareTween stored.
 */
namespace Vantoro.Fennick;

/// <summary>Swells the background of a chosen answer and lets it settle.</summary>
public sealed class TweenDialogue : AbstractTween
{
    [Authored] private Image backgroundSelection = null!;
    [Authored, Bounds(0)] private float _duration = 1;
    [Authored] private float _scale = 1.6f;
    private Vector3 _startScale = Vector3.One;

    private Transform Background => backgroundSelection.Transform;

    public override void RunTween(Action? tweenFinishedCallback) => RunAndRestore(
        new Sequence()
            .Append(Background.TweenScale(new Vector3(_scale, _scale, 0), _duration))
            .Append(Background.TweenScale(new Vector3(1, 1, 0), _duration)),
        tweenFinishedCallback);

    protected override void StoreTweenObjectValues() => _startScale = Background.LocalScale;

    /// <summary>
    /// The timeline ends with a z scale of 0, so this restores the depth as well as any width and
    /// height other than 1.
    /// </summary>
    protected override void ResetTweenObjectValues() => Background.LocalScale = _startScale;
}
