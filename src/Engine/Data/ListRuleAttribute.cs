using System.Collections;
using System.Globalization;

namespace Vantoro.Engine;

/// <summary>
/// What a list member holds to as a whole, beyond what each of its items is: no item twice, the items in an order. The check
/// tool names each item that breaks it at its own line, and the game says it once.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public abstract class ListRuleAttribute : Attribute
{
    /// <summary>Each item that breaks the rule, by its place in the list, with what is wrong with it.</summary>
    /// <param name="items">The items; a name of a record stands for the record where it is known, else for itself.</param>
    /// <param name="written">The items as written, to say them by.</param>
    public abstract IEnumerable<(int At, string Problem)> Problems(IReadOnlyList<object?> items, IReadOnlyList<string> written);

    /// <summary>
    /// Whether an item that breaks the rule is at fault itself rather than its place in the list, as a record whose number is out
    /// of the order: it is said where that record is written.
    /// </summary>
    public virtual bool OfTheItem => false;

    /// <summary>Each item of a member's list that breaks one of the member's rules, and whether the item itself is at fault.</summary>
    /// <param name="resolve">The record an item names, where it names one; null where it is none.</param>
    /// <param name="written">The items as the author wrote them, where that is known.</param>
    public static IEnumerable<(int At, string Problem, bool OfTheItem)> Broken(IReadOnlyList<ListRuleAttribute> rules, object? value, Func<object?, object?>? resolve = null,
        IReadOnlyList<string>? written = null)
    {
        if (rules.Count == 0 || value is not IList { Count: > 1 } list)
            return [];
        var items = list.Cast<object?>().ToList();
        var resolved = items.Select(item => resolve?.Invoke(item) ?? item).ToList();
        var said = written?.Count == items.Count ? written : items.Select(Written).ToList();
        return rules.SelectMany(rule => rule.Problems(resolved, said).Select(problem => (problem.At, problem.Problem, rule.OfTheItem))).OrderBy(problem => problem.At);
    }

    /// <summary>An item in the words its author wrote it in: a name, a number, an asset's name.</summary>
    private static string Written(object? item) => item switch
    {
        null => "nothing",
        string text => text,
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => item.GetType().GetProperty("Name")?.GetValue(item) as string ?? $"{item}",
    };

    /// <summary>"1st", "2nd", "3rd", "11th".</summary>
    protected static string Ordinal(int place) => (place % 100, place % 10) switch
    {
        (11 or 12 or 13, _) => $"{place}th",
        (_, 1) => $"{place}st",
        (_, 2) => $"{place}nd",
        (_, 3) => $"{place}rd",
        _ => $"{place}th",
    };
}
