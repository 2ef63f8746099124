/*
 * Holds its items in one list sorted by SortByPriority, with the head at index 0. Enqueue sorts
 * the list again, while the removals keep the order they find. A priority that changes while its
 * item is queued therefore takes effect only at the next Enqueue.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vek.Sorting;

/// <summary>A queue that gives the highest priority first, and equals in their order of arrival.</summary>
public sealed class PriorityQueue<T>(int capacity = 1) where T : IPriority
{
    private readonly SortByPriority<T> _prioritySort = new();

    private List<T> _container = new(Math.Max(capacity, 1));

    /// <summary>
    /// Sorts once and keeps equal items side by side, unlike Enqueue.
    /// </summary>
    public PriorityQueue(IEnumerable<T> items) : this() => _container = [.. items.Order(_prioritySort)];

    public int Count => _container.Count;
    public bool IsEmpty => Count == 0;

    public static bool IsNullOrEmpty([NotNullWhen(false)] PriorityQueue<T>? queue) => queue?.IsEmpty ?? true;

    /// <summary>An equal item that is already queued is replaced.</summary>
    public void Enqueue(T item)
    {
        _container.AddOrUpdate(item);
        // Order is a stable sort, which is what keeps equal priorities in order of arrival.
        _container = [.. _container.Order(_prioritySort)];
    }

    public T? Dequeue()
    {
        // On an empty queue this is the default value, and nothing is removed.
        var head = Peek();
        if (!IsEmpty)
            _container.RemoveAt(0);
        return head;
    }

    public T? Peek() => _container.FindFirst();

    public void Clear() => _container.Clear();

    public int RemoveAll(Predicate<T> match) => _container.RemoveAll(match);

    public bool Contains(T item) => _container.Contains(item);

    public int IndexOf(T item) => _container.IndexOf(item);

    public T[] ToArray() => [.. _container];

    public List<T> ToList() => [.. _container];
}
