namespace Vantoro.Fennick;

/// <summary>How a light looks during one period of the day.</summary>
public sealed class LightTintParameters
{
    public Color Color { get; set; } = new(231 / 255f, 241 / 255f, 1, 1);
    [Bounds(0)] public float Intensity { get; set; } = 1;
    public LightOverlap OverlapOperation { get; set; }

    /// <summary>The inner and outer radius of a point light.</summary>
    public Vector2 Radius { get; set; }
    public Vector2 InnerOuterSpotAngle { get; set; }
    [Bounds(0)] public float FallOffStrength { get; set; }

    /// <summary>A world position; zero leaves the light where it is.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Euler angles in degrees; zero leaves the light as it is turned.</summary>
    public Vector3 Rotation { get; set; }

    internal bool Moves => Position.LengthSquared() >= 1e-10f;
    internal bool Turns => Rotation.LengthSquared() >= 1e-10f;
}
