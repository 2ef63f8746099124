/*
 * Looks up text-file dialogue events by a name made of file and sequence, and keeps them in a
 * queue of their own beside the story queue. Run finds the event and passes it to QueueDialogue,
 * which ignores one that is already waiting. PreGameReset empties this queue by replacing it.
 */
namespace Vek;

// Text-file dialogue events can still be queued, but nothing plays them.
public sealed partial class DialogueService
{
    private PriorityQueue<IDialogueGameEvent> _legacyQueue = new();

    /// <summary>
    /// The result is the key for event lookups: file "Intro" and sequence "Start" give
    /// "Intro@Start".
    /// </summary>
    public static string FormatDialogueNode(string? file, string? sequence) => $"{file}@{sequence}";

    public bool IsActive() => IsDialogueRunning() && !_legacyQueue.IsEmpty;

    public bool UseSpecificDialogueRestrictions(DialogueGameEvent dialogue) => dialogue.HasBeenInvokedByGameStateTrigger();

    /// <summary>
    /// An event without a runtime game state has no restrictions to fail, so it counts as passed.
    /// </summary>
    public bool HasPassedSpecificDialogueRestrictions(DialogueGameEvent dialogue) =>
        dialogue.RuntimeGameState?.ValidRuntimeRestrictions.All(restriction => restriction()) ?? true;

    public void QueueDialogue(IDialogueGameEvent? dialogue)
    {
        if (dialogue is null)
        {
            Log.Error(TRVKCategory.Dialogue, "Dialogue event is null!");
        }
        else if (!_legacyQueue.Contains(dialogue))
        {
            _legacyQueue.Enqueue(dialogue);
        }
    }

    /// <summary>
    /// Contains is asked first, so an unknown name gives null and does not reach Get.
    /// </summary>
    public DialogueGameEvent? FindDialogueEvent(string file, string sequence) =>
        FormatDialogueNode(file, sequence) is var name && GameEventService.Contains<DialogueGameEvent>(name, willError: true)
            ? GameEventService.Get<DialogueGameEvent>(name)
            : null;

    public void Run(string resource, string dialogueNode)
    {
        if (FindDialogueEvent(resource, dialogueNode) is { } dialogue)
        {
            QueueDialogue(dialogue);
        }
        else
        {
            Log.Error(TRVKCategory.Dialogue, $"No dialogue event found: {FormatDialogueNode(resource, dialogueNode)}");
        }
    }
}
