using Vantoro.Engine.Rendering;

namespace Vantoro.Engine;

/// <summary>A flat shape that can be pointed at and touched. Tests use the transform as it is now, not as of the last step.</summary>
public abstract class Collider : Component
{
    private readonly List<Vector2> _outline = [];

    [Authored] public bool IsTrigger { get; set; }

    /// <summary>False lets the pointer through, as for something carried or an area to drop it on.</summary>
    [Authored] public bool RaycastTarget { get; set; } = true;

    [Authored] public Vector2 Offset { get; set; }

    public Rect Bounds
    {
        get
        {
            var outline = WorldOutline();
            var bounds = new Rect(outline.Count > 0 ? outline[0] : Transform.Position.XY(), Vector2.Zero);
            foreach (var point in outline)
                bounds = bounds.Including(point);
            return bounds;
        }
    }

    public RigidBody? Body => GetInParent<RigidBody>();

    /// <summary>What a shape with no size of its own fits: the object's sprite, else its rectangle.</summary>
    private protected Rect Fitted => Get<SpriteRenderer>() is { Sprite.Bounds: var bounds } renderer
        ? Rect.FromCenter(bounds.Center * new Vector2(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1), bounds.Size)
        : SceneObject.RectTransform.Rect;

    public bool Contains(Vector2 worldPoint) => Polygons.Contains(WorldOutline(), worldPoint);

    public bool Contains(Vector3 worldPoint) => Contains(worldPoint.XY());

    public bool IsTouching(Collider? other) =>
        other is { IsActiveAndEnabled: true } && other != this && IsActiveAndEnabled && Polygons.Overlap(WorldOutline(), other.WorldOutline());

    /// <summary>Valid until the next call.</summary>
    internal List<Vector2> WorldOutline()
    {
        _outline.Clear();
        Trace(_outline);
        var toWorld = Transform.LocalToWorld;
        for (var i = 0; i < _outline.Count; i++)
            _outline[i] = Vector2.Transform(_outline[i] + Offset, toWorld);
        return _outline;
    }

    protected override void OnEnable() => World.Current.System<ColliderSystem>().Colliders.Add(this);

    protected override void OnDisable() => World.Current.System<ColliderSystem>().Colliders.Remove(this);

    private protected abstract void Trace(List<Vector2> outline);

    private protected static void TraceBox(List<Vector2> outline, Rect box) =>
        outline.AddRange(box.Min, new Vector2(box.Max.X, box.Y), box.Max, new Vector2(box.X, box.Max.Y));
}

public sealed class BoxCollider : Collider
{
    /// <summary>Left at zero, the box follows the object's sprite or rectangle.</summary>
    [Authored] public Vector2 Size { get; set; }

    private protected override void Trace(List<Vector2> outline) => TraceBox(outline, Size == Vector2.Zero ? Fitted : Rect.FromCenter(Vector2.Zero, Size));
}

public sealed class CircleCollider : Collider
{
    private const int Sides = 24;

    [Authored, Bounds(0)] public float Radius { get; set; } = 0.5f;

    private protected override void Trace(List<Vector2> outline)
    {
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
            outline.Add(new Vector2(cos, sin) * Radius);
        }
    }
}

public sealed class PolygonCollider : Collider
{
    /// <summary>Left empty, the polygon is the box of the object's sprite.</summary>
    [Authored] public Vector2[] Points { get; set; } = [];

    /// <summary>Follows the object's sprite from now on.</summary>
    public void FitToSprite() => Points = [];

    private protected override void Trace(List<Vector2> outline)
    {
        if (Points.Length == 0)
            TraceBox(outline, Fitted);
        else
            outline.AddRange(Points);
    }
}
