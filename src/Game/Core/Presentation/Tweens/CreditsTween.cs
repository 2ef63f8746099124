/*
 * Builds one timeline that fades a card in and out, scrolls the credits up to ScrollTarget and
 * starts their music some way into the roll. The base class calls ResetTween on enabling, which
 * stops a running timeline and puts the container back at its first height. RunTween itself does
 * not move the container back, so a replay from the top needs a reset before it.
 */
namespace Vantoro.Fennick;

/// <summary>Shows a closing card, then rolls the credits to their own music.</summary>
public sealed class CreditsTween : AbstractTween
{
    [Authored] public CanvasGroup PreCreditsCanvasGroup { get; private set; } = null!;
    [Authored, Bounds(0)] public float PreCreditsDelay { get; private set; } = 1;
    [Authored, Bounds(0)] public float PreCreditsFadeTime { get; private set; } = 0.5f;
    [Authored, Bounds(0)] public float PreCreditsDuration { get; private set; } = 10;
    [Authored, AudioEvent] public string CreditsMusic { get; private set; } = "";
    [Authored, Bounds(0)] public float CreditsMusicDelay { get; private set; } = 5;
    [Authored, Bounds(0)] public float DelayBeforeCredits { get; private set; } = 1;
    [Authored] public Transform ScrollContainer { get; private set; } = null!;
    [Authored] public CanvasGroup ScrollCanvasGroup { get; private set; } = null!;
    [Authored] public Transform ScrollTarget { get; private set; } = null!;
    [Authored] public TextLabel TextComponent { get; private set; } = null!;
    [Authored, Bounds(0)] public float ScrollingDuration { get; private set; }
    private Vector3? _startPosition;

    public void StartTween() => RunTween(() => EngineLog.Info("Tween is finished"));

    public override void RunTween(Action? tweenFinishedCallback)
    {
        StoreTweenObjectValues();
        // The target must be placed before the timeline is built, because the move is given its
        // position as a value. A text 3000 high in a rectangle 1080 high puts it at 3000 + 540 =
        // 3540.
        ScrollTarget.LocalPosition = new(0, TextComponent.PreferredHeight + (SceneObject.RectTransform.Rect.Height / 2), 0);
        (ScrollCanvasGroup.Alpha, PreCreditsCanvasGroup.Alpha) = (1, 0);
        // Insert needs a time counted from the start, so this sum has to follow the steps appended
        // below; the fade counts twice, in and out. The defaults give 1 + 2 * 0.5 + 10 + 1 = 13
        // seconds, and music at 18.
        var rollStarts = PreCreditsDelay + 2 * PreCreditsFadeTime + PreCreditsDuration + DelayBeforeCredits;
        _fullSequence = new Sequence()
            .AppendInterval(PreCreditsDelay).Append(PreCreditsCanvasGroup.TweenFade(1, PreCreditsFadeTime))
            .AppendInterval(PreCreditsDuration).Append(PreCreditsCanvasGroup.TweenFade(0, PreCreditsFadeTime))
            .Insert(rollStarts, ScrollContainer.TweenMove(ScrollTarget.Position, ScrollingDuration).SetEase(Ease.Linear))
            .InsertCallback(rollStarts + CreditsMusicDelay, () => AudioManager.Controller.PlayMusicEvent(CreditsMusic, true));
    }

    public override void ResetTween()
    {
        // The kill comes first, or the running move would carry the container off again after it
        // was put back.
        _fullSequence?.Kill();
        StoreTweenObjectValues();
        ResetTweenObjectValues();
    }

    // Closing the credits must not start their music a few seconds later.
    protected override void OnDisable() => _fullSequence?.Kill();

    /// <summary>
    /// Only the first position is kept; storing again in the middle of a roll would make a scrolled
    /// position the new start.
    /// </summary>
    protected override void StoreTweenObjectValues() => _startPosition ??= ScrollContainer.Position;

    /// <summary>
    /// Only the height is restored: x stays as it is now and z becomes 0.
    /// </summary>
    protected override void ResetTweenObjectValues() => ScrollContainer.Position = new(ScrollContainer.Position.X, _startPosition?.Y ?? 1, 0);
}
