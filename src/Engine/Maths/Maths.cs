/*
 * Number, angle and rotation helpers that other engine code such as Color, Gradient and Rect's
 * neighbours can share without any state. Blends clamp their t except LerpUnclamped, the cyclic
 * helpers rest on Repeat, and radians appear only inside the rotation methods. LookRotation and
 * Slerp turn to Perpendicular when a cross product gives them no axis.
 */
namespace Vantoro.Engine;

/// <summary>Interpolation and rotation helpers. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>
    /// Equal ends give 0, which avoids a division by zero; from may be greater than to.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>
    /// Landing on the target once it is within a step prevents overshooting and swinging around it.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) => MoveTowards(from.WithZ(0), to.WithZ(0), step).XY();

    /// <summary>
    /// Floor makes negative values wrap upwards: -30 over 360 gives 330. The clamp catches rounding
    /// just outside the range.
    /// </summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// With length 3, a value of 4 is 1 past the turn and gives 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>
    /// The tolerance scales with the larger value, so nothing but zero itself is approximately
    /// zero.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>Halves round to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(y * DegToRad, x * DegToRad, z * DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        // Rounding can push the sine slightly past 1, where Asin would give NaN.
        var sinX = Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1);
        // With x near 90 degrees either way, y and z turn about the same line and cannot be told
        // apart, so z becomes 0 and y takes the whole turn.
        var locked = MathF.Abs(sinX) > 0.99999f;
        var y = locked ? 2 * MathF.Atan2(q.Y, q.W) : MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var z = locked ? 0 : MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new Vector3(Wrap(MathF.Asin(sinX)), Wrap(y), Wrap(z));

        // Without the cut to 0, a tiny negative rounding error would come out as almost 360.
        static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Repeat(radians * RadToDeg, 360);
    }

    public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
    {
        if (forward == Vector3.Zero)
            return Quaternion.Identity;
        var z = forward.Normalized();
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        // Happens when forward runs along up; any sideways axis will then do.
        if (x == Vector3.Zero)
            x = Perpendicular(z);
        var y = Vector3.Cross(z, x);
        // The rows are where the local x, y and z axes end up, as System.Numerics multiplies row
        // vectors.
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Turns one vector towards another while blending their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Clamp01(t);
        var (a, b) = (from.Normalized(), to.Normalized());
        if (a == Vector3.Zero || b == Vector3.Zero)
            return Vector3.Lerp(from, to, t);
        var axis = Vector3.Cross(a, b).Normalized();
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
        // Parallel vectors have no cross product. If they point the same way the angle is 0 and
        // the axis is irrelevant; if opposite, the turn goes round through an arbitrary side.
        var turn = Quaternion.CreateFromAxisAngle(axis == Vector3.Zero ? Perpendicular(a) : axis, angle * t);
        return Vector3.Transform(a, turn) * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>
    /// Crossing with an axis far from the vector's own direction keeps the product long enough to
    /// normalize.
    /// </summary>
    private static Vector3 Perpendicular(Vector3 unit) =>
        Vector3.Cross(unit, MathF.Abs(unit.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX).Normalized();
}
