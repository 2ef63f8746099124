/*
 * Flies Target into endTarget, by way of curveTowards if that is set, and scales it on the way.
 * PrepareTween must run first: it finds the group to fade and stores the placement, alpha and
 * active state that RunAndRestore puts back at the end. A run without a mover or an end logs an
 * error and still calls back, so the caller is not left waiting.
 */
namespace Vantoro.Fennick;

/// <summary>Flies an object along a curve into a target, which may fade in to receive it.</summary>
public sealed class TweenCurveToTarget : AbstractMoveTween
{
    private const float FadeSeconds = 0.5f;

    [Authored] private bool fadeInTargetBeforeAndAfter;
    [Authored] private Transform? curveTowards;
    [Authored] private Vector3 _endScale = Vector3.One;
    [Authored, Bounds(0)] private float _duration = 2;
    [Authored] private bool overrideEasing;
    [Authored] private Ease easing;
    private CanvasGroup? _fadingTarget;
    private float _startAlpha;
    /// <summary>
    /// Null until a start has been stored, in which case a reset leaves the active state alone.
    /// </summary>
    private bool? _wasActive;

    [Authored] private Transform? endTarget;

    public override void PrepareTween()
    {
        _fadingTarget = fadeInTargetBeforeAndAfter ? endTarget?.Get<CanvasGroup>() : null;
        if (!Target.IsAlive())
        {
            Log.Error(TRVKCategory.Tween, $"Unable to prepare TweenCurveToTarget {Name} since Moving Object is null");
            return;
        }

        StoreTweenObjectValues();
        (_startAlpha, _wasActive) = (_fadingTarget?.Alpha ?? 1, Target.SceneObject.ActiveSelf);
    }

    public override void RunTween(Action? tweenFinishedCallback)
    {
        if (Target.OrNull() is not { } item)
        {
            GiveUp(LogVerbosity.Error, $"Unable to Run TweenCurveToTarget {Name} since Moving Object is null", tweenFinishedCallback);
            return;
        }
        if (endTarget.OrNull() is not { } end)
        {
            GiveUp(LogVerbosity.Error, $"Unable to Run TweenCurveToTarget {Name} since End Target is null", tweenFinishedCallback);
            return;
        }

        PlayStartSound();
        var flight = new Sequence();
        if (_fadingTarget is not null)
        {
            // Hidden only now, after PrepareTween has stored the alpha to go back to. The fade is
            // appended ahead of the flight, so the target is in view before the object sets off;
            // with the default duration the whole takes 0.5 + 2 + 0.5 = 3 seconds.
            _fadingTarget.Alpha = 0;
            flight.Append(_fadingTarget.TweenFade(1, FadeSeconds));
        }

        Vector3[] path = curveTowards is null ? [end.Position] : [curveTowards.Position, end.Position];
        flight.Append(item.TweenPath(path, _duration)).Join(item.TweenScale(_endScale, _duration));
        // The object disappears on arrival, before the target fades out, and the reset brings back
        // its stored active state.
        if (_fadingTarget is not null)
            flight.AppendCallback(() => item.SceneObject.SetActive(false)).Append(_fadingTarget.TweenFade(0, FadeSeconds));
        // The easing is set on the whole sequence, fades included, not on the flight alone.
        RunAndRestore(overrideEasing ? flight.SetEase(easing) : flight, tweenFinishedCallback);
    }

    protected override void ResetTweenObjectValues()
    {
        base.ResetTweenObjectValues();
        _fadingTarget?.Alpha = _startAlpha;
        // The object may have been destroyed during the flight, so it is checked again here.
        if (_wasActive is { } active)
            Target.OrNull()?.SceneObject.SetActive(active);
    }
}
