/*
 * Describes a dialogue held in a text file and hands it to the dialogue service when invoked.
 * OnProcess loads the text asset named by File, and InvokeInternal depends on that load having
 * succeeded. CanInvoke checks only the two names, not the asset.
 */
using Newtonsoft.Json;

namespace Vek;

/// <summary>A request to play a node of a dialogue text file.</summary>
public interface IDialogueGameEvent : IObserveableGameEvent
{
    string File { get; }
    string Sequence { get; }
    int DialogueDelay { get; }
    TextAsset? Text { get; }
}

/// <summary>The game event of a text-file dialogue; firing it queues it with the dialogue service.</summary>
public class DialogueGameEvent : ObserveableGameEvent<IDialogueGameEvent>, IDialogueGameEvent
{
    public string File { get; set; } = "";
    public string Sequence { get; set; } = "";
    [Bounds(0)] public int DialogueDelay { get; set; }
    /// <summary>
    /// Null until OnProcess has run, and after it when the resource does not exist.
    /// </summary>
    [JsonIgnore] public TextAsset? Text { get; private set; }
    [JsonIgnore] public ObservableGameStateSettings? RuntimeGameState { get; set; }

    public bool HasBeenInvokedByGameStateTrigger() => RuntimeGameState.HasValue;

    public override bool CanInvoke()
    {
        // File is tested first, so only the file is reported when both are empty. The quote opened
        // in each text is closed after the name in the log call.
        var missing = string.IsNullOrEmpty(File) ? "Dialogue file is not specified in the DialogueGameEvent: '"
            : string.IsNullOrEmpty(Sequence) ? "Dialogue sequence is not specified in the DialogueGameEvent: '"
            : null;
        if (missing is not null)
        {
            Log.Error(TRVKCategory.Dialogue, $"{missing}{Name}'");
            return false;
        }

        Log.Verbose(TRVKCategory.Dialogue, $"Invoking dialogue event {DialogueService.FormatDialogueNode(File, Sequence)}");
        return true;
    }

    protected override void OnPreProcess()
    {
        File = string.IsNullOrEmpty(File) ? Undefined : File;
        Sequence = string.IsNullOrEmpty(Sequence) ? Undefined : Sequence;
    }

    protected override void OnProcess()
    {
        Text = Resources.Load<TextAsset>(File);
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, Text is null,
            $"Dialogue resource does not exist in file: '{File}' in event: '{Name}'");
    }

    protected override bool InvokeInternal()
    {
        // A missing resource is only logged while processing, so the event lives on and is refused
        // here.
        if (Text is null)
        {
            Log.Error(TRVKCategory.Dialogue, $"Did not have '{File}' dialogue asset available.");
            return false;
        }

        Log.Print(TRVKCategory.Dialogue, LogVerbosity.VeryVerbose, $"Running dialogue event: {Name}");
        // QueueDialogue drops an event that is already waiting, so true is returned for a
        // duplicate as well.
        DialogueService.Instance.QueueDialogue(this);
        return true;
    }
}
