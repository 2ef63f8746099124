namespace Vek;

/// <summary>
/// Owns one keyed collection for each record type. A collection is read on first use and stays the same object until
/// <see cref="Clear()"/>; its records are processed as they arrive and post-processed once the whole set has loaded.
/// </summary>
public abstract partial class AbstractRules : IRuleManager
{
    private readonly OrderedDictionary<Type, ILoader> _loaders = [];

    public bool Initialised { get; set; }
    private List<Type>? _loadedTypes;

    public List<Type> LoadedTypes => _loadedTypes ??= [];
    public bool HasLoadedRules => LoadedTypes.Count > 0;

    /// <summary>The record types whose file the game could not read as a whole, so that it holds none of their records.</summary>
    public HashSet<Type> UnreadTypes { get; } = [];

    /// <summary>The record types of the set, in load order.</summary>
    protected abstract IReadOnlyList<Type> RecordTypes { get; }

    /// <summary>The record types that are read only when first asked for, after the set has loaded.</summary>
    protected virtual IReadOnlyList<Type> ReadAsNeeded => [];

    /// <summary>Each record type of the set with the rule file that holds its records.</summary>
    public IEnumerable<(Type Record, string File)> RuleFiles => RecordTypes.Concat(ReadAsNeeded).Select(type => (type, RuleFileOf(type)));

    private string SetName => GetType().Name;

    /// <summary>The opening of the line that announces a load; the definition follows it directly.</summary>
    protected virtual string LoadingLine => $"Loading rules {SetName} with definition ";

    public virtual void Initialise()
    {
        Initialised = true;
        OnInitialise();
    }

    public virtual void OnInitialise() => Log.Verbose(TRVKCategory.Game, $"All {SetName} rules initialised");

    public virtual bool LoadAllRules() => ReadOwnDefinition(onlyLoadBundledRules: true) is { } definition && LoadAllRules(definition);

    /// <summary>Drops what was loaded and reads every collection afresh, stopping at the first that fails.</summary>
    public virtual bool LoadAllRules(RuleDatasetDefinition? datasetDefinition)
    {
        Clear();
        Log.Verbose(TRVKCategory.Storage, $"{LoadingLine}{datasetDefinition}");
        if (!RecordTypes.All(type => LoadFrom(type, datasetDefinition)))
        {
            Log.Error(TRVKCategory.Rules, $"Rules failed to load - loaders are : {(_loaders.Count > 0 ? _loaders.Count : "null")}");
            return false;
        }

        PostProcess();
        return true;
    }

    public bool LoadFrom<TData>(RuleDatasetDefinition? ruleDataset) where TData : class, IStorage => LoadFrom(typeof(TData), ruleDataset);

    public bool LoadFrom(Type ruleType, RuleDatasetDefinition? ruleDataset)
    {
        if (ruleDataset?.Definitions?.GetValueOrDefault(ruleType) is { } entry)
            return WithDefinition(entry, () => LoadDictionary(ruleType) is not null);
        Log.Error(TRVKCategory.Game, $"There is not definition for: {ruleType.FullName} loading anyway without location");
        LoadDictionary(ruleType);
        return false;
    }

    /// <summary>Null when the text was malformed; it is not read again until the set is cleared.</summary>
    public StorageDictionary<TData>? LoadDictionary<TData>(string? subdirectory = null) where TData : class, IStorage
    {
        var (isCached, collection) = _loaders.TryGetValue(typeof(TData), out var loader)
            ? (true, loader.LoadedData)
            : (false, LoadDictionary(typeof(TData), subdirectory));
        if (collection is null or StorageDictionary<TData>)
            return (StorageDictionary<TData>?)collection;
        Log.Error(TRVKCategory.Rules, isCached
            ? $"Misaligned types: Failed to cast collection from source '{GetRuleFolderPath<TData>()}' for type: {typeof(TData).FullName}"
            : $"Misaligned types: Failed to cast collection for the source '{GetRuleFolderPath<TData>()}' for type: {typeof(TData).FullName}");
        return null;
    }

