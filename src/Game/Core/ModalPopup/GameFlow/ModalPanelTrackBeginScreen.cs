namespace Vantoro.Fennick;

/// <summary>The title card of a new chapter.</summary>
public sealed class ModalPanelTrackBeginScreen : ModalPanelBase
{
    private const float FadeSeconds = 2f;

    [Authored] private CanvasGroup _canvasGroup = null!;

    [Authored] public TextLabel TrackText { get; private set; } = null!;

    public override void StartModal() => StartRoutine(Play());

    private IEnumerator Play()
    {
        _canvasGroup.Alpha = 0f;
        yield return _canvasGroup.TweenFade(1f, FadeSeconds);
        yield return TextEffects.TypeTitle(TrackText, TrackService.Instance.ActiveTrack?.TrackDisplayName?.GetText());
        yield return _canvasGroup.TweenFade(0f, FadeSeconds);
        Close();
    }
}
