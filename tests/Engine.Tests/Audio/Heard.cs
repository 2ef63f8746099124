/*
 * Renders the mixer's sounds and reduces each to a few figures that tests can compare with limits.
 * All starts the work on first use and keeps the list for the whole test run; RenderAll spreads
 * the sounds over threads, and Listen measures one rendered buffer. Buffers are interleaved
 * stereo: peak, mean power and clicks are taken from both channels, while lead, loudest stretch
 * and brightness use the left one only. Brightness comes from a Fourier transform written out
 * below.
 */
using System.Collections.Concurrent;
using Vantoro.Engine.Audio;

namespace Vantoro.Engine.Tests;

/// <summary>A sound of the bank as a listener would describe it. Rendering them all takes a minute, so it is done once.</summary>
internal sealed record Heard(string Name, string Bus, bool Loops, float Length, float Peak, bool Clicks, double MeanPower,
    double LoudestStretch, float LeadMilliseconds, double ShareAbove12K)
{
    private const int Rate = IAudioSource.SampleRate;
    private static readonly Lock Rendering = new();
    private static List<Heard>? _all;

    /// <summary>Every sound of the bank; the first call needs a world.</summary>
    public static IReadOnlyList<Heard> All
    {
        get
        {
            // Test classes may run at the same time, so a second caller waits here for the list
            // instead of rendering it again. If rendering throws, nothing is stored and the next
            // call tries afresh.
            lock (Rendering)
                return _all ??= RenderAll();
        }
    }

    private static List<Heard> RenderAll()
    {
        var mixer = AudioMixer.Current;
        var heard = new ConcurrentBag<Heard>();
        Parallel.ForEach(mixer.EventNames.Select(name => mixer.FindSound(name)!).Where(sound => sound.Length > 0),
            new() { MaxDegreeOfParallelism = 4 }, sound => heard.Add(Listen(sound, sound.Render())));
        // The bag fills in whatever order the threads finish, so sorting by name keeps the list,
        // and the failure messages built from it, the same from run to run.
        return [.. heard.OrderBy(sound => sound.Name, StringComparer.Ordinal)];
    }

    private static Heard Listen(Sound sound, float[] stereo)
    {
        var left = stereo.Where((_, i) => i % 2 == 0).ToArray();
        // A loop is judged where its end meets its start; a sound played once must instead begin
        // and end close to zero.
        var clicks = sound.Loops ? !SeamIsSmooth(stereo) : MathF.Abs(stereo[0]) + MathF.Abs(stereo[^1]) >= 1e-3f;
        return new(sound.Name, sound.Bus.Name, sound.Loops, sound.Length, stereo.Max(MathF.Abs), clicks,
            10 * Math.Log10(stereo.Average(sample => sample * sample)), LoudnessOfLoudest(left), 1000f * Lead(left) / Rate, ShareAbove(left, 12000));
    }

    /// <summary>The step across the seam is no greater than the steps on either side of it.</summary>
    private static bool SeamIsSmooth(float[] samples)
    {
        // The last 400 samples are set before the first 400, so the seam lies at index 400. Steps
        // are taken two samples apart to stay in one channel, which makes steps 398 and 399 the
        // left and right ones that cross it. The sound must hold at least 400 samples.
        float[] around = [.. samples[^400..], .. samples[..400]];
        var steps = around.Zip(around.Skip(2), (from, to) => MathF.Abs(to - from)).ToArray();
        return steps[398..400].Max() <= MathF.Max(steps[..398].Max(), steps[400..].Max());
    }

    /// <summary>Frames before the sound is first above a whisper of full scale.</summary>
    internal static int Lead(float[] left) => Array.FindIndex(left, sample => MathF.Abs(sample) > 0.003f) is var at and >= 0 ? at : left.Length;

    /// <summary>The loudness, in dB of full scale, of the loudest 0.4 seconds.</summary>
    internal static double LoudnessOfLoudest(float[] left)
    {
        var window = (int)(0.4f * Rate);
        var (energy, loudest) = (0.0, 0.0);
        for (var i = 0; i < left.Length; i++)
        {
            // A running sum: each new square is added and the one leaving the window is taken off,
            // so the cost does not grow with the window.
            energy += (left[i] * left[i]) - (i >= window ? left[i - window] * left[i - window] : 0);
            loudest = Math.Max(loudest, energy);
        }

        // A sound shorter than the window is averaged over its own length, not diluted with
        // silence. The small term keeps the logarithm finite, at -120 dB, for pure silence.
        return 10 * Math.Log10(loudest / Math.Min(window, left.Length) + 1e-12);
    }

    /// <summary>How much of the sound's power lies above the frequency, in dB.</summary>
    internal static double ShareAbove(float[] left, float hertz)
    {
        const int Size = 4096;
        var (above, total) = (0.0, 0.0);
        var (re, im) = (new double[Size], new double[Size]);
        // Windows overlap by half, so what the Hann curve fades at one window's edge is at full
        // weight in the next.
        for (var start = 0; start + Size <= left.Length; start += Size / 2)
        {
            for (var i = 0; i < Size; i++)
                (re[i], im[i]) = (left[start + i] * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / Size))), 0);
            Transform(re, im);
            for (var bin = 1; bin < Size / 2; bin++)
            {
                var power = (re[bin] * re[bin]) + (im[bin] * im[bin]);
                total += power;
                above += bin * (double)Rate / Size > hertz ? power : 0;
            }
        }

        return 10 * Math.Log10((above / total) + 1e-15);
    }

    /// <summary>
    /// Fourier transform in place, unscaled. Both arrays must have the same length, a power of two,
    /// since the passes below keep doubling.
    /// </summary>
    internal static void Transform(double[] re, double[] im)
    {
        var n = re.Length;
        // Puts the entries in bit-reversed order, j being i with its bits mirrored: of 8 entries,
        // 1 swaps with 4 and 3 with 6. The test i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (re[i], re[j], im[i], im[j]) = (re[j], re[i], im[j], im[i]);
        }

        // Each pass joins neighbouring transforms of half the length into one, turning the factor
        // w by a fixed angle from one pair to the next.
        for (var length = 2; length <= n; length <<= 1)
        {
            var (stepSin, stepCos) = Math.SinCos(-2 * Math.PI / length);
            for (var i = 0; i < n; i += length)
            {
                var (wRe, wIm) = (1.0, 0.0);
                for (var k = 0; k < length / 2; k++)
                {
                    var (a, b) = (i + k, i + k + (length / 2));
                    var (tRe, tIm) = ((re[b] * wRe) - (im[b] * wIm), (re[b] * wIm) + (im[b] * wRe));
                    (re[b], im[b], re[a], im[a]) = (re[a] - tRe, im[a] - tIm, re[a] + tRe, im[a] + tIm);
                    (wRe, wIm) = ((wRe * stepCos) - (wIm * stepSin), (wRe * stepSin) + (wIm * stepCos));
                }
            }
        }
    }
}
