/*
 * Wraps a predicate with a name and an allowed number of parameters. Evaluate checks the count,
 * stores the subject and parameters on the instance and then calls the predicate, which reads them
 * from there. They stay until the next accepted call, so one instance holds one question at a
 * time.
 */
namespace Vek;

/// <summary>A named yes-or-no question that conditions can ask. Its predicate reads the subject and parameters from it.</summary>
public class DialogueEvaluator
{
    private readonly Predicate<DialogueEvaluator> _evaluator;

    public DialogueEvaluator(string functionName, Predicate<DialogueEvaluator> evaluator, int min = 0, int max = -1)
    {
        (FunctionName, _evaluator, MinNumOfParams) = (functionName, evaluator, min);
        // Without a maximum the count must equal the minimum. The name has to be set before this
        // call, because an error message prints this object through ToString.
        MaxNumOfParams = MacroWords.Maximum(min, max, "Evaluator", this);
    }

    public string FunctionName { get; }
    public int MinNumOfParams { get; }
    public int MaxNumOfParams { get; }
    public string SubjectID { get; private set; } = "";
    public string[] Parameters { get; private set; } = [];
    public bool HasSubject => SubjectID is not "";
    public bool HasParameters => Parameters.Length > 0;

    public bool IsParamNumInRange(string[] tokens, bool willError = false)
    {
        var isInRange = tokens.Length >= MinNumOfParams && tokens.Length <= MaxNumOfParams;
        if (!isInRange && willError)
        {
            Log.Error(TRVKCategory.Dialogue, $"Dialogue Evaluator '{FunctionName}' ({GetType().Name})expected '{MinNumOfParams}' - "
                + $"'{MaxNumOfParams}' tokens but got: '{tokens.Length}'. Tokens follow:\n{string.Join(' ', tokens)}");
        }

        return isInRange;
    }

    public bool Evaluate(string subjectID, string[] parameters)
    {
        // A wrong count answers false without logging, and leaves the former subject and
        // parameters in place.
        if (!IsParamNumInRange(parameters))
        {
            return false;
        }

        (SubjectID, Parameters) = (subjectID, parameters);
        return _evaluator(this);
    }

    /// <summary>
    /// Gives "bob Has(key, 2)" with a subject and "Has(key, 2)" without one.
    /// </summary>
    public override string ToString() => $"{SubjectID}{(HasSubject ? " " : "")}{FunctionName}({string.Join(", ", Parameters)})";
}
