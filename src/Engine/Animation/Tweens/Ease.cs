/*
 * Turns linear progress into eased progress. Evaluate works out the family and variant from an
 * ease's place in the enum, so In needs only the ease-in curve of each family. The out form is
 * that curve mirrored, and in-out joins two halves.
 */
namespace Vantoro.Engine.Animation;

/// <summary>The pace of a tween. After <see cref="Linear"/> they come in threes: in, out, in and out.</summary>
public enum Ease
{
    /// <summary>
    /// The value of an unset Ease; Evaluate treats it as OutQuad.
    /// </summary>
    Default,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (ease == Ease.Default)
            ease = Ease.OutQuad;
        // Pins both ends exactly, where a formula may miss: InExpo at 0 would give 2^-10, not 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);

        // OutCubic is 9 and InSine 2, so 7 % 3 gives variant 1 and the family is 8, InCubic.
        // Reordering the enum breaks this.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ => t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - In(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three rebounds, each a parabola a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        // The parabolas meet at 1 where x is 1, 2 and 2.5, and the last ends there at 2.75.
        var x = t * 2.75f;
        var (peak, height) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.25f), < 2.5f => (2.25f, 0.0625f), _ => (2.625f, 0.015625f) };
        return 1 - height + (x - peak) * (x - peak);
    }
}
