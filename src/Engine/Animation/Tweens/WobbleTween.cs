namespace Vantoro.Engine.Animation;

/// <summary>A punch or a shake: a fading offset that ends where it began, even when it interrupts another.</summary>
internal sealed class WobbleTween(Func<Vector3> get, Action<Vector3> set, Func<float, Vector3> offset, float seconds)
    : PropertyTween(seconds, Ease.Linear)
{
    private Vector3 _rest;

    private protected override void Begin() => _rest = TakeOver() is WobbleTween interrupted ? interrupted._rest : get();

    private protected override void Write(float progress) => set(_rest + offset(progress) * (1 - progress));
}
