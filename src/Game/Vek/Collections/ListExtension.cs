namespace Vek;

/// <summary>Small changes to lists.</summary>
public static class ListExtension
{
    public static void AddRange<T>(this IList<T> list, T[] objects) => Array.ForEach(objects, list.Add);

    public static void RemoveLast<T>(this IList<T>? list)
    {
        if (list is { Count: > 0 })
            list.RemoveAt(list.Count - 1);
    }

    /// <summary>Removes in constant time by moving the last element into the gap.</summary>
    public static void UnstableRemoveAt<T>(this IList<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveLast();
    }

    public static T? GetRandomElement<T>(this IReadOnlyList<T> list) => list.GetRandom();
}
