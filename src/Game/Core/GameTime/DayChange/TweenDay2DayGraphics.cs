namespace Vantoro.Fennick;

/// <summary>The sky of the day-change card: the moon goes down, the sun comes up, and night turns through sunrise to morning.</summary>
public sealed class TweenDay2DayGraphics : AbstractTween
{
    [Authored] private Image? _eveningBackground;
    [Authored] private Image _sunriseBackground = null!;
    [Authored] private Image _morningBackground = null!;
    [Authored] private CanvasGroup _sunriseForeground = null!;
    [Authored] private CanvasGroup _morningForeground = null!;
    [Authored] private List<CanvasGroup> _morningMountains = [];
    [Authored] private Transform _sunMoonParent = null!;
    [Authored] private Ease _easing = Ease.InOutSine;
    private Quaternion _sunMoonRotation = Quaternion.Identity;

    [Authored] public float Duration { get; set; } = 2f;

    public override void RunTween(Action? tweenFinishedCallback)
    {
        base.RunTween(tweenFinishedCallback);
        var timeline = new Sequence();
        timeline.Insert(0f, _sunMoonParent.TweenLocalRotate(Vector3.Zero, Duration).SetEase(_easing));
        Dawn(_sunriseBackground, _sunriseForeground, 0.5f, 0.4f);
        Dawn(_morningBackground, _morningForeground, 0.9f, 0.25f);
        foreach (var mountain in _morningMountains)
            timeline.Insert(0.5f * Duration, mountain.TweenFade(1f, 0.6f * Duration).SetEase(_easing));
        RunAndRestore(timeline, () =>
        {
            tweenFinishedCallback?.Invoke();
            IsCompleted = true;
        });

        void Dawn(Image sky, CanvasGroup land, float start, float length)
        {
            timeline.Insert(start * Duration, sky.TweenColor(Color.White, length * Duration).SetEase(_easing));
            timeline.Insert(start * Duration, land.TweenFade(1f, length * Duration).SetEase(_easing));
        }
    }

    protected override void StoreTweenObjectValues() => _sunMoonRotation = _sunMoonParent.LocalRotation;

    protected override void ResetTweenObjectValues()
    {
        _sunMoonParent.LocalRotation = _sunMoonRotation;
        _eveningBackground?.Color = Color.White.WithAlpha(0f);
        _sunriseBackground.Color = _morningBackground.Color = Color.White.WithAlpha(0f);
        _sunriseForeground.Alpha = _morningForeground.Alpha = 0f;
        _morningMountains.ForEach(mountain => mountain.Alpha = 0f);
    }
}
