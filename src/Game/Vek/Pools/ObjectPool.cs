namespace Vek;

/// <summary>Reuses plain objects, the most recently freed first.</summary>
public sealed class ObjectPool<T>(int size) where T : class, IPooled, new()
{
    private readonly List<T> _free = [.. Enumerable.Range(0, Math.Max(size, 1)).Select(_ => new T())];
    private readonly List<T> _used = [];
    private readonly bool _preallocated = true;

    /// <summary>Whether the free list was filled when the pool was made.</summary>
    public bool IsPreallocated => _preallocated;

    public int ActiveCount => _used.Count;
    public int InactiveCount => _free.Count;

    public T Get()
    {
        var item = _free.Count > 0 ? _free[^1] : new T();
        _free.RemoveLast();
        _used.Add(item);
        item.OnInitialise();
        item.Initialised = true;
        return item;
    }

    /// <summary>An object that is already free is left alone.</summary>
    public void Free(T toFreeObject)
    {
        if (_free.Contains(toFreeObject, ReferenceEqualityComparer.Instance))
            return;
        toFreeObject.Release();
        toFreeObject.Initialised = false;
        _free.Add(toFreeObject);
        _used.RemoveAll(used => ReferenceEquals(used, toFreeObject));
    }

    public void FreeAll() => Array.ForEach([.. _used], Free);
}
