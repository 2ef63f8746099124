namespace Vek;

/// <summary>A table by keyword, in any case and in the order of adding.</summary>
public abstract class KeywordRegistry<TEntry> where TEntry : class
{
    public string[] Keys => [.. Entries.Keys];

    protected OrderedDictionary<string, TEntry> Entries { get; } = new(StringComparer.OrdinalIgnoreCase);

    public bool Exists(string keyword) => Entries.ContainsKey(keyword);

    /// <param name="kind">Opens the line that refuses an entry of another type.</param>
    protected T? Find<T>(string keyword, string kind) where T : class, TEntry
    {
        if (!Entries.TryGetValue(keyword, out var entry))
        {
            Log.Error(TRVKCategory.Dialogue, $"Macro Executor '{keyword}' does not exist");
        }
        else if (entry is not T)
        {
            Log.Error(TRVKCategory.Dialogue, $"{kind}{keyword}' is not type {typeof(T)} but was type {entry.GetType()}");
        }

        return entry as T;
    }
}
