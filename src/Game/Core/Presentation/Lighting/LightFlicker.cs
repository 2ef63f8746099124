/*
 * Picks a random target intensity at random intervals and eases the light towards it on every
 * update. OnCreate records the light's own intensity, which scales each target and is what Reset
 * puts back.
 */
namespace Vantoro.Fennick;

/// <summary>Makes a light flicker like a fire. The two intensities are multiples of the light's own.</summary>
public sealed class LightFlicker : Component, IAfterRead
{
    [Authored, Bounds(0)] private float maxIntensity = 150;
    [Authored, Bounds(0)] private float minIntensity = 50;
    [Authored, Bounds(0)] private float maxFlickerFrequency = 1;
    [Authored, Bounds(0)] private float minFlickerFrequency = 0.1f;
    [Authored] private float strength = 5;
    private float baseIntensity;
    private float nextIntensity;
    private float flickerFrequency;
    private float timeOfLastFlicker;

    public Light2D? LightSource => Get<Light2D>();

    /// <summary>
    /// Lowers a minimum that exceeds its maximum, so that both random ranges run upwards.
    /// </summary>
    public void AfterRead()
    {
        minIntensity = MathF.Min(minIntensity, maxIntensity);
        minFlickerFrequency = MathF.Min(minFlickerFrequency, maxFlickerFrequency);
    }

    public void Reset() => LightSource?.Intensity = baseIntensity;

    protected override void OnCreate()
    {
        nextIntensity = baseIntensity = LightSource?.Intensity ?? 0;
        timeOfLastFlicker = Time.Elapsed;
    }

    protected override void Update()
    {
        // The wait starts at zero, so the first target is picked as soon as time has moved on from
        // creation.
        if (Time.Elapsed > timeOfLastFlicker + flickerFrequency)
        {
            nextIntensity = baseIntensity * Rng.Range(minIntensity, maxIntensity);
            (timeOfLastFlicker, flickerFrequency) = (Time.Elapsed, Rng.Range(minFlickerFrequency, maxFlickerFrequency));
        }

        // Covers a share of the remaining gap: strength 5 and a delta of 0.02 close a tenth of it.
        if (LightSource is { } light)
            light.Intensity = Maths.Lerp(light.Intensity, nextIntensity, strength * Time.Delta);
    }
}
