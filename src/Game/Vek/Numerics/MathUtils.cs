/*
 * Supplies digit counts, nullable comparisons, range mapping, angle wrapping and an acceleration
 * estimate. Wrapping goes through ClosestRotation, with the clamping methods choosing only the
 * centre of the range. Nearly everything is stateless; the exception is LinearAcceleration, which
 * slides a window of positions and times through static arrays, call after call, until
 * ResetStatics clears them.
 */
namespace Vek;

/// <summary>A toolbox of numbers, angles and geometry. Angles are in degrees unless a name says otherwise.</summary>
public static partial class MathUtils
{
    private const float Turn = 360f;
    /// <summary>
    /// Caps the loop in GetDecimalPlaces and also sets how small a fraction counts as none.
    /// </summary>
    private const int MaxDecimalPlaces = 10;

    /// <summary>
    /// Made by the first call of LinearAcceleration. The oldest sample is at index 0, and
    /// posTimeRegister holds the matching times.
    /// </summary>
    private static Vector3[]? positionRegister;
    private static float[]? posTimeRegister;
    private static int positionSamplesTaken;

    /// <summary>
    /// Throws on negatives. Zero has no logarithm, so it is answered apart; 999 gives 2.99, cut to
    /// 2, plus 1.
    /// </summary>
    public static int IntLength(int i)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(i);
        return i == 0 ? 1 : (int)Math.Log10(i) + 1;
    }

    /// <summary>
    /// Takes either case and gives -1 for a character that is no hex digit.
    /// </summary>
    public static int HexToInt(char h) => "0123456789abcdef".IndexOf(char.ToLowerInvariant(h));

    /// <summary>
    /// Expects 0 to 15: 11 becomes 'a' + 1, which is 'b'.
    /// </summary>
    public static char IntToHex(int n) => (char)(n < 10 ? '0' + n : 'a' + n - 10);

    /// <summary>
    /// Shifts the point until no fraction is left: 1.25, 12.5, 125 gives 2.
    /// </summary>
    public static int GetDecimalPlaces(double value)
    {
        var count = 0;
        for (; count < MaxDecimalPlaces && value - Math.Floor(value) > Math.Pow(0.1, MaxDecimalPlaces); count++)
            value *= 10;
        return count;
    }

    /// <summary>
    /// A null gives way to the other value; the result is null only when both are.
    /// </summary>
    public static T? Min<T>(T? val1, T? val2) where T : struct, INumber<T> => val1 is { } a && val2 is { } b ? T.Min(a, b) : val1 ?? val2;

    public static T? Max<T>(T? val1, T? val2) where T : struct, INumber<T> => val1 is { } a && val2 is { } b ? T.Max(a, b) : val1 ?? val2;

    /// <summary>Within a millionth of <paramref name="d1"/>.</summary>
    public static bool ApproxEquals(double d1, double d2) => d1 == d2 || Math.Abs(d1 - d2) < Math.Abs(d1) * 1e-6;

    public static bool ApproximatelyEqual(float f1, float f2, float epsilon) => MathF.Abs(f1 - f2) < epsilon;

    public static bool ApproximatelyEqual(Vector3 v1, Vector3 v2, float epsilon) => v1.ApproximatelyEqual(v2, epsilon);

    /// <summary>Does not clamp.</summary>
    public static float ConvertRange(float originalStart, float originalEnd, float newStart, float newEnd, float value) =>
        LinearFunction2DFull(value, originalStart, newStart, originalEnd, newEnd);

    /// <summary>
    /// The line through the origin and (qx, qy), so qx must not be 0.
    /// </summary>
    public static float LinearFunction2DBasic(float x, float qx, float qy) => qy / qx * x;

    /// <summary>
    /// Moves the first point to the origin and back again. Mapping 0..10 to 100..200, 5 gives 100 /
    /// 10 * 5 + 100 = 150, and 12 gives 220.
    /// </summary>
    public static float LinearFunction2DFull(float x, float px, float py, float qx, float qy) =>
        LinearFunction2DBasic(x - px, qx - px, qy - py) + py;

    /// <summary>
    /// Negative digits round to tens or hundreds; halves go to the even neighbour.
    /// </summary>
    public static float Round(float value, int digits) => MathF.Round(value * MathF.Pow(10, digits)) / MathF.Pow(10, digits);

    /// <summary>
    /// Euclid's method: (12, 18), (18, 12), (12, 6), (6, 0) gives 6. Negative input can give a
    /// negative result.
    /// </summary>
    public static int GreatestCommonDivisor(int a, int b) => b == 0 ? a : GreatestCommonDivisor(b, a % b);

    public static int NumberOfSetBits(int i) => int.PopCount(i);

    /// <summary>Negative elements never count. Of equal maxima the first wins, unless they are 0.</summary>
    public static int FindIndexOfHighest(params float[] paramList) =>
        paramList.FindMax() is > 0f and var highest ? Array.IndexOf(paramList, highest) : Array.LastIndexOf(paramList, 0f);

    public static float DegToRad(float degrees) => degrees * Maths.DegToRad;

    /// <summary>
    /// Both -180 and 180 stay as they are, while 190 becomes -170.
    /// </summary>
    public static float ClampDegrees180(float degrees) => ClosestRotation(degrees, 0f);

    /// <summary>
    /// Centred on 180, so the range is 0 to 360 and 360 itself is not turned into 0.
    /// </summary>
    public static float ClampDegrees360(float degrees) => ClosestRotation(degrees, Turn / 2);

    public static Vector3 ClampDegrees180(Vector3 eulerAngles) => ClosestRotation(eulerAngles, Vector3.Zero);

    public static Vector3 ClampDegrees360(Vector3 eulerAngles) => ClosestRotation(eulerAngles, new Vector3(Turn / 2));

    /// <summary>Shifts an angle by as few whole turns as bring it within half a turn of another.</summary>
    public static float ClosestRotation(float wantedRotation, float currentRotation)
    {
        double low = currentRotation - (Turn / 2), high = currentRotation + (Turn / 2);
        // NaN and infinity cannot be wrapped and go back unchanged, as does an angle already in
        // range.
        if (!float.IsFinite(wantedRotation) || !float.IsFinite(currentRotation) || (wantedRotation >= low && wantedRotation <= high))
            return wantedRotation;
        // The remainder keeps the sign of its left side, so a turn is added and the remainder
        // taken again. For 350 around 0, low is -180 and this gives 170, hence -10.
        var aboveLow = ((((wantedRotation % Turn) - low) % Turn) + Turn) % Turn;
        // Exactly half a turn away both ends fit, and the nearer one needs fewer turns: 540 around
        // 0 becomes 180, -540 becomes -180.
        return (float)(aboveLow == 0 && wantedRotation > high ? high : low + aboveLow);
    }

    public static Vector3 ClosestRotation(Vector3 wanted, Vector3 current) =>
        new(ClosestRotation(wanted.X, current.X), ClosestRotation(wanted.Y, current.Y), ClosestRotation(wanted.Z, current.Z));

    /// <summary>
    /// A quaternion and its negative are the same rotation; the absolute value makes them agree and
    /// keeps the result within 0 to 180.
    /// </summary>
    public static float DegreesDifference(Quaternion rotation1, Quaternion rotation2) =>
        2f * Acos(MathF.Abs(Quaternion.Dot(rotation1, rotation2))) * Maths.RadToDeg;

    /// <summary>
    /// The result is what a must be multiplied by, on its right, to give b.
    /// </summary>
    public static Quaternion SubtractRotation(Quaternion b, Quaternion a) => Quaternion.Inverse(a) * b;

    /// <summary>Takes one sample a call and answers once it has enough. All callers share the samples, whose count the first call fixes.</summary>
    public static bool LinearAcceleration(out Vector3 vector, Vector3 position, int samples)
    {
        (vector, samples) = (Vector3.Zero, Math.Max(samples, 3));
        var positions = positionRegister ??= new Vector3[samples];
        var times = posTimeRegister ??= new float[samples];
        // Shifts the samples down by one, dropping the oldest and freeing the last place for the
        // new one.
        positions.AsSpan(1).CopyTo(positions);
        times.AsSpan(1).CopyTo(times);
        (positions[^1], times[^1]) = (position, Time.Elapsed);
        if (++positionSamplesTaken < samples)
            return false;
        // Two samples with the same time would divide by zero in Velocity, so there is no answer
        // until they have left the window.
        for (var i = 1; i < times.Length; i++)
        {
            if (times[i] == times[i - 1])
                return false;
        }

        // The changes of velocity in between add up to the difference between the last and the first.
        vector = (Velocity(^2, ^1) - Velocity(0, 1)) / (times.Length - 2) / (times[^1] - times[0]);
        return true;

        Vector3 Velocity(Index from, Index to) => (positions[to] - positions[from]) / (times[to] - times[from]);
    }

    /// <summary>
    /// Rounding can push the cosine of unit vectors just past 1, where Math.Acos gives NaN.
    /// </summary>
    private static float Acos(float cosine) => (float)Math.Acos(Math.Clamp(cosine, -1f, 1f));

    /// <summary>
    /// The three belong together: a count kept without its arrays would let fresh, empty slots pass
    /// for samples.
    /// </summary>
    [WorldReset]
    private static void ResetStatics() => (positionRegister, posTimeRegister, positionSamplesTaken) = (null, null, 0);
}
