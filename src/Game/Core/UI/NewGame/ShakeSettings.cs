namespace Vantoro.Fennick;

/// <summary>A rotation shake as scene data gives it: how far, how long, and how many swings.</summary>
public sealed class ShakeSettings
{
    /// <summary>Degrees of the first swing; the later ones die away.</summary>
    public float Strength { get; set; } = 4f;

    public float Duration { get; set; } = 0.7f;

    public int Frequency { get; set; } = 2;
}
