namespace Vek;

/// <summary>A table by keyword, in any case and in the order of adding.</summary>
public abstract class KeywordRegistry<TEntry> where TEntry : class
{
    public string[] Keys => [.. Entries.Keys];

    protected OrderedDictionary<string, TEntry> Entries { get; } = new(StringComparer.OrdinalIgnoreCase);

    public bool Exists(string keyword) => Entries.ContainsKey(keyword);

    protected T? Find<T>(string keyword, string what) where T : class, TEntry
    {
        if (!Entries.TryGetValue(keyword, out var entry))
        {
            Log.Error(TRVKCategory.Dialogue, $"Macro Executor '{keyword}' does not exist");
        }
        else if (entry is not T)
        {
            Log.Error(TRVKCategory.Dialogue, $"Macro {what} '{keyword}' is not type {typeof(T)} but was type {entry.GetType()}");
        }

        return entry as T;
    }
}
