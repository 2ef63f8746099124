namespace Vek.Notifications;

/// <summary>An entry of a notification queue: the kind, and the record to show.</summary>
public sealed class ModalNotification(string notificationTypeRuleName, string contentRuleName) : IPriority
{
    public string NotificationTypeRuleName => notificationTypeRuleName;
    public string ContentRuleName => contentRuleName;
    public int Priority => Notification.GetConfig(NotificationTypeRuleName)?.Priority ?? 0;

    public bool Matches(string typeName, string contentName) =>
        NotificationTypeRuleName.EqualsInvariant(typeName) && ContentRuleName.EqualsInvariant(contentName);
}
