namespace Vantoro.Fennick;

/// <summary>Runs one dialogue when the scene asks, and tells the scene when it starts and when it is over.</summary>
public sealed class RunGlobalPrompt : ManagedBehaviour
{
    [Authored("dialogue")] private ArticyRef _buyGingerBreadDialogueRef;
    private bool isDialogueRunning;

    [Authored] public SceneEvent OnDialogueStart { get; private set; } = new();
    [Authored] public SceneEvent OnDialogueEnd { get; private set; } = new();

    public void RunDialogue()
    {
        if (isDialogueRunning)
        {
            return;
        }

        isDialogueRunning = true;
        OnDialogueStart.Invoke();
        if (DialogueService.Instance.RunArticyDialogue(_buyGingerBreadDialogueRef.Id))
            DialogueService.Instance.RegisterForComplete(OnComplete);
        else
            // A dialogue refused never completes, so nothing else would give the prompt back.
            EndDialogue();
    }

    private void OnComplete(string message)
    {
        DialogueService.Instance.DeregisterForComplete(OnComplete);
        StartRoutine(WaitForDialogueEnd());
    }

    private IEnumerator WaitForDialogueEnd()
    {
        yield return Wait.While(DialogueService.Instance.WasDialogueJustClosed);
        EndDialogue();
    }

    private void EndDialogue()
    {
        isDialogueRunning = false;
        OnDialogueEnd.Invoke();
    }
}
