/*
 * Keeps one dictionary per direction, so that a look-up from either side is a single hash probe.
 * Add checks both maps and then hands the pair to AddOrUpdate, which writes it into each. Keys,
 * Values and GetCopy read the forward map alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vek.Storage;

/// <summary>A map that can be read from either side.</summary>
public sealed class BidirectionalDictionary<TFirst, TSecond>(
    IEqualityComparer<TFirst>? firstEqualityComparer = null, IEqualityComparer<TSecond>? secondEqualityComparer = null)
    where TFirst : notnull where TSecond : notnull
{
    private readonly Dictionary<TFirst, TSecond> _firstToSecond = new(firstEqualityComparer);
    private readonly Dictionary<TSecond, TFirst> _secondToFirst = new(secondEqualityComparer);

    public IReadOnlyCollection<TFirst> Keys => _firstToSecond.Keys;
    public IReadOnlyCollection<TSecond> Values => _firstToSecond.Values;

    /// <summary>
    /// The copy is detached from this map and compares keys with the default comparer, not with
    /// firstEqualityComparer.
    /// </summary>
    public Dictionary<TFirst, TSecond> GetCopy() => new(_firstToSecond);

    public void Clear()
    {
        _firstToSecond.Clear();
        _secondToFirst.Clear();
    }

    public void Add(TFirst first, TSecond second)
    {
        // Both sides are tested before anything is written, so after Add(1, "a") both Add(1, "b")
        // and Add(2, "a") throw and change nothing.
        if (_firstToSecond.ContainsKey(first) || _secondToFirst.ContainsKey(second))
            throw new ArgumentException("Duplicate values");
        AddOrUpdate(first, second);
    }

    /// <summary>Earlier partners of either value still lead to it.</summary>
    public void AddOrUpdate(TFirst first, TSecond second) => (_firstToSecond[first], _secondToFirst[second]) = (second, first);

    public bool TryGetByFirst(TFirst first, [MaybeNullWhen(false)] out TSecond second) => _firstToSecond.TryGetValue(first, out second);

    public bool TryGetBySecond(TSecond second, [MaybeNullWhen(false)] out TFirst first) => _secondToFirst.TryGetValue(second, out first);
}
