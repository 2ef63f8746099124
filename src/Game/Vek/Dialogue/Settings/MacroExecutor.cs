/*
 * Ties a keyword to an action on the words of its line. Callers check the count with IsVerified
 * and then step through Execute, which doesn't check it again.
 */
namespace Vek;

/// <summary>A macro keyword, how many words its line has (keyword included), and what it does with them.</summary>
public class MacroExecutor
{
    private readonly Action<string[]>? _executor;

    public MacroExecutor(string keyword, Action<string[]>? executor, int min, int max = -1)
    {
        (Keyword, _executor, MinNumOfParams) = (keyword, executor, min);
        MaxNumOfParams = MacroWords.Maximum(min, max, "Executor", this);
    }

    /// <summary>
    /// For subclasses that bring their own Execute: without an action, Run does nothing.
    /// </summary>
    protected MacroExecutor(string keyword, int count)
        : this(keyword, null, count)
    {
    }

    public string Keyword { get; }
    public int MinNumOfParams { get; }
    public int MaxNumOfParams { get; }

    public bool IsVerified(string[] words) => words.Length >= MinNumOfParams && words.Length <= MaxNumOfParams;

    /// <summary>
    /// The action runs at the first step of the iterator, not at the call.
    /// </summary>
    public virtual IEnumerator Execute(string[] words)
    {
        Run(words);
        yield break;
    }

    protected void Run(string[] words)
    {
        // A failing action is logged and swallowed here, so the routine that steps the macro goes
        // on.
        try
        {
            _executor?.Invoke(words);
        }
        catch (Exception failure)
        {
            Log.Error(TRVKCategory.Dialogue, $"Caught exception in macro: '{string.Join(' ', words)}"
                + $"' in file: {DialogueService.Instance.GetDebugPosition()}. Exception follows:\n{failure}");
        }
    }
}
