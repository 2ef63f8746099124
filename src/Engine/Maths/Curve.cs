namespace Vantoro.Engine;

/// <summary>A key of a <see cref="Curve"/>. Without slopes of its own it is joined to its neighbours by straight lines.</summary>
public record struct CurveKey(float Time, float Value, float? InSlope = null, float? OutSlope = null);

/// <summary>A value over time, held level before the first key and after the last.</summary>
public sealed class Curve(params CurveKey[] keys) : IChecked
{
    public Curve() : this([]) { }

    public CurveKey[] Keys { get; set; } = keys;

    public static Curve Linear(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1) =>
        new(new(startTime, startValue), new(endTime, endValue));

    public static Curve EaseInOut(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1) =>
        new(new(startTime, startValue, 0, 0), new(endTime, endValue, 0, 0));

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var (span, rise) = (to.Time - from.Time, to.Value - from.Value);
        var t = (time - from.Time) / span;

        // A cubic Hermite segment, written as the straight line plus how far the end slopes bend away from it.
        var (leaving, arriving) = ((from.OutSlope * span ?? rise) - rise, (to.InSlope * span ?? rise) - rise);
        return from.Value + rise * t + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }

    /// <summary>A key earlier than the one before it would hide every key between, as the curve is read forwards.</summary>
    public string? Problem()
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            if (Keys[i].Time < Keys[i - 1].Time)
                return FormattableString.Invariant($"the key at time {Keys[i].Time} comes after one at {Keys[i - 1].Time}; write the keys in the order of their times");
        }

        return null;
    }
}
