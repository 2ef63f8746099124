/*
 * Answers questions about collections without changing them: emptiness, ranges, counts, sums, and
 * searches by name, category, ID or type. Many methods accept a null collection and treat it as
 * holding nothing. The searches by name, category and ID share the private Find, which reports a
 * miss through ReportNoMatch if errorOnMissing is set; FindAllByCategory walks the list itself.
 * Category and ID searches turn away an unusable key first and report it through ReportNoKey.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vek;

/// <summary>Null-safe tests and look-ups on collections.</summary>
public static partial class CollectionExtension
{
    /// <summary>
    /// The ID that stands for none; FindByID does not search for it.
    /// </summary>
    private const int NoID = -1;

    /// <summary>
    /// Strings and counted collections answer from their length. Only other sequences are
    /// enumerated, and then no further than the first element, which matters for a sequence that
    /// can be walked just once.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? collection) => collection switch
    {
        null => true,
        string text => text.Length == 0,
        IReadOnlyCollection<T> counted => counted.Count == 0,
        _ => !collection.Any(),
    };

    public static bool IsEnumerableNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? collection) => collection.IsNullOrEmpty();

    /// <summary>
    /// A null element counts as absent, even though its index is in range.
    /// </summary>
    public static bool ExistsAt<T>([NotNullWhen(true)] this IReadOnlyList<T>? list, int index) =>
        list.IsInRange(index) && list[index] is not null;

    /// <summary>
    /// For a null list the count is null, and comparing with null gives false, so no separate test
    /// is needed.
    /// </summary>
    public static bool IsInRange<T>([NotNullWhen(true)] this IReadOnlyList<T>? list, int range) => range >= 0 && range < list?.Count;

    /// <summary>
    /// An empty source passes, since no element fails the match; a null source or a null match does
    /// not.
    /// </summary>
    public static bool IsAll<T>(this IEnumerable<T>? source, Func<T, bool>? match) =>
        source is not null && match is not null && source.All(match);

    public static bool IsEven(this int value) => int.IsEvenInteger(value);

    public static bool IsOdd(this int value) => int.IsOddInteger(value);

    public static int ItemCount<T>(this IEnumerable<T> collection) => collection.Count(item => item is not null);

    public static int CountAll<T>(this IEnumerable<T> collection, Func<T, bool>? match) => match is null ? 0 : collection.Count(match);

    /// <summary>
    /// Wraps on overflow where LINQ's Sum would throw: int.MaxValue plus 1 gives int.MinValue.
    /// </summary>
    public static int FindSum(this IEnumerable<int> list) => list.Aggregate(0, (sum, value) => unchecked(sum + value));

    public static int FindSum<TKey>(this IReadOnlyDictionary<TKey, int> dict) => dict.Values.FindSum();

    public static int FindSum<T>(this IEnumerable<T> list, Func<T, int> predicate) => list.Select(predicate).FindSum();

    /// <summary>The largest element, but never less than 0.</summary>
    public static T FindMax<T>(this IEnumerable<T> list) where T : INumber<T> =>
        list.Aggregate(T.Zero, (max, value) => value > max ? value : max);

    /// <summary>
    /// The floor of 0 holds here too: projected values of -5 and -2 give 0.
    /// </summary>
    public static int FindMax<T>(this IEnumerable<T> list, Func<T, int> predicate) => list.Select(predicate).FindMax();

    /// <param name="list">The candidates.</param>
    /// <param name="predicate">Whether a candidate beats the best so far, which is null at first.</param>
    public static T? FindMax<T>(this IEnumerable<T> list, Func<T, T?, bool> predicate) where T : class =>
        list.Aggregate((T?)null, (best, candidate) => predicate(candidate, best) ? candidate : best);

    public static T? FindFirst<T>(this IReadOnlyList<T>? source) => source.GetBoundIndex(0);

    /// <summary>
    /// The oversized index is clamped to the last element by GetBoundIndex.
    /// </summary>
    public static T? FindLast<T>(this IReadOnlyList<T>? source) => source.GetBoundIndex(int.MaxValue);

    /// <summary>
    /// An index outside the list gives the nearest end: with 3 elements, 7 gives the third and -2
    /// the first. The empty case must come first, because Clamp throws when its upper bound is -1.
    /// </summary>
    public static T? GetBoundIndex<T>(this IReadOnlyList<T>? list, int index) =>
        list.IsNullOrEmpty() ? default : list[Math.Clamp(index, 0, list.Count - 1)];

    /// <summary>The index of the very object given; an equal one does not count.</summary>
    public static int FindIndex(this IList list, object? sought) =>
        list.Cast<object>().ToList().FindIndex(item => ReferenceEquals(item, sought));

    public static T? FindFirstOrDefault<T>(this IEnumerable<T>? source, Func<T, bool>? predicate = null) =>
        (source ?? []).FirstOrDefault(predicate ?? (_ => true));

    /// <summary>
    /// The explicit type argument selects the sequence overload above; without it the call could
    /// come back to this method. A miss yields a default pair, so the result is the default value,
    /// just as when that value is stored.
    /// </summary>
    public static TValue? FindFirstOrDefault<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source,
        Func<KeyValuePair<TKey, TValue>, bool>? predicate = null) =>
        FindFirstOrDefault<KeyValuePair<TKey, TValue>>(source, predicate).Value;

    /// <summary>
    /// A missing key and a stored default look the same to the caller; the overload with def lets
    /// the caller choose what a miss gives.
    /// </summary>
    public static TValue? TryGetValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict, TKey key) => dict.GetValueOrDefault(key);

    public static TValue TryGetValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict, TKey key, TValue def) =>
        dict.GetValueOrDefault(key, def);

    public static T? FindFirstOfType<T>(this IEnumerable<T>? collection, Type subType) =>
        collection.FindFirstOrDefault(item => IsOfClass(item, subType));

    public static List<T> FindAllOfType<T>(this IEnumerable<T>? collection, Type subType) =>
        [.. (collection ?? []).Where(item => IsOfClass(item, subType))];

    public static bool ContainsType<TType>(this IEnumerable source) => source.OfType<TType>().Any();

    /// <summary>
    /// Objects without the component are dropped before the match runs, so the match never receives
    /// null.
    /// </summary>
    public static T? FindComponent<T>(this IEnumerable<SceneObject> items, Func<T, bool> match) where T : class =>
        items.Select(item => item.Get<T>()).OfType<T>().FirstOrDefault(match);

    public static bool ContainsEqualValue<T>(this IEnumerable<T>? collection, T value) where T : struct => collection?.Contains(value) ?? false;

    public static bool ContainsAnyEqualValue<T>(this IEnumerable<T>? collection, params T[] values) where T : struct =>
        values.Any(collection.ContainsEqualValue);

    /// <summary>
    /// Without errorOnMissing a miss is silent. The text "' with name " starts with a quote because
    /// it closes the one that ReportNoMatch opens before the type name.
    /// </summary>
    public static T? FindNamed<T>(this IEnumerable<T>? items, string? name, bool errorOnMissing = false) where T : INamed =>
        Find(items, item => item.Name.EqualsInvariant(name), errorOnMissing, "FindByName", "' with name ", name);

    public static T? FindNicelyNamed<T>(this IEnumerable<T>? items, string? nicelyName, bool errorOnMissing = false) where T : INicelyNamed =>
        Find(items, item => item.NiceName.EqualsInvariant(nicelyName), errorOnMissing, "FindByName", "' with name ", nicelyName);

    public static bool ContainsNamed<T>(this IEnumerable<T>? items, string? name) where T : INamed => items.FindNamed(name) is not null;

    public static T? FindByCategory<T>(this IEnumerable<T>? collection, string? category, bool errorOnMissing = false) where T : ICategory
    {
        // Categories are compared exactly, case included.
        if (!string.IsNullOrEmpty(category))
            return Find(collection, item => item.Category == category, errorOnMissing, nameof(FindByCategory), "' with category ", category);
        // A null collection keeps this quiet, whereas FindByID reports an unusable ID even then.
        if (errorOnMissing && collection is not null)
            ReportNoKey<T>($"FindByCategory:{category}", "Specified category was null/empty '");
        return default;
    }

    /// <summary>Lazy, and walks by index, so the list may change between steps.</summary>
    public static IEnumerable<T> FindAllByCategory<T>(this IReadOnlyList<T>? collection, string? category, bool errorOnMissing = false)
        where T : ICategory
    {
        // As an iterator, the method runs nothing, not even these checks and their reports, until
        // the caller starts to enumerate.
        if (collection is null)
            yield break;
        if (string.IsNullOrEmpty(category))
        {
            if (errorOnMissing)
                ReportNoKey<T>($"FindAllByCategory:{category}", "Specified category was null/empty '");
            yield break;
        }

        var hasFound = false;
        // Count is read again at each step, so elements appended during the walk are visited too.
        for (var i = 0; i < collection.Count; i++)
        {
            if (collection[i].Category != category)
                continue;
            hasFound = true;
            yield return collection[i];
        }

        // Reached only when the caller enumerates to the end; one that stops at the first match
        // never gets here.
        if (errorOnMissing && !hasFound)
            ReportNoMatch<T>(nameof(FindAllByCategory), "' with category ", category, nameof(FindAllByCategory));
    }

    public static T? FindByID<T>(this IEnumerable<T>? collection, int id, bool errorOnMissing = false) where T : IUnique
    {
        if (id != NoID)
            return Find(collection, item => item.GetInstanceID() == id, errorOnMissing, nameof(FindByID), "' with guid ", id);
        if (errorOnMissing)
            ReportNoKey<T>($"FindByID:{id}", "Specified ID was null/empty '");
        return default;
    }

    /// <summary>
    /// Subclasses match, but an interface type never does, even if the item implements it. A null
    /// item is no instance of anything.
    /// </summary>
    private static bool IsOfClass(object? item, Type type) => !type.IsInterface && type.IsInstanceOfType(item);

    /// <summary>
    /// The compiler fills member with the name of the calling method, so the log names the public
    /// search and not this helper.
    /// </summary>
    private static T? Find<T>(IEnumerable<T>? items, Func<T, bool> match, bool errorOnMissing, string search, string withKey, object? key,
        [CallerMemberName] string member = "")
    {
        var found = items.FindFirstOrDefault(match);
        // A null collection is not reported, only one that was searched in vain.
        if (errorOnMissing && items is not null && found is null)
            ReportNoMatch<T>(search, withKey, key, member);
        return found;
    }

    /// <summary>
    /// A search by name for "door" has the id "FindByName:door" and ends its message with "' with
    /// name door".
    /// </summary>
    private static void ReportNoMatch<T>(string search, string withKey, object? key, string member) => Log.PrintOnce(TRVKCategory.Utility,
        LogVerbosity.Error, $"{search}:{key}", $"No matching entry found for '{typeof(T).FullName}{withKey}{key}", null, member);

    private static void ReportNoKey<T>(string id, string specified, [CallerMemberName] string member = "") =>
        Log.PrintOnce(TRVKCategory.Utility, LogVerbosity.Error, id, $"{specified}{typeof(T).FullName}'", null, member);
}
