namespace Vantoro.Engine.Audio;

/// <summary>The raw waves of the three kinds of patch, before any envelope.</summary>
internal static class Oscillators
{
    private const float Rate = IAudioSource.SampleRate;

    /// <summary>Pitch is worked out once for this many samples.</summary>
    private const int Block = 32;

    public static void Partials(Span<float> wave, in Note note)
    {
        foreach (var partial in note.Patch.Partials)
        {
            // A point turning round a shrinking circle costs four multiplications a sample, where a sine costs dozens.
            var shrink = partial.Decay > 0 ? Math.Exp(-1 / (partial.Decay * Rate)) : 1;
            var (x, y) = ((double)partial.Level, 0.0);
            for (var start = 0; start < wave.Length && (x * x) + (y * y) > 1e-8; start += Block)
            {
                var hertz = HertzAt(note, start) * partial.Ratio;
                if (hertz > Synthesiser.BrightestHertz)
                    break;

                // A partial gliding up to the brightest fades out on the way, where a cut would click.
                var fade = Maths.SmoothStep(1, 0, (hertz - (0.85f * Synthesiser.BrightestHertz)) / (0.15f * Synthesiser.BrightestHertz));
                var (sin, cos) = double.SinCosPi(2 * hertz / Rate);
                (sin, cos) = (sin * shrink, cos * shrink);
                foreach (ref var sample in wave.Slice(start, Math.Min(Block, wave.Length - start)))
                {
                    sample += (float)y * fade;
                    (x, y) = ((x * cos) - (y * sin), (x * sin) + (y * cos));
                }
            }
        }
    }

    /// <summary>A burst fed round a delay one period long, losing its treble on each lap.</summary>
    public static void Pluck(Span<float> wave, in Note note, Random chance)
    {
        // The averaging delays by half a sample, and reading between two samples tunes the rest.
        var period = MathF.Max((Rate / Pitches.Hertz(note.Pitch)) - 0.5f, 2);
        var (whole, fraction) = ((int)period, period % 1);
        var (scratch, previous) = (0f, 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            if (i <= whole)
            {
                var phase = i / (whole + 1f);
                scratch += 0.3f * (White(chance) - scratch);
                wave[i] = (0.7f * float.SinPi(2 * phase)) + (0.3f * float.SinPi(4 * phase)) + (scratch * float.SinPi(phase));
                continue;
            }

            var delayed = float.Lerp(wave[i - whole], wave[i - whole - 1], fraction);
            (wave[i], previous) = ((delayed + previous) / 2, delayed);
        }
    }

    /// <summary>White noise through a state-variable band-pass, which stays stable while its pitch glides.</summary>
    public static void Noise(Span<float> wave, in Note note, Random chance)
    {
        var damping = 1 / note.Patch.Focus;
        var (band, low) = (0f, 0f);
        for (var start = 0; start < wave.Length; start += Block)
        {
            var hertz = MathF.Min(HertzAt(note, start), 0.4f * Rate);
            var g = float.TanPi(hertz / Rate);

            // A narrow or low band lets less through; this makes them all about as loud as a sine.
            var makeUp = MathF.Sqrt(Rate * damping / hertz) * 0.4f;
            foreach (ref var sample in wave.Slice(start, Math.Min(Block, wave.Length - start)))
            {
                var passed = (band + (g * (White(chance) - low))) / (1 + (g * (g + damping)));
                (band, low) = ((2 * passed) - band, low + (2 * g * passed));
                sample = passed * makeUp;
            }
        }
    }

    private static float HertzAt(in Note note, int sample)
    {
        var time = sample / Rate;
        var vibrato = note.Patch.Vibrato * float.SinPi(2 * note.Patch.VibratoRate * time) * MathF.Min(1, time * note.Patch.VibratoRate / 2);
        return Pitches.Hertz(Maths.Lerp(note.Pitch, note.EndPitch, time / note.Held) + vibrato);
    }

    private static float White(Random chance) => (chance.NextSingle() * 2) - 1;
}
