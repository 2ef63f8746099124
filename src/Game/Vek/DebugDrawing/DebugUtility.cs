/*
 * Breaks shapes into straight segments and hands them to DebugLines.Add. Overloads that lack a
 * colour or an up vector fill in white and the Y axis, then forward to the fullest overload.
 * Circle, cylinder, cone and capsule geometry sits in internal helpers that pass each segment to a
 * callback, so the caller decides colour, duration and depth testing. Boxes take two steps:
 * BoxCorners lays out eight corners in a fixed order and BoxEdges joins them by index, so those
 * two must change together.
 */
using System.Diagnostics;

namespace Vek;

/// <summary>
/// Debug drawing for developers: points, lines, boxes, circles, spheres, cylinders, cones, arrows and capsules shown over
/// the world for a while, gizmo shapes for one frame, and timed colour highlights of scene objects. Calls to the drawing
/// operations are compiled only where <see cref="DEBUG_ENABLED"/> is defined, and they show only in a development build.
/// </summary>
public sealed partial class DebugUtility : EditorSingleton<DebugUtility>, IEditor
{
    /// <summary>
    /// The symbol is looked up in the compilation of the calling code. Where it is missing, the
    /// call disappears together with the evaluation of its arguments, so an argument must not have
    /// a side effect that the program relies on.
    /// </summary>
    public const string DEBUG_ENABLED = "FENNICK_DEBUG_DRAWING";
    public const double HierarchyItemDisplayTime = 4.0;
    /// <summary>
    /// Default duration of the Draw methods; the Debug methods default to 0 instead.
    /// </summary>
    public const float DebugDisplayTime = 5.0f;
    public const double UpdateIntervalInMilliseconds = 1000.0;

    /// <summary>
    /// Compared with a sum of squares, not with a single channel: one channel of 0.00001 already
    /// reaches it.
    /// </summary>
    private const float ZeroColour = 1e-10f;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Vector3 Right = Vector3.UnitX;
    private static readonly Vector3 Forward = Vector3.UnitZ;

    /// <summary>
    /// Here scale is the half length of each arm: the default 0.25 gives three lines that are 0.5
    /// long and cross at the position. DebugPoint treats scale as the whole length.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DrawPoint(Vector3 position, Color color, float scale = 0.25f, float duration = DebugDisplayTime, SceneObject? whenObjectIsSelected = null)
    {
        _ = whenObjectIsSelected;
        DebugLines.Add(position - (Up * scale), position + (Up * scale), color, duration);
        DebugLines.Add(position - (Right * scale), position + (Right * scale), color, duration);
        DebugLines.Add(position + (Forward * scale), position - (Forward * scale), color, duration);
    }

