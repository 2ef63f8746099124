using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SimVector = nkast.Aether.Physics2D.Common.Vector2;
using SimWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Vantoro.Engine;

/// <summary>Mirrors rigid bodies and the solid colliders around them into the simulation, steps it, and moves the objects to match.</summary>
internal sealed class BodySystem : WorldSystem
{
    private readonly SimWorld _simulation = new(SimVector.Zero);
    private readonly Dictionary<Component, Body> _mirrors = [];
    private readonly List<(Collider Listener, Collision Collision)> _collisions = [];
    private readonly List<(Collider Listener, Collider Other)> _partings = [];
    private readonly ColliderSystem _colliders = World.Current.System<ColliderSystem>();

    public BodySystem()
    {
        _simulation.ContactManager.ContactFilter = (a, b) => Meets((Collider)a.Tag, (Collider)b.Tag);
        _simulation.ContactManager.BeginContact = Record;
        _simulation.ContactManager.EndContact = RecordParting;
    }

    public List<RigidBody> Bodies { get; } = [];

    /// <summary>
    /// Runs a small simulation of its own, of the shapes and joints that rooms use, so that the first room with bodies in it
    /// finds the simulation's code compiled; otherwise that room's first step costs several frames. Safe on any thread.
    /// </summary>
    public static void WarmUp()
    {
        var simulation = new SimWorld(new SimVector(0, -10));
        simulation.ContactManager.BeginContact = static _ => true;
        simulation.ContactManager.EndContact = static _ => { };
        var ground = simulation.CreateBody(SimVector.Zero, 0, BodyType.Kinematic);
        ground.CreatePolygon(new Vertices([new(-5, -1), new(5, -1), new(5, 0), new(-5, 0)]), 1);
        var ball = simulation.CreateBody(new SimVector(0, 1), 0, BodyType.Dynamic);
        ball.CreateCircle(0.5f, 1);
        simulation.Add(new RevoluteJoint(simulation.CreateBody(), ball, new SimVector(0, 2), true));
        for (var step = 0; step < 30; step++)
            simulation.Step(1 / 30f);
        simulation.Remove(ball);
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Physics || (Bodies.Count == 0 && _mirrors.Count == 0))
            return;
        DropStaleMirrors();
        if (Bodies.Count == 0)
            return;

        foreach (var collider in _colliders.Colliders)
        {
            if (!collider.IsTrigger && collider.Body is null)
                Mirror(collider);
        }

        foreach (var body in Bodies)
            Push(body, Mirror(body));
        _simulation.Step(Time.FixedDelta);
        foreach (var body in Bodies)
            Pull(body, _mirrors[body]);

