namespace Vantoro.Fennick;

/// <summary>Makes a light flicker like a fire. The two intensities are multiples of the light's own.</summary>
public sealed class LightFlicker : Component, IAfterRead
{
    [Authored] private float _maxIntensity = 150;
    [Authored] private float _minIntensity = 50;
    [Authored] private float _maxFlickerFrequency = 1;
    [Authored] private float _minFlickerFrequency = 0.1f;
    [Authored] private float _strength = 5;
    private float _baseIntensity;
    private float _nextIntensity;
    private float _timeOfNextFlicker;

    public Light2D? LightSource => Get<Light2D>();

    public void AfterRead()
    {
        _minIntensity = MathF.Min(_minIntensity, _maxIntensity);
        _minFlickerFrequency = MathF.Min(_minFlickerFrequency, _maxFlickerFrequency);
    }

    public void Reset() => LightSource?.Intensity = _baseIntensity;

    protected override void OnCreate()
    {
        _nextIntensity = _baseIntensity = LightSource?.Intensity ?? 0;
        _timeOfNextFlicker = Time.Elapsed;
    }

    protected override void Update()
    {
        if (Time.Elapsed > _timeOfNextFlicker)
        {
            _nextIntensity = _baseIntensity * Rng.Range(_minIntensity, _maxIntensity);
            _timeOfNextFlicker = Time.Elapsed + Rng.Range(_minFlickerFrequency, _maxFlickerFrequency);
        }

        if (LightSource is { } light)
            light.Intensity = Maths.Lerp(light.Intensity, _nextIntensity, _strength * Time.Delta);
    }
}
