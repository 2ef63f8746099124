/*
 * Builds the table that ties each question name in dialogue conditions to a test of the game's
 * state. Feelings, moods and places are read from global properties, while items, labels and buffs
 * are looked up through FennickRules and the services. Small factory methods make the questions
 * that need no parameters; the rest read the call's Parameters, and some also its SubjectID. Tests
 * that cannot find their subject log the problem and answer false, so a mistake in a condition
 * shows in the log.
 */
namespace Vantoro.Fennick;

/// <summary>The questions that the condition language can ask of this game.</summary>
public static class GameEvaluators
{
    private const int StrongFeeling = 80;
    private const string DecorationInventory = "Decoration";

    /// <summary>
    /// Several names share one test: HasItem with HasItems, HasLabel with HasLabels, HasBuff with
    /// HasBuffs. IsStudy and IsWorkroom both ask for the place Workroom, and IsTrauma and
    /// IsTraumatized list the same moods. A change to a shared method therefore alters more than
    /// one question.
    /// </summary>
    public static List<DialogueEvaluator> Create() =>
    [
        Feels("HasAnxiety", "State_Anxiety"),
        Feels("HasHappiness", "State_Happiness"),
        Feels("HasAnger", "State_Anger"),
        Feels("HasSadness", "State_Sadness"),
        Feels("HasShame", "State_Shame"),
        Feels("HasTrauma", "State_Trauma"),
        InMood("IsAnxious", Mood.Low_Anxious, Mood.Mid_Anxious, Mood.Extreme_Anxious),
        InMood("IsHappy", Mood.Happy, Mood.Low_Happy, Mood.Mid_Happy, Mood.Extreme_Happy),
        InMood("IsAngry", Mood.Angry, Mood.Low_Angry, Mood.Mid_Angry, Mood.Extreme_Angry),
        InMood("IsSad", Mood.Sad, Mood.Low_Sad, Mood.Mid_Sad, Mood.Extreme_Sad),
        InMood("IsShameful", Mood.Low_Shame, Mood.Mid_Shame, Mood.Extreme_Shame),
        InMood("IsTrauma", Mood.Low_Traumatized, Mood.Mid_Traumatized, Mood.Extreme_Traumatized),
        InMood("IsTraumatized", Mood.Low_Traumatized, Mood.Mid_Traumatized, Mood.Extreme_Traumatized),
        InPlace("IsKitchen", "Kitchen"),
        InPlace("IsBathroom", "Bathroom"),
        InPlace("IsBedroom", "Bedroom"),
        InPlace("IsGarden", "Garden"),
        InPlace("IsWorkroom", "Workroom"),
        InPlace("IsStudy", "Workroom"),
        KnowsPaint("HasAnyPaint", "Blue", "Beige", "Green", "Standard"),
        KnowsPaint("IsPaintYellow", "Beige"),
        KnowsPaint("IsPaintBlue", "Blue"),
        KnowsPaint("IsPaintGreen", "Green"),
        new("HasItem", HasItems, 1),
        new("HasItems", HasItems, 1, 5),
        new("HasAnyItem", HasAnyItems, 2, 5),
        new("HasItemInInventory", HasItemInInventory, 2),
        new("HasLabel", HasLabels, 1),
        new("HasLabels", HasLabels, 1, 5),
        new("HasAnyLabel", HasAnyLabel, 2, 5),
        new("HasDecorationLabel", HasDecorationLabelInInventory, 1),
        new("HasBuff", HasTrait, 1),
        new("HasBuffs", HasTrait, 1, 5),
        new("HasAnyBuff", HasAnyBuff, 2, 5),
        new("HasPaint", call => GameInventory.Decorations.Items.Exists(item => item.Name == call.Parameters[0]), 1),
        new("HasPainted", call => FennickRules.Get<DecorationSlot>().Exists(slot => call.Parameters[1].EqualsInvariant(slot.CurrentItem)), 2),
    ];

    /// <summary>
    /// The comparison is strict: a state of 80 answers false and 81 answers true. The fallback of 0
    /// also answers false.
    /// </summary>
    private static DialogueEvaluator Feels(string name, string state) => new(name, _ => GlobalProperties.Get(state, 0) > StrongFeeling);

    /// <summary>
    /// The fallback mood is Angry, which only the IsAngry list contains.
    /// </summary>
    private static DialogueEvaluator InMood(string name, params Mood[] moods) =>
        new(name, _ => moods.Contains(GlobalProperties.Get("Mood", Mood.Angry)));

    /// <summary>
    /// The fallback is an empty place, which matches none of the places in the table.
    /// </summary>
    private static DialogueEvaluator InPlace(string name, string place) =>
        new(name, _ => place.EqualsInvariant(GlobalProperties.Get("Place", "")));

    /// <summary>
    /// One matching colour is enough. IsPaintYellow passes Beige, so it looks for a rule named
    /// PaintBeigeLivingRoom.
    /// </summary>
    private static DialogueEvaluator KnowsPaint(string name, params string[] colours) =>
        new(name, _ => colours.Any(colour => FennickRules.Contains<GameItem>($"Paint{colour}LivingRoom")));

    /// <summary>
    /// The list pattern demands at least one entry, since an empty list contains no false and would
    /// otherwise count as success. So [true, true] passes, while [true, false] and [] fail.
    /// </summary>
    private static bool HasItems(DialogueEvaluator call) => Holdings(call) is [_, ..] held && !held.Contains(false);

