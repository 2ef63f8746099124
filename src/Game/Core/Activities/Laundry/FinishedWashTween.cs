/*
 * Fades the light out and in without end while the finished property holds, and switches its
 * renderer off when stopped.
 */
namespace Vantoro.Fennick;

/// <summary>Blinks the machine's light while clean laundry waits in it.</summary>
public sealed class FinishedWashTween() : WashTween(WashingClothesActivityController.IsFinishedProperty)
{
    [Authored] private SpriteRenderer lightGraphic = null!;
    [Authored] private TweenSettings fadeSettings = new() { Duration = 0.5f, Ease = Ease.Linear };
    private Sequence? _blinkingSequence;

    public override void StopTween()
    {
        if (_blinkingSequence is null)
            return;

        _blinkingSequence.Kill();
        _blinkingSequence = null;
        lightGraphic.Enabled = false;
    }

    protected override void Begin()
    {
        lightGraphic.Enabled = true;
        // A killed blink can leave the colour half faded, so each start returns to full alpha.
        lightGraphic.Color = lightGraphic.Color.WithAlpha(1);
        _blinkingSequence = new Sequence().Append(fadeSettings.Apply(lightGraphic.TweenFade(0, fadeSettings.Duration)));
        // Yoyo plays each second loop backwards, so the light fades back in.
        _blinkingSequence.SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }
}
