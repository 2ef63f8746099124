/*
 * Tracks whether a topic is on offer and for how many days it has been. Activation starts the
 * count at zero, IncrementDaysActive raises it, and CanBeAutoRemoved compares it with the limit
 * taken from the holder. Only the flag and the count go into the save data.
 */
using System.ComponentModel;

namespace Vantoro.Fennick;

/// <summary>A topic that the player can raise with the child while it is active.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class PlayerStartDialogue : ArticyRule, ISerializableRule<PlayerStartDialogueSaveData>
{
    public PlayerStartDialogue()
    {
    }

    public PlayerStartDialogue(PlayerStartDialogueDataHolder holder)
        : base(holder)
    {
        PlayerPrompt = holder.PlayerPrompt;
        RemoveAtEndOfDay = holder.RemoveAtEndOfDay;
        ShowNotificationWhenAdded = holder.ShowNotificationWhenAdded;
        ActiveForNumDays = holder.ActiveForNumDays;
        DisableAtStartOfMajorPeriod = holder.DisableAtStartOfMajorPeriod;
        NoteNotificationRule = holder.Notification_SO?.Name ?? "";
    }

    public bool IsActive { get; set; }
    public bool RemoveAtEndOfDay { get; set; }
    [DefaultValue(1), Bounds(0)] public int ActiveForNumDays { get; set; } = 1;
    public int NumDaysActive { get; set; }
    public ArticyLocalizedString PlayerPrompt { get; set; } = new();
    public bool ShowNotificationWhenAdded { get; set; }
    [RuleName<NoteNotification>] public string NoteNotificationRule { get; set; } = "";
    public TimeOfDayPeriod DisableAtStartOfMajorPeriod { get; set; }

    /// <summary>
    /// Activating a topic that is already active also restarts its count, which gives it its full
    /// number of days again.
    /// </summary>
    public void ActivateDialogue() => (IsActive, NumDaysActive) = (true, 0);

    public void DeactivateDialogue() => IsActive = false;

    public void IncrementDaysActive() => NumDaysActive++;

    /// <summary>
    /// With a limit of 2 this is false at counts 0 and 1 and true from 2; with a limit of 0 it is
    /// true as soon as the topic is activated.
    /// </summary>
    public bool CanBeAutoRemoved() => RemoveAtEndOfDay && NumDaysActive >= ActiveForNumDays;

    public override bool IsValidAsCondition() => ExecutionHistoryHandler.Instance.DialogueHistory.HasExecuted(ArticyTechnicalName);

    public bool CanSave() => IsActive;

    public PlayerStartDialogueSaveData Serialize() => new(IsActive, NumDaysActive);

    public bool Deserialize(PlayerStartDialogueSaveData data)
    {
        (IsActive, NumDaysActive) = data;
        return true;
    }
}
