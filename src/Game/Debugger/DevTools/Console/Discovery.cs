using System.Reflection;

namespace Vantoro.Fennick.DevTools;

/// <summary>Finds the game's own implementations of a developer-tool interface.</summary>
internal static class Discovery
{
    private static readonly Assembly Game = typeof(Discovery).Assembly;

    /// <summary>The game's types and those of every loaded assembly built on it.</summary>
    public static IEnumerable<Type> Types =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == Game || assembly.GetReferencedAssemblies().Any(name => name.FullName == Game.FullName))
            .SelectMany(assembly => assembly.GetTypes());

    /// <summary>One of each concrete class with a constructor that takes nothing.</summary>
    public static T[] CreateAll<T>() =>
        [.. Types.Where(type => typeof(T).IsAssignableFrom(type) && type is { IsAbstract: false, IsInterface: false, ContainsGenericParameters: false })
            .Where(type => type.GetConstructor(BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is not null)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!)];
}
