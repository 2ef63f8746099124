namespace Vek;

/// <summary>A shape for an editing tool to draw over the scene.</summary>
public readonly record struct Gizmo(bool IsSphere, Vector3 Centre, Vector3 Size, Quaternion Rotation, Color Color);

/// <summary>Describes colliders as shapes for whichever editing tool is listening.</summary>
public static class GizmoManager
{
    public static event Action<Gizmo>? Drawn;

    public static void DrawSphereCollider(CircleCollider collider, Color color)
    {
        var scale = collider.Transform.WorldScale;
        Draw(collider, isSphere: true, new Vector3(2f * collider.Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z))), color);
    }

    public static void DrawBoxCollider(BoxCollider collider, Color color) =>
        Draw(collider, isSphere: false, collider.Size.WithZ(1f) * collider.Transform.WorldScale, color);

    private static void Draw(Collider collider, bool isSphere, Vector3 size, Color color) =>
        Drawn?.Invoke(
            new(isSphere, collider.Transform.TransformPoint(collider.Offset.WithZ(0f)), size, collider.Transform.Rotation, color));
}
