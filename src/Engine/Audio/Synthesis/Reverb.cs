/*
 * Adds room echo to interleaved stereo samples in place. Apply runs the two channels in parallel,
 * which share nothing, as each touches only its own samples. AddEcho sums delayed copies of the
 * dry sound into a wet buffer, Smear blurs that, and only then is it mixed back.
 */
namespace Vantoro.Engine.Audio;

/// <summary>A small wooden room: four damped echoes side by side, smeared by two all-pass delays.</summary>
internal static class Reverb
{
    /// <summary>
    /// Below 1, so each trip round a delay line comes back quieter and the echo dies away.
    /// </summary>
    private const float Feedback = 0.76f;
    private const float Damping = 0.35f;

    /// <summary>The right ear's delays are this much longer, which makes the room wide.</summary>
    private const int StereoSpread = 37;

    private static readonly int[] Echoes = [1153, 1327, 1481, 1637];
    private static readonly int[] Smears = [241, 571];

    public static void Apply(float[] stereo, float amount) => Parallel.For(0, 2, channel =>
    {
        var wet = new float[stereo.Length / 2];
        foreach (var delay in Echoes)
            AddEcho(stereo, channel, wet, delay + (channel * StereoSpread));
        foreach (var delay in Smears)
            Smear(wet, delay + (channel * StereoSpread));
        for (var i = 0; i < wet.Length; i++)
            stereo[(2 * i) + channel] += wet[i] * amount / Echoes.Length;
    });

    private static void AddEcho(float[] stereo, int channel, float[] wet, int delay)
    {
        var line = new float[delay];
        var dull = 0f;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            // The slot still holds what was stored one delay ago, so it is heard before it is
            // overwritten.
            wet[i] += line[at];
            dull = float.Lerp(line[at], dull, Damping);
            line[at] = stereo[(2 * i) + channel] + (dull * Feedback) + Synthesiser.DenormalGuard;
        }
    }

    private static void Smear(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            // A lone 1 comes out as -0.5, then 0.75 and 0.375 one and two delays later: spread in
            // time, with no energy gained.
            var fed = wet[i] + (line[at] / 2);
            (wet[i], line[at]) = (line[at] - (fed / 2), fed);
        }
    }
}
