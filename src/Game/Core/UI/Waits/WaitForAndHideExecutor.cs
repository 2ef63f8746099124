namespace Vantoro.Fennick;

/// <summary>A waiting macro step that first puts the speech bubble and the dialogue panel away.</summary>
public sealed class WaitForAndHideExecutor(
    string keyword, Action<string[]>? action, Predicate<string[]> waitWhile, int minNumOfParams, int maxNumOfParams, bool evaluateAfter)
    : WaitForExecutor(keyword, action, waitWhile, minNumOfParams, maxNumOfParams, evaluateAfter)
{
    public WaitForAndHideExecutor(string keyword, Action<string[]>? action, Predicate<string[]> waitWhile, int numOfParams, bool evaluateAfter)
        : this(keyword, action, waitWhile, numOfParams, numOfParams, evaluateAfter) { }

    public override IEnumerator Execute(string[] tokens)
    {
        Game.Find<AbstractNamedPanel>("SpeechBubble")?.Disable();
        Game.Find<DialoguePanel>()?.Disable();

        // Hiding a panel stops its routines, so the wait lives elsewhere.
        yield return GameManager.Instance.StartRoutine(base.Execute(tokens));
    }
}
