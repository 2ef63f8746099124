namespace Vantoro.Fennick;

/// <summary>The title card of a new chapter.</summary>
public sealed class ModalPanelTrackBeginScreen : ModalPanelBase
{
    private const float FadeSeconds = 2f;

    [Authored] private CanvasGroup _canvasGroup = null!;

    /// <summary>The title's own panel, whose animation types it and then hides it; without one the card types the title itself.</summary>
    [Authored] private BasicPanel? _titlePanel;

    [Authored] public TextLabel TrackText { get; private set; } = null!;

    public override void StartModal() => StartRoutine(Play());

    private IEnumerator Play()
    {
        _canvasGroup.Alpha = 0f;
        yield return _canvasGroup.TweenFade(1f, FadeSeconds);
        if (_titlePanel is null)
            yield return TextEffects.TypeTitle(TrackText, TrackService.Instance.ActiveTrack?.TrackDisplayName?.GetText());
        else
            yield return ShowTitlePanel(_titlePanel);

        yield return _canvasGroup.TweenFade(0f, FadeSeconds);
        Close();
    }

    private static IEnumerator ShowTitlePanel(BasicPanel panel)
    {
        panel.Enable();
        while (panel.IsAlive() && panel.TargetState)
            yield return null;
    }
}
