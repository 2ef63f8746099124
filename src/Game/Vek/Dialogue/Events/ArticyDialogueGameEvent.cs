namespace Vek;

/// <summary>A request to play a dialogue of the story.</summary>
public interface IArticyDialogueGameEvent : IObserveableGameEvent
{
    ContentObject? ArticyObject { get; }

    /// <summary>Started by the story itself, not in answer to anything the player did.</summary>
    bool IsUnasked => false;
}

/// <summary>A story dialogue as the dialogue service queues it.</summary>
public sealed class ArticyDialogueGameEvent(ContentObject? articyObject, bool isUnasked = false)
    : ObserveableGameEvent<IArticyDialogueGameEvent>, IArticyDialogueGameEvent
{
    public ContentObject? ArticyObject { get; } = articyObject;

    public bool IsUnasked { get; } = isUnasked;
    public ObservableGameStateSettings? RuntimeGameState { get; set; }

    public bool HasBeenInvokedByGameStateTrigger() => RuntimeGameState.HasValue;

    public override bool CanInvoke()
    {
        if (ArticyObject is null)
        {
            Log.Error(TRVKCategory.Dialogue, $"Articy dialogue object is not specified in the ArticyDialogueGameEvent: '{Name}'");
            return false;
        }

        Log.Verbose(TRVKCategory.Dialogue, $"Invoking dialogue event {ArticyObject.TechnicalName}");
        return true;
    }

    protected override bool InvokeInternal() => true;
}
