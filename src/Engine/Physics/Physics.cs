using Vantoro.Engine.Rendering;

namespace Vantoro.Engine;

/// <summary>Queries over the enabled colliders.</summary>
public static class Physics
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    private static ColliderSystem System => World.Current.System<ColliderSystem>();

    /// <summary>Readies the simulation's code on another thread, for a host to call as it starts.</summary>
    public static Task WarmUp() => Task.Run(BodySystem.WarmUp);

    /// <summary>The collider at the point that is drawn on top; among equals, the smallest, so small things on big ones stay reachable.</summary>
    public static Collider? PointQuery(Vector2 worldPoint, LayerMask? mask = null)
    {
        Collider? top = null;
        foreach (var collider in System.Colliders)
        {
            if (Hits(collider, worldPoint, mask) && (top is null || Rank(collider).CompareTo(Rank(top)) >= 0))
                top = collider;
        }

        return top;
    }

    public static Collider? PointQuery(Vector3 worldPoint, LayerMask? mask = null) => PointQuery(worldPoint.XY(), mask);

    /// <summary>Topmost first.</summary>
    public static List<Collider> PointQueryAll(Vector2 worldPoint, LayerMask? mask = null) =>
        [.. System.Colliders.Where(collider => Hits(collider, worldPoint, mask)).OrderBy(Rank).Reverse()];

    public static List<Collider> PointQueryAll(Vector3 worldPoint, LayerMask? mask = null) => PointQueryAll(worldPoint.XY(), mask);

    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true) => System.Ignore(first, second, ignore);

    private static bool Hits(Collider collider, Vector2 point, LayerMask? mask) =>
        collider.RaycastTarget && (mask ?? LayerMask.All).Contains(collider.SceneObject.Layer) && collider.Contains(point);

    private static (int Layer, int Order, float Nearness, float Smallness) Rank(Collider collider)
    {
        var drawn = collider.Get<Sortable>() ?? collider.GetInChildren<Sortable>() ?? collider.GetInParent<Sortable>();
        var size = collider.Bounds.Size;
        return (drawn?.SortingLayerId ?? SortingLayers.IdOf("Default"), drawn?.SortingOrder ?? 0, -collider.Transform.Position.Z, -size.X * size.Y);
    }
}
