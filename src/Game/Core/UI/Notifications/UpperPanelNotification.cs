/*
 * Runs a notification that holds no time on the panel. ShowNotification looks up the rule for the
 * content name, calls its Open, and cancels the token at once, with no frame waited between. What
 * opening means is left to the subclass.
 */
using CancellationToken = Vek.Notifications.Cancellation.CancellationToken;

namespace Vantoro.Fennick;

/// <summary>A notification of the upper panel, which only opens something else and steps back.</summary>
public abstract class UpperPanelNotification : AbstractNotification<UpperPanel>
{
    public const float DefaultUpperPanelWaitTime = 3f;

    protected UpperPanelNotification() { }

    protected UpperPanelNotification(NotificationDataHolder data) : base(data) { }

    public string Icon { get; set; } = "";
    public GenderedAssetAddressSprite? IconAddress { get; set; }
    public ArticyLocalizedString LocalizedText { get; set; } = new();
    public ArticyLocalizedString LocalizedHeader { get; set; } = new();
    protected virtual float WaitTime => DefaultUpperPanelWaitTime;

    public abstract UpperPanelNotification? GetRule(string contentName);

    public override IEnumerator ShowNotification(
        UpperPanel panel, string contentName, Action<INotificationConfig> onComplete, CancellationToken token)
    {
        if (!token.IsRequestingCancellation)
        {
            if (GetRule(contentName) is not { } content)
            {
                ReportMissingContent(contentName, onComplete, token);
                yield break;
            }

            // Open runs on the rule that was looked up, not on this instance, so the rule's own
            // data is used.
            content.Open();
        }

        // Reached after opening and also when cancellation was already requested, in which case
        // nothing is opened.
        token.Cancel();
    }

    protected abstract void Open();
}
