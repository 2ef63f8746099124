/*
 * Maps aliases to value types and back through two dictionaries that Put fills together. The
 * single instance is obtained through SingletonHelper, with Load as the callback that reads the
 * alias resource. The static methods all go through that instance, and aliases are matched without
 * regard to letter case.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vek.Storage;

/// <summary>The names by which property records state their value types.</summary>
public sealed class TypeAlias
{
    public const string TypeAliasFileName = "TypeAliasList";

    private readonly Dictionary<string, Type> _nameToType = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<Type, string> _typeToName = [];

    private TypeAlias()
    {
    }

    public static TypeAlias Instance => SingletonHelper.GetPlain<TypeAlias>(static created => created.Load());

    public static bool TryGetType(string alias, [NotNullWhen(true)] out Type? type) => Instance._nameToType.TryGetValue(alias, out type);

    /// <summary>
    /// An unknown type gives an empty alias, and the length test turns that into false.
    /// </summary>
    public static bool TryGetAlias(Type type, out string alias) => (alias = Instance._typeToName.GetValueOrDefault(type, "")).Length > 0;

    public static string[] GetAll() => [.. Instance._nameToType.Keys];

    public static string GetDictionary() => new JsonDotNetDataSerializer().Serialize(Instance._nameToType);

    /// <summary>
    /// Calls to this are compiled only where DEBUG is defined; elsewhere the call and its arguments
    /// vanish, so nothing may depend on it.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Add(string alias, Type type) => Instance.Put(alias, type);

    [Conditional("DEBUG")]
    public static void Add<T>(string alias) => Instance.Put(alias, typeof(T));

    /// <summary>
    /// The later entry wins. If two aliases are put for one type, both find the type, but
    /// TryGetAlias gives the second.
    /// </summary>
    private void Put(string alias, Type type) => (_nameToType[alias], _typeToName[type]) = (type, alias);

    private void Load()
    {
        foreach (var (alias, type) in JsonDotNetDataSerializer.ReadResource<Dictionary<string, Type>>(TypeAliasFileName) ?? [])
            Put(alias, type);
        Log.Verbose(TRVKCategory.Manager, $"Loaded aliases with keys:\n{string.Join('\n', _nameToType.Keys)}");
    }
}

/// <summary>Marks an enumeration that game properties may hold.</summary>
[AttributeUsage(AttributeTargets.Enum | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class TypeAliasAttribute(string? alias = null) : Attribute
{
    public string? Alias { get; set; } = alias;
}
