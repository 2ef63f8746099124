namespace Vantoro.Fennick;

/// <summary>Gives the story's conditions their meaning: a rule holds when it says so, a dialogue once it has been seen.</summary>
public sealed class ConditionalHandler : BaseServiceHandler
{
    private readonly HashSet<string> _cachedDialogueFragments = [];
    private readonly HashSet<string> _cachedDialoguesAndFlowFragments = [];
    private readonly Dictionary<string, ArticyGeneralConditions> _cachedReusableConditions = [];
    private readonly HashSet<string> _conditionsUnderWay = [];
    private bool _hasCachedArticyRules;

    public Dictionary<string, List<string>> CachedExternalIDToTechnicalNames { get; set; } = [];

    public Dictionary<string, ArticyRule> CachedArticyRules { get; set; } = [];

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
        Forget();
        foreach (var content in ArticyDatabase.GetAllOfType<ContentObject>())
            Index(content);
        foreach (var rule in ContentBackedRules.Distinct())
            AddArticyRule(rule);
        _hasCachedArticyRules = true;
    }

    public void AddArticyRule(ArticyRule rule)
    {
        string name = rule.ArticyTechnicalName;
        if (!string.IsNullOrEmpty(name) && !CachedArticyRules.TryAdd(name, rule))
        {
            Log.Error(TRVKCategory.Todo,
                $"Duplicate articy technical name found \"{name}\". Existing name was {CachedArticyRules[name].Name}, new entry was {rule.Name}");
        }
    }

    public bool HasCondition(string technicalName) => CachedArticyRules.ContainsKey(technicalName)
        || _cachedDialoguesAndFlowFragments.Contains(technicalName)
        || _cachedDialogueFragments.Contains(technicalName)
        || _cachedReusableConditions.ContainsKey(technicalName);

    public bool IsConditionValid(string technicalName)
    {
        if (CachedArticyRules.TryGetValue(technicalName, out var rule))
            return rule.IsValidAsCondition();
        if (_cachedDialoguesAndFlowFragments.Contains(technicalName))
            return ExecutionHistoryHandler.Instance.DialogueHistory.HasExecuted(technicalName);
        if (_cachedDialogueFragments.Contains(technicalName))
            return ExecutionHistoryHandler.Instance.DialogueFragmentHistory.HasExecuted(technicalName);
        if (_cachedReusableConditions.TryGetValue(technicalName, out var reusable))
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
            return true;
        }

        string? owner = conditions.OwnerTechnicalName;
        foreach (string name in conditions.ConditionalTechnicalNames)
        {
            if (!HasCondition(name))
            {
                Log.PrintIf(TRVKCategory.Todo, LogVerbosity.Error, log,
                    $"ArticyObject {Describe(owner)} has unsupported conditional technical name {Describe(name)}");
            }
            else if (!IsConditionValid(name))
            {
                Log.PrintIf(TRVKCategory.Todo, LogVerbosity.VeryVerbose, log,
                    $"ArticyObject {Describe(owner)} has false conditional technical name {Describe(name)}");
                return false;
            }
        }

        string script = conditions.RawScriptCondition;
        bool holds = string.IsNullOrEmpty(script) || conditions.ConditionalScript.Evaluate();
        Log.PrintIf(TRVKCategory.Articy, LogVerbosity.VeryVerbose, log && !holds,
            $"ScriptCondition \"{script}\" was false for ArticyObject {ArticyDatabase.GetObject(owner)?.Name}");
        return holds;
    }

    private bool IsReusableConditionValid(string name, ArticyGeneralConditions conditions)
    {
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
            _conditionsUnderWay.Remove(name);
        }
    }

    private void Index(ContentObject content)
    {
        string name = content.TechnicalName;
        if (!string.IsNullOrEmpty(content.ExternalId))
        {
            CachedExternalIDToTechnicalNames.TryAdd(content.ExternalId, []);
            CachedExternalIDToTechnicalNames[content.ExternalId].Add(name);
        }

        if (content is DialogueFragment)
            _cachedDialogueFragments.Add(name);
        else if (content is DialogueNode or FlowFragment)
            _cachedDialoguesAndFlowFragments.Add(name);
        else if (content is ArticyReusableCondition)
            _cachedReusableConditions[name] = new ArticyGeneralConditions(content);
    }

    private void Forget()
    {
        (CachedExternalIDToTechnicalNames, CachedArticyRules) = ([], []);
        _cachedDialogueFragments.Clear();
        _cachedDialoguesAndFlowFragments.Clear();
        _cachedReusableConditions.Clear();
    }

    private static IEnumerable<ArticyRule> All<T>() where T : class, IStorage => FennickRules.Get<T>().OfType<ArticyRule>();

    private static string Describe(string? technicalName) =>
        $"{ArticyDatabase.GetObject(technicalName).GetArticyDisplayName()} ({technicalName})";
}