    public IStorageCollection? LoadDictionary(Type ruleType, string? subdirectory = null)
    {
        try
        {
            var data = GetDictionaryData(ruleType, StorageFormat, StorageLocationType, subdirectory).LoadedData;
            Log.PrintIf(TRVKCategory.Rules, LogVerbosity.Error, data is null, "No data could be deserialized for the rule");
            LoadedTypes.AddOrUpdate(ruleType);
            return data;
        }
        catch (Newtonsoft.Json.JsonReaderException fault) when (StorageLocationType == StorageLocationType.Resource && Content.Find(RuleFileOf(ruleType)) is { } file)
        {
            // A fault in the text is the author's, at a line of the file; the code that met it is no help to them.
            JsonFault.Report(file, fault, File.ReadAllText(file));
            UnreadTypes.Add(ruleType);
            return null;
        }
        catch (Newtonsoft.Json.JsonSerializationException misfit) when (misfit.InnerException is null && StorageLocationType == StorageLocationType.Resource
            && Content.Find(RuleFileOf(ruleType)) is { } file)
        {
            // A value of the wrong shape spoils the whole collection: said in the author's words at its line, with what it costs.
            Log.Error(TRVKCategory.Rules, $"{Content.Describe(file)}:{Math.Max(misfit.LineNumber, 1)}: {JsonFault.Describe(misfit)}; "
                + $"the game loads none of the {ruleType.Name.TrimStart('I')} records of the file while it stands");
            UnreadTypes.Add(ruleType);
            return null;
        }
        catch (UnreadableSettingsException)
        {
            // The settings name the folder of every rule file; what is wrong with them has been said.
            return null;
        }
        catch (Exception e)
        {
            var failure = e.InnerException is null
                ? "Misaligned types: Failed to deserialize rule collection '"
                : "Inner exception while deserializing rules collection '";
            Log.Error(TRVKCategory.Rules,
                $"{failure}{GetRuleFolderPath(ruleType)}' for type: {ruleType.FullName}. Exception was: \n{(e.InnerException ?? e).Describe()}");
            UnreadTypes.Add(ruleType);
            return null;
        }
    }

    public StorageDictionary<TData>? LoadRules<TData>(string? subdirectory = null) where TData : class, IStorage
    {
        var records = LoadDictionary<TData>(subdirectory);
        Log.Verbose(TRVKCategory.Game, $"{typeof(TData).Name} has loaded {records?.Count ?? 0}");
        return records;
    }

    public IStorageCollection? LoadRules(Type ruleType, string? subdirectory = null)
    {
        var records = LoadDictionary(ruleType, subdirectory);
        Log.Verbose(TRVKCategory.Game, $"{ruleType.Name} has been loaded");
        return records;
    }

    public StorageDictionary<TData>? LoadDictionaryInEditor<TData>(string? subdirectory = null) where TData : class, IStorage =>
        App.IsEditor ? LoadDictionary<TData>(subdirectory) : throw new InvalidOperationException("Editor only");

    public ILoader GetDictionaryData<TData>(StorageFormat format, StorageLocationType location, string? subdirectory)
        where TData : class, IStorage =>
        GetDictionaryData(typeof(TData), format, location, subdirectory);

    public ILoader GetDictionaryData(Type ruleType, StorageFormat format, StorageLocationType location, string? subdirectory)
    {
        if (!_loaders.TryGetValue(ruleType, out var loader))
            _loaders[ruleType] = loader = CreateLoader(ruleType, GetStoragePrefix(location, subdirectory));
        if (loader.LoadedData is null)
        {
            // Held before the records are set up, which types a property by its start value.
            var records = loader.LoadObject(format, location);
            HoldValues(ruleType, records);
            records.Process();
        }
        return loader;
    }

    public string[] GetKeys<TData>() where TData : class, IStorage => LoadDictionary<TData>()?.GetNames() ?? [];

    public string[] GetSortedKeys<TData>() where TData : class, IStorage => LoadDictionary<TData>()?.GetSortedKeys() ?? [];

    public TData[] GetValues<TData>() where TData : class, IStorage => LoadDictionary<TData>()?.GetValues() ?? [];

    public string[] GetLoadedNames(Type type) => GetCached(type)?.GetNames() ?? [];

    /// <summary>The records of a collection that is already loaded; otherwise null this time.</summary>
    public IEnumerable<IStorage>? LoadRulesFromCache(Type type) => GetCached(type)?.Records;

    public List<Type> GetLoadedTypes()
    {
        Log.PrintIf(TRVKCategory.Rules, LogVerbosity.Error, !HasLoadedRules, $"There are no loaded rules in {SetName}");
        return LoadedTypes;
    }

    public bool Validate<TData>()
    {
        var hasLoader = _loaders.ContainsKey(typeof(TData));
        Log.PrintIf(TRVKCategory.Rules, LogVerbosity.Error, !hasLoader, $"No rule file for: {typeof(TData).FullName}");
        return hasLoader;
    }

