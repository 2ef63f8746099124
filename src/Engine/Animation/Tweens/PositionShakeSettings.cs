namespace Vantoro.Engine.Animation;

/// <summary>A shake of a transform's local position as scene data gives it.</summary>
public sealed class PositionShakeSettings
{
    [Bounds(0)] public float Duration { get; set; } = 0.6f;

    public Vector3 Strength { get; set; } = new(0.05f, 0.03f, 0);

    /// <summary>How many times a second the shake changes direction.</summary>
    [Bounds(0)] public int Vibrato { get; set; } = 10;

    [Bounds(0)] public float Delay { get; set; }

    public Tween ShakePosition(Transform transform) => transform.ShakePosition(Duration, Strength, Vibrato).SetDelay(Delay);
}
