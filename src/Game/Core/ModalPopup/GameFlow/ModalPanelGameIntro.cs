namespace Vantoro.Fennick;

/// <summary>Tells, in six pictures, how the child came to live here.</summary>
public sealed class ModalPanelGameIntro : AnimatedModal
{
    [Authored] private IntroTween _introTween = null!;

    public override void StartModal()
    {
        AnalyticsService.Instance.LogEvent("recap_pictures_started");
        _introTween.RunTween(() => CloseAfter(_onCompletedCallback + ReportCompleted));
    }

    private static void ReportCompleted() => AnalyticsService.Instance.LogEvent("recap_pictures_completed");
}
