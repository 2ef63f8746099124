/*
 * Keeps whether a call is active and who speaks in it, but as a condition it asks the dialogue
 * history instead: it holds once the call has been executed, whatever IsActive says.
 */
namespace Vantoro.Fennick;

/// <summary>A call that the player can make, or receive.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class PhoneCallDialogue : ArticyRule
{
    public PhoneCallDialogue()
    {
    }

    public PhoneCallDialogue(PhoneCallDialogueDataHolder holder)
        : base(holder) => SpeakerName = holder.Person_SO?.Name ?? "";

    public bool IsActive { get; set; }
    public string SpeakerName { get; set; } = "";

    public void SetActive(bool active) => IsActive = active;

    public override bool IsValidAsCondition() => ExecutionHistoryHandler.Instance.DialogueHistory.HasExecuted(ArticyTechnicalName);
}
