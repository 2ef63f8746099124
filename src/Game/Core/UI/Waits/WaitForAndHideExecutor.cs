namespace Vantoro.Fennick;

/// <summary>
/// A waiting macro step that first puts the speech bubble and the dialogue panel away, and the layer that takes the taps which
/// move a dialogue on, so that the room is the player's to act in until the wait is over.
/// </summary>
public sealed class WaitForAndHideExecutor(
    string keyword, Action<string[]>? action, Predicate<string[]> waitWhile, int minNumOfParams, int maxNumOfParams, bool evaluateAfter)
    : WaitForExecutor(keyword, action, waitWhile, minNumOfParams, maxNumOfParams, evaluateAfter)
{
    private const string TapCatcher = "DialoguePeek";

    /// <summary>A dialogue is put away for the player to do what it waits for; until then it does not hold activities back.</summary>
    public static bool IsRoomHandedOver { get; private set; }

    /// <summary>The place where the dialogue put itself away, which the player may leave while it waits.</summary>
    public static string? HandedOverAt { get; private set; }

    /// <summary>Someone speaks and holds the room; a dialogue put away while the player does what it waits for is not talk.</summary>
    public static bool IsTalking =>
        DialogueService.HasInstance && DialogueService.Instance.IsDialogueRunning() && !IsRoomHandedOver;

    /// <summary>Someone speaks, or has only just finished, so that the tap that ended the last line does nothing more.</summary>
    public static bool IsTalkHeard =>
        DialogueService.HasInstance && !IsRoomHandedOver
        && (DialogueService.Instance.IsDialogueRunning() || DialogueService.Instance.WasDialogueJustClosed());

    public WaitForAndHideExecutor(string keyword, Action<string[]>? action, Predicate<string[]> waitWhile, int numOfParams, bool evaluateAfter)
        : this(keyword, action, waitWhile, numOfParams, numOfParams, evaluateAfter) { }

    public override IEnumerator Execute(string[] tokens)
    {
        Game.Find<AbstractNamedPanel>("SpeechBubble")?.Disable();
        var dialogue = Game.Find<DialoguePanel>();
        dialogue?.Disable();
        var catcher = Game.Find<AbstractNamedPanel>(TapCatcher);
        catcher?.Disable();

        // Hiding a panel stops its routines, so the wait lives elsewhere.
        (IsRoomHandedOver, HandedOverAt) = (true, GameTimeService.Instance.Place);
        try
        {
            yield return GameManager.Instance.StartRoutine(base.Execute(tokens));
        }
        finally
        {
            (IsRoomHandedOver, HandedOverAt) = (false, null);
        }

        // The lines that follow are shown on the panels the dialogue opened with, so they come back with it.
        if (!DialogueService.Instance.IsDialogueRunning())
            yield break;
        if (catcher.IsAlive())
            catcher.Enable();
        if (dialogue.IsAlive())
            dialogue.Enable();
    }

    [WorldReset]
    private static void ResetStatics() => (IsRoomHandedOver, HandedOverAt) = (false, null);
}
