namespace Vantoro.Fennick;

/// <summary>The child talks, until the chat is over. A chat that begins while she is with the player is one she is in.</summary>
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

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        DialogueService.Instance.RegisterForStart(OnChatStart);
    }

    protected override void OnStopped()
    {
        EngineLog.Info("stopping state : dialogue ");
        DialogueService.Instance.DeregisterForComplete(OnChatComplete);
    }

    // Only from following: a chat held while she sleeps, is at school or busy in her room leaves that mode as it is.
    private static void OnChatStart()
    {
        if (ChildProperties.Interaction == InteractionState.Follow)
            ChildProperties.Interaction = InteractionState.Dialogue;
    }

    private void OnChatComplete(string dialogueId)
    {
        if (!inDialogue)
            return;

        inDialogue = false;
        ReturnToFollowing();
    }
}
