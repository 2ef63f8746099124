namespace Vantoro.Fennick;

/// <summary>
/// The sky of the day-change card: the moon goes down, the sun comes up, and night turns through sunrise to morning. Each sky
/// and land is a picture as large as the window, so only the one in sight and the one coming in are held: a sky is let go
/// once the next covers it, the sunrise's land is painted only once the card has faded in, and the morning only once the
/// night has gone.
/// </summary>
public sealed class TweenDay2DayGraphics : AbstractTween
{
    [Authored] private Image? EveningBackground;
    [Authored] private Image? NightBackground;
    [Authored] private Image? NightStars;
    [Authored] private Image? NightForeground;
    [Authored] private Image SunriseBackground = null!;
    [Authored] private Image MorningBackground = null!;
    [Authored] private CanvasGroup SunriseForeground = null!;
    [Authored] private CanvasGroup MorningForeground = null!;
    [Authored] private List<CanvasGroup> MorningMountains = [];
    [Authored] private Transform SunMoonParent = null!;

    /// <summary>The sunrise's land, given to its image as the night begins to turn, when the card has covered the room left.</summary>
    [Authored] private Sprite? SunriseLand;

    /// <summary>The morning's sky and land, given to their images only once the night is let go.</summary>
    [Authored] private Sprite? MorningSky;
    [Authored] private Sprite? MorningLand;
    [Authored] private Ease easing = Ease.InOutSine;
    private Sequence _backgroundSequence = new();
    private Sequence _sunMoonSequence = new();
    private Sequence _mountainsSequence = new();
    private Quaternion _sunMoonRotation = Quaternion.Identity;
    private readonly List<(Image Image, Sprite? Sprite, Color Color)> _covered = [];

    [Authored, Bounds(0)] public float Duration { get; set; } = 2f;

    public override void RunTween(Action? tweenFinishedCallback)
    {
        base.RunTween(tweenFinishedCallback);
        var d = Duration;
        var sunriseLand = SunriseForeground.Get<Image>();
        Uncover(sunriseLand, SunriseLand);
        _backgroundSequence = new Sequence().AppendInterval(0.5f * d);
        Dawn(SunriseBackground, SunriseForeground, 0.4f);
        _backgroundSequence.AppendCallback(() =>
        {
            Cover(NightBackground);
            Cover(NightStars);
            Cover(NightForeground);
            Uncover(MorningBackground, MorningSky);
            Uncover(MorningForeground.Get<Image>(), MorningLand);
        });

        // The morning's pictures are made while the sunrise stands alone for a moment.
        _backgroundSequence.AppendInterval(0.05f * d);
        Dawn(MorningBackground, MorningForeground, 0.2f);
        _backgroundSequence.AppendCallback(() =>
        {
            Cover(SunriseBackground);
            Cover(sunriseLand);
        });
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
        foreach (var (image, sprite, color) in _covered)
            (image.Sprite, image.Color) = (sprite, color);
        _covered.Clear();
        MorningBackground.Sprite = null;
        MorningForeground.Get<Image>()?.Sprite = null;
        if (SunriseLand is not null)
            SunriseForeground.Get<Image>()?.Sprite = null;
    }

    /// <summary>Stops drawing a picture that another now hides entirely, and lets its pixels go.</summary>
    private void Cover(Image? image)
    {
        if (image?.Sprite is not { } sprite)
            return;

        _covered.Add((image, sprite, image.Color));
        image.Color = image.Color.WithAlpha(0f);
        image.Sprite = null;
        sprite.Release();
    }

    private static void Uncover(Image? image, Sprite? sprite)
    {
        if (image is null || sprite is null)
            return;

        image.Sprite = sprite;
        sprite.Prepare();
    }
}
