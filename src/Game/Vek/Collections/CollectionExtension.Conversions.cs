/*
 * Turns collections into other collections, arrays and text. The conversions build new containers,
 * apart from CastAll, which stays lazy, and the source keeps its contents. CreateAll and
 * CreateAllAsArray only forward to CreateList and CreateArray. Of the text helpers, ToString
 * follows nested maps, while ToDictionaryString and ToStringValues write one flat level.
 */
namespace Vek;

public static partial class CollectionExtension
{
    /// <summary>What stands between the entries of <see cref="ToDictionaryString"/>.</summary>
    public enum ToStringValueSeperationSettings { CommaAndSpace, Comma, LineBreak }

    /// <summary>
    /// Nothing is cast until the result is enumerated, so an element of the wrong type throws there
    /// and not at this call.
    /// </summary>
    public static IEnumerable<TResult> CastAll<TResult>(this IEnumerable source) => source.Cast<TResult>();

    /// <summary>
    /// Always a new list, even when the source is one already, so changing the result leaves the
    /// source alone.
    /// </summary>
    public static List<T> CreateList<T>(this IEnumerable<T> source) => [.. source];

    public static List<TResult> CreateList<T, TResult>(this IReadOnlyList<T> list, Func<T, TResult> createFunc) => [.. list.Select(createFunc)];

    /// <summary>Converts the values, leaving out those that convert to null.</summary>
    public static List<TResult> CreateList<TKey, T, TResult>(this IReadOnlyDictionary<TKey, T> collection, Func<T, TResult?> createFunc) =>
        [.. collection.Values.Select(createFunc).OfType<TResult>()];

    public static List<TResult> CreateAll<T, TResult>(this IReadOnlyList<T> list, Func<T, TResult> createFunc) => list.CreateList(createFunc);

    public static TResult[] CreateArray<T, TResult>(this IReadOnlyList<T> list, Func<T, TResult> createFunc) => [.. list.Select(createFunc)];

    public static TResult[] CreateAllAsArray<T, TResult>(this IReadOnlyList<T> list, Func<T, TResult> createFunc) =>
        list.CreateArray(createFunc);

    public static TKey[] CreateArray<TKey, T>(this IReadOnlyDictionary<TKey, T> collection) => [.. collection.Keys];

    /// <summary>
    /// Differs from the next overload only in what the delegate takes. Where keys and values have
    /// the same type, name the argument, fromKey or fromValue, to pick one.
    /// </summary>
    public static TResult[] CreateArray<TKey, T, TResult>(this IReadOnlyDictionary<TKey, T> collection, Func<TKey, TResult> fromKey) =>
        [.. collection.Keys.Select(fromKey)];

    public static TResult[] CreateArray<TKey, T, TResult>(this IReadOnlyDictionary<TKey, T> collection, Func<T, TResult> fromValue) =>
        [.. collection.Values.Select(fromValue)];

    /// <summary>
    /// The new dictionary uses the default key comparer, whatever the source used.
    /// </summary>
    public static Dictionary<TKey, TResult> ConvertValues<TKey, T, TResult>(this IReadOnlyDictionary<TKey, T> dict, Func<T, TResult> convertor)
        where TKey : notnull =>
        dict.ToDictionary(entry => entry.Key, entry => convertor(entry.Value));

    /// <summary>The first elements; a limit of 0 or less is no limit.</summary>
    public static T[] LimitSize<T>(this T[] array, int maxCount) => [.. maxCount > 0 ? array.Take(maxCount) : array];

    public static T[] TakeFrom<T>(this T[]? items, int startIndex)
    {
        // The start must be the index of an existing element: with 3 items, 2 gives the last one,
        // while 3 is logged and gives an empty array, as do a negative start and a null array.
        if (items.IsInRange(startIndex))
            return items[startIndex..];
        Log.Error(TRVKCategory.Game, $"Can't take from {startIndex} since there were {(items.IsNullOrEmpty() ? "null" : items.Length)} items");
        return [];
    }

    /// <summary>
    /// Gives the runtime type of each item, so a subclass shows under its own name and not as T.
    /// </summary>
    public static string[] GetTypeNames<T>(this IEnumerable<T>? collection) where T : notnull =>
        [.. (collection ?? []).Select(item => item.GetType().Name)];

    public static string[] GetNiceNames(this IEnumerable<INicelyNamed>? collection) => [.. (collection ?? []).Select(item => item.NiceName)];

    public static string[] GetMapKeys<TKey, TValue>(this IEnumerator<KeyValuePair<TKey, TValue>> keyValuePairEnumerator)
    {
        var keys = new List<string>();
        // Reading starts with MoveNext, so entries that the enumerator has already passed are left
        // out.
        while (keyValuePairEnumerator.MoveNext())
            keys.Add($"{keyValuePairEnumerator.Current.Key}");
        // Puts the enumerator back before the first entry for the caller's next use. It must
        // support Reset; one made by a yield method throws here.
        keyValuePairEnumerator.Reset();
        return [.. keys];
    }

    public static string[] ToStringArray<T>(this IEnumerable<T>? values)
    {
        string[] texts = [.. (values ?? []).Select(value => $"{value}")];
        // An empty result is logged as an error, and a null source counts as empty.
        Log.PrintIf(TRVKCategory.Utility, LogVerbosity.Error, texts.Length == 0, "no values!");
        return texts;
    }

    /// <summary>Writes a map as {a=1,b={c=2}}, with the given text in place of the equals sign.</summary>
    public static string ToString(this IDictionary source, string separator)
    {
        ArgumentNullException.ThrowIfNull(source);
        // Inner maps are written by the same method with the same separator, so a map that
        // contains itself would recurse without end. A null value leaves nothing after the
        // separator.
        var entries = source.Keys.Cast<object>()
            .Select(key => $"{key}{separator}{(source[key] is IDictionary inner ? inner.ToString(separator) : source[key])}");
        return $"{{{string.Join(',', entries)}}}";
    }

    public static string ToDictionaryString<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict,
        ToStringValueSeperationSettings seperationSetting = ToStringValueSeperationSettings.CommaAndSpace)
    {
        var separator = seperationSetting switch
        {
            ToStringValueSeperationSettings.CommaAndSpace => ", ",
            ToStringValueSeperationSettings.Comma => ",",
            ToStringValueSeperationSettings.LineBreak => "\n",
            _ => "",
        };
        // With the default setting, a map of a to 1 and b to 2 gives "(a : 1), (b : 2)".
        return string.Join(separator, dict.Select(entry => $"({entry.Key} : {entry.Value})"));
    }

    /// <summary>
    /// The text opens with the collection's own ToString: an int array of 1 and 2 gives
    /// "System.Int32[] Values: { 1 2 }".
    /// </summary>
    public static string ToStringValues<T>(this IEnumerable<T> values) =>
        $"{values} Values: {{ {string.Concat(values.Select(value => $"{value} "))}}}";

    public static void Print<T>(this IEnumerable<T> collection)
    {
        foreach (var item in collection)
            EngineLog.Info($"{item}");
    }
}
