/*
 * Keeps text replacers by prefix, with their one-argument methods in a second table filled at the
 * same time. Lookups fall back to functions that return the word unchanged, so callers can invoke
 * the result without a null check.
 */
namespace Vek;

/// <summary>The table of text replacers, by prefix character.</summary>
public sealed class DialogueGameDataSettings
{
    private readonly OrderedDictionary<char, DataReplacer> _dataReplacer = [];
    private readonly OrderedDictionary<char, Func<string, string>> _dataReplacerMethods = [];

    public char[] Keys => [.. _dataReplacer.Keys];

    public bool Exists(char prefix) => _dataReplacer.ContainsKey(prefix);

    public void AddDataReplacer(char prefix, Func<string, string> method) => AddDataReplacer(prefix, new DataReplacer(method));

    public void AddDataReplacer(char prefix, DataReplacer replacer)
    {
        if (!_dataReplacer.TryAdd(prefix, replacer))
        {
            Log.Error(TRVKCategory.Utility, $"Dialogue data replacer already existed with prefix '{prefix}");
            // Leaving here keeps the second table in step: the earlier replacer's method is not
            // overwritten.
            return;
        }

        if (replacer.Method is { } method)
            _dataReplacerMethods[prefix] = method;
    }

    /// <summary>
    /// An unknown prefix logs an error, while a replacer added without a method falls back
    /// silently.
    /// </summary>
    public Func<string, string> GetDataReplacer(char prefix) =>
        GetDataReplacerObject(prefix) is not null && _dataReplacerMethods.TryGetValue(prefix, out var method) ? method : key => key;

    /// <summary>
    /// Read from the replacer at each call, whereas the one-argument method is the one it had when
    /// added.
    /// </summary>
    public Func<string, string, string> GetDataReplacerT2(char prefix) => GetDataReplacerObject(prefix)?.MethodT2 ?? ((key, _) => key);

    public DataReplacer? GetDataReplacerObject(char prefix)
    {
        Log.PrintIf(TRVKCategory.Utility, LogVerbosity.Error, !Exists(prefix), $"Dialogue data replacer does not exist with key '{prefix}");
        return _dataReplacer.GetValueOrDefault(prefix);
    }
}