        foreach (var (listener, collision) in _collisions)
            ColliderSystem.Send<ICollisionEnter, Collision>(listener, collision, static (hearer, collision) => hearer.OnCollisionEnter(collision));
        _collisions.Clear();
        foreach (var (listener, other) in _partings)
            ColliderSystem.Send<ICollisionExit, Collider>(listener, other, static (hearer, other) => hearer.OnCollisionExit(other));
        _partings.Clear();
    }

    private bool Meets(Collider a, Collider b) =>
        !_colliders.IsIgnored(a, b) && Admits(a.Body, b) && Admits(b.Body, a);

    private static bool Admits(RigidBody? body, Collider other) => body is null || body.CollidesWith.Contains(other.SceneObject.Layer);

    private static SimVector ToSim(Vector2 v) => new(v.X, v.Y);

    private static Vector2 FromSim(SimVector v) => new(v.X, v.Y);

    private static void Push(RigidBody body, Body mirror)
    {
        var dynamic = body.Kind == BodyKind.Dynamic;
        mirror.BodyType = dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        mirror.Mass = body.Mass;
        mirror.LinearVelocity = ToSim(body.Velocity + Physics.Gravity * (dynamic ? body.GravityScale * Time.FixedDelta : 0));
        mirror.AngularVelocity = body.AngularVelocity * Maths.DegToRad;
        (mirror.LinearDamping, mirror.AngularDamping) = (body.Drag, body.AngularDrag);
    }

    private static void Pull(RigidBody body, Body mirror)
    {
        body.Transform.Position = FromSim(mirror.Position).WithZ(body.Transform.Position.Z);
        body.Transform.Angle = mirror.Rotation * Maths.RadToDeg;
        (body.Velocity, body.AngularVelocity) = (FromSim(mirror.LinearVelocity), mirror.AngularVelocity * Maths.RadToDeg);
    }

    private static void AddShape(Body mirror, Collider collider, float bounce)
    {
        var outline = collider.WorldOutline().ConvertAll(point => mirror.GetLocalPoint(ToSim(point)));
        if (collider.Bounds is not { Width: > 0, Height: > 0 } bounds)
            return;
        var fixture = collider is CircleCollider
            ? mirror.CreateCircle(bounds.Width / 2, 1, mirror.GetLocalPoint(ToSim(bounds.Center)))
            : mirror.CreatePolygon(new Vertices(outline), 1);
        (fixture.Tag, fixture.Restitution, fixture.IsSensor) = (collider, bounce, collider.IsTrigger);
    }

    private void DropStaleMirrors()
    {
        foreach (var (owner, mirror) in _mirrors)
        {
            if (owner.IsActiveAndEnabled && Bodies.Count > 0)
                continue;
            Forget(mirror);
            _mirrors.Remove(owner);
        }
    }

    /// <summary>
    /// Takes a body out of the simulation with the fixed body its hinge hangs from. The simulation keeps a removed body in its
    /// scratch arrays until they are next filled, so its shapes first let go of their colliders, which would keep a room that was left.
    /// </summary>
    private void Forget(Body mirror)
    {
        var anchors = new List<Body>();
        for (var edge = mirror.JointList; edge is not null; edge = edge.Next)
        {
            if (edge.Other.FixtureList.Count == 0)
                anchors.Add(edge.Other);
        }

        _simulation.Remove(mirror);
        anchors.ForEach(_simulation.Remove);
        foreach (var fixture in mirror.FixtureList)
            fixture.Tag = null;
    }

    /// <summary>The owner's body in the simulation, made if need be, and put where the object is now.</summary>
    private Body Mirror(Component owner)
    {
        var (position, angle) = (ToSim(owner.Transform.Position.XY()), owner.Transform.Angle * Maths.DegToRad);
        if (_mirrors.TryGetValue(owner, out var mirror))
        {
            // The simulation's angle runs past a full turn, and its joints rely on that.
            mirror.SetTransform(position, mirror.Rotation + MathF.IEEERemainder(angle - mirror.Rotation, MathF.Tau));
            return mirror;
        }

        _mirrors[owner] = mirror = _simulation.CreateBody(position, angle);
        mirror.SleepingAllowed = false;
        foreach (var collider in owner is Collider alone ? [alone] : owner.GetAllInChildren<Collider>())
            AddShape(mirror, collider, (owner as RigidBody)?.Bounce ?? 0);
        if (owner.Get<Hinge>() is { } hinge)
            _simulation.Add(new RevoluteJoint(_simulation.CreateBody(), mirror, ToSim(owner.Transform.TransformPoint(hinge.Anchor.WithZ(0)).XY()), true));
        return mirror;
    }

    private bool Record(Contact contact)
    {
        if (contact is { FixtureA: { IsSensor: false } a, FixtureB: { IsSensor: false } b })
        {
            var closing = FromSim(b.Body.LinearVelocity - a.Body.LinearVelocity);
            _collisions.Add(((Collider)a.Tag, new Collision((Collider)b.Tag, closing)));
            _collisions.Add(((Collider)b.Tag, new Collision((Collider)a.Tag, -closing)));
        }

        return true;
    }

    /// <summary>Two solid shapes stop touching; told after the step, like a first touch.</summary>
    private void RecordParting(Contact contact)
    {
        if (contact is not { FixtureA: { IsSensor: false } a, FixtureB: { IsSensor: false } b })
            return;
        _partings.Add(((Collider)a.Tag, (Collider)b.Tag));
        _partings.Add(((Collider)b.Tag, (Collider)a.Tag));
    }
}
