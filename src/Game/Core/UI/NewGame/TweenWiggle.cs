namespace Vantoro.Fennick;

/// <summary>Rocks a card now and then, to say that it can be picked up.</summary>
public sealed class TweenWiggle : Component
{
    [Authored] private float initialDelay;
    [Authored] private float _degrees = 4f;
    [Authored] private float _seconds = 0.7f;
    [Authored] private float _pause = 2.2f;
    [Authored] private int _swings = 2;

    private Tween? _shake;

    public void StartShake()
    {
        float cycle = _seconds + _pause;
        _shake = Tween.Value(0f, cycle / _seconds, cycle, Rock).SetEase(Ease.Linear).SetDelay(initialDelay).SetLoops(-1).SetTarget(this);
    }

    public void StopShake()
    {
        _shake?.Kill();
        Transform.LocalAngle = 0f;
    }

    private void Rock(float phase) =>
        Transform.LocalAngle = phase < 1f ? MathF.Sin(phase * _swings * MathF.Tau) * _degrees * (1f - phase) : 0f;
}
