using System.Reflection;
using Articy.TRVK.GlobalVariables;

namespace Vantoro.Fennick;

/// <summary>
/// The story's variables that no script may change: each that its set gives no setter, as the named constants. A script that
/// writes one is a mistake, said at its line.
/// </summary>
public static class ReadOnlyVariables
{
    private static readonly HashSet<string> Names =
    [
        .. from set in typeof(ArticyGlobalVariables).GetProperties(BindingFlags.Public | BindingFlags.Instance)
           where set.PropertyType.IsSubclassOf(typeof(VariableSet))
           from variable in set.PropertyType.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
           where !variable.CanWrite
           select $"{set.Name}.{variable.Name}",
    ];

    public static bool Contains(string name) => Names.Contains(name);

    /// <summary>What is wrong with a script's writing the variable, or null where it may.</summary>
    public static string? Written(string name) => Contains(name)
        ? $"{name} is a named constant, which the story reads and no script may change: the game refuses the change with an error at every play; give the story a variable of its own to change"
        : null;
}
