namespace Vantoro.Fennick;

/// <summary>Blinks the machine's light while clean laundry waits in it.</summary>
public sealed class FinishedWashTween() : WashTween(WashingClothesActivityController.IsFinishedProperty)
{
    [Authored] private SpriteRenderer _lightGraphic = null!;
    [Authored] private float _duration = 0.5f;

    protected override Tween CreateTween()
    {
        _lightGraphic.Enabled = true;
        _lightGraphic.Color = _lightGraphic.Color.WithAlpha(1);
        return _lightGraphic.TweenFade(0, _duration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void Rest() => _lightGraphic.Enabled = false;
}
