namespace Vantoro.Fennick;

/// <summary>Fades the intro's pictures in over one another, each drifting closer.</summary>
public sealed class IntroTween : AbstractTween
{
    [Authored] private CanvasGroup[] _images = [];
    [Authored] private TweenSettings _scaleSettings = new();
    [Authored] private float _endScale = 1.05f;
    [Authored] private TweenSettings _imageFadeSettings = new();

    [Authored] public float LastImageAdditionalDelay { get; set; } = 1f;

    public override void RunTween(Action? onFinished)
    {
        var sequence = new Sequence();
        foreach (var image in _images)
        {
            image.Alpha = 0f;
            sequence.Append(_scaleSettings.Apply(image.Transform.TweenScale(new Vector3(_endScale), _scaleSettings.Duration)));
            sequence.Join(_imageFadeSettings.Apply(image.TweenFade(1f, _imageFadeSettings.Duration)));
        }

        sequence.AppendInterval(LastImageAdditionalDelay).SetTarget(this).OnComplete(() => onFinished?.Invoke());
    }
}
