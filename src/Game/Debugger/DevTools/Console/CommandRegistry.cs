using System.Reflection;

namespace Vantoro.Fennick.DevTools;

/// <summary>Every console command the game declares, and the objects that instance commands run on.</summary>
public static class CommandRegistry
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Lazy<ILookup<string, ConsoleCommand>> ByName = new(() => Declare().ToLookup(command => command.Name, StringComparer.Ordinal));
    private static readonly Dictionary<Type, List<object>> Objects = [];

    public static IEnumerable<ConsoleCommand> All => ByName.Value.SelectMany(forms => forms);

    public static IEnumerable<string> Names => ByName.Value.Select(forms => forms.Key);

    /// <summary>The forms of a command; a name in another letter case is taken when no command has it as typed.</summary>
    public static IReadOnlyList<ConsoleCommand> Find(string name) =>
        ByName.Value[name].ToList() is { Count: > 0 } exact
            ? exact
            : ByName.Value.FirstOrDefault(forms => forms.Key.Equals(name, StringComparison.OrdinalIgnoreCase))?.ToList() ?? [];

    /// <summary>Lets the instance commands that <paramref name="type"/> declares run on this object.</summary>
    public static void RegisterObject(Type type, object target)
    {
        var list = Objects.TryGetValue(type, out var found) ? found : Objects[type] = [];
        if (!list.Contains(target))
            list.Add(target);
    }

    public static bool DeregisterObject(Type type, object target) => Objects.TryGetValue(type, out var list) && list.Remove(target);

    /// <summary>The registered objects that an instance command of <paramref name="declaringType"/> runs on.</summary>
    public static List<object> ObjectsFor(Type declaringType) =>
        [.. Objects.Where(entry => declaringType.IsAssignableFrom(entry.Key)).SelectMany(entry => entry.Value)];

    public static int CountObjects(Type type) => Objects.TryGetValue(type, out var list) ? list.Count : 0;

    private static IEnumerable<ConsoleCommand> Declare() =>
        from type in Discovery.Types
        let prefix = type.GetCustomAttribute<CommandPrefixAttribute>(inherit: false)?.Prefix ?? ""
        from method in type.GetMethods(Declared)
        from marker in method.GetCustomAttributes<CommandAttribute>()
        select new ConsoleCommand(prefix + (marker.Alias ?? method.Name), method, marker.Description);

    [WorldReset]
    private static void ResetStatics() => Objects.Clear();
}
