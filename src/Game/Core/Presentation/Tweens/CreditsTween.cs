namespace Vantoro.Fennick;

/// <summary>Shows a closing card, then rolls the credits to their own music.</summary>
public sealed class CreditsTween : AbstractTween
{
    [Authored] private CanvasGroup _preCreditsCanvasGroup = null!;
    [Authored] private float _preCreditsDelay = 1;
    [Authored] private float _preCreditsFadeTime = 0.5f;
    [Authored] private float _preCreditsDuration = 10;
    [Authored, AudioEvent] private string _creditsMusic = "";
    [Authored] private float _creditsMusicDelay = 5;
    [Authored] private float _delayBeforeCredits = 1;
    [Authored] private Transform _scrollContainer = null!;
    [Authored] private CanvasGroup _scrollCanvasGroup = null!;
    [Authored] private Transform _scrollTarget = null!;
    [Authored] private TextLabel _textComponent = null!;
    [Authored] private float _scrollingDuration;
    private Vector3? _startPosition;

    public void StartTween() => RunTween(() => EngineLog.Info("Tween is finished"));

    public override void RunTween(Action? tweenFinishedCallback)
    {
        StoreTweenObjectValues();
        _scrollTarget.LocalPosition = new(0, _textComponent.PreferredHeight + (SceneObject.RectTransform.Rect.Height / 2), 0);
        (_scrollCanvasGroup.Alpha, _preCreditsCanvasGroup.Alpha) = (1, 0);
        var rollStarts = _preCreditsDelay + 2 * _preCreditsFadeTime + _preCreditsDuration + _delayBeforeCredits;
        FullSequence = new Sequence()
            .AppendInterval(_preCreditsDelay).Append(_preCreditsCanvasGroup.TweenFade(1, _preCreditsFadeTime))
            .AppendInterval(_preCreditsDuration).Append(_preCreditsCanvasGroup.TweenFade(0, _preCreditsFadeTime))
            .Insert(rollStarts, _scrollContainer.TweenMove(_scrollTarget.Position, _scrollingDuration).SetEase(Ease.Linear))
            .InsertCallback(rollStarts + _creditsMusicDelay, () => AudioManager.Controller.PlayMusicEvent(_creditsMusic, true));
    }

    public override void ResetTween()
    {
        FullSequence?.Kill();
        StoreTweenObjectValues();
        ResetTweenObjectValues();
    }

    // Closing the credits must not start their music a few seconds later.
    protected override void OnDisable() => FullSequence?.Kill();

    protected override void StoreTweenObjectValues() => _startPosition ??= _scrollContainer.Position;

    protected override void ResetTweenObjectValues() => _scrollContainer.Position = new(_scrollContainer.Position.X, _startPosition?.Y ?? 1, 0);
}