    private static bool HasAnyItems(DialogueEvaluator call) => Holdings(call).Contains(true);

    private static bool HasItemInInventory(DialogueEvaluator call) =>
        GameManager.Instance.MacroHandler.HasItemInInventory(call.Parameters[0], call.Parameters[1]);

    /// <summary>For each parameter that names an item, whether the subject's inventory has it.</summary>
    private static List<bool> Holdings(DialogueEvaluator call)
    {
        // Without a subject, or with "inventory", the first parameter alone picks the inventory
        // for the whole call: PaintBlueLivingRoom leads to Decoration, a name without "Paint" to
        // the player's inventory. Other subjects, apart from the shop, are used as inventory names
        // in their own spelling, not in lower case.
        var name = call.SubjectID.ToLowerInvariant() switch
        {
            "" or "inventory" => call.Parameters[0].Contains("Paint") ? DecorationInventory : Macro.PlayerInventory,
            "shop" => "ShopInventory",
            _ => call.SubjectID,
        };
        if (FennickRules.Get<GameInventory>(name) is not { } inventory)
        {
            Log.Error(TRVKCategory.Dialogue, $"Unrecognised inventory subject in evaluator: {call.FunctionName} using:{call.GetType().Name}");
            return [];
        }

        // Names that are not items are dropped here, so the result can be shorter than Parameters
        // and its positions need not match. An unknown name beside a held item leaves [true].
        var items = call.Parameters.Where(item => FennickRules.Contains<GameItem>(item)).ToList();
        // This pass only logs the items that are missing; the answers come from the return below.
        items.FindAll(item => !inventory.HaveItem(item))
            .ForEach(item => EngineLog.Info($" did not find item ; {item} in inventory : {name}"));
        return items.ConvertAll(inventory.HaveItem);
    }

    private static bool HasLabels(DialogueEvaluator call) =>
        TryGetLabelledRule(call) is { } rule && Traced("Found ALL labels ", LogVerbosity.VeryVerbose, rule.HasAllLabels(call.Parameters), call, rule);

    private static bool HasAnyLabel(DialogueEvaluator call) =>
        TryGetLabelledRule(call) is { } rule && Traced("Found any labels ", LogVerbosity.Verbose, rule.HasAnyLabels(call.Parameters), call, rule);

    /// <summary>
    /// Hands the answer back unchanged after logging it, so that HasLabels and HasAnyLabel can end
    /// their conditions with it. They reach it only when a rule was found.
    /// </summary>
    private static bool Traced(string found, LogVerbosity verbosity, bool answer, DialogueEvaluator call, ILabelled rule)
    {
        Log.Print(TRVKCategory.Dialogue, verbosity,
            $"{found}{answer} :{string.Join(", ", call.Parameters)}' on item with labels: {string.Join(", ", rule.Labels)}");
        return answer;
    }

    /// <summary>The subject is a text property whose value names an activity or an item.</summary>
    private static ILabelled? TryGetLabelledRule(DialogueEvaluator call)
    {
        var name = Macro.TryGetStringFromPossibleProperty(call.SubjectID);
        // Only the subject LastActivity is looked up among activities; the value of any other
        // property must name an item.
        var rule = string.IsNullOrEmpty(name) ? null
            : call.SubjectID == "LastActivity" ? FennickRules.Get<Activity>(name)
            : (ILabelled?)FennickRules.Get<GameItem>(name);
        if (rule is not null)
        {
            return rule;
        }

        // An empty name is just a warning, as the property may have no value yet, whereas a name
        // without a rule is an error. Both go on to the error below and return null, which the
        // callers turn into false.
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning(TRVKCategory.Game, "subject ID was null returning false, out of context");
        }
        else
        {
            Log.Error(TRVKCategory.Game, $"Label Evaluator is not implemented for the subject: {call.SubjectID}");
        }

        Log.Error(TRVKCategory.Dialogue, $"Evaluator '{call.FunctionName}' failed. Invalid parameters, see previous errors");
        return null;
    }

    private static bool HasDecorationLabelInInventory(DialogueEvaluator call)
    {
        // A missing inventory becomes an empty list, so missing and empty both log the error and
        // answer false.
        var items = FennickRules.Get<GameInventory>(DecorationInventory)?.Items ?? [];
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, items is [], $"Decoration inventory is null '{call.FunctionName}");
        return items.Exists(item => item.Labels.Contains(call.Parameters[0]));
    }

    /// <summary>
    /// All stops at the first buff that is lacking, so unknown names after it are not logged.
    /// </summary>
    private static bool HasTrait(DialogueEvaluator call) => call.Parameters.All(buff => HasBuff(buff, ""));

    /// <summary>
    /// Any stops at the first buff found. The debug position serves only as a prefix to the error
    /// that HasBuff may log.
    /// </summary>
    private static bool HasAnyBuff(DialogueEvaluator call) =>
        call.Parameters.Any(buff => HasBuff(buff, DialogueService.Instance.GetDebugPosition()));

    private static bool HasBuff(string name, string position)
    {
        // The rule is checked first, so a misspelt name is logged and answers false without the
        // child's mood being asked.
        var exists = FennickRules.Contains<Buff>(name);
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, !exists, $"{position}Trait does not exist: {name}");
        return exists && MacroHandler.ChildMood.HasBuffOrBuffWithLabel(name);
    }
}
