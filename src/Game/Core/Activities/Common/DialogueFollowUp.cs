namespace Vantoro.Fennick;

/// <summary>Does something once a dialogue has been played out, since activities are refused until it has closed.</summary>
public static class DialogueFollowUp
{
    /// <summary>Starts a dialogue and runs <paramref name="then"/> after it. False, with nothing left waiting, when none started.</summary>
    public static bool TryRun(Func<DialogueService, bool> startDialogue, Action then)
    {
        var dialogues = DialogueService.Instance;
        if (!startDialogue(dialogues))
            return false;

        dialogues.RegisterForComplete(OnComplete);
        return true;

        // Hosted on the service, so that the follow-up survives a dialogue which takes the player to another room.
        void OnComplete(string dialogue)
        {
            dialogues.DeregisterForComplete(OnComplete);
            ActivityService.Instance.StartRoutine(OnceClosed(then));
        }
    }

    public static IEnumerator OnceClosed(Action then)
    {
        while (DialogueService.Instance.WasDialogueJustClosed())
            yield return null;
        then();
    }
}
