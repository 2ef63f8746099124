namespace Vantoro.Fennick;

/// <summary>The title card of a new chapter.</summary>
public sealed class ModalPanelTrackBeginScreen : ModalPanelBase
{
    private const float FadeSeconds = 2f;
    private const float InFullViewSeconds = 1f;
    private const float StartingSeconds = 1f;

    [Authored] private CanvasGroup _canvasGroup = null!;

    /// <summary>The title's own panel, whose animation types it and then hides it; without one the card types the title itself.</summary>
    [Authored] private BasicPanel? _titlePanel;

    [Authored] public TextLabel TrackText { get; private set; } = null!;

    public override void StartModal() => StartRoutine(Play());

    // The name is typed while the card comes up, so that the card is never up without it, and stays in full view a while.
    private IEnumerator Play()
    {
        _canvasGroup.Alpha = 0f;
        var title = _titlePanel is null
            ? StartRoutine(TextEffects.TypeTitle(TrackText, TrackService.Instance.ActiveTrack?.TrackDisplayName?.GetText()))
            : StartRoutine(ShowTitlePanel(_titlePanel));
        yield return _canvasGroup.TweenFade(1f, FadeSeconds);
        yield return title;
        yield return Wait.Seconds(InFullViewSeconds);
        yield return _canvasGroup.TweenFade(0f, FadeSeconds);
        Close();
    }

    private static IEnumerator ShowTitlePanel(BasicPanel panel)
    {
        // The panel puts itself away once it has started; asked to show before that, it would take itself for shown already.
        for (var waited = 0f; panel.IsAlive() && panel.TargetState && waited < StartingSeconds; waited += Time.Delta)
            yield return null;
        panel.Enable();
        while (panel.IsAlive() && panel.TargetState)
            yield return null;
    }
}
