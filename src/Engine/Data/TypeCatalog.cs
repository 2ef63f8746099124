using System.Reflection;

namespace Vantoro.Engine;

/// <summary>The program's own types, by the names that data uses for them.</summary>
public static class TypeCatalog
{
    internal const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<Type[]> Types = new(Scan);
    private static readonly Lazy<ILookup<string, Type>> ByName = new(() => All.ToLookup(type => type.Name));
    private static readonly Dictionary<(Type, string), MethodInfo[]> MethodsByName = [];

    public static IReadOnlyList<Type> All => Types.Value;

    /// <summary>The type with this short or full name that can stand for <paramref name="expected"/>.</summary>
    public static Type? Find(string name, Type expected) => ByName.Value[name[(name.LastIndexOf('.') + 1)..]]
        .Where(type => expected.IsAssignableFrom(type) && (!name.Contains('.') || type.FullName == name))
        .MinBy(type => (type.IsNested, type.FullName!.Length));

    /// <summary>Instance methods of any visibility with this name, the most derived first; a property counts by its setter.</summary>
    public static MethodInfo[] Methods(Type type, string name) =>
        MethodsByName.TryGetValue((type, name), out var known) ? known : MethodsByName[(type, name)] = FindMethods(type, name);

    internal static IEnumerable<Type> SelfAndBases(Type? type)
    {
        for (; type is not null && type != typeof(object); type = type.BaseType)
            yield return type;
    }

    internal static bool IsOwn(Type type) => type.Assembly.GetName().Name!.StartsWith(App.ProductName, StringComparison.Ordinal);

    private static MethodInfo[] FindMethods(Type type, string name) =>
        [.. SelfAndBases(type).SelectMany(level => level.GetMethods(Declared)).Where(m => (m.Name == name || m.Name == $"set_{name}") && !m.IsGenericMethod)];

    // Taken from the program's dependency list, because the game's assembly is reached only through data.
    private static Type[] Scan() =>
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name.StartsWith($"{App.ProductName}.", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.Name.StartsWith('<')),
    ];
}
