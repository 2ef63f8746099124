/*
 * Builds one sequence in which the logos take turns to fade in and out, followed by a pause and
 * the finish callback. Their alpha is set to zero while the sequence is being built, so a later
 * logo does not show before its turn. With no logos, only the pause remains.
 */
namespace Vantoro.Fennick;

/// <summary>Fades the logos in and out, one after another.</summary>
public sealed class SplashScreenTween : AbstractTween
{
    [Authored] private List<CanvasGroup> groups = [];
    [Authored] private TweenSettings fadeInSettings = new();
    [Authored] private TweenSettings fadeOutSettings = new();

    [Authored, Bounds(0)] public float AdditionalDelayBeforeFinish { get; set; } = 1f;

    public override void RunTween(Action? onFinished)
    {
        var sequence = new Sequence();
        foreach (var logo in groups)
        {
            logo.Alpha = 0f;
            sequence.Append(fadeInSettings.Apply(logo.TweenFade(1f, fadeInSettings.Duration)));
            sequence.Append(fadeOutSettings.Apply(logo.TweenFade(0f, fadeOutSettings.Duration)));
        }

        sequence.AppendInterval(AdditionalDelayBeforeFinish).SetTarget(this).OnComplete(() => onFinished?.Invoke());
    }
}
