namespace Vantoro.Fennick;

/// <summary>Blinks the machine's light while clean laundry waits in it.</summary>
public sealed class FinishedWashTween() : WashTween(WashingClothesActivityController.IsFinishedProperty)
{
    [Authored] private SpriteRenderer lightGraphic = null!;
    [Authored] private float _duration = 0.5f;

    protected override Tween CreateTween()
    {
        lightGraphic.Enabled = true;
        lightGraphic.Color = lightGraphic.Color.WithAlpha(1);
        return lightGraphic.TweenFade(0, _duration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void Rest() => lightGraphic.Enabled = false;
}
