namespace Vantoro.Engine.Audio;

/// <summary>How a patch makes its sound.</summary>
internal enum PatchKind
{
    /// <summary>A sum of sine waves: bells, wood, keys, pipes, voices.</summary>
    Partials,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>Noise filtered round the note's pitch: paper, water, wind.</summary>
    Noise,
}

/// <summary>One sine wave of a patch, as a multiple of the note's frequency. With a decay, in seconds, it dies before the rest.</summary>
internal readonly record struct Partial([property: Bounds(0.01, 100)] float Ratio, [property: Bounds(0, 4)] float Level, [property: Bounds(0, 60)] float Decay = 0);

/// <summary>An instrument. Times are in seconds.</summary>
internal sealed class Patch
{
    /// <summary>After this many decay times a note is 50 dB down.</summary>
    private const float AudibleDecays = 6;

    public PatchKind Kind { get; set; }
    public Partial[] Partials { get; set; } = [new(1, 1)];
    [Bounds(0, 30)] public float Attack { get; set; } = 0.004f;

    /// <summary>How fast the note dies away while it is held; 0 sustains it.</summary>
    [Bounds(0, 60)] public float Decay { get; set; }
    [Bounds(0, 30)] public float Release { get; set; } = 0.05f;

    /// <summary>In semitones.</summary>
    [Bounds(0, 12)] public float Vibrato { get; set; }
    [Bounds(0, 100)] public float VibratoRate { get; set; } = 5;

    /// <summary>How deeply, 0 to 1, the loudness wanders: slowly for wind, fast for rustling.</summary>
    [Bounds(0, 1)] public float Flutter { get; set; }
    [Bounds(0, 1000)] public float FlutterRate { get; set; } = 1;

    /// <summary>How narrow the band of a noise is.</summary>
    [Bounds(0.01, 100)] public float Focus { get; set; } = 1;

    /// <summary>The frequency above which the sound is softened; 0 leaves it bright.</summary>
    [Bounds(0, 20000)] public float Muffle { get; set; }

    public float LengthOf(float held) => Decay > 0 ? MathF.Min(held + Release, Attack + (Decay * AudibleDecays)) : held + Release;
}
