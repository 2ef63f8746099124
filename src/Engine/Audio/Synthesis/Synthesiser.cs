using NWaves.Filters.BiQuad;

namespace Vantoro.Engine.Audio;

/// <summary>Turns a score into interleaved stereo samples.</summary>
internal static class Synthesiser
{
    /// <summary>Far below hearing. It keeps dying echoes away from the tiny numbers on which processors crawl.</summary>
    internal const float DenormalGuard = 1e-18f;

    private const int Rate = IAudioSource.SampleRate;
    private const float HighestPeak = 0.7f;
    private const float RumbleHertz = 30;

    /// <summary>Above this the palette is soft: noise is rolled off and no partial rings.</summary>
    internal const float BrightestHertz = 8000;
    private const float EndFadeSeconds = 0.02f;

    /// <summary>A short sound is as loud as its loudest stretch of this length.</summary>
    private const float LoudnessWindowSeconds = 0.15f;

    /// <summary>A loop comes wrapped, its last echoes laid over its beginning, unless it is to be followed by another lap.</summary>
    public static float[] Render(Score score, bool wrap = true)
    {
        var stereo = new float[2 * Samples(MathF.Max(score.RingsUntil, score.Length))];
        var chance = new Random(11);

        // A tune plays few different notes many times over; noise would give its repeats away.
        var played = new Dictionary<Note, float[]>();
        foreach (var note in score.Notes)
        {
            var same = note with { Start = note.Patch.Kind == PatchKind.Noise ? note.Start : 0, Gain = 1, Pan = 0 };
            if (!played.TryGetValue(same, out var wave))
                played[same] = wave = Play(note, chance);
            Place(wave, note, stereo);
        }

        if (score.Room > 0)
            Reverb.Apply(stereo, score.Room);
        FadeEnd(stereo, score.RingsUntil > score.Length || !score.Loops);
        if (score.Loops && wrap)
            stereo = Wrap(stereo, 2 * Samples(score.LoopLength));
        SetLevel(stereo, score.Level, score.Loops ? stereo.Length : 2 * Samples(LoudnessWindowSeconds));
        return stereo;
    }

    private static float[] Play(in Note note, Random chance)
    {
        var wave = new float[Samples(note.Length)];
        switch (note.Patch.Kind)
        {
            case PatchKind.Pluck: Oscillators.Pluck(wave, note, chance); break;
            case PatchKind.Noise: Oscillators.Noise(wave, note, chance); break;
            default: Oscillators.Partials(wave, note); break;
        }

        if (note.Patch.Kind == PatchKind.Pluck)
            Filter(wave, new HighPassFilter(RumbleHertz / Rate, 0.7));

        // Two Butterworth sections: a steep fall past the brightest, so hiss becomes air and not sizzle.
        if (note.Patch.Kind == PatchKind.Noise)
        {
            Filter(wave, new LowPassFilter(BrightestHertz / Rate, 0.54));
            Filter(wave, new LowPassFilter(BrightestHertz / Rate, 1.31));
        }

        if (note.Patch.Muffle > 0)
            Filter(wave, new LowPassFilter(note.Patch.Muffle / Rate, 0.7));
        Flutter(wave, note.Patch, chance);
        Envelope(wave, note.Patch);
        return wave;
    }

    private static void Filter(float[] wave, BiQuadFilter filter)
    {
        foreach (ref var sample in wave.AsSpan())
            sample = filter.Process(sample + DenormalGuard);
    }

    private static void Flutter(float[] wave, Patch patch, Random chance)
    {
        var stride = Samples(1 / patch.FlutterRate);
        var (from, to) = (1f, 1f);
        for (var i = 0; i < wave.Length && patch.Flutter > 0; i++)
        {
            if (i % stride == 0)
                (from, to) = (to, 1 - (patch.Flutter * chance.NextSingle()));
            wave[i] *= Maths.SmoothStep(from, to, i % stride / (float)stride);
        }
    }

    /// <summary>The ramps are quarter sines, so a held noise whose release overlaps its attack in a loop keeps its power.</summary>
    private static void Envelope(float[] wave, Patch patch)
    {
        var (attack, release) = (Math.Min(Samples(patch.Attack), wave.Length), Math.Min(Samples(patch.Release), wave.Length));
        for (var i = 0; i < attack; i++)
            wave[i] *= float.SinPi(0.5f * i / attack);
        for (var i = 0; i < release; i++)
            wave[^(i + 1)] *= float.SinPi(0.5f * i / release);

        var (level, fall) = (1f, MathF.Exp(-1 / (patch.Decay * Rate)));
        for (var i = attack; i < wave.Length && patch.Decay > 0; i++)
            wave[i] *= level *= fall;
    }

    private static void Place(float[] wave, in Note note, float[] stereo)
    {
        var (right, left) = float.SinCosPi((note.Pan + 1) / 4);
        (left, right) = (left * note.Gain, right * note.Gain);
        for (int i = 0, at = 2 * Samples(note.Start); i < wave.Length && at < stereo.Length; i++, at += 2)
        {
            stereo[at] += wave[i] * left;
            stereo[at + 1] += wave[i] * right;
        }
    }

    private static void FadeEnd(float[] stereo, bool wanted)
    {
        var length = wanted ? Math.Min(2 * Samples(EndFadeSeconds), stereo.Length) : 0;
        for (var i = 0; i < length; i++)
            stereo[^(i + 1)] *= (float)i / length;
    }

    /// <summary>Lays whatever rings on past the end of a loop over its beginning, which leaves no seam.</summary>
    private static float[] Wrap(float[] stereo, int length)
    {
        for (var i = length; i < stereo.Length; i++)
            stereo[i % length] += stereo[i];
        return stereo[..length];
    }

    private static void SetLevel(float[] stereo, float decibels, int window)
    {
        var (peak, energy, loudest) = (0f, 0.0, 0.0);
        for (var i = 0; i < stereo.Length; i++)
        {
            energy += (stereo[i] * stereo[i]) - (i >= window ? stereo[i - window] * stereo[i - window] : 0);
            (peak, loudest) = (MathF.Max(peak, MathF.Abs(stereo[i])), Math.Max(loudest, energy));
        }

        var gain = peak == 0 ? 0 : MathF.Min(MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(loudest / window), HighestPeak / peak);
        foreach (ref var sample in stereo.AsSpan())
            sample *= gain;
    }

    private static int Samples(float seconds) => (int)Math.Round((double)seconds * Rate);
}
