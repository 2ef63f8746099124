/*
 * Checks that the panel handed over is of the class this kind needs, then passes on to the typed
 * ShowNotification that subclasses write. If the panel or the content name is unusable, it cancels
 * the token so that the panel is released.
 */
using CancellationToken = Vek.Notifications.Cancellation.CancellationToken;

namespace Vek.Notifications;

/// <summary>A kind of notification shown on a <typeparamref name="T"/>.</summary>
public abstract class AbstractNotification<T> : NotificationConfig, INotificationConfig<T> where T : AbstractModalPanel
{
    protected AbstractNotification() { }

    protected AbstractNotification(NotificationDataHolder data) : base(data) { }

    public abstract IEnumerator ShowNotification(
        T panel, string contentName, Action<INotificationConfig> onComplete, CancellationToken token);

    public override IEnumerator ShowNotification(
        AbstractModalPanel? panel, string contentName, Action<INotificationConfig> onComplete, CancellationToken token)
    {
        if (panel is null)
        {
            Log.Error(TRVKCategory.Game, $"Panel was null for notification rule: {contentName}");
        }
        else if (panel is not T typed)
        {
            Log.Error(
                TRVKCategory.Game, $"Panel '{panel.GetType().Name}' could not be cast to type {typeof(T).Name} for notification rule: {contentName}");
        }
        else if (!string.IsNullOrEmpty(contentName))
        {
            // Waits for the typed routine to end; the yield break after it keeps a normal showing
            // from reaching the Cancel below.
            yield return panel.StartRoutine(ShowNotification(typed, contentName, onComplete, token));
            yield break;
        }

        // Nothing can be shown, and the entries behind this one must not wait for it.
        token.Cancel();
    }

    /// <summary>
    /// For subclasses whose content is missing: signals the end through the token and then through
    /// onComplete. It cannot stop the calling iterator, which has to leave by itself.
    /// </summary>
    protected void ReportMissingContent(string contentName, Action<INotificationConfig> onComplete, CancellationToken token)
    {
        Log.Error(TRVKCategory.Notification, $"Notification rule {contentName} can't be found. Exiting show notification early");
        token.Cancel();
        onComplete(this);
    }
}
