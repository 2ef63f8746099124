/*
 * Answers whether story conditions hold, looking technical names up in caches built from the game
 * rules and the Articy content. CacheArticyRules fills the caches once the game has loaded, and
 * PreGameReset empties them. HasValidCondition walks an object's named conditions through
 * HasCondition and IsConditionValid, then evaluates its script. A reusable condition leads back
 * into HasValidCondition, so conditions can nest, and the set of names under way stops a loop.
 */
namespace Vantoro.Fennick;

/// <summary>Gives the story's conditions their meaning: a rule holds when it says so, a dialogue once it has been seen.</summary>
public sealed class ConditionalHandler : BaseServiceHandler
{
    /// <summary>
    /// Reusable conditions now being evaluated, from the outermost inwards; empty between calls.
    /// </summary>
    private readonly HashSet<string> _conditionsUnderWay = [];
    /// <summary>
    /// Until the first caching is done, HasValidCondition answers false, since no name could be
    /// looked up yet.
    /// </summary>
    private bool _hasCachedArticyRules;

    /// <summary>
    /// The value is a list because several content objects may share one external ID.
    /// </summary>
    public Dictionary<string, List<string>> CachedExternalIDToTechnicalNames { get; set; } = [];

    public Dictionary<string, ArticyRule> CachedArticyRules { get; set; } = [];

    public Dictionary<string, DialogueFragment> CachedDialogueFragments { get; } = [];

    public Dictionary<string, DialogueNode> CachedDialogues { get; } = [];

    public Dictionary<string, FlowFragment> CachedFlowFragments { get; } = [];

    public Dictionary<string, ArticyGeneralConditions> CachedReusableCondition { get; } = [];