    public virtual void PostProcess()
    {
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, _loaders.Count == 0, "No rules have been loaded");
        // By index, because post-processing may read a further collection.
        for (var i = 0; i < _loaders.Count; i++)
            PostProcess(_loaders.GetAt(i).Key, _loaders.GetAt(i).Value);
    }

    public void Clear()
    {
        ClearPathCaches();
        OnClear();
    }

    public void Clear<TData>() where TData : class, IStorage
    {
        LoadDictionary<TData>()?.Clear();
        LoadedTypes.Remove(typeof(TData));
    }

    public void ClearAs<TData, TDataSubType>() where TData : class, IStorage where TDataSubType : TData
    {
        var records = LoadDictionary<TData>() ?? [];
        foreach (var (key, _) in records.Where(entry => entry.Value is TDataSubType).ToArray())
            records.Remove(key);
    }

    protected virtual void OnClear()
    {
        Log.Info(TRVKCategory.Game, $"Removing RuleLoaders for {SetName}");
        _loaders.Clear();
        LoadedTypes.Clear();
    }

    protected void ReportMissing<TData>(string ruleName, bool errorOnce, string suffix = "") where TData : class, IStorage
    {
        var closest = RuleUtil.FindClosestMatch(ruleName, GetKeys<TData>());
        var hint = closest.Length > 0 ? $". Closest Match was <b>{closest}</b>" : "";
        var message = $"Rule <b>{ruleName}</b> does not exist in file: <i>{GetRuleFilename<TData>()}</i>{hint}{suffix}";
        if (errorOnce)
            Log.PrintOnce(TRVKCategory.Rules, LogVerbosity.Error, $"{typeof(TData).Name}.MissingRule:{ruleName}", message);
        else
            Log.Error(TRVKCategory.Rules, message);
    }

    private static void PostProcess(Type ruleType, ILoader loader)
    {
        try
        {
            if (!loader.IsLoaded)
                Log.Error(TRVKCategory.Rules,
                    $"Can't post process rule data for type '{ruleType.FullName}', since the data has not been loaded.");
            else if (loader.LoadedData is null)
                Log.Warning(TRVKCategory.Rules, "Processor was null. Recompile error?");
            else
                loader.LoadedData.PostProcess();
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Rules,
                $"Failed to post process rule data. Encountered an exception in the entry's processor for type '{loader.GetType()}': {e.Describe()}");
        }
    }

    private IStorageCollection? GetCached(Type type)
    {
        if (_loaders.GetValueOrDefault(type) is { IsLoaded: true } loader)
            return loader.LoadedData;
        // Loading starts by clearing, which must never happen under a running session.
        if (HasLoadedRules || !LoadAllRules())
        {
            Log.PrintOnce(TRVKCategory.Rules, LogVerbosity.Error, $"RuleFailed:{type.Name}",
                $"Collection is not loaded '{type.FullName}' in GamesRules: {GetType().FullName}");
        }

        return null;
    }

    /// <summary>
    /// A number that a rule file gives outside what the game can take is brought to the nearest it takes, and said once: a day
    /// of 0 would otherwise stop the first change of day.
    /// </summary>
    private void HoldValues(Type ruleType, IStorageCollection? data)
    {
        if (data is not System.Collections.IDictionary records)
            return;
        foreach (var held in RuleValues.Hold(records))
        {
            Log.PrintOnce(TRVKCategory.Rules, LogVerbosity.Warning, $"Held:{RuleFileOf(ruleType)}:{held.Member}",
                $"content/{RuleFileOf(ruleType)}: {held.Words}; it takes {held.Held} instead");
        }

        foreach (var (member, round) in RuleRounds.Cut(records))
        {
            var at = Content.Find(RuleFileOf(ruleType)) is { } path ? $"{Content.Describe(path)}:{RuleRounds.LineOf(TextEncoding.Read(path), member)}" : $"content/{RuleFileOf(ruleType)}:1";
            Log.Error(TRVKCategory.Rules, $"{at}: {round}; {RuleRounds.LeftOut}");
        }
    }

    private string RuleFileOf(Type ruleType) => $"Rules/{RuleLocation}/{GetRuleFolderPath(ruleType)}.json";

    private ILoader CreateLoader(Type ruleType, string prefix)
    {
        if (ruleType.IsValueType || !ruleType.IsAssignableTo(typeof(IStorage)))
            throw new ArgumentException($"Could not instantiate loader for: {ruleType.FullName}");
        var loaderType = typeof(DataLoader<,>).MakeGenericType(typeof(StorageDictionary<>).MakeGenericType(ruleType), ruleType);
        return (ILoader)Activator.CreateInstance(loaderType, GetRuleFolderPath(ruleType), prefix)!;
    }
}
