namespace Vantoro.Fennick;

/// <summary>Fades the intro's pictures in over one another, each drifting closer.</summary>
public sealed class IntroTween : AbstractTween
{
    private const float HurriedSpeed = 12f;

    [Authored] private CanvasGroup[] _images = [];
    [Authored, Bounds(0.5, 2)] private float _endScale = 1.05f;
    [Authored] private TweenSettings imageFadeSettings = new();

    [Authored] public TweenSettings ScaleSettings { get; private set; } = new();
    [Authored, Bounds(0)] public float LastImageAdditionalDelay { get; set; } = 1f;

    public override void RunTween(Action? onFinished)
    {
        var sequence = new Sequence();
        CanvasGroup? shown = null;
        foreach (var image in _images)
        {
            image.Alpha = 0f;
            sequence.AppendCallback(() => sequence.TimeScale = 1f);
            // The new card fades in over the old one, so the old caption would read through it: it goes first.
            if (shown?.GetInChildren<TextLabel>() is { } caption)
                sequence.Append(imageFadeSettings.Apply(caption.TweenFade(0f, imageFadeSettings.Duration)));
            shown = image;
            sequence.Append(ScaleSettings.Apply(image.Transform.TweenScale(new Vector3(_endScale), ScaleSettings.Duration)));
            sequence.Join(imageFadeSettings.Apply(image.TweenFade(1f, imageFadeSettings.Duration)));
        }

        _fullSequence = sequence.AppendInterval(LastImageAdditionalDelay).SetTarget(this).OnComplete(() => onFinished?.Invoke());
    }

    /// <summary>Runs through what is left of the picture on show; the next one comes at its own pace.</summary>
    public void Hurry() => _fullSequence?.TimeScale = HurriedSpeed;

    // A new game waits for the last picture, so the intro can be hurried but never cut off.
    public override void ForceKill() { }
}
