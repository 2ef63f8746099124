/*
 * Adds comparisons, validity checks and rotations to Vector3, each returning a new value and
 * leaving its input alone. The RotateAround overloads reduce their pivot and angles to one form
 * that takes a quaternion, so a change there reaches the others.
 */
namespace Vek;

/// <summary>Tests and turns for vectors.</summary>
public static class Vector3Extension
{
    public static string DebugString(this Vector3 v) => $"X: {v.X} Y: {v.Y} Z: {v.Z}";

    public static Vector3 Mul(this Vector3 a, Vector3 other) => a * other;

    /// <summary>
    /// Each axis must differ by less than epsilon, so the tolerance is a box and not a sphere. An
    /// epsilon of 0 matches nothing, not even equal vectors.
    /// </summary>
    public static bool ApproximatelyEqual(this Vector3 a, Vector3 b, float epsilon) =>
        Vector3.LessThanAll(Vector3.Abs(a - b), new Vector3(epsilon));

    /// <summary>A component below its minimum becomes that minimum, even when the bounds are the wrong way round.</summary>
    public static Vector3 Clamp(this Vector3 value, Vector3 min, Vector3 max) =>
        Vector3.ConditionalSelect(Vector3.LessThan(value, min), min, Vector3.Min(value, max));

    public static bool IsValid(this Vector3 value) => Vector3.AllWhereAllBitsSet(Vector3.IsFinite(value));

    /// <summary>
    /// Replaces only the broken components: (NaN, 2, 3) with 0 becomes (0, 2, 3).
    /// </summary>
    public static Vector3 FixIfInvalid(this Vector3 v, float newValue) =>
        Vector3.ConditionalSelect(Vector3.IsFinite(v), v, new Vector3(newValue));

    /// <summary>
    /// Infinity does not count here, though it does fail IsValid.
    /// </summary>
    public static bool ContainsNaN(this Vector3 vec) => Vector3.AnyWhereAllBitsSet(Vector3.IsNaN(vec));

    public static float DistanceSquared(this Vector3 point1, Vector3 point2) => Vector3.DistanceSquared(point1, point2);

    /// <summary>
    /// The rotation works about the origin, so the pivot is moved there first and added back
    /// afterwards.
    /// </summary>
    public static Vector3 RotateAround(this Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + Vector3.Transform(point - pivot, rotation);

    public static Vector3 RotateAround(this Vector3 point, Vector3 pivot, Vector3 eulerRotation) =>
        point.RotateAround(pivot, Maths.Euler(eulerRotation));

    public static Vector3 RotateAround(this Vector3 point, Transform pivot) => point.RotateAround(pivot.Position, pivot.Rotation);

    /// <summary>
    /// Turns about an axis through the origin, as do RotateY and RotateZ.
    /// </summary>
    public static Vector3 RotateX(this Vector3 v, float radians) => Vector3.Transform(v, Matrix4x4.CreateRotationX(radians));

    public static Vector3 RotateY(this Vector3 v, float radians) => Vector3.Transform(v, Matrix4x4.CreateRotationY(radians));

    public static Vector3 RotateZ(this Vector3 v, float radians) => Vector3.Transform(v, Matrix4x4.CreateRotationZ(radians));
}
