namespace Vantoro.Engine;

/// <summary>
/// Marks a list whose items are each a different one, as the levels of a hobby or the considerations an action weighs: an item
/// listed twice is met twice where the game counts each once, or takes the place of the one it was meant to be.
/// </summary>
public sealed class DistinctAttribute(string happens = "the game meets it twice where it takes each once") : ListRuleAttribute
{
    /// <summary>What the game does with an item listed twice, in the author's words.</summary>
    public string Happens { get; } = happens;

    public override IEnumerable<(int At, string Problem)> Problems(IReadOnlyList<object?> items, IReadOnlyList<string> written)
    {
        var first = new Dictionary<object, int>();
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { } item)
                continue;
            if (first.TryGetValue(item, out var before))
                yield return (i, $"'{written[i]}' is listed as the {Ordinal(before + 1)} already, and again as the {Ordinal(i + 1)}: {Happens}; list each once");
            else
                first[item] = i;
        }
    }
}