    /// <summary>
    /// The order matters when two rules share a technical name: AddArticyRule keeps the one listed
    /// first.
    /// </summary>
    private static IEnumerable<ArticyRule> ContentBackedRules =>
    [
        .. All<Storyline>(), .. All<Track>(), .. All<TrackDay>(), .. All<SubEvent>(), .. All<DialogueSlot>(), .. All<SlotEvent>(),
        .. All<GameItem>(), .. All<Badge>(), .. All<TraumaJournalEntry>(), .. All<ScrapbookEntry>(), .. All<Quest>(), .. All<Buff>(),
        .. All<Hobby>(), .. All<HobbyLevel>(), .. All<Trait>(), .. All<PhoneCallDialogue>(), .. All<PlayerStartDialogue>(),
        .. All<Activity>(), .. All<INavigation>(),
    ];

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        CacheArticyRules();
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        Forget();
    }

    public void CacheArticyRules()
    {
        // Without this, a second call would report the rules already held as duplicates and append
        // each name again to the external ID lists.
        Forget();
        foreach (var content in ArticyDatabase.GetAllOfType<ContentObject>())
            Index(content);
        // One object can be returned for more than one of the types listed; without Distinct it
        // would be logged as a duplicate of itself.
        foreach (var rule in ContentBackedRules.Distinct())
            AddArticyRule(rule);
        _hasCachedArticyRules = true;
    }

    public void AddArticyRule(ArticyRule rule)
    {
        string name = rule.ArticyTechnicalName;
        // Rules without a technical name are skipped silently, as no condition could refer to
        // them.
        if (!string.IsNullOrEmpty(name) && !CachedArticyRules.TryAdd(name, rule))
        {
            Log.Error(TRVKCategory.Todo,
                $"Duplicate articy technical name found \"{name}\". Existing name was {CachedArticyRules[name].Name}, new entry was {rule.Name}");
        }
    }

    /// <summary>
    /// Must cover the same caches as IsConditionValid: a name accepted here but not handled there
    /// would be logged as unhandled and count as false.
    /// </summary>
    public bool HasCondition(string technicalName) => CachedArticyRules.ContainsKey(technicalName)
        || CachedFlowFragments.ContainsKey(technicalName)
        || CachedDialogues.ContainsKey(technicalName)
        || CachedDialogueFragments.ContainsKey(technicalName)
        || CachedReusableCondition.ContainsKey(technicalName);

    /// <summary>
    /// The order of the checks sets precedence: a name held both as a rule and as a dialogue is
    /// answered by the rule, not by whether the dialogue was seen.
    /// </summary>
    public bool IsConditionValid(string technicalName)
    {
        if (CachedArticyRules.TryGetValue(technicalName, out var rule))
            return rule.IsValidAsCondition();
        // Flow fragments and dialogues share one history, while single dialogue fragments have
        // their own.
        if (CachedFlowFragments.ContainsKey(technicalName) || CachedDialogues.ContainsKey(technicalName))
            return ExecutionHistoryHandler.Instance.DialogueHistory.HasExecuted(technicalName);
        if (CachedDialogueFragments.ContainsKey(technicalName))
            return ExecutionHistoryHandler.Instance.DialogueFragmentHistory.HasExecuted(technicalName);
        if (CachedReusableCondition.TryGetValue(technicalName, out var reusable))
            return IsReusableConditionValid(technicalName, reusable);

        Log.Error(TRVKCategory.Utility, $"Unhandled condition with technical name {technicalName}");
        return false;
    }

    /// <summary>Whether every named condition and the script hold. A name that is not known does not block.</summary>
    public bool HasValidCondition(ArticyGeneralConditions conditions, bool log = true)
    {
        if (!_hasCachedArticyRules)
            return false;
        if (!conditions.IsValid)
        {
            Log.PrintIf(TRVKCategory.Articy, LogVerbosity.Warning, log,
                "Was provided ArticyObject which doesn't implement IObjectWithFeatureGeneralConditions, is this an error?");
            // An object that carries no general conditions has nothing to fail, so it passes.
            return true;
        }

        string? owner = conditions.OwnerTechnicalName;
        // The first false name ends the check. With A unknown, B true and C false, A is logged and
        // passed over, B passes, and C returns false before the script is evaluated.
        foreach (string name in conditions.ConditionalTechnicalNames)
        {
            if (!HasCondition(name))
            {
                Log.PrintIf(TRVKCategory.Todo, LogVerbosity.Error, log,
                    $"ArticyObject {DisplayName(owner)} ({owner}) has unsupported conditional technical name {DisplayName(name)} ({name})");
            }
            else if (!IsConditionValid(name))
            {
                Log.PrintIf(TRVKCategory.Todo, LogVerbosity.VeryVerbose, log,
                    $"ArticyObject {DisplayName(owner)} ({owner}) has false conditional technical name {DisplayName(name)} ({name})");
                return false;
            }
        }

        string script = conditions.RawScriptCondition;
        // An empty script counts as true and is not evaluated.
        bool holds = string.IsNullOrEmpty(script) || conditions.ConditionalScript.Evaluate();
        Log.PrintIf(TRVKCategory.Articy, LogVerbosity.VeryVerbose, log && !holds,
            $"ScriptCondition \"{script}\" was false for ArticyObject {ArticyDatabase.GetObject(owner)?.Name}");
        return holds;
    }

    private bool IsReusableConditionValid(string name, ArticyGeneralConditions conditions)
    {
        // Add returns false when the name is already under way. If A includes B and B includes A,
        // the second visit to A stops here with false, which makes B false and then A.
        if (!_conditionsUnderWay.Add(name))
        {
            Log.Error(TRVKCategory.Articy, $"Reusable condition {name} includes itself, directly or through others");
            return false;
        }

        try
        {
            return HasValidCondition(conditions, log: true);
        }
        finally
        {
            // Runs on an exception too; a name left behind would make each later check of this
            // condition look like a loop.
            _conditionsUnderWay.Remove(name);
        }
    }

    private void Index(ContentObject content)
    {
        string name = content.TechnicalName;
        if (!string.IsNullOrEmpty(content.ExternalId))
        {
            // TryAdd leaves an existing list alone, so the name below joins those already found
            // for this ID.
            CachedExternalIDToTechnicalNames.TryAdd(content.ExternalId, []);
            CachedExternalIDToTechnicalNames[content.ExternalId].Add(name);
        }

        // These tests are separate rather than exclusive, so an object matching several types
        // enters each matching cache. On a repeated name the later object replaces the earlier
        // one, whereas AddArticyRule keeps the first.
        if (content is DialogueFragment line)
            CachedDialogueFragments[name] = line;
        if (content is DialogueNode dialogue)
            CachedDialogues[name] = dialogue;
        if (content is FlowFragment flow)
            CachedFlowFragments[name] = flow;
        if (content is ArticyReusableCondition)
            CachedReusableCondition[name] = new ArticyGeneralConditions(content);
    }

    /// <summary>
    /// The two caches with setters are replaced by new dictionaries and the others are emptied in
    /// place, so a reference taken earlier behaves differently: the first kind keeps its old
    /// entries, the second loses them.
    /// </summary>
    private void Forget()
    {
        (CachedExternalIDToTechnicalNames, CachedArticyRules) = ([], []);
        CachedDialogueFragments.Clear();
        CachedDialogues.Clear();
        CachedFlowFragments.Clear();
        CachedReusableCondition.Clear();
    }

    /// <summary>
    /// OfType drops stored entries that are not an ArticyRule, so a type may be listed even if only
    /// some of its entries are rules.
    /// </summary>
    private static IEnumerable<ArticyRule> All<T>() where T : class, IStorage => FennickRules.Get<T>().OfType<ArticyRule>();

    private static string DisplayName(string? technicalName) => ArticyDatabase.GetObject(technicalName).GetArticyDisplayName();
}
