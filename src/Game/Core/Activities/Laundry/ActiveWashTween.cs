namespace Vantoro.Fennick;

/// <summary>Shakes the machine while it washes.</summary>
public sealed class ActiveWashTween() : WashTween(WashingClothesActivityController.IsWashingProperty)
{
    [Authored] private Transform _machine = null!;
    [Authored] private Vector3 _strength = new(0.05f, 0.03f, 0);
    [Authored] private float _duration = 0.6f;
    private Vector3 _restPosition;

    protected override Tween CreateTween()
    {
        _restPosition = _machine.LocalPosition;
        return _machine.ShakePosition(_duration, _strength).SetLoops(-1);
    }

    protected override void Rest() => _machine.LocalPosition = _restPosition;
}
