/*
 * Draws points, boxes, circles, cylinders, cones, capsules and collider shapes as gizmo lines that
 * last one frame. Most methods go through WithColour, which sets the shared Gizmos.CurrentColor
 * for the length of the drawing and then puts it back. Overloads without a colour pass in the
 * current one. The two collider methods set the colour and matrix directly and leave them changed.
 * Calls to the public methods are compiled in only where the DEBUG_ENABLED symbol is defined, so
 * their arguments must have no side effects that other code needs.
 */
using System.Diagnostics;

namespace Vek;

public sealed partial class DebugUtility
{
    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoPoint(Vector3 position, Color color, float scale = 1) => WithColour(color, () =>
    {
        // Each ray starts half a length out along the axis and runs a full length back, so the
        // cross is centred on the position. With a unit axis and a scale of 2 it runs from +1 to
        // -1.
        foreach (var axis in (Vector3[])[Up, Right, Forward])
            Gizmos.DrawRay(position + (axis * scale * 0.5f), -axis * scale);
    });

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoPoint(Vector3 position, float scale = 1) => DrawGizmoPoint(position, Gizmos.CurrentColor, scale);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoBounds(Bounds bounds, Color color) =>
        WithColour(color, () => GizmoEdges(BoxCorners(bounds.Center, bounds.Size, point => point)));

    [Conditional(DEBUG_ENABLED)]
    public static void DrawBounds(Bounds bounds) => DrawGizmoBounds(bounds, Gizmos.CurrentColor);

    /// <summary>
    /// Centre and size are in the transform's local space. Each corner goes through TransformPoint
    /// on its own, so the box turns, moves and scales with the object.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DrawLocalGizmoCube(Transform transform, Vector3 size, Color color, Vector3 center = default) =>
        WithColour(color, () => GizmoEdges(BoxCorners(center, size, transform.TransformPoint)));

    [Conditional(DEBUG_ENABLED)]
    public static void DrawLocalGizmoCube(Transform transform, Vector3 size, Vector3 center = default) =>
        DrawLocalGizmoCube(transform, size, Gizmos.CurrentColor, center);

    /// <summary>
    /// As with the transform version, but the given matrix carries each corner into the world.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DrawLocalGizmoCube(Matrix4x4 space, Vector3 size, Color color, Vector3 center = default) =>
        WithColour(color, () => GizmoEdges(BoxCorners(center, size, point => Vector3.Transform(point, space))));

    [Conditional(DEBUG_ENABLED)]
    public static void DrawLocalGizmoCube(Matrix4x4 space, Vector3 size, Vector3 center = default) =>
        DrawLocalGizmoCube(space, size, Gizmos.CurrentColor, center);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoCircle(Vector3 position, Vector3 up, Color color, float radius = 1)
    {
        // An up vector of almost no length has no direction to set the circle's plane by, so the
        // default Up takes its place.
        if (up.LengthSquared() < ZeroColour)
            up = Up;
        // The lambda runs after WithColour has set the colour, so CurrentColor here is already the
        // result of WhiteIfZero. The colour that Circle passes to its callback is ignored, because
        // Gizmos.DrawLine reads CurrentColor itself.
        WithColour(WhiteIfZero(color), () => Circle(position, up, Gizmos.CurrentColor, radius, (from, to, _) => Gizmos.DrawLine(from, to)));
    }

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoCircle(Vector3 position, Color color, float radius = 1) => DrawGizmoCircle(position, Up, color, radius);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoCircle(Vector3 position, float radius = 1) => DrawGizmoCircle(position, Up, Gizmos.CurrentColor, radius);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawCircle(Vector3 position, Vector3 up, float radius = 1) => DrawGizmoCircle(position, up, Gizmos.CurrentColor, radius);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoCylinder(Vector3 start, Vector3 end, Color color, float radius = 1) =>
        WithColour(color, () => Cylinder(start, end, radius, Gizmos.DrawLine));

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoCylinder(Vector3 start, Vector3 end, float radius = 1) => DrawGizmoCylinder(start, end, Gizmos.CurrentColor, radius);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoCone(Vector3 position, Vector3 direction, Color color, float angle = 45) =>
        WithColour(color, () => Cone(position, direction, angle, Gizmos.DrawRay));

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoCone(Vector3 position, Vector3 direction, float angle = 45) => DrawGizmoCone(position, direction, Gizmos.CurrentColor, angle);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoCone(Vector3 position, float angle = 45) => DrawGizmoCone(position, Up, Gizmos.CurrentColor, angle);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawCone(Vector3 position, Color color, float angle = 45) => DrawGizmoCone(position, Up, color, angle);

    /// <summary>
    /// The arrow is one ray from the position to position + direction, so the length of the
    /// direction is the length drawn.
    /// </summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoArrow(Vector3 position, Vector3 direction, Color color) => WithColour(color, () => Gizmos.DrawRay(position, direction));

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoArrow(Vector3 position, Vector3 direction) => DrawGizmoArrow(position, direction, Gizmos.CurrentColor);

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoCapsule(Vector3 start, Vector3 end, Color color, float radius = 1) =>
        WithColour(color, () => Capsule(start, end, radius, Gizmos.DrawLine));

    [Conditional(DEBUG_ENABLED)]
    public static void DrawGizmoCapsule(Vector3 start, Vector3 end, float radius = 1) => DrawGizmoCapsule(start, end, Gizmos.CurrentColor, radius);

    /// <summary>Leaves the colour set, and the matrix back at identity.</summary>
    [Conditional(DEBUG_ENABLED)]
    public static void DrawSphereColliderGizmo(CircleCollider collider, Color color)
    {
        Gizmos.CurrentColor = color;
        var scale = collider.Transform.WorldScale;
        var centre = collider.Transform.TransformPoint(new Vector3(collider.Offset, 0));
        // A circle has one radius, so the largest of the three scales is used: radius 0.5 with
        // scale (2, 3, 1) is drawn at 1.5.
        Gizmos.DrawSphere(centre, collider.Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
        Gizmos.CurrentMatrix = Matrix4x4.Identity;
    }

    [Conditional(DEBUG_ENABLED)]
    public static void DrawBoxColliderGizmo(BoxCollider collider, Color color)
    {
        Gizmos.CurrentColor = color;
        var transform = collider.Transform;
        var centre = transform.TransformPoint(new Vector3(collider.Offset, 0));
        // System.Numerics applies the left matrix first, so the box is turned about its own centre
        // and then moved into place. In the other order it would swing round the world's origin.
        Gizmos.CurrentMatrix = Matrix4x4.CreateFromQuaternion(transform.Rotation) * Matrix4x4.CreateTranslation(centre);
        var size = collider.Size == Vector2.Zero ? collider.Bounds.Size : collider.Size;
        // Drawn about zero because the matrix already holds the centre. The matrix has no scale in
        // it, so the size takes it here: (2, 1) with scale (3, 3, 1) becomes 6 by 3.
        Gizmos.DrawCube(Vector3.Zero, new Vector3(size, 0) * transform.WorldScale);
        // Put back so that gizmos drawn afterwards are not turned and moved with this collider.
        // The colour stays set.
        Gizmos.CurrentMatrix = Matrix4x4.Identity;
    }

    private static void WithColour(Color color, Action draw)
    {
        var saved = Gizmos.CurrentColor;
        Gizmos.CurrentColor = color;
        try
        {
            draw();
        }
        finally
        {
            Gizmos.CurrentColor = saved;
        }
    }

    private static void GizmoEdges(Vector3[] corners)
    {
        foreach (var (from, to) in BoxEdges(corners))
            Gizmos.DrawLine(from, to);
    }
}
