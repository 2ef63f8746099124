/*
 * Searches the loaded assemblies for public types that implement an interface or derive from a
 * class.
 */
namespace Vantoro.Fennick;

/// <summary>Finds the implementations of a type for the authoring tools.</summary>
public static class AudioUtils
{
    /// <summary>
    /// Exclusions match the start of an assembly's full name. Dynamic assemblies are skipped
    /// because they cannot list exported types. The type itself is not in the result, but abstract
    /// ones may be.
    /// </summary>
    public static List<Type> GetAllDerivedClasses(Type type, params string[] excludeAssemblies) =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => !assembly.IsDynamic)
            .Where(assembly => !excludeAssemblies.Any(prefix => assembly.FullName!.StartsWith(prefix, StringComparison.Ordinal)))
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(candidate => type.IsInterface ? candidate.GetInterfaces().Contains(type) : candidate.IsSubclassOf(type)),
    ];
}
