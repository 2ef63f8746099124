namespace Vantoro.Fennick;

/// <summary>The child talks, until the chat is over.</summary>
public sealed class DialogueState() : CharacterInteractionState(InteractionState.Dialogue)
{
    /// <summary>Cleared only by the end of the chat, so that a chat ends the mode once.</summary>
    private bool inDialogue;

    public override void StartState()
    {
        inDialogue = true;
        EngineLog.Info("Starting state : dialogue ");
        DialogueService.Instance.RegisterForComplete(OnChatComplete);
    }

    protected override void OnStopped()
    {
        EngineLog.Info("stopping state : dialogue ");
        DialogueService.Instance.DeregisterForComplete(OnChatComplete);
    }

    private void OnChatComplete(string dialogueId)
    {
        if (!inDialogue)
            return;

        inDialogue = false;
        ReturnToFollowing();
    }
}
