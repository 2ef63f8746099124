/*
 * Compares lists and dictionaries by content, where two nulls are equal but null and an empty
 * collection are not.
 */
namespace Vantoro.Fennick;

/// <summary>Compares audio tables by their contents.</summary>
public static class AudioExtensions
{
    /// <summary>
    /// Order counts here: the same entries in another sequence are unequal.
    /// </summary>
    public static bool EqualsDeep<T>(this List<T>? first, List<T>? second) =>
        ReferenceEquals(first, second) || (first is not null && second is not null && first.SequenceEqual(second));

    /// <summary>
    /// Order does not count; with equal counts, finding each pair of the first in the second is
    /// enough.
    /// </summary>
    public static bool EqualsDeep<TKey, TValue>(this Dictionary<TKey, TValue>? first, Dictionary<TKey, TValue>? second)
        where TKey : notnull =>
        ReferenceEquals(first, second) || (first is not null && second is not null && first.Count == second.Count
            && first.All(pair => second.TryGetValue(pair.Key, out var value) && EqualityComparer<TValue>.Default.Equals(pair.Value, value)));
}
