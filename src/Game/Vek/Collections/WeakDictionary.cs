using System.Diagnostics.CodeAnalysis;

namespace Vek;

/// <summary>
/// A map that does not keep its values alive. A destroyed engine object counts as gone at once, so nothing waits on the collector.
/// Values are listed in reverse slot order, and a new key takes the slot freed last.
/// </summary>
public class WeakDictionary<TKey, TValue> : ICollection where TKey : notnull where TValue : class
{
    /// <summary>Every key, those of dead entries included.</summary>
    public TKey[] Keys => [.. ObjectReferences.Keys];

    public int Count => Purge(static value => value is not null);

    /// <summary>Also drops every value that is not an engine object.</summary>
    public int NonNullableHostObjectCount => Purge(static value => value is EngineObject);

    public bool IsSynchronized => false;
    public object SyncRoot => ((ICollection)ObjectReferences).SyncRoot;

    private Dictionary<TKey, WeakReference>? _objectReferences;

    protected Dictionary<TKey, WeakReference> ObjectReferences => _objectReferences ??= [];

    public void Add(TKey key, TValue value)
    {
        if (ObjectReferences.TryGetValue(key, out var existing) && Target(existing) is not null)
            Log.Error(TRVKCategory.Utility, $"WeakDictionary already contained an entry for the key: {key}", value);
        else
            AddOrUpdate(key, value);
    }

    public void AddOrUpdate(TKey key, TValue value) => ObjectReferences[key] = new WeakReference(value);

    public void Remove(TKey key) => ObjectReferences.Remove(key);

    public bool Contains(TKey key) => GetValue(key, false) is not null;

    public bool Contains(TValue value) => GetValues().Any(held => ReferenceEquals(held, value));

    public TValue? GetValue(TKey key, bool warnIfCollected = true)
    {
        if (!ObjectReferences.TryGetValue(key, out var reference))
            return null;
        if (Target(reference) is { } value)
            return value;
        Remove(key);
        Log.PrintIf(TRVKCategory.Utility, LogVerbosity.Warning, warnIfCollected, $"Object '{key}' was garbaged collected.");
        return null;
    }

    public bool TryGetValue(TKey key, [NotNullWhen(true)] out TValue? value, bool warnIfCollected = true) =>
        (value = GetValue(key, warnIfCollected)) is not null;

    public List<T> GetValuesList<T>() => [.. Enumerable.Reverse(Keys).Select(key => GetValue(key, false)).OfType<object>().Cast<T>()];

    public IEnumerable<TValue> GetValues() => GetValuesList<TValue>();

    public TValue? First() => GetValues().FirstOrDefault();

    public void ForcedClearMissingValues() => _ = NonNullableHostObjectCount;

    public IEnumerator GetEnumerator() => ObjectReferences.GetEnumerator();

    public void CopyTo(Array array, int index) => ((ICollection)ObjectReferences).CopyTo(array, index);

    private static TValue? Target(WeakReference reference) => ((TValue?)reference.Target).OrNull();

    private int Purge(Func<TValue?, bool> keep)
    {
        foreach (var key in Enumerable.Reverse(Keys).Where(key => !keep(Target(ObjectReferences[key]))))
            Remove(key);
        return ObjectReferences.Count;
    }
}
