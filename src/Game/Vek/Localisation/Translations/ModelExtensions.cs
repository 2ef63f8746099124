/*
 * Sorts and searches translation entries by their N. Look-ups scan from the start, so they do not
 * rely on the comparer's order.
 */
namespace Vek.Translations;

/// <summary>Orders translation entries by key.</summary>
public sealed class SortLocalizationByName<T> : IComparer<T> where T : INamed
{
    /// <summary>
    /// Null sorts before any name, and two nulls are equal. The order follows the current culture,
    /// so it can differ between machines.
    /// </summary>
    public int Compare(T? a, T? b) => string.Compare(a?.N, b?.N, StringComparison.CurrentCulture);
}

/// <summary>Look-ups among translation entries.</summary>
public static class ModelExtensions
{
    /// <summary>
    /// Returns the first match, or null. A null sequence gives null without an error, even with
    /// errorOnMissing set, and a missing name is reported once.
    /// </summary>
    public static T? GetNamed<T>(this IEnumerable<T>? items, string name, StringComparison comparison, bool errorOnMissing = false)
        where T : class, INamed
    {
        var found = items?.FirstOrDefault(item => string.Equals(item.N, name, comparison));
        if (found is null && items is not null && errorOnMissing)
            Log.PrintOnce(
                TRVKCategory.Utility, LogVerbosity.Error, $"FindByName:{name}", $"No matching entry found for '{typeof(T).Name}' with name {name}");
        return found;
    }

    public static bool HasNamed<T>(this IEnumerable<T>? items, string name, StringComparison comparison) where T : class, INamed =>
        items.GetNamed(name, comparison) is not null;

    public static string[] ToKeysArray<T>(this IEnumerable<T> items) where T : INamed => [.. items.Select(item => item.N)];
}
