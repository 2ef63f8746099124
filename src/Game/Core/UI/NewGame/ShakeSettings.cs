namespace Vantoro.Fennick;

/// <summary>A rotation shake as scene data gives it: how far, how long, and how many swings.</summary>
public sealed class ShakeSettings
{
    /// <summary>Degrees of the first swing; the later ones die away.</summary>
    [Bounds(0)] public float Strength { get; set; } = 4f;

    [Bounds(0)] public float Duration { get; set; } = 0.7f;

    [Bounds(0)] public int Frequency { get; set; } = 2;
}
