/*
 * Decides whether a macro line is well formed and names things that exist. IsValidMacro splits the
 * line at spaces, finds the entry for its keyword, tests the number of words and only then runs
 * the entry's check, whose complaint becomes the error message. The keyword table and the index
 * from labels to activities are built on first use and kept; LoadMacros and CacheCostAndLabels
 * rebuild them on demand.
 */
namespace Vantoro.Fennick;

/// <summary>Checks macro lines against the rules without running them. Its vocabulary is older than the game's.</summary>
public static partial class MacroValidator
{
    /// <summary>
    /// Holds delegates that query the rules when they are called, not rule data, so it can outlive
    /// a world reset.
    /// </summary>
    private static Dictionary<string, MacroExecutorValidator>? _table;
    /// <summary>
    /// Holds Activity objects from the rules, so ResetStatics drops it and the next access builds
    /// it again.
    /// </summary>
    private static Dictionary<string, List<Activity>>? _labels;

    /// <returns>What is wrong with the line, or null.</returns>
    public delegate string? MacroValid(string[] words);

    public static Dictionary<string, List<Activity>> CachedLabelActivityPairings => _labels ?? CacheCostAndLabels();

    private static Dictionary<string, MacroExecutorValidator> Table => _table ?? LoadMacros();

    /// <summary>
    /// Keywords are found whatever their case. "set" checks the short form "set NAME VALUE"; "set2"
    /// checks the form with an operator and is chosen by IsValidMacro for dialogues.
    /// </summary>
    public static Dictionary<string, MacroExecutorValidator> LoadMacros() => _table = new(StringComparer.OrdinalIgnoreCase)
    {
        ["add"] = new(Add, 3, 4),
        ["break"] = new(Break, 2, 2),
        ["despawn"] = new(words => OddPlace(words[1]), 2, 2),
        ["equip"] = new(Equippable, 2, 2),
        ["fire"] = new(Fire, 2, 2),
        ["fireASAP"] = new(Fire, 2, 2),
        ["goto"] = new(words => PlainPlace(words[1], type => $"Can't run Goto on navigation of type {type}"), 2, 2),
        ["lock"] = new(words => AnyPlace(words[1]), 2, 2),
        ["major"] = new(words => Period(words[1]), 2, 2),
        ["paramDirectly"] = new(words => Macro.Live2D.FindParameterMistake(words, out _), 3, 3),
        ["motion"] = new(PlayMotion, 2, 3),
        ["play"] = new(words => AudioKind(words, "audio", "sfx", "music", "stinger", "motion", "audiostop"), 2, 3),
        ["stop"] = new(words => AudioKind(words, "audio", "music", "stinger"), 2, 3),
        ["remove"] = new(Remove, 2, 3),
        ["set"] = new(words => ParsePropertySet(words[1], words[2]), 3, 3),
        ["set2"] = new(SetWithOperator, 4, 5),
        ["spawn"] = new(words => Item<GameItem>(words[1], "", "") ?? OddPlace(words.Word(2)), 2, 3),
        ["unequip"] = new(Equippable, 2, 2),
        ["unlock"] = new(words => AnyPlace(words[1]), 2, 2),
        ["unlockonly"] = new(
            words => PlainPlace(words[1], type => $"Can't run UnlockOnly on navigation of type {type}, must be normal Navigation"), 2, 2),
        ["queue"] = new(Queue, 3, 3),
    };

    /// <summary>
    /// Lists the table's keys as they are, "set2" included.
    /// </summary>
    public static List<string> GetMacroKeywords() => [.. Table.Keys];

    public static bool IsValidMacro(string? macro, out string errorMessage, bool isDialogue = false)
    {
        // Null becomes an empty array because the keyword is read before the blank test below.
        // Each space splits, so "goto  Inn" with two spaces counts three words and is refused.
        var words = macro?.Split(' ') ?? [];
        // "set Mood = 3" has four words: in a dialogue it fits "set2", which takes 4 to 5, and
        // elsewhere it fails "set", which takes exactly 3.
        var keyword = isDialogue && words.Word(0).EqualsInvariant("set") ? "set2" : words.Word(0);
        // The count must be tested before the check runs, because checks index the words without
        // looking at the length.
        errorMessage = string.IsNullOrWhiteSpace(macro) ? $"Macro string was null... \"{macro}\""
            : !Table.TryGetValue(keyword, out var validator) ? $"Problems parsing macro \"{macro}\""
            : !validator.IsVerified(words) ? $"Invalid macro param length in \"{macro}\", which has {words.Length} "
                + $"and expected {validator.MinNumOfParams} ' to '{validator.MaxNumOfParams} params"
            : validator.Executor(words) ?? "";
        // The empty message is the verdict, so a check that returned an empty string instead of
        // null would also pass.
        return errorMessage is "";
    }

    public static string GetClosestMatchMessage(string source, IEnumerable<string> options) =>
        RuleUtil.ClosestHint(source, options, " - Closest match is ");

    /// <summary>
    /// Distinct keeps an activity that repeats a label from being listed twice under it. A label
    /// carried by two activities maps to both, and its case matters, unlike that of keywords.
    /// </summary>
    public static Dictionary<string, List<Activity>> CacheCostAndLabels() => _labels = FennickRules.Get<Activity>()
        .SelectMany(activity => activity.Labels.Distinct(), (activity, label) => (activity, label))
        .GroupBy(pair => pair.label, pair => pair.activity)
        .ToDictionary(group => group.Key, group => group.ToList());

    public static bool IsLabel(string name) => CachedLabelActivityPairings.ContainsKey(name);

    [WorldReset]
    private static void ResetStatics() => _labels = null;

    /// <summary>A keyword's check and its word counts, keyword included.</summary>
    public readonly record struct MacroExecutorValidator(MacroValid Executor, int MinNumOfParams, int MaxNumOfParams)
    {
        public bool IsVerified(string[] words) => words.Length >= MinNumOfParams && words.Length <= MaxNumOfParams;
    }
}
