using CancellationToken = Vek.Notifications.Cancellation.CancellationToken;

namespace Vantoro.Fennick;

/// <summary>A message that stays on the note panel for a few seconds; only what it speaks of can take it back sooner.</summary>
public abstract class NotePanelNotification : AbstractNotification<NotePanel>
{
    public const float DefaultUpperPanelWaitTime = 3f;

    protected NotePanelNotification() { }

    protected NotePanelNotification(NotificationDataHolder data) : base(data) { }

    /// <summary>The name of the <see cref="NoteIcon"/> to show.</summary>
    public string Icon { get; set; } = "";

    public ArticyLocalizedString LocalizedText { get; set; } = new();
    protected virtual float WaitTime => DefaultUpperPanelWaitTime;

    public abstract NotePanelNotification? GetRule(string contentName);

    public override IEnumerator ShowNotification(
        NotePanel panel, string contentName, Action<INotificationConfig> onComplete, CancellationToken token)
    {
        if (GetRule(contentName) is not { } note)
        {
            ReportMissingContent(contentName, onComplete, token);
            yield break;
        }

        panel.Set(null, note.LocalizedText.GetText());
        for (var shown = 0f; shown < WaitTime; shown += NotePanel.IsHeldBack ? 0f : Time.Delta)
        {
            // Only the panel itself takes a note back (what it speaks of no longer holds); a tap on the note button asks too,
            // and is not heard: a note stays its full time.
            if (token.IsRequestingCancellation && token.Requesters.Contains(panel))
            {
                token.Cancel();
                yield break;
            }

            yield return null;
        }

        onComplete(this);
    }
}
