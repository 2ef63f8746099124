/*
 * Keeps the records of one rule type under their keys and runs them through three stages.
 * PreProcess and PostProcess share CheckAndRun, which first brings a record's name in line with
 * its key; Process sets the name itself and handles failures record by record. Name lists come
 * from a cache that GetNames checks against the live keys, and GetSortedKeys builds on that check.
 */
namespace Vek.Storage;

/// <summary>Records by key, ignoring letter case, in file order. A record's key is also its name.</summary>
public class StorageDictionary<TData>() : Dictionary<string, TData>(StringComparer.OrdinalIgnoreCase), IStorageCollection<TData>
    where TData : class, IStorage
{
    private static readonly string RuleFilename = RuleUtil.GetRuleFilename<TData>();

    private string[] _cachedKeys = [];
    private string[]? _cachedSortedKeys;
    private bool hasCachedKeys;

    IEnumerable<IStorage> IStorageCollection.Records => Values;

    public static bool IsValidEntry(string name) => !name.StartsWith(RuleUtil.DummyPrefix, StringComparison.Ordinal);

    /// <summary>A missing key leaves null in its place.</summary>
    public TData?[] Get(IEnumerable<string> keys) => [.. keys.Select(key =>
    {
        Log.PrintIf(TRVKCategory.Utility, LogVerbosity.Error, !ContainsKey(key),
            $"Key does not exist in the collection '{key}'. Valid keys are: \n{string.Join(", ", Keys)}");
        return this.GetValueOrDefault(key);
    })];

    /// <summary>
    /// A missing key gives null, but a record of another subtype fails the cast with an
    /// InvalidCastException.
    /// </summary>
    public TDataSubType? GetAsType<TDataSubType>(string key) where TDataSubType : class, TData => (TDataSubType?)this.GetValueOrDefault(key);

    public bool TryGetAsType<TDataSubType>(string key, out TDataSubType? subType) where TDataSubType : class, TData =>
        (subType = GetAsType<TDataSubType>(key)) is not null;

    public TData[] GetValues() => [.. Values];

    /// <summary>
    /// Returns the cache array itself, so callers must only read it. An unchanged key list costs
    /// one comparison and no new array.
    /// </summary>
    public string[] GetNames()
    {
        // The base class says nothing when keys come and go, so the cache is checked against them.
        if (!hasCachedKeys || !Keys.SequenceEqual(_cachedKeys))
            CreateKeyCache();
        return _cachedKeys;
    }

    public string[] GetSortedKeys()
    {
        // Must come first: when the keys have changed, this call clears the sorted copy, which is
        // then built again below.
        var names = GetNames();
        return _cachedSortedKeys ??= [.. names.Order()];
    }

    /// <summary>
    /// Falls back to the first record when no key is "Default", so null means that the collection
    /// is empty.
    /// </summary>
    public TData? DefaultRule() => this.GetValueOrDefault("Default") ?? Values.FirstOrDefault();

    public void PreProcess() => CheckAndRun("Pre Processor", record => record.PreProcess());

    public void PostProcess() => CheckAndRun("Post Processor", record => record.PostProcess());

    /// <summary>A record that fails is logged and kept, and the rest go on.</summary>
    public void Process()
    {
        // Walks a copy, because a record that adds an entry while being processed would otherwise
        // break the enumeration.
        foreach (var (key, record) in this.ToArray())
        {
            try
            {
                record.Name = key;
                record.Process();
            }
            catch (Exception e)
            {
                Log.Error(TRVKCategory.Serialization, $"Caught serialisation exception in Processing of '{record}': {e.Describe()}");
            }
        }
    }

    /// <summary>
    /// Only warns about the key, which stays as it is; the record's name is what changes to match.
    /// </summary>
    public void FixIssuesProcessorWarningsInEditor(string key, TData value, string invokerPrefix)
    {
        Log.PrintIf(TRVKCategory.Rules, LogVerbosity.Warning, key.Contains(RuleFilename),
            $"{invokerPrefix} - Found Entry named '{key}' had the base type information in its key from rules '{typeof(TData).FullName}"
            + "'. This should have been renamed on export!");
        if (value.Name != key)
            value.Name = key;
    }

    /// <summary>
    /// Has no catch, so a record that throws ends the stage for those after it, unlike in Process.
    /// </summary>
    private void CheckAndRun(string stageName, Action<TData> stage)
    {
        foreach (var (key, record) in this.ToArray())
        {
            FixIssuesProcessorWarningsInEditor(key, record, stageName);
            stage(record);
        }
    }

    private void CreateKeyCache() => (_cachedKeys, _cachedSortedKeys, hasCachedKeys) = ([.. Keys], null, true);
}
