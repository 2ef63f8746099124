/*
 * Shows a boot screen, logs its events and remembers that it was completed. The base class fixes
 * the order of the steps, while a subclass supplies the preference names, the event names and the
 * modal. ShowModal has to pass OnCompleted on to the modal, because that callback stores the seen
 * flag and ends the part.
 */
namespace Vantoro.Fennick;

/// <summary>A screen shown once per installation, unless a developer forces it. The seen flag counts by presence.</summary>
public abstract class FirstBootPart(string seenFlag, string forceFlag, string? startedEvent, string finishedEvent) : BootSequencePart
{
    /// <summary>
    /// The force flag counts by value, and when true it wins over a seen flag that exists.
    /// </summary>
    public override bool ShouldShow() => AppSettings.GetPlayerPref(forceFlag, false) || !AppSettings.HasPlayerKey(seenFlag);

    public override void StartSequence()
    {
        base.StartSequence();
        if (startedEvent is not null) AnalyticsService.Instance.LogEvent(startedEvent);
        // With no modal to wait for, the part ends here without OnCompleted, so the seen flag is
        // not written and the screen is due again at the next boot.
        if (ShowModal() is null) FinishSequence();
    }

    protected abstract ModalPanelBase? ShowModal();

    protected void OnCompleted()
    {
        AnalyticsService.Instance.LogEvent(finishedEvent);
        AppSettings.SetPlayerPref(seenFlag, true);
        FinishSequence();
    }
}

/// <summary>The logos.</summary>
public sealed class BootSequenceSplashScreen()
    : FirstBootPart("FirstBootSplashScreen", "ForceBootSplashScreen", "splash_screen_started", "splash_screen_completed")
{
    protected override ModalPanelBase? ShowModal() => ModalService.Instance.ShowModal(new ModalSpawnerSplashScreen(OnCompleted));
}

/// <summary>A word about what the story touches on.</summary>
public sealed class BootSequenceContentWarning()
    : FirstBootPart("FirstBootContentWarning", "ForceBootContentWarning", null, "content_warning_button_tapped")
{
    protected override ModalPanelBase? ShowModal() => ModalService.Instance.ShowModal(new ModalSpawnerGenericMessage(
        TRVKLocalizedString.FromHost("MainMenu.ContentWarning.Title"),
        TRVKLocalizedString.FromHost("MainMenu.ContentWarning.Text"),
        OnCompleted));
}

/// <summary>The first choice of language.</summary>
public sealed class BootSequenceFirstTimeSelectLanguage()
    : FirstBootPart("FirstBootChosenLanguage", "ForceBootChosenLanguage", "language_popup_shown", "language_button_tapped")
{
    /// <summary>
    /// The callback's argument is dropped; this part only needs to know that the choice was made.
    /// </summary>
    protected override ModalPanelBase? ShowModal() => ModalService.Instance.ShowModal(new ModalSpawnerSelectLanguage(_ => OnCompleted()));
}
