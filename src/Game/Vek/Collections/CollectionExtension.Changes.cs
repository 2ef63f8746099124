/*
 * Changes lists and dictionaries in place and draws random elements from them. Move and Shuffle do
 * their work through Swap, which ignores indices outside the list. The draws take a RandomStream
 * and fall back to Rng.Shared, except for the overload that takes a Random.
 */
namespace Vek;

public static partial class CollectionExtension
{
    private const string NullKey = "Key was null!";

    /// <summary>Replaces an equal element where it stands, or appends.</summary>
    public static void AddOrUpdate<T>(this IList<T> list, T value)
    {
        // IndexOf gives -1 for an absent value, so the pattern both tests for a match and captures
        // its index.
        if (list.IndexOf(value) is >= 0 and var index)
            list[index] = value;
        else
            list.Add(value);
    }

    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey? key, TValue value)
    {
        if (key is null)
            Log.Error(TRVKCategory.Utility, NullKey);
        else
            dictionary[key] = value;
    }

    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) where TValue : new()
    {
        // A null key is logged and answered with the default value, and nothing is stored.
        if (key is not null)
            return dictionary.TryGetValue(key, out var value) ? value : dictionary[key] = new TValue();
        Log.Error(TRVKCategory.Utility, NullKey);
        return default!;
    }

    /// <summary>
    /// The factory runs only when the key is missing, and its result is stored before it is
    /// returned.
    /// </summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, Func<TValue> create) where TKey : notnull =>
        dictionary.TryGetValue(key, out var value) ? value : dictionary[key] = create();

    /// <summary>Moves an element one place: towards the front for a positive direction, the back for a negative one.</summary>
    public static void Move<T>(this IList<T> list, int iIndexToMove, int direction)
    {
        var step = Math.Sign(direction);
        // Subtracting makes a positive direction lead to the front: index 2 with direction 5 has
        // step 1 and swaps with index 1.
        var destination = iIndexToMove - step;
        if (step != 0 && destination >= 0 && destination < list.Count)
            list.Swap(iIndexToMove, destination);
        else
            Log.Error(TRVKCategory.Game, $"Direction was not in bounds 1 or -1, value was: {step}");
    }

    public static void Swap<T>(this IList<T>? list, int firstIndex, int secondIndex)
    {
        // The cast turns a negative index into a huge number, so one comparison checks both
        // bounds.
        if (list is not null && (uint)firstIndex < list.Count && (uint)secondIndex < list.Count)
            (list[firstIndex], list[secondIndex]) = (list[secondIndex], list[firstIndex]);
    }

    public static T? GetRandom<T>(this IReadOnlyList<T>? list, RandomStream? chance = null) => list.IsNullOrEmpty() ? default : list.Random(chance);

    /// <param name="chance">The stream of the system that draws; the shared one when none is given.</param>
    public static T Random<T>(this IReadOnlyList<T> list, RandomStream? chance = null) => list[(chance ?? Rng.Shared).Range(0, list.Count)];

    public static T RandomElement<T>(this IEnumerable<T> enumerable) => enumerable.ToList().Random();

    /// <summary>
    /// Walks the sequence once to count and again to fetch, so it must yield the same elements both
    /// times.
    /// </summary>
    public static T RandomElement<T>(this IEnumerable<T> enumerable, Random rand) => enumerable.ElementAt(rand.Next(enumerable.Count()));

    /// <summary>Picks by weight; when the weights settle nothing the first element is given, whatever it weighs.</summary>
    public static T GetRandomWeightedItem<T>(this IEnumerable<T> itemsEnumerable, Func<T, float> weightKey, RandomStream? chance = null)
    {
        var items = itemsEnumerable.ToList();
        var roll = (chance ?? Rng.Shared).Range(0f, items.Sum(weightKey));
        var running = 0f;
        // Running totals split the range by weight: with weights 1 and 3, a roll of 2.5 passes
        // over the first (1) and takes the second (4). The strict comparison keeps a weight of 0
        // from winning on a roll of 0. The fallback items[0] is evaluated before the search, so an
        // empty sequence throws.
        return items.FirstOrDefault(item => roll < (running += weightKey(item)), items[0]);
    }

    public static void Shuffle<T>(this IList<T> list, RandomStream? chance = null)
    {
        // Each pass swaps a drawn element into the last open place and then closes that place; a
        // single remaining element needs no draw.
        for (var count = list.Count; count > 1; count--)
            list.Swap((chance ?? Rng.Shared).Range(0, count), count - 1);
    }
}
