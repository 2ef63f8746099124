/*
 * Extends a macro with a wait that polls a predicate once per step, as long as it is true. Execute
 * puts an extra step between action and wait, whichever comes first.
 */
namespace Vek;

/// <summary>A macro that also waits while a predicate holds, after its action or before it.</summary>
public class WaitForExecutor(string keyword, Action<string[]>? executor, Predicate<string[]> evaluator, int min, int max, bool evaluateAfter)
    : MacroExecutor(keyword, executor, min, max)
{
    public WaitForExecutor(string keyword, Action<string[]>? executor, Predicate<string[]> evaluator, int count, bool evaluateAfter)
        : this(keyword, executor, evaluator, count, count, evaluateAfter)
    {
    }

    public static bool IsWaiting { get; private set; }

    public bool EvaluateAfter { get; } = evaluateAfter;

    public override IEnumerator Execute(string[] words)
    {
        if (EvaluateAfter)
        {
            Run(words);
            yield return null;
        }

        // Each poll also sets the shared flag, so the false that ends the loop clears it.
        while (IsWaiting = evaluator(words))
        {
            yield return null;
        }

        if (!EvaluateAfter)
        {
            yield return null;
            Run(words);
        }
    }

    /// <summary>
    /// A routine stopped in mid-wait never makes that last poll, so the flag needs clearing from
    /// outside.
    /// </summary>
    [WorldReset]
    private static void ResetStatics() => IsWaiting = false;
}
