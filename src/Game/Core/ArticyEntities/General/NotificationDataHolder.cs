/*
 * Loads the panel, sort priority and text that notes and tutorials share. Both subclasses call
 * this Import first and read their own feature after it returns true.
 */
namespace Vantoro.Fennick;

/// <summary>What notes and tutorials have in common.</summary>
public abstract class NotificationDataHolder : FKArticyScriptableObject
{
    public Notification_Panel notificationPanel { get; set; }
    public float sortPriority { get; set; }
    public ArticyLocalizedString localizedText { get; set; } = new();

    /// <summary>
    /// Gives the raw content feature for a reference and leaves every holder's properties
    /// untouched.
    /// </summary>
    public static NotificationPropertiesFeature GetNotificationProperties(ArticyRef reference, string technicalName) =>
        FeatureOrDefault<NotificationPropertiesFeature>(reference, technicalName);

    protected override bool Import(ContentObject source) => Read<NotificationPropertiesFeature>(source, feature =>
    {
        notificationPanel = feature.Panel;
        sortPriority = feature.SortPriority;
        localizedText = new ArticyLocalizedString(feature.NotificationText);
    });
}
