using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>Sparkles, bubbles, steam and snow. Lengths are in the object's own units, which on a canvas are pixels.</summary>
public sealed class ParticleEmitter : Renderer
{
    private static readonly Lazy<Sprite> Dot = new(() => Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
          <radialGradient id="soft"><stop offset=".45" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
          <circle cx="32" cy="32" r="32" fill="url(#soft)"/>
        </svg>
        """));

    private readonly List<Particle> _particles = [];
    private Random? _random;
    private float _time;
    private float _owed;

    /// <summary>A soft white dot if not set.</summary>
    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public bool PlayOnEnable { get; set; } = true;
    [Authored] public bool Loop { get; set; } = true;
    [Authored, Bounds(0)] public float Duration { get; set; } = 1;
    [Authored, Bounds(0)] public int MaxParticles { get; set; } = 200;

    /// <summary>Particles a second.</summary>
    [Authored] public FloatRange Rate { get; set; } = 10;
    [Authored] public List<ParticleBurst> Bursts { get; set; } = [];
    [Authored] public FloatRange Lifetime { get; set; } = 1;
    [Authored] public FloatRange Speed { get; set; } = 2;
    [Authored] public FloatRange Size { get; set; } = 0.5f;
    [Authored] public FloatRange Angle { get; set; }
    [Authored] public FloatRange Spin { get; set; }

    /// <summary>Degrees anticlockwise from the right; particles leave within half the spread on either side.</summary>
    [Authored] public float Direction { get; set; } = 90;
    [Authored, Bounds(0, 360)] public float Spread { get; set; } = 360;

    /// <summary>Particles are born anywhere in a box of this size, plus anywhere within the radius.</summary>
    [Authored] public Vector2 Area { get; set; }
    [Authored, Bounds(0)] public float Radius { get; set; }
    [Authored] public Vector2 Gravity { get; set; }
    [Authored] public float Drag { get; set; }

    /// <summary>The top speed of a slow drift from side to side.</summary>
    [Authored] public float Sway { get; set; }
    [Authored] public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle starts with a colour picked from it.</summary>
    [Authored] public Gradient? StartColors { get; set; }

    /// <summary>A quick fade in and a slow fade out if not set.</summary>
    [Authored] public Gradient? ColorOverLife { get; set; }
    [Authored] public Curve? SizeOverLife { get; set; }
    [Authored] public bool Additive { get; set; }

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    [Authored] public bool WorldSpace { get; set; }

    public int RandomSeed
    {
        get;
        set => (field, _random) = (value, new Random(value));
    }

    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }
    public bool HasParticles => _particles.Count > 0;
    public bool IsPlaying => !IsPaused && (IsEmitting || HasParticles);
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    internal static Sprite SoftDot => Dot.Value;

    // A generator of its own, so that the number of particles never changes the game's luck.
    private Random Random => _random ??= new Random(InstanceId);

    /// <summary>From the emitter's coordinates to those its particles are kept in.</summary>
    private Matrix3x2 ToSimulation =>
        WorldSpace && Matrix3x2.Invert(WorldUnits, out var toUnits) ? Transform.LocalToWorld.Flat() * toUnits : Matrix3x2.Identity;

    private Matrix3x2 WorldUnits => Matrix3x2.CreateScale(Math.Abs(Transform.WorldScale.Y));

    public void Play()
    {
        if (!IsEmitting && !IsPaused)
            _time = _owed = 0;

        (IsEmitting, IsPaused) = (true, false);
    }

    public void Pause() => IsPaused = true;

    /// <summary>Makes no more particles; the live ones finish their lives.</summary>
    public void Stop() => IsEmitting = IsPaused = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count) => Emit(count, Vector3.Zero);

    public void Emit(int count, Vector3 localPosition, Color? color = null)
    {
        var toSimulation = ToSimulation;
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var inBox = Area * new Vector2(Signed(), Signed());
            var inCircle = Heading(360 * Signed()) * Radius * MathF.Sqrt(Random.NextSingle());
            _particles.Add(new Particle
            {
                Position = Vector2.Transform(localPosition.XY() + inBox + inCircle, toSimulation),
                Velocity = Vector2.TransformNormal(Heading(Direction + (Spread * Signed())) * Speed.Pick(Random), toSimulation),
                Color = color ?? StartColors?.Evaluate(Random.NextSingle()) ?? StartColor,
                Size = Size.Pick(Random),
                Angle = Angle.Pick(Random),
                Spin = Spin.Pick(Random),
                Lifetime = Lifetime.Pick(Random),
                Phase = MathF.Tau * Signed(),
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void Update()
    {
        if (IsPaused)
            return;

        Advance(Time.Delta);
        if (IsEmitting)
            EmitDue(Time.Delta);
    }

    protected internal override void Draw(Painter painter)
    {
        if (WorldSpace)
            painter.Model = WorldUnits;

        foreach (ref var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var color = ColorOverLife is null ? particle.Color.Faded(Math.Min(1, Math.Min((life + 0.02f) * 10, (1 - life) * 3)))
                : particle.Color * ColorOverLife.Evaluate(life);
            painter.Stamp(Sprite ?? SoftDot, Math.Max(Size.Max, particle.Size), particle.Position, SizeOf(particle), particle.Angle, color, Additive);
        }
    }

    internal override SKRectI? ReachOn(Painter painter)
    {
        if (_particles.Count == 0)
            return SKRectI.Empty;

        if (WorldSpace)
            painter.Model = WorldUnits;

        var longer = Longer;
        var reach = default(Rect?);
        foreach (ref var particle in Particles)
        {
            var around = Rect.FromCenter(particle.Position, new Vector2(SizeOf(particle) * longer * 2));
            reach = reach?.Including(around) ?? around;
        }

        return painter.ReachOf(reach!.Value);
    }

    /// <summary>
    /// Each particle's own reach: motes drifting across a room would otherwise join into one wide rectangle, all of it drawn
    /// and lit anew in every frame although they cover little of it.
    /// </summary>
    internal override bool AddReachOn(Painter painter, List<SKRectI> areas)
    {
        if (WorldSpace)
            painter.Model = WorldUnits;

        var longer = Longer;
        foreach (ref var particle in Particles)
            DrawList.Include(areas, painter.ReachOf(Rect.FromCenter(particle.Position, new Vector2(SizeOf(particle) * longer * 2))));
        return true;
    }

    /// <summary>A stamp is as wide as its size and turns about its middle, so a circle as wide as its longer side holds it.</summary>
    private float Longer => Math.Max(1, (Sprite ?? SoftDot).Size.Y / Math.Max((Sprite ?? SoftDot).Size.X, float.Epsilon));

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1);

    private void Advance(float seconds)
    {
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + (Gravity * seconds)) / (1 + (Drag * seconds));
            particle.Position += (particle.Velocity + new Vector2(Sway * MathF.Sin(particle.Phase + (2 * particle.Age)), 0)) * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void EmitDue(float seconds)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= _time && burst.Time < _time + seconds)
                Emit((int)MathF.Round(burst.Count.Pick(Random)));
        }

        _owed += Rate.Pick(Random) * seconds;
        Emit((int)_owed);
        _owed %= 1;
        _time += seconds;
        if (_time >= Duration)
            (_time, IsEmitting) = (0, Loop);
    }

    private float Signed() => Random.NextSingle() - 0.5f;

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