    [Conditional(DEBUG_ENABLED)]
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = DebugDisplayTime) => DebugLines.Add(start, end, color, duration);

    /// <summary>
    /// The length multiplies the ray's direction, so it is a distance only when that direction has
    /// length 1.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DrawRay(Ray ray, float length, Color color, float duration = DebugDisplayTime) =>
        DebugLines.Add(ray.Origin, ray.Origin + (ray.Direction * length), color, duration);

    /// <summary>
    /// Each arm starts half a scale out on one side and runs a full scale back through the
    /// position, so scale 1 reaches 0.5 to either side.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DebugPoint(Vector3 position, Color color, float scale = 1, float duration = 0, bool depthTest = true)
    {
        color = WhiteIfZero(color);
        foreach (var axis in (Vector3[])[Up, Right, Forward])
            Ray(position + (axis * scale * 0.5f), -axis * scale, color, duration, depthTest);
    }

    [Conditional(DEBUG_ENABLED)]
    public static void DebugPoint(Vector3 position, float scale = 1, float duration = 0, bool depthTest = true) =>
        DebugPoint(position, Color.White, scale, duration, depthTest);

    /// <summary>
    /// The corners pass through unchanged, so this box stays aligned with the world axes;
    /// DebugLocalCube is the one that can turn.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DebugBounds(Bounds bounds, Color color, float duration = 0, bool depthTest = true) =>
        Edges(BoxCorners(bounds.Center, bounds.Size, point => point), color, duration, depthTest);

    [Conditional(DEBUG_ENABLED)]
    public static void DebugBounds(Bounds bounds, float duration = 0, bool depthTest = true) => DebugBounds(bounds, Color.White, duration, depthTest);

    /// <summary>
    /// Center and size are in the transform's local space. Each corner is converted on its own, so
    /// the edges follow whatever TransformPoint does to the corners.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DebugLocalCube(Transform transform, Vector3 size, Color color, Vector3 center = default, float duration = 0, bool depthTest = true) =>
        Edges(BoxCorners(center, size, transform.TransformPoint), color, duration, depthTest);

    [Conditional(DEBUG_ENABLED)]
    public static void DebugLocalCube(Transform transform, Vector3 size, Vector3 center = default, float duration = 0, bool depthTest = true) =>
        DebugLocalCube(transform, size, Color.White, center, duration, depthTest);

    /// <summary>
    /// Vector3.Transform applies the translation row of the matrix too, so the matrix alone places
    /// the box. A colour of all zeros becomes white here, which the overload taking a Transform
    /// does not do.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DebugLocalCube(Matrix4x4 space, Vector3 size, Color color, Vector3 center = default, float duration = 0, bool depthTest = true) =>
        Edges(BoxCorners(center, size, point => Vector3.Transform(point, space)), WhiteIfZero(color), duration, depthTest);

    [Conditional(DEBUG_ENABLED)]
    public static void DebugLocalCube(Matrix4x4 space, Vector3 size, Vector3 center = default, float duration = 0, bool depthTest = true) =>
        DebugLocalCube(space, size, Color.White, center, duration, depthTest);

    /// <summary>
    /// The zero colour is replaced before the geometry runs; Circle then passes the colour through
    /// to the callback with each segment.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DebugCircle(Vector3 position, Vector3 up, Color color, float radius = 1, float duration = 0, bool depthTest = true) =>
        Circle(position, up, WhiteIfZero(color), radius, (from, to, shade) => DebugLines.Add(from, to, shade, duration, depthTest));

    [Conditional(DEBUG_ENABLED)]
    public static void DebugCircle(Vector3 position, Color color, float radius = 1, float duration = 0, bool depthTest = true) =>
        DebugCircle(position, Up, color, radius, duration, depthTest);

    [Conditional(DEBUG_ENABLED)]
    public static void DebugCircle(Vector3 position, Vector3 up, float radius = 1, float duration = 0, bool depthTest = true) =>
        DebugCircle(position, up, Color.White, radius, duration, depthTest);

    [Conditional(DEBUG_ENABLED)]
    public static void DebugCircle(Vector3 position, float radius = 1, float duration = 0, bool depthTest = true) =>
        DebugCircle(position, Up, Color.White, radius, duration, depthTest);

    /// <summary>
    /// Three circles, one in each of the YZ, XZ and XY planes, built side by side in one loop: 36
    /// steps of three lines make 108 segments.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DebugWireSphere(Vector3 position, Color color, float radius = 1, float duration = 0, bool depthTest = true)
    {
        var (x, y, z) = (position.X, position.Y, position.Z);
        // These are the points for angle 0, where the sine is 0 and the cosine 1. They have to
        // match the formulas in the loop, or the first segment would start off the circle.
        Vector3 yz = new(x, y, z + radius), xz = new(x + radius, y, z), xy = new(x + radius, y, z);
        // Starts at 1 because angle 0 is already in the starting points; step 36 reaches 360
        // degrees and closes each circle.
        for (var i = 1; i <= 36; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(10 * i));
            Vector3 nextYz = new(x, y + (radius * sin), z + (radius * cos));
            Vector3 nextXz = new(x + (radius * cos), y, z + (radius * sin));
            Vector3 nextXy = new(x + (radius * cos), y + (radius * sin), z);
            DebugLines.Add(yz, nextYz, color, duration, depthTest);
            DebugLines.Add(xz, nextXz, color, duration, depthTest);
            DebugLines.Add(xy, nextXy, color, duration, depthTest);
            (yz, xz, xy) = (nextYz, nextXz, nextXy);
        }
    }

    [Conditional(DEBUG_ENABLED)]
    public static void DebugWireSphere(Vector3 position, float radius = 1, float duration = 0, bool depthTest = true) =>
        DebugWireSphere(position, Color.White, radius, duration, depthTest);

    [Conditional(DEBUG_ENABLED)]
    public static void DebugCylinder(Vector3 start, Vector3 end, Color color, float radius = 1, float duration = 0, bool depthTest = true) =>
        Cylinder(start, end, radius, (from, to) => DebugLines.Add(from, to, color, duration, depthTest));

    [Conditional(DEBUG_ENABLED)]
    public static void DebugCylinder(Vector3 start, Vector3 end, float radius = 1, float duration = 0, bool depthTest = true) =>
        DebugCylinder(start, end, Color.White, radius, duration, depthTest);

    /// <summary>
    /// The angle is measured from the axis to the edge, so 45 opens the cone by 90 degrees in all.
    /// The length of direction is the height.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DebugCone(Vector3 position, Vector3 direction, Color color, float angle = 45, float duration = 0, bool depthTest = true) =>
        Cone(position, direction, angle, (from, along) => Ray(from, along, color, duration, depthTest));

    [Conditional(DEBUG_ENABLED)]
    public static void DebugCone(Vector3 position, Vector3 direction, float angle = 45, float duration = 0, bool depthTest = true) =>
        DebugCone(position, direction, Color.White, angle, duration, depthTest);

    [Conditional(DEBUG_ENABLED)]
    public static void DebugCone(Vector3 position, Color color, float angle = 45, float duration = 0, bool depthTest = true) =>
        DebugCone(position, Up, color, angle, duration, depthTest);

    [Conditional(DEBUG_ENABLED)]
    public static void DebugCone(Vector3 position, float angle = 45, float duration = 0, bool depthTest = true) =>
        DebugCone(position, Up, Color.White, angle, duration, depthTest);

    /// <summary>
    /// The length of direction is the length drawn; it is not normalised.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DebugArrow(Vector3 position, Vector3 direction, Color color, float duration = 0, bool depthTest = true) =>
        Ray(position, direction, color, duration, depthTest);

    [Conditional(DEBUG_ENABLED)]
    public static void DebugArrow(Vector3 position, Vector3 direction, float duration = 0, bool depthTest = true) =>
        DebugArrow(position, direction, Color.White, duration, depthTest);

    [Conditional(DEBUG_ENABLED)]
    public static void DebugCapsule(Vector3 start, Vector3 end, Color color, float radius = 1, float duration = 0, bool depthTest = true) =>
        Capsule(start, end, radius, (from, to) => DebugLines.Add(from, to, color, duration, depthTest));

    [Conditional(DEBUG_ENABLED)]
    public static void DebugCapsule(Vector3 start, Vector3 end, float radius = 1, float duration = 0, bool depthTest = true) =>
        DebugCapsule(start, end, Color.White, radius, duration, depthTest);

    /// <summary>Four texts at an object; the lines of the debug drawing carry no words, so they are left to the caller's own labels.</summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DrawText(SceneObject gameObject, string text, Color color) => DrawText(gameObject.Transform, Vector3.Zero, text, color);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawText(SceneObject gameObject, Vector3 offset, string text, Color color) => DrawText(gameObject.Transform, offset, text, color);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawText(Transform transform, string text, Color color) => DrawText(transform, Vector3.Zero, text, color);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawText(Transform transform, Vector3 offset, string text, Color color) =>
        _ = (transform, offset, text, color);

    public static bool IsInfrontOfSceneViewCamera(SceneObject? target)
    {
        _ = target;
        return false;
    }

    public static string MethodsOfObject(object obj, bool includeInfo = false) => MethodsOfType(obj.GetType(), includeInfo);

    /// <summary>
    /// GetMethods returns the public methods, inherited ones and property accessors included, so an
    /// overloaded name appears once for each overload. Each entry ends in a line break, the last
    /// one too.
    /// </summary>
    public static string MethodsOfType(Type type, bool includeInfo = false) =>
        string.Concat(type.GetMethods().Select(method => (includeInfo ? method.ToString() : method.Name) + "\n"));

    public void Initialise() => StartCountdown();

    public void Reset() { }

    /// <summary>
    /// A colour left at its default has four zero channels and would be invisible, so it is drawn
    /// white. Opaque black is kept: its alpha of 1 brings the sum to 1, far above the limit.
    /// </summary>
    internal static Color WhiteIfZero(Color color) =>
        (color.R * color.R) + (color.G * color.G) + (color.B * color.B) + (color.A * color.A) < ZeroColour ? Color.White : color;

    /// <summary>
    /// Gives the zero vector for a length of 0.00001 or less, where dividing could yield NaN or
    /// wildly large parts. Callers thus get a collapsed direction, such as for a cylinder whose two
    /// ends coincide.
    /// </summary>
    internal static Vector3 Normalise(Vector3 value) => value.Length() > 0.00001f ? value / value.Length() : Vector3.Zero;

    private static void Ray(Vector3 from, Vector3 along, Color color, float duration, bool depthTest) =>
        DebugLines.Add(from, from + along, color, duration, depthTest);

    /// <summary>
    /// Corners 0 to 3 go round the lower face and 4 to 7 round the upper one in the same order, so
    /// corner i + 4 stands above corner i. BoxEdges depends on this. With center 0 and size 2,
    /// corner 0 is (-1, -1, -1) and corner 6 is (1, 1, 1), both before toWorld is applied.
    /// </summary>
    private static Vector3[] BoxCorners(Vector3 center, Vector3 size, Func<Vector3, Vector3> toWorld)
    {
        var half = size / 2;
        return
        [
            .. from y in new[] { -1f, 1f }
               from corner in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) }
               select toWorld(center + new Vector3(corner.Item1 * half.X, y * half.Y, corner.Item2 * half.Z)),
        ];
    }

    /// <summary>The four edges of the lower face, the four of the upper face and the four that join them.</summary>
    private static void Edges(Vector3[] corners, Color color, float duration, bool depthTest)
    {
        foreach (var (from, to) in BoxEdges(corners))
            DebugLines.Add(from, to, color, duration, depthTest);
    }

    /// <summary>
    /// Needs eight corners in the order of BoxCorners. It is lazy, so the array is read while the
    /// caller enumerates.
    /// </summary>
    internal static IEnumerable<(Vector3 From, Vector3 To)> BoxEdges(Vector3[] corners)
    {
        // The remainder closes each face: for i = 3 the edges are 3 to 0, 7 to 4 and the upright 3
        // to 7, which completes the twelve.
        for (var i = 0; i < 4; i++)
        {
            yield return (corners[i], corners[(i + 1) % 4]);
            yield return (corners[4 + i], corners[4 + ((i + 1) % 4)]);
            yield return (corners[i], corners[4 + i]);
        }
    }

    /// <summary>
    /// Builds a frame whose Y axis is up and sends points of the unit circle in its XZ plane
    /// through it. The callback gets consecutive segments in order.
    /// </summary>
    internal static void Circle(Vector3 position, Vector3 up, Color color, float radius, Action<Vector3, Vector3, Color> line)
    {
        var u = Normalise(up) * radius;
        // Opposite vectors name no plane of their own, so the halfway point of the slerp serves as
        // some perpendicular to u. Which one it is does not matter for a circle.
        var f = Maths.Slerp(u, -u, 0.5f);
        var r = Normalise(Vector3.Cross(u, f));
        // The rows are the images of the X, Y and Z axes, as System.Numerics multiplies row
        // vectors. u and f already carry the radius while r was normalised to length 1, so only r
        // is scaled here. For up = Y, radius 2 and f = (0, 0, 2), r is (1, 0, 0) and its row
        // becomes (2, 0, 0).
        var m = new Matrix4x4(r.X * radius, r.Y * radius, r.Z * radius, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        var last = position + Vector3.TransformNormal(Vector3.UnitX, m);
        // Angle 0 repeats the starting point, so the first of the 91 calls has no length; the
        // other 90 cover 4 degrees each, and the last ends at 360.
        for (var degrees = 0; degrees <= 360; degrees += 4)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var next = position + Vector3.TransformNormal(new Vector3(cos, 0, sin), m);
            line(last, next, color);
            last = next;
        }
    }

    /// <summary>
    /// Eight lines: four along the sides, then two crossing diameters at each end. The ends get no
    /// circular rim.
    /// </summary>
    internal static void Cylinder(Vector3 start, Vector3 end, float radius, Action<Vector3, Vector3> line)
    {
        var u = Normalise(end - start) * radius;
        var f = Maths.Slerp(u, -u, 0.5f);
        // Unlike in Circle, r gets the radius at once, because it is used directly as an offset
        // from the axis.
        var r = Normalise(Vector3.Cross(u, f)) * radius;
        line(start + r, end + r);
        line(start - r, end - r);
        line(start + f, end + f);
        line(start - f, end - f);
        line(start - r, start + r);
        line(start - f, start + f);
        line(end - r, end + r);
        line(end - f, end + f);
    }

    /// <summary>
    /// Draws four edges from the apex at position, spaced a quarter turn apart round the axis. The
    /// callback receives a start and an offset, not two end points.
    /// </summary>
    internal static void Cone(Vector3 position, Vector3 direction, float angle, Action<Vector3, Vector3> ray)
    {
        var p = Maths.Slerp(direction, -direction, 0.5f);
        // Brought to the length of direction, so that the slerp towards n starts and ends at the
        // same length.
        var n = Normalise(Vector3.Cross(direction, p)) * direction.Length();
        // The share of the quarter turn from the axis to the perpendicular: 45 degrees gives 0.5,
        // and 0 keeps the edge on the axis.
        var t = angle / 90;
        var axis = Normalise(direction);
        foreach (var towards in (Vector3[])[p, -p, n, -n])
        {
            var edge = Normalise(Maths.Slerp(direction, towards, t));
            var cosine = Vector3.Dot(edge, axis);
            // Dividing by the cosine stretches a slanted edge until its tip is level with the tip
            // of direction, which keeps the base flat. With a direction of length 2 and 45
            // degrees, the cosine is about 0.707 and the edge about 2.83 long. A cosine of zero
            // gets length 0 instead of a division by zero.
            var length = MathF.Abs(cosine) < float.Epsilon * 8 ? 0 : direction.Length() / cosine;
            ray(position, edge * length);
        }
    }

    /// <summary>
    /// Start and end are the outermost tips of the capsule, not the centres of its caps. It draws
    /// four side lines and four quarter arcs on each cap.
    /// </summary>
    internal static void Capsule(Vector3 start, Vector3 end, float radius, Action<Vector3, Vector3> line)
    {
        var u = Normalise(end - start) * radius;
        var d = -u;
        var f = Maths.Slerp(u, d, 0.5f);
        var r = Normalise(Vector3.Cross(u, f)) * radius;
        var mid = (start + end) / 2;
        // Distance from the middle to each cap centre. For tips 4 apart and radius 1 it is 1, so
        // centre and cap together reach 2 from the middle. When the tips are closer than two radii
        // it is held at 0 and both caps share the middle, which draws a sphere that reaches past
        // the tips.
        var side = Math.Max(0, (Vector3.Distance(start, end) / 2) - radius);
        var startCap = mid + (Normalise(start - mid) * side);
        var endCap = mid + (Normalise(end - mid) * side);
        foreach (var offset in (Vector3[])[r, -r, f, -f])
            line(startCap + offset, endCap + offset);
        // Each arc is cut into 25 pieces, and every piece joins the point at t to the one before
        // it. At i = 1 the earlier point is the rim itself, so the arcs meet the side lines.
        for (var i = 1; i <= 25; i++)
        {
            var (t, before) = (i / 25f, (i - 1) / 25f);
            // Each cap must bend towards its own outer side: d points from end to start and so
            // belongs to the start cap, u to the end cap.
            foreach (var (cap, pole) in ((Vector3, Vector3)[])[(startCap, d), (endCap, u)])
            {
                foreach (var rim in (Vector3[])[r, -r, f, -f])
                    line(cap + Maths.Slerp(rim, pole, t), cap + Maths.Slerp(rim, pole, before));
            }
        }
    }
}
