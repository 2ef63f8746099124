/*
 * Loops one tween whose phase runs on past 1 to cover the pause: Rock swings the card below 1 and
 * holds it level afterwards.
 */
namespace Vantoro.Fennick;

/// <summary>Rocks a card now and then, to say that it can be picked up.</summary>
public sealed class TweenWiggle : Component
{
    [Authored, Bounds(0)] private float initialDelay;
    [Authored] private ShakeSettings shakeSettings = new();
    [Authored, Bounds(0)] private float _pause = 2.2f;

    private Tween? _shake;

    public void StartShake()
    {
        // A shake of 0.7 with a pause of 2.2 makes a cycle of 2.9, in which the phase reaches 1
        // after 0.7.
        float cycle = shakeSettings.Duration + _pause;
        _shake = Tween.Value(0f, cycle / shakeSettings.Duration, cycle, Rock).SetEase(Ease.Linear).SetDelay(initialDelay).SetLoops(-1).SetTarget(this);
    }

    public void StopShake()
    {
        _shake?.Kill();
        Transform.LocalAngle = 0f;
    }

    private void Rock(float phase) => Transform.LocalAngle = phase < 1f
        ? MathF.Sin(phase * shakeSettings.Frequency * MathF.Tau) * shakeSettings.Strength * (1f - phase)
        : 0f;
}
