/*
 * Works out where the records of a rule set are stored and saves them there. The static format,
 * location and subdirectory describe the collection being handled at the moment; SaveTo switches
 * them to the entry of one record type, does its work and puts the old ones back. Entries come
 * from a definition resource named after the rule set's class. Path texts are cached and must be
 * dropped when the settings change, which SetDefinition does. While the game is playing, nothing
 * may be written to resources.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vek;

public abstract partial class AbstractRules
{
    // Where the collection that is being read or written lies; shared by all rule sets, which take turns.
    public static StorageFormat StorageFormat { get; set; }
    public static StorageLocationType StorageLocationType { get; set; }
    /// <summary>
    /// Joined straight onto RuleLocation with no separator, so it has to bring its own leading
    /// slash.
    /// </summary>
    public static string? Subdirectory { get; set; }

    /// <summary>The folder of the rule files, under the first word of the company's name.</summary>
    public static string RuleLocation =>
        $"{AppSettings.Instance.CompanyName?.Split(' ')[0]}.{AppSettings.Instance.AppName}".Replace('.', '/');

    public static bool SetDatasetDefinition(StorageFormat format, StorageLocationType location, string? subdirectory)
    {
        (StorageFormat, StorageLocationType, Subdirectory) = (format, location, subdirectory);
        return true;
    }

    public static void SetDefinition<TDataStore>(TDataStore data) where TDataStore : IDataStore
    {
        // Cached file paths end in the extension of the format that was current when they were
        // built. Without clearing, a switch of format would go on giving the old extension, so
        // change the format through here and not through StorageFormat or SetDatasetDefinition
        // alone.
        ClearPathCaches();
        SetDatasetDefinition(data.Format, data.Location, data.Subdirectory);
    }

    /// <summary>
    /// By default every entry is turned into a read-only resource entry. Pass false to get the
    /// locations and modes as the definition gives them, which saving needs.
    /// </summary>
    public static bool TryLoadRuleCollectionDatasetDefinition<TRuleCollection>(
        [NotNullWhen(true)] out RuleDatasetDefinition? dataset, bool onlyLoadBundledRules = true) =>
        (dataset = ReadDefinition(typeof(TRuleCollection), onlyLoadBundledRules)) is not null;

    // Path texts are worked out once, until a set is cleared. Both property sets hold the same record type, so the
    // paths that name a set are kept by set as well.
    private static readonly Dictionary<Type, string> _ruleFilenames = [];
    private static readonly Dictionary<(Type, Type), string> _ruleFolderPaths = [];
    /// <summary>
    /// The subdirectory belongs to the key because it is part of the path; null is a valid key part
    /// and means none was given.
    /// </summary>
    private static readonly Dictionary<(Type, Type, string?), string> _fullRulePaths = [];
    private static readonly Dictionary<(Type, Type, string?), string> _ruleFilepaths = [];

    public static string GetRuleFilename<TData>() => _ruleFilenames.GetOrAdd(typeof(TData), () => RuleUtil.GetRuleFilename<TData>());

    /// <summary>
    /// A snapshot of the shared settings without any per-type entries. WithDefinition uses it to
    /// restore them.
    /// </summary>
    public RuleDatasetDefinition GetDefinition() =>
        new() { RuleCollectionType = GetType(), Format = StorageFormat, Location = StorageLocationType, Subdirectory = Subdirectory };

    public string GetRuleFolderPath<TData>() => GetRuleFolderPath(typeof(TData));

    public string GetRuleFolderPath(Type ruletype) =>
        _ruleFolderPaths.GetOrAdd((GetType(), ruletype), () => $"{SetName}/{_ruleFilenames.GetOrAdd(ruletype, () => RuleUtil.GetRuleFilename(ruletype))}");

    /// <summary>
    /// Uses only the subdirectory passed in, not the shared Subdirectory.
    /// </summary>
    public string GetFullRulePath<TData>(string? subdirectory = null) =>
        _fullRulePaths.GetOrAdd((GetType(), typeof(TData), subdirectory), () => $"{RuleLocation}{subdirectory}/{GetRuleFolderPath<TData>()}");

    public string GetRuleFilepath<TData>(string? subdirectory = null) => _ruleFilepaths.GetOrAdd((GetType(), typeof(TData), subdirectory), () =>
        $"{JsonDotNetDataSerializer.ResourceFolder}/{GetFullRulePath<TData>(subdirectory)}{RuleUtil.GetStorageFormatExtension(StorageFormat)}");

    private static void ClearPathCaches()
    {
        _ruleFilenames.Clear();
        _ruleFolderPaths.Clear();
        _fullRulePaths.Clear();
        _ruleFilepaths.Clear();
    }

    /// <summary>
    /// Reads the definition with its real locations, since the bundled form would mark every entry
    /// DontSave. An unreadable definition gives false and saves nothing.
    /// </summary>
    public virtual bool SaveAllRules() => ReadOwnDefinition(onlyLoadBundledRules: false) is { } definition && SaveAllRules(definition);

    /// <summary>
    /// All stops at the first false, so once one type is refused, the types after it are not saved.
    /// </summary>
    public virtual bool SaveAllRules(RuleDatasetDefinition datasetDefinition) => RecordTypes.All(type => SaveTo(type, datasetDefinition));

    public bool SaveTo<TData>(RuleDatasetDefinition ruleDataset) where TData : class, IStorage => SaveTo(typeof(TData), ruleDataset);

    public bool SaveTo(Type ruleType, RuleDatasetDefinition ruleDataset)
    {
        Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose,
            $"Saving {ruleType.Name} ruledata set is:\n{new JsonDotNetDataSerializer().Serialize(ruleDataset)}");
        if (ruleDataset.Definitions is not { Count: > 0 } entries)
            return Refuse($"Ruledataset did not have ANY defintiions. Cant save: {ruleDataset.StorageID}");
        if (!entries.TryGetValue(ruleType, out var entry))
        {
            var closest = RuleUtil.FindClosestMatch(ruleType.Name, entries.Keys.Select(type => type.Name));
            Log.Warning(TRVKCategory.Rules, $"Rule {ruleType.Name} did not have a rule definition, closest was: {closest}");
            // Counts as success, so that a type without an entry does not stop SaveAllRules; the
            // warning names the closest match to help find a misspelling.
            return true;
        }

        // Has to come before the resource check. Bundled entries are both DontSave and Resource,
        // and in the other order they would be refused and end SaveAllRules instead of being
        // passed over.
        if (App.IsPlaying && entry.DataModelMode == DataModelMode.DontSave)
            return true;
        if (App.IsPlaying && entry.Location == StorageLocationType.Resource)
            return Refuse(DescribeResourceRefusal(ruleType));
        // Loading and the reading of StorageFormat and StorageLocationType happen inside the
        // lambda, after the entry's settings are in force. Taken outside, they would still be
        // those of the previous collection. The null subdirectory makes GetStoragePrefix fall back
        // to the entry's own.
        return WithDefinition(entry, () => Save(ruleType, LoadDictionary(ruleType), StorageFormat, StorageLocationType, null));
    }

    /// <summary>
    /// Saves with whatever shared settings are in force, without consulting a definition.
    /// </summary>
    public bool SaveRules<TData>() where TData : class, IStorage => Save<TData>(StorageFormat, StorageLocationType, null);

    public bool Save<TData>(StorageFormat format, StorageLocationType location, string? subdirectory) where TData : class, IStorage =>
        Save(LoadDictionary<TData>(), format, location, subdirectory);

    public bool Save<TData>(IStorageCollection<TData>? data, StorageFormat format, StorageLocationType location, string? subdirectory) =>
        Save(typeof(TData), data, format, location, subdirectory);

    protected virtual string DescribeResourceRefusal(Type ruleType) =>
        $"Trying to save '{ruleType.Name}' to resources. Cannot not save rules to the resources file at runtime.";

    /// <summary>
    /// Files under the persistent path get no RuleLocation in front. A null or empty subdirectory
    /// means the shared one.
    /// </summary>
    private static string GetStoragePrefix(StorageLocationType location, string? subdirectory) =>
        (location == StorageLocationType.PersistentPath ? "" : RuleLocation) + (string.IsNullOrEmpty(subdirectory) ? Subdirectory : subdirectory);

    private static bool Refuse(string message, [CallerMemberName] string member = "")
    {
        Log.Error(TRVKCategory.Rules, message, null, member);
        return false;
    }

    /// <summary>
    /// Every failure ends as null with a log entry, so callers need only the null check. A
    /// definition without entries throws on purpose, into the catch below, and is reported the same
    /// way.
    /// </summary>
    private static RuleDatasetDefinition? ReadDefinition(Type ruleSet, bool onlyLoadBundledRules)
    {
        var resource = $"RuleCollections/{ruleSet.Name}DatasetDefinition";
        try
        {
            if (JsonDotNetDataSerializer.ReadResource<RuleDatasetDefinition>(resource) is not { } dataset)
            {
                Log.Error(TRVKCategory.Game, $"{resource} is null");
                return null;
            }

            foreach (var entry in (dataset.Definitions ?? throw new InvalidDataException("The definition has no \"Subset\"")).Values)
                SettleEntry(entry, onlyLoadBundledRules);
            return dataset;
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Game, $"{resource} threw exception while deserialiszing {resource}: {e.Message}\n{e.StackTrace}");
            return null;
        }
    }

    private static void SettleEntry(RuleDefinition entry, bool onlyLoadBundledRules)
    {
        // Bundled rules are only read, so whatever the definition says is overridden to DontSave
        // and Resource. RefreshID runs after both are in place.
        if (onlyLoadBundledRules)
        {
            (entry.DataModelMode, entry.Location) = (DataModelMode.DontSave, StorageLocationType.Resource);
            entry.RefreshID();
        }
        else if (entry is { Location: StorageLocationType.PlayerPref, DataModelMode: not DataModelMode.Save })
        {
            Log.Error(TRVKCategory.Game, $"!!!!Expected rule to be saved for: {entry.RuleType?.Name} {entry.DataModelMode} to {entry.Location}");
            // Left at DontSave, such an entry would be skipped by SaveTo during play and the
            // player's data would not be stored.
            entry.DataModelMode = DataModelMode.Save;
        }
    }

    [WorldReset]
    private static void ResetStatics()
    {
        // These statics belong to no single rule set, so they are put back here to the starting
        // state: Json, from resources, no subdirectory.
        ClearPathCaches();
        SetDatasetDefinition(StorageFormat.Json, StorageLocationType.Resource, null);
    }

    private RuleDatasetDefinition? ReadOwnDefinition(bool onlyLoadBundledRules, [CallerMemberName] string member = "")
    {
        var definition = ReadDefinition(GetType(), onlyLoadBundledRules);
        // Passes on the caller's name, so the log shows which operation needed the definition.
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, definition is null, "Failed to load rules from current dataset", null, member);
        return definition;
    }

    private bool WithDefinition(IDataStore entry, Func<bool> work)
    {
        // Taken before the switch, as SetDefinition overwrites the shared settings. The finally
        // block restores them even when the work throws; otherwise the next rule set would read
        // and write in the wrong place. Both switches clear the path caches.
        var previous = GetDefinition();
        SetDefinition(entry);
        try
        {
            return work();
        }
        finally
        {
            SetDefinition(previous);
        }
    }

    private bool Save(Type ruleType, IStorageCollection? data, StorageFormat format, StorageLocationType location, string? subdirectory)
    {
        // Repeats the check in SaveTo because the public Save and SaveRules methods come here
        // directly.
        if (App.IsPlaying && location == StorageLocationType.Resource)
            return Refuse("Can't save the rules to resources while the game is running, this is dangerous!");
        try
        {
            // Records are preprocessed before export only while the game is not playing. An
            // exception here refuses the save before anything is written.
            if (!App.IsPlaying)
                data?.PreProcess();
        }
        catch (Exception e)
        {
            return Refuse($"Found issues when trying to export and preprocess rules for: '{ruleType.FullName}'. Exception was: {e.Describe()}");
        }

        // Missing data gives false without a log entry of its own, and a null result from the
        // serializer counts as a failed save too.
        return data is not null && DataSerializationManager.GetSerializer(format)
            .Serialize(data, GetRuleFolderPath(ruleType), GetStoragePrefix(location, subdirectory), location) is not null;
    }
}
