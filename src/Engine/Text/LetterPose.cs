namespace Vantoro.Engine.UI;

/// <summary>Where its effects have a letter at one moment. The shift is in ems, y down.</summary>
internal readonly record struct LetterPose(Vector2 Shift, float Scale = 1, float Alpha = 1)
{
    /// <param name="arrival">From 0 when the letter is typed to 1 when it has settled.</param>
    public static LetterPose Of(in LetterStyle style, int letter, float arrival, float time)
    {
        var (entrance, motion) = (Entering(style.Entrance, letter, arrival, time), Moving(style.Motion, letter, time));
        return new(entrance.Shift + motion.Shift, entrance.Scale * motion.Scale, entrance.Alpha * motion.Alpha);
    }

    private static LetterPose Entering(LetterEffect effect, int letter, float arrival, float time)
    {
        var (left, alpha) = (1 - arrival, Math.Min(1, arrival * 4));
        return effect switch
        {
            LetterEffect.Fade => new(Vector2.Zero, Alpha: arrival),
            LetterEffect.Wave => new(new Vector2(0, -0.35f * left * float.SinPi(2 * arrival)), Alpha: alpha),
            LetterEffect.Bounce => new(new Vector2(0, -0.5f * left * Math.Abs(float.CosPi(1.5f * arrival))), Alpha: alpha),
            LetterEffect.Shake => new(Jitter(letter, time) * 3 * left, Alpha: alpha),
            LetterEffect.Size => new(Vector2.Zero, 1 + (0.8f * left * left), alpha),
            LetterEffect.Offset => new(new Vector2(0, 0.5f * left * left), Alpha: arrival),
            _ => new(Vector2.Zero, Alpha: alpha),
        };
    }

    private static LetterPose Moving(LetterEffect effect, int letter, float time)
    {
        var swing = MathF.Sin((time * 5) - (letter * 0.6f));
        return effect switch
        {
            LetterEffect.Fade => new(Vector2.Zero, Alpha: 0.7f + (0.3f * swing)),
            LetterEffect.Wave => new(new Vector2(0, 0.09f * swing)),
            LetterEffect.Bounce => new(new Vector2(0, -0.18f * Math.Max(0, swing))),
            LetterEffect.Shake => new(Jitter(letter, time)),
            _ => new(Vector2.Zero),
        };
    }

    private static Vector2 Jitter(int letter, float time) =>
        0.035f * new Vector2(MathF.Sin((time * 47) + (letter * 12.9f)), MathF.Sin((time * 59) + (letter * 7.3f)));
}
