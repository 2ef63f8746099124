using System.Globalization;
using System.Reflection;

namespace Vantoro.Engine;

/// <summary>
/// Marks a list whose order the game goes by, each item no lower than the one before it: by its own number, or by a number of
/// what it names, as the points each level of a hobby takes. An item lower than the one before is out of its place.
/// </summary>
/// <param name="by">The member of each item, or of the record it names, that orders them; null for the item itself.</param>
public sealed class RisingAttribute(string? by = null) : ListRuleAttribute
{
    /// <summary>What the game does with an item out of its order, in the author's words.</summary>
    public string Happens { get; init; } = "the game goes through them in the order of the list";

    /// <summary>The ordering member as the author writes it, where that is not its name in code.</summary>
    public string? Called { get; init; }

    /// <summary>A record of a number out of the order is at fault where its number is written.</summary>
    public override bool OfTheItem => by is not null;

    public override IEnumerable<(int At, string Problem)> Problems(IReadOnlyList<object?> items, IReadOnlyList<string> written)
    {
        (int At, double Value)? last = null;
        for (var i = 0; i < items.Count; i++)
        {
            if (NumberOf(items[i]) is not { } value)
                continue;
            if (last is { } before && value < before.Value)
            {
                var what = by is null ? $"{Said(value)}" : $"'{written[i]}', of {Called ?? by} {Said(value)},";
                var than = by is null ? $"{Said(before.Value)}" : $"'{written[before.At]}', of {Said(before.Value)}";
                yield return (i, $"{what} comes after {than}: the list goes from low to high, and {Happens}; put it in its place");
            }

            last = (i, value);
        }
    }

    private double? NumberOf(object? item)
    {
        var value = by is null ? item : item is null ? null : MemberOf(item.GetType(), item);
        return value is IConvertible number and not string ? Convert.ToDouble(number, CultureInfo.InvariantCulture) : null;
    }

    private object? MemberOf(Type type, object item)
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.IgnoreCase;
        return type.GetProperty(by!, Any) is { } property ? property.GetValue(item) : (type.GetField(by!, Any) ?? type.GetField("_" + by, Any))?.GetValue(item);
    }

    private static string Said(double value) => value.ToString("0.#########", CultureInfo.InvariantCulture);
}
