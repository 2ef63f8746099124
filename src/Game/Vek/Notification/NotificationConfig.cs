/*
 * Stores the panel and the urgency of a kind of notification and checks them in OnPreProcess.
 * ModalNotification reads the priority from here, and the panel name leads to the panel that shows
 * the kind.
 */
using CancellationToken = Vek.Notifications.Cancellation.CancellationToken;

namespace Vek.Notifications;

/// <summary>The record of a kind of notification; its subclasses also carry the content that is shown.</summary>
public class NotificationConfig : ArticyRule, INotificationConfig
{
    public const string RuleNameSuffix = "Notification";

    public NotificationConfig() { }

    protected NotificationConfig(NotificationDataHolder data) : base(data) =>
        (Panel, Priority) = (data.notificationPanel.ToString(), (int)data.sortPriority);

    [PanelName] public string Panel { get; set; } = "";
    [Bounds(0)] public int Priority { get; set; }

    /// <summary>
    /// Ends at once without calling onComplete or cancelling, so a kind that is to be served must
    /// override it to release its panel.
    /// </summary>
    public virtual IEnumerator ShowNotification(
        AbstractModalPanel? panel, string contentName, Action<INotificationConfig> onComplete, CancellationToken token)
    {
        yield break;
    }

    protected override void OnPreProcess()
    {
        base.OnPreProcess();
        // Lookups complete a name with the suffix, so a type called "Mail" would be sought as
        // "MailNotification". The check logs and does not stop the loading.
        if (!GetType().Name.EndsWith(RuleNameSuffix, StringComparison.Ordinal))
            Log.Error(TRVKCategory.Notification, "Notification rule type name must end with the suffix 'Notification'");
        if (string.IsNullOrEmpty(Panel)) Log.Error(TRVKCategory.Notification, $"Notification '{Name}' has no Panel.");
    }
}
