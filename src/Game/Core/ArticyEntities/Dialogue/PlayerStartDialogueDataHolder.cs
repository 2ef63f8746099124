/*
 * Copies a topic's prompt, lifetime and notification settings from its content object, keeping the
 * notification as a reference that is resolved on each read.
 */
namespace Vantoro.Fennick;

/// <summary>A topic the player can raise with the child.</summary>
public sealed class PlayerStartDialogueDataHolder : FKArticyScriptableObject
{
    public ArticyRef NoteNotificationReference { get; set; }
    public NotificationNoteDataHolder? Notification_SO => Holder<NotificationNoteDataHolder>(NoteNotificationReference);
    public bool ShowNotificationWhenAdded { get; set; }
    public bool RemoveAtEndOfDay { get; set; }
    public ArticyLocalizedString PlayerPrompt { get; set; } = new();
    /// <summary>
    /// Stays at one day when the source lacks the feature, because Read then returns false without
    /// copying anything.
    /// </summary>
    public int ActiveForNumDays { get; set; } = 1;
    public TimeOfDayPeriod DisableAtStartOfMajorPeriod { get; set; }

    protected override bool Import(ContentObject source) => Read<PlayerStartDialoguePropertiesFeature>(source, feature =>
    {
        NoteNotificationReference = ArticyRef.To(feature.NoteNotificationToPlayWhenAdded);
        ShowNotificationWhenAdded = feature.ShowNotificationWhenAdded;
        RemoveAtEndOfDay = feature.RemoveAtEndOfDay;
        PlayerPrompt = new ArticyLocalizedString(feature.PlayerPrompt);
        ActiveForNumDays = feature.ActiveForNumDays;
        // The content's own period value is converted here to the TimeOfDayPeriod that the game
        // compares with.
        DisableAtStartOfMajorPeriod = feature.MajorPeriodStartDisable.ToTRVK();
    });
}
