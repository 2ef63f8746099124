namespace Vantoro.Engine.Audio;

/// <summary>
/// The settings a sound, or the bank for a file of sounds, may give, with what the mixer can take of each; a sound is read by
/// <see cref="ScoreReader"/>, which holds each number to these.
/// </summary>
internal sealed class SoundSettings
{
    [AudioBusName] public string Bus { get; set; } = "";

    /// <summary>In dB below full scale: above it the sound clips.</summary>
    [Bounds(-80, 0)] public float Level { get; set; }

    [Bounds(0, 1)] public float Room { get; set; }

    [Bounds(0, 600)] public float Loop { get; set; }

    /// <summary>Beats a minute; a tune of none would never end.</summary>
    [Bounds(20, 300)] public float Tempo { get; set; }

    [Bounds(1, 16)] public float Meter { get; set; }

    [Bounds(-48, 48)] public float Shift { get; set; }
}

/// <summary>The options of a layer or of a player of the band, as in <c>piano gain=0.5 pan=-0.3</c>.</summary>
internal sealed class PartOptions
{
    /// <summary>The lowest note of an accompaniment's chords, as in E3.</summary>
    public string From { get; set; } = "";

    /// <summary>The section's line that a voice sings, melody unless it says another.</summary>
    public string Line { get; set; } = "";

    /// <summary>Louder than twice full scale, a patch only clips.</summary>
    [Bounds(0, 2)] public float Gain { get; set; }

    [Bounds(-1, 1)] public float Pan { get; set; }

    [Bounds(-48, 48)] public float Shift { get; set; }

    [Bounds(0, 1)] public float Strum { get; set; }

    [Bounds(1, 1000)] public float Times { get; set; }

    [Bounds(0, 1000)] public float Scatter { get; set; }

    [Bounds(0, 600)] public float Over { get; set; }

    [Bounds(0, 24)] public float Vary { get; set; }
}
