namespace Vantoro.Fennick;

/// <summary>The sky of the day-change card: the moon goes down, the sun comes up, and night turns through sunrise to morning.</summary>
public sealed class TweenDay2DayGraphics : AbstractTween
{
    [Authored] private Image? EveningBackground;
    [Authored] private Image SunriseBackground = null!;
    [Authored] private Image MorningBackground = null!;
    [Authored] private CanvasGroup SunriseForeground = null!;
    [Authored] private CanvasGroup MorningForeground = null!;
    [Authored] private List<CanvasGroup> MorningMountains = [];
    [Authored] private Transform SunMoonParent = null!;
    [Authored] private Ease easing = Ease.InOutSine;
    private Sequence _backgroundSequence = new();
    private Sequence _sunMoonSequence = new();
    private Sequence _mountainsSequence = new();
    private Quaternion _sunMoonRotation = Quaternion.Identity;

    [Authored] public float Duration { get; set; } = 2f;

    public override void RunTween(Action? tweenFinishedCallback)
    {
        base.RunTween(tweenFinishedCallback);
        var d = Duration;
        _backgroundSequence = new Sequence().AppendInterval(0.5f * d);
        Dawn(SunriseBackground, SunriseForeground, 0.4f);
        Dawn(MorningBackground, MorningForeground, 0.25f);
        _sunMoonSequence = new Sequence().Append(SunMoonParent.TweenLocalRotate(Vector3.Zero, d).SetEase(easing));
        _mountainsSequence = new Sequence().AppendInterval(0.5f * d);
        foreach (var mountain in MorningMountains)
            _mountainsSequence.Insert(0.5f * d, mountain.TweenFade(1f, 0.6f * d).SetEase(easing));
        var timeline = new Sequence().Append(_backgroundSequence).Join(_sunMoonSequence).Join(_mountainsSequence);
        RunAndRestore(timeline, () =>
        {
            tweenFinishedCallback?.Invoke();
            IsCompleted = true;
        });

        void Dawn(Image sky, CanvasGroup land, float length)
        {
            _backgroundSequence.Append(sky.TweenColor(Color.White, length * d).SetEase(easing));
            _backgroundSequence.Join(land.TweenFade(1f, length * d).SetEase(easing));
        }
    }

    protected override void StoreTweenObjectValues() => _sunMoonRotation = SunMoonParent.LocalRotation;

    protected override void ResetTweenObjectValues()
    {
        SunMoonParent.LocalRotation = _sunMoonRotation;
        EveningBackground?.Color = Color.White.WithAlpha(0f);
        SunriseBackground.Color = MorningBackground.Color = Color.White.WithAlpha(0f);
        SunriseForeground.Alpha = MorningForeground.Alpha = 0f;
        MorningMountains.ForEach(mountain => mountain.Alpha = 0f);
    }
}
