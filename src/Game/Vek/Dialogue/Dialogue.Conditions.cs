/*
 * Evaluates condition lines of dialogues. EvaluateIf strips markers and keyword, splits the line
 * at the logical operators and gives each chunk to EvaluateIfChunk. A chunk with an opening
 * bracket goes through FindCall to an evaluator from the settings; any other is compared with a
 * global property. Problems in a line are logged, and a chunk that cannot be read as a comparison
 * counts as false. The splitting and parsing helpers are static and keep nothing between calls.
 */
using System.Text.RegularExpressions;

namespace Vek;

// The game's own condition language: "if $Comfort > 50 && HasItem(Ball)".
public sealed partial class Dialogue
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// Only quoted in the error message of EvaluateIf; LeadingKeyword decides what is accepted, so
    /// a new keyword has to go into both.
    /// </summary>
    public static readonly string[] IfStrings = ["if ", "else if ", "elseif ", "else "];
    public static readonly string[] Ors = ["||"];
    /// <summary>
    /// EvaluateIf treats any separator not listed here as an "or". A new operator also has to be
    /// added to the ChunkSeparator pattern, or lines will not be split at it.
    /// </summary>
    public static readonly string[] Ands = ["&&"];
    public static readonly string[] DialogueOperators = [.. Ors, .. Ands];

    private static DialogueEvaluatorSettings Evaluators => DialogueService.Instance.Settings.EvaluatorSettings;

    /// <summary>
    /// The position prefix is added only when a Dialogue instance exists, so conditions can be
    /// checked and reported without one.
    /// </summary>
    public static void LogDialogueError(string message) =>
        Log.Error(TRVKCategory.Dialogue, (HasInstance ? Instance.GetDialogueLogPrefix() : "") + message);

    /// <summary>Reads from left to right, without precedence: the first failing "&amp;&amp;" or already true "||" decides.</summary>
    public static bool EvaluateIf(string line, bool articyEvaluation = false)
    {
        var (open, close) = (line.IndexOf("<<", StringComparison.Ordinal), line.IndexOf(">>", StringComparison.Ordinal));
        // Takes what stands between the markers, so "<<if $Comfort > 50>>" becomes "if $Comfort >
        // 50". A line without a proper pair is used whole.
        line = (open >= 0 && close > open ? line[(open + 2)..close] : line).Trim();
        var keyword = LeadingKeyword().Match(line);
        // A missing keyword is logged but does not stop the evaluation; the match then has length
        // 0 and nothing is cut.
        if (!keyword.Success && !articyEvaluation)
        {
            LogDialogueError($"Invalid IF Statment expected: {string.Join(", ", IfStrings)} but got line: {line}");
        }

        // Chunks are at the even places, the operators between them at the odd ones.
        var parts = ChunkSeparator().Split(line[keyword.Length..]);
        var value = EvaluateChunkAt(parts, 0);
        for (var i = 2; i < parts.Length; i += 2)
        {
            // The right side is evaluated before the left side is examined, so both neighbours of
            // an operator run even when the left one decides. Chunks further right are not reached
            // after a decision: in "A && B || C" with A false, B still runs, the result is false
            // and C is never read.
            var next = EvaluateChunkAt(parts, i);
            var isAnd = Ands.Contains(parts[i - 1]);
            if (isAnd ? !(value && next) : value)
            {
                return !isAnd;
            }

            value = next;
        }

        return value;
    }

    public static bool EvaluateIfChunk(string chunk)
    {
        chunk = chunk.Trim();
        // Lets a caller pass a single chunk with its keyword still on; EvaluateIf has already
        // removed it.
        chunk = Cut(chunk, LeadingKeyword().Match(chunk).Length);
        var isInverted = HasInversion(chunk, out var endIndex);
        chunk = Cut(chunk, endIndex);
        if (chunk.Contains('('))
        {
            // Comparing with isInverted flips the result exactly when the chunk was negated.
            return RunEvaluatorFunction(chunk) != isInverted;
        }

        // From here on, a chunk that cannot be split or names an unknown property gives false,
        // whether or not it was negated.
        if (!DialogueUtils.GetConditionParts(chunk, out var name, out var op, out var value))
        {
            LogDialogueError("Could not get conditions");
            return false;
        }

        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, name is "", "Condition PropertyName was null");
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, op is "", "Condition Operator was null");
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, value is "", "Condition Value was null");
        if (GlobalProperties.Contains(name))
        {
            return GlobalProperties.Instance[name]!.Evaluate(op, value) != isInverted;
        }

        LogDialogueError($"Variable \"{name}'s\" type could not be inferred and compared, because it was not defined in GameProperties");
        return false;
    }

    /// <summary>
    /// When neither prefix is there, endIndex comes from the second attempt; Cut ignores it if it
    /// is not positive.
    /// </summary>
    public static bool HasInversion(string chunk, out int endIndex) =>
        chunk.TryGetStartWith("not ", out endIndex, AnyCase) || chunk.TryGetStartWith("!", out endIndex);

    public static bool RunEvaluatorFunction(string chunk)
    {
        // The pattern fails on null, so past this point all three parts are set.
        if (FindCall(chunk, Evaluators) is not var (evaluator, subject, isInverted))
        {
            return false;
        }

        var result = evaluator.Evaluate(subject, GetFunctionParameters(chunk));
        Log.Verbose(TRVKCategory.Dialogue, $"Evaluator '{evaluator.FunctionName}' result was: {result}. Was inverted: {isInverted}");
        // This is the "!" before the function name, apart from one at the start of the chunk,
        // which EvaluateIfChunk handles. In "not Ball !IsNear(5)" the two cancel out.
        return result != isInverted;
    }

    /// <summary>
    /// Expects a chunk without its keyword, since "if HasItem(Ball)" would be read with "if" as the
    /// subject. With settings passed in, the dialogue service is not consulted.
    /// </summary>
    public static bool IsEvaluatorValid(string chunk, DialogueEvaluatorSettings? evaluatorSettings = null) =>
        FindCall(chunk, evaluatorSettings ?? Evaluators) is not null;

    public static string GetFunctionParametersString(string chunk) => TryGetParameters(chunk, out var parameters) ? parameters : "";

    /// <summary>
    /// Empty entries are dropped, so "HasItem()" has no parameters and "a,,b" has two.
    /// </summary>
    public static string[] GetFunctionParameters(string chunk) =>
        GetFunctionParametersString(chunk).RemoveWhitespace().Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Splits "$Name op value" at the first occurrence of the operator.</summary>
    public static bool ParseOpVal(string text, string op, out string name, out object? value, out Type? type)
    {
        (name, value, type) = ("", null, null);
        var (at, dollar) = (text.IndexOf(op, StringComparison.Ordinal), text.IndexOf('$'));
        // A text without the operator fails quietly; only a dollar sign after the operator is
        // reported. For "$Comfort > 50" the operator is at 9 and the dollar sign at 0, so it
        // passes. Longer operators have to be tried first, because ">" is also found in "$A >= 5"
        // and would leave "= 5" as the value.
        if (at < 0 || (dollar > at && ReportMalformed(text, "the variable follows the operator")))
        {
            return false;
        }

        name = DialogueUtils.ParseVariableName(text[..at].Trim());
        value = DialogueUtils.Typed(text[(at + op.Length)..]);
        type = value.GetType();
        return true;
    }

    /// <summary>
    /// Ignores everything between the first and last word: "$Comfort &gt; 50" yields the variable
    /// and "50". With one word both results are null, the text is reported and the answer is false.
    /// </summary>
    public static bool TryTakingFirstAndLast(string text, out string? first, out string? last)
    {
        var words = text.Trim().Split(' ');
        (first, last) = words.Length > 1 ? (DialogueUtils.ParseVariableName(words[0]), words[^1]) : (null, null);
        return first is not null || !ReportMalformed(text, "there is only one word");
    }

    public static string TokensToString(string[] tokens) => $"Tokens: {string.Join(" : ", tokens)}";

    private static bool EvaluateChunkAt(string[] parts, int index)
    {
        var value = EvaluateIfChunk(parts[index]);
        // Halving the index turns the place among the parts into the number of the chunk, so part
        // 2 is logged as chunk 1.
        Log.Print(TRVKCategory.Dialogue, LogVerbosity.VeryVerbose, $"Evaluate chunk[{index / 2}] ({value}): {parts[index].Trim()}");
        return value;
    }

    private static string Cut(string chunk, int length)
    {
        if (length <= 0)
        {
            return chunk;
        }

        Log.Verbose(TRVKCategory.Dialogue, $"Cutting Evaluator Chunk '{chunk}' to: {chunk[length..]}");
        return chunk[length..];
    }

    /// <summary>Reads "[Subject ][!]Name(parameters)"; null, with the reason logged, when no evaluator can answer it.</summary>
    private static (DialogueEvaluator Evaluator, string Subject, bool IsInverted)? FindCall(string chunk,
        DialogueEvaluatorSettings evaluators)
    {
        // Only the text before the first bracket is split, so spaces among the parameters do not
        // count. "Ball IsNear(Player, 5)" gives the subject "Ball" and the name "IsNear".
        var words = chunk.Split('(')[0].Split(' ');
        if (words.Length > 2)
        {
            LogDialogueError($"Expected two string sequences in chunk '{chunk}' but got: {words.Length}");
            return null;
        }

        // Looks only at the second word; in a chunk without a subject, a leading "!" must already
        // have been cut off.
        var isInverted = words.Length == 2 && words[1].StartsWith('!');
        return evaluators.GetEvaluator(words[^1][(isInverted ? 1 : 0)..]) is { } evaluator
            && TryGetParameters(chunk, out _) && evaluator.IsParamNumInRange(GetFunctionParameters(chunk), willError: true)
                ? (evaluator, words.Length == 2 ? words[0] : "", isInverted)
                : null;
    }

    private static bool TryGetParameters(string chunk, out string parameters)
    {
        var (open, close) = (chunk.IndexOf('('), chunk.IndexOf(')'));
        // Runs from the first opening to the first closing bracket: in "HasItem(Ball)" these are
        // at 7 and 12, which gives "Ball". Empty brackets are valid, and nested ones would end at
        // the inner closing bracket.
        var isValid = open >= 0 && close > open;
        parameters = isValid ? chunk[(open + 1)..close] : "";
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, !isValid,
            open < 0
                ? $"Failed to get param list from chunk: '{chunk}' - No opening bracket from for params"
                : $"Failed to get param list from chunk: '{chunk}' - No closing bracket from for params");
        return isValid;
    }

    /// <summary>
    /// Returns true so that it can log from inside a condition without changing how that condition
    /// turns out.
    /// </summary>
    private static bool ReportMalformed(string text, string reason)
    {
        EngineLog.Error($"Malformed dialogue - couldnt parse op with dollar prefixed game variable in text'{text}' "
            + $"at: {DialogueService.Instance.GetDebugPosition()}\n Exception: {reason}");
        return true;
    }

    // Only as whole words at the start, or "$Motif == 1" would lose its name.
    [GeneratedRegex(@"^(?:(?:if|elseif|else)\b\s*)+", RegexOptions.IgnoreCase)]
    private static partial Regex LeadingKeyword();

    /// <summary>
    /// The capturing group matters: it makes Split keep the operators in its result, which puts
    /// them at the odd places.
    /// </summary>
    [GeneratedRegex(@"(\|\||&&)")]
    private static partial Regex ChunkSeparator();
}
