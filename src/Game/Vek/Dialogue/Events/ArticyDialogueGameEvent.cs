namespace Vek;

/// <summary>A request to play a dialogue of the story.</summary>
public interface IArticyDialogueGameEvent : IObserveableGameEvent
{
    ContentObject? ArticyObject { get; }
}

/// <summary>A story dialogue as the dialogue service queues it.</summary>
public sealed class ArticyDialogueGameEvent(ContentObject? articyObject) : ObserveableGameEvent<IArticyDialogueGameEvent>,
    IArticyDialogueGameEvent
{
    public ContentObject? ArticyObject { get; } = articyObject;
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
