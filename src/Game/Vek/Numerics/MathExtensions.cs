/*
 * Bounds, steps, rounds and counts the digits of plain numbers through stateless extension
 * methods. A null value or a negative step is logged, yet a result still comes back. Digit
 * counting ends in MathUtils.IntLength, which throws on negatives, so numbers are made
 * non-negative before they get there.
 */
namespace Vek;

/// <summary>Bounds, steps and rounding for plain numbers.</summary>
public static class MathExtensions
{
    public static T ClampUpper<T>(this T value, T upperBound) where T : INumber<T> => T.Min(value, upperBound);

    public static T ClampLower<T>(this T value, T lowestBound) where T : INumber<T> => T.Max(value, lowestBound);

    /// <summary>When the bounds are the wrong way round, <paramref name="max"/> wins.</summary>
    public static T Clamp<T>(this T value, T min, T max) where T : IComparable<T>
    {
        // Logging does not end the call: null then counts as below the minimum.
        Log.PrintIf(TRVKCategory.Utility, LogVerbosity.Error, value is null, "Value is null");
        var raised = value is null || value.CompareTo(min) < 0 ? min : value;
        return raised.CompareTo(max) > 0 ? max : raised;
    }

    /// <summary>
    /// A value already past the bound is pulled back to it: stepping by 5 towards 10 gives 10 from
    /// 8 and also from 12.
    /// </summary>
    public static T IncrementUntil<T>(this T value, T incrementBy, T upperBound) where T : INumber<T>
    {
        Log.PrintIf(TRVKCategory.Utility, LogVerbosity.Error, incrementBy < T.Zero,
            "Incrementing by a negative value will decrement the value. It will never reach the Upper Bound");
        return T.Min(value + incrementBy, upperBound);
    }

    public static T DecrementUntil<T>(this T value, T decrementBy, T lowerBound) where T : INumber<T>
    {
        Log.PrintIf(TRVKCategory.Utility, LogVerbosity.Error, decrementBy < T.Zero,
            "Decrementing by a negative value will increment the value. It will never reach the Lower Bound");
        return T.Max(value - decrementBy, lowerBound);
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 at 0 decimals becomes 2.
    /// </summary>
    public static float Round(this float value, int decimals) => (float)Math.Round(value, decimals);

    /// <summary>
    /// Cuts towards zero: -1.29 at one digit is scaled to -12.9, cut to -12 and returned as -1.2.
    /// </summary>
    public static float Truncate(this float value, int digits = 0) =>
        (float)(Math.Truncate(value * Math.Pow(10, digits)) / Math.Pow(10, digits));

    /// <summary>The count of digits; 1 for every negative number.</summary>
    public static int Length(this int number) => MathUtils.IntLength(Math.Max(number, 0));

    /// <summary>
    /// Math.Abs throws for int.MinValue, so that one value is raised by 1 first; both have ten
    /// digits.
    /// </summary>
    public static int AbsLength(this int number) => Math.Abs(Math.Max(number, -int.MaxValue)).Length();
}
