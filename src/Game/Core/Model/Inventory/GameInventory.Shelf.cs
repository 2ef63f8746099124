namespace Vantoro.Fennick.Model;

/// <summary>
/// The shop's places for the day. A stack that leaves it, sold into the basket, and comes back, put back or brought back
/// by a later start, takes its own place again rather than the end, so the goods stand in one order until the next shuffle.
/// </summary>
public partial class GameInventory
{
    private readonly List<string> _shelf = [];

    /// <summary>The names in their places, those sold out included.</summary>
    public IReadOnlyList<string> Shelf => _shelf;

    private bool KeepsShelf => Name == GameInventoryKeys.ShopInventory;

    /// <summary>Takes the stacks' order as the places, after those given, as a save kept them.</summary>
    public void LayShelf(IEnumerable<string>? kept = null)
    {
        _shelf.Clear();
        if (!KeepsShelf)
            return;
        foreach (var name in (kept ?? []).Concat(_items.Select(item => item.Name)))
        {
            if (!_shelf.Contains(name, StringComparer.OrdinalIgnoreCase))
                _shelf.Add(name);
        }
    }

    // Where a new stack goes: before the first stack whose place comes after its own; a name with no place yet takes the last.
    private int PlaceFor(string name)
    {
        if (!KeepsShelf)
            return _items.Count;
        var place = ShelfPlace(name);
        if (place < 0)
        {
            _shelf.Add(name);
            return _items.Count;
        }

        var after = _items.FindIndex(item => ShelfPlace(item.Name) > place);
        return after < 0 ? _items.Count : after;
    }

    private int ShelfPlace(string name) => _shelf.FindIndex(held => held.Equals(name, StringComparison.OrdinalIgnoreCase));
}
