/*
 * Collects evaluators under their function names and hands them out by name, optionally as a
 * derived type; refusals are logged, not thrown.
 */
namespace Vek;

/// <summary>The table of condition functions.</summary>
public sealed class DialogueEvaluatorSettings : KeywordRegistry<DialogueEvaluator>
{
    public void AddEvaluator(DialogueEvaluator evaluator)
    {
        // The maximum needs no check, as the evaluator's constructor keeps it at or above the
        // minimum. For a name already taken, in any case, the first evaluator stays.
        var type = evaluator.GetType().Name;
        if (string.IsNullOrEmpty(evaluator.FunctionName))
        {
            Log.Error(TRVKCategory.Dialogue, $"Could not add dialogue evaluator of type ({type})Because its keyword was null");
        }
        else if (evaluator.MinNumOfParams < 0)
        {
            Log.Error(TRVKCategory.Dialogue,
                $"Could not add dialogue evaluator of type ({type})Because its argument range was invalid - The length of the token array must be 0 or more");
        }
        else if (!Entries.TryAdd(evaluator.FunctionName, evaluator))
        {
            Log.Error(TRVKCategory.Dialogue, $"Evaluator already existed with key '{evaluator.FunctionName}");
        }
    }

    public DialogueEvaluator? GetEvaluator(string name) => GetEvaluator<DialogueEvaluator>(name);

    /// <summary>
    /// Null when the name is unknown or its evaluator isn't a T. The open quote in the prefix is
    /// closed by Find after the name.
    /// </summary>
    public T? GetEvaluator<T>(string name) where T : DialogueEvaluator => Find<T>(name, "Macro Evaluator '");
}
