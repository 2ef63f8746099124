using System.Globalization;

namespace Vantoro.Engine.Rendering;

/// <summary>One live particle.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
    internal float Phase;
}

/// <summary>A number picked anew for each use. Written as "2" or "1..3".</summary>
public record struct FloatRange(float Min, float Max)
{
    public readonly bool IsConstant => Min == Max;

    public static implicit operator FloatRange(float value) => new(value, value);

    public static FloatRange Parse(string text)
    {
        var ends = text.Split("..", 2);
        return new(float.Parse(ends[0], CultureInfo.InvariantCulture), float.Parse(ends[^1], CultureInfo.InvariantCulture));
    }

    public readonly float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>A number of particles let go at once, some seconds into each cycle.</summary>
public record struct ParticleBurst([property: Bounds(0)] float Time, FloatRange Count);
