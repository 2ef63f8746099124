/*
 * Picks the next line of a variant dialogue from the unspoken ones whose conditions and evaluators
 * all hold. GetNextUnspokenDialogue refreshes the unspoken keys, filters them with IsUnrestricted
 * and picks by Mode. Conditions and evaluators are stored by line key and come from JSON or from
 * Setup. A second group of methods leads from a text or an index back to an identifier, and relies
 * on texts and keys standing in the same order.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>How a contextual dialogue chooses among the lines it may use.</summary>
public enum ContextualDialogueMode { Random, RandomRepeated, MostComplexQuery }

/// <summary>Marks variant dialogues whose lines have conditions.</summary>
public interface IContextualDialogue : IVariantDialogue;

/// <summary>Interchangeable lines, each with its own conditions; "%Name" in a text stands for the next one.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class ContextualDialogue : VariantDialogue, IContextualDialogue
{
    /// <summary>
    /// A line without an entry here has no conditions; the same goes for evaluators.
    /// </summary>
    [JsonProperty("Conditions")] private Dictionary<string, List<GamePropertyCondition>> _conditions = [];
    [JsonProperty("Evaluators")] private Dictionary<string, List<string>> _evaluators = [];

    /// <summary>
    /// Random takes the chosen key out of Unspoken, so the line stays away until a refresh.
    /// RandomRepeated leaves it in, so the same line may come twice running.
    /// </summary>
    public ContextualDialogueMode Mode { get; set; }

    [JsonIgnore] public int KeyCount => Text.Count;

    /// <summary>
    /// Fills a dialogue from code instead of JSON. The dictionaries are kept, not copied, so the
    /// caller's later changes to them take effect here.
    /// </summary>
    public void Setup(string name, List<string> keys, List<string> texts, ContextualDialogueMode mode,
        Dictionary<string, List<GamePropertyCondition>> conditions, Dictionary<string, List<string>> evaluators)
    {
        (Name, Mode, _conditions, _evaluators) = (name, mode, conditions, evaluators);
        SetLines(keys, texts);
    }

    /// <summary>
    /// A spoken line is turned down before its conditions are looked at.
    /// </summary>
    public bool IsAvailable(string key) => IsUnspoken(key) && IsUnrestricted(key);

    /// <summary>
    /// Empty lists pass, so a line with neither kind of restriction is free to use. Evaluators run
    /// just when the conditions all hold.
    /// </summary>
    public bool IsUnrestricted(string key) =>
        ConditionsOf(key).TrueForAll(Holds) && EvaluatorsOf(key).TrueForAll(Dialogue.RunEvaluatorFunction);

    public override string GetNextUnspokenDialogue()
    {
        RefreshUnspokenKeys();
        switch (Mode)
        {
            case ContextualDialogueMode.Random:
                return TakeWithoutRepeating();
            case ContextualDialogueMode.RandomRepeated:
                var key = PickFrom(Unspoken.FindAll(IsUnrestricted));
                Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, key is "", $"There are no available dialogues left for '{Name}'");
                return key;
            default:
                Log.Error(TRVKCategory.Dialogue, $"Mode not implemented: {Mode}");
                return "";
        }
    }

    /// <summary>
    /// The text must match exactly. When two lines share a text, the key of the first is returned.
    /// </summary>
    public string GetLocalisationIdentifierOf(string text)
    {
        if (Text.IndexOf(text) is not (>= 0 and var index))
        {
            return "";
        }

        Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose,
            $"Found loc key: {text}for id: {GetContextualdentifier(index)} and text: {text}");
        return GetLocalisationKeyAt(index);
    }

    public string GetIdentifierOf(string text) => Text.IndexOf(text) is >= 0 and var index ? GetContextualdentifier(index) : "";

    /// <summary>
    /// Counts from one: index 0 of "Greeting" gives "Greeting_1". An index outside the list is
    /// logged and gives "Greeting_0".
    /// </summary>
    public string GetContextualdentifier(int index)
    {
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, !Text.ExistsAt(index), $"{index} is outside the bounds for the contextual {Name}");
        return $"{Name}_{(Text.ExistsAt(index) ? index + 1 : 0)}";
    }

    public string GetConditionalString(int index) => GetConditionalString(GetLocalisationKeyAt(index));

    /// <summary>
    /// Conditions A and B with the evaluator Call read "A &amp;&amp; B &amp;&amp; (Call)"; a line
    /// without restrictions gives an empty string.
    /// </summary>
    public string GetConditionalString(string key)
    {
        var text = string.Join(" && ",
            ConditionsOf(key).Select(condition => $"{condition}").Concat(EvaluatorsOf(key).Select(call => $"({call})")));
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, text is not "", $"Contextual Dialogue: {Name} has condition: {text}");
        return text;
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        // An explicit null in the JSON overrides the field initialisers, and the lookups by key
        // need real dictionaries.
        _conditions ??= [];
        _evaluators ??= [];
        foreach (var _ in Keys.Where(string.IsNullOrEmpty))
        {
            Log.Error(TRVKCategory.Game, $"Localisation key is NULL for contextual dialogue: {Name}");
        }
    }

    protected override void OnProcess()
    {
        base.OnProcess();
        foreach (var condition in _conditions.Values.SelectMany(conditions => conditions))
        {
            condition.Process();
        }
    }

    private static bool Holds(GamePropertyCondition condition)
    {
        // A missing property is logged and counts as met, so a misspelt name does not silence the
        // line.
        var exists = GlobalProperties.Contains(condition.Name);
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, !exists, $"Property does not exist with the name '{condition.Name}'");
        return !exists || GlobalProperties.Evaluate(condition.Name, condition);
    }

    /// <summary>
    /// Covers a key that is absent as well as one stored with null.
    /// </summary>
    private List<GamePropertyCondition> ConditionsOf(string key) => _conditions.GetValueOrDefault(key) ?? [];

    private List<string> EvaluatorsOf(string key) => _evaluators.GetValueOrDefault(key) ?? [];

    private string TakeWithoutRepeating()
    {
        var candidates = Unspoken.FindAll(IsUnrestricted);
        // Unspoken lines may remain that are all barred at the moment, so spoken ones are brought
        // back early. With A and B, where B is barred, taking A leaves just B; the refresh returns
        // A, and A can be chosen again.
        if (candidates is [])
        {
            ForceRefreshUnspokenKeys();
            candidates = Unspoken.FindAll(IsUnrestricted);
        }

        var key = PickFrom(candidates);
        // Remove marks the line as spoken, and its result shows whether a real key was picked.
        // When the refresh yields no candidate either, there is nothing to remove and the error is
        // logged.
        if (Unspoken.Remove(key))
        {
            Log.Print(TRVKCategory.Dialogue, LogVerbosity.VeryVerbose,
                $"Chosen '{key}' from the available contextual dialogue: {string.Join(' ', candidates)}");
        }
        else
        {
            Log.Error(TRVKCategory.Dialogue, $"There are no valid dialogue options that fit all conditions for {Name}");
        }

        return key;
    }
}
