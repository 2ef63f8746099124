/*
 * Loops a position shake on the machine between Begin and StopTween, which the base class calls as
 * the washing property changes.
 */
namespace Vantoro.Fennick;

/// <summary>Shakes the machine while it washes.</summary>
public sealed class ActiveWashTween() : WashTween(WashingClothesActivityController.IsWashingProperty)
{
    [Authored] private Transform _machine = null!;
    [Authored] private PositionShakeSettings _shakeSettings = new();
    private Tween? _shakeTween;
    private Vector3 _restPosition;

    public override void StopTween()
    {
        if (_shakeTween is null)
            return;

        _shakeTween.Kill();
        _shakeTween = null;
        _machine.LocalPosition = _restPosition;
    }

    protected override void Begin()
    {
        // Read before the shake moves anything, as StopTween puts the machine back here.
        _restPosition = _machine.LocalPosition;
        _shakeTween = _shakeSettings.ShakePosition(_machine).SetLoops(-1);
    }
}
