namespace Vek.Notifications;

/// <summary>The kinds of notification, as the framework's rules name them.</summary>
public static class NotificationConfigKeys
{
    public const string AchievementNotification = "AchievementNotification";
    public const string MailNotification = "MailNotification";
    public const string NoteNotification = "NoteNotification";
    public const string TutorialNotification = "TutorialNotification";
}
