namespace Vantoro.Fennick;

/// <summary>The child talks, until the chat is over.</summary>
public sealed class DialogueState() : CharacterInteractionState(InteractionState.Dialogue)
{
    public override void StartState()
    {
        EngineLog.Info("Starting state : dialogue ");
        DialogueService.Instance.RegisterForComplete(OnChatComplete);
    }

    protected override void OnStopped()
    {
        EngineLog.Info("stopping state : dialogue ");
        DialogueService.Instance.DeregisterForComplete(OnChatComplete);
    }

    private void OnChatComplete(string dialogueId) => ReturnToFollowing();
}
