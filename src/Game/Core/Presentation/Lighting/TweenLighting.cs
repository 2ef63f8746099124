/*
 * Builds tweens that drive a light's colour or intensity through a getter and a setter, and one
 * that moves a transform through a raised midpoint. The light tweens take the light as their
 * target.
 */
namespace Vantoro.Fennick;

/// <summary>Tweens for lights, and a move along an arc.</summary>
public static class TweenLighting
{
    public static Tween DOColor(this Light2D light, Color endValue, float duration) =>
        Tween.To(() => light.Color, color => light.Color = color, endValue, duration).SetTarget(light);

    public static Tween DOChangeIntensity(this Light2D light, float endValue, float duration) =>
        Tween.To(() => light.Intensity, intensity => light.Intensity = intensity, endValue, duration).SetTarget(light);

    /// <summary>Moves along a curve that bulges away from a centre.</summary>
    public static Tween DoMoveCircular(
        this Transform target, Vector3 endValue, Vector3 circleCenter, float arcHeight, float duration, bool snapping = false)
    {
        // From (0,0,0) to (4,0,0) with centre (2,-1,0) and height 1, the path passes through
        // (2,1,0).
        var middle = (target.Position + endValue) / 2;
        var outwards = middle - circleCenter;
        // A centre on the midpoint gives no direction to normalise, so no bulge is added.
        var bulge = outwards.Length() > 1e-5f ? Vector3.Normalize(outwards) * arcHeight : Vector3.Zero;
        var move = target.TweenPath([middle + bulge, endValue], duration);
        return snapping ? move.OnUpdate(() => target.Position = Vector3.Round(target.Position)) : move;
    }
}
