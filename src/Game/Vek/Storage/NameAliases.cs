/*
 * Keeps a two-way table of names and aliases, filled from the built-in NameAliasList text. The
 * static lookups reach it through Instance, which passes Load as the callback for a created
 * object. Load adds the pairs that Deserialize returns; Deserialize itself reads the resource
 * again at each call and leaves the table alone.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vek.Storage;

/// <summary>Other names for records, readable in both directions.</summary>
public sealed class NameAliases
{
    public const string AliasFileName = "NameAliasList";

    private readonly BidirectionalDictionary<string, string> _namesToAliases = new();

    private NameAliases()
    {
    }

    public static NameAliases Instance => SingletonHelper.GetPlain<NameAliases>(static created => created.Load());

    public static bool TryGetAlias(string name, [NotNullWhen(true)] out string? alias) =>
        Instance._namesToAliases.TryGetByFirst(name, out alias);

    public static bool TryGetName(string alias, [NotNullWhen(true)] out string? name) =>
        Instance._namesToAliases.TryGetBySecond(alias, out name);

    public static string[] GetNames() => [.. Instance._namesToAliases.Keys];

    public static string[] GetAliases() => [.. Instance._namesToAliases.Values];

    public static string Serialize() => new JsonDotNetDataSerializer().Serialize(Instance._namesToAliases.GetCopy());

    public static Dictionary<string, string> Deserialize()
    {
        // A missing file is logged as an error, yet the result is still an empty dictionary, so
        // loading goes on with no aliases.
        Log.PrintIf(TRVKCategory.Storage, LogVerbosity.Error, !Resources.Exists(AliasFileName), "No alias file at location: NameAliasList");
        return JsonDotNetDataSerializer.ReadResource<Dictionary<string, string>>(AliasFileName) ?? [];
    }

    /// <summary>
    /// Calls from code compiled without DEBUG are dropped along with their arguments, so nothing
    /// may depend on this having run.
    /// </summary>
    [Conditional("DEBUG")]
    public static void AddOrUpdate(string name, string alias) => Instance._namesToAliases.AddOrUpdate(name, alias);

    private void Load()
    {
        foreach (var (name, alias) in Deserialize())
            _namesToAliases.Add(name, alias);
        Log.Verbose(TRVKCategory.Property, $"Loaded aliases with keys:\n{string.Join('\n', _namesToAliases.Keys)}");
    }
}
