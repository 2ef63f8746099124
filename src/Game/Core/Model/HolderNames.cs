namespace Vantoro.Fennick;

/// <summary>Rules refer to each other by name; these turn references between data holders into those names.</summary>
internal static class HolderNames
{
    public static string NameOrEmpty(this FKArticyScriptableObject? holder) => holder?.Name ?? "";

    public static List<string> Names(this IEnumerable<FKArticyScriptableObject?>? holders) =>
        [.. holders?.OfType<FKArticyScriptableObject>().Select(holder => holder.Name) ?? []];

    /// <summary>The content's enumerations share member names with the game's, but not numbers.</summary>
    public static T ByName<T>(this Enum value) where T : struct, Enum => Enum.Parse<T>(value.ToString());
}
