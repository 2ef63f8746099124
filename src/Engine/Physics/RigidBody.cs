namespace Vantoro.Engine;

public enum BodyKind { Dynamic, Kinematic }

/// <summary>Lets the simulation move an object, with the convex colliders on it and below it as its shape.</summary>
public sealed class RigidBody : Component
{
    [Authored] public BodyKind Kind { get; set; }

    [Authored, Bounds(0)] public float Mass { get; set; } = 1;

    [Authored] public float GravityScale { get; set; } = 1;

    [Authored, Bounds(0, 1)] public float Bounce { get; set; }

    [Authored, Bounds(0)] public float Drag { get; set; }

    [Authored, Bounds(0)] public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The layers of the shapes it meets; it passes through the rest, as a ball in play does through the room's tappable things.</summary>
    [Authored] public LayerMask CollidesWith { get; set; } = LayerMask.All;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += Kind == BodyKind.Dynamic ? impulse / Mass : Vector2.Zero;

    public void AddLocalImpulse(Vector2 impulse) => AddImpulse(Transform.TransformDirection(impulse.WithZ(0)).XY());

    protected override void OnEnable() => World.Current.System<BodySystem>().Bodies.Add(this);

    protected override void OnDisable() => World.Current.System<BodySystem>().Bodies.Remove(this);
}

/// <summary>Pins the object's body to the world, at the place where the anchor is when the body starts to move.</summary>
public sealed class Hinge : Component
{
    [Authored] public Vector2 Anchor { get; set; }
}
