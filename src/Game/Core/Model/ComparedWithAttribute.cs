namespace Vantoro.Fennick;

/// <summary>
/// Marks the value that a component compares a property with: it must be of the property's type, a kind among its kinds and
/// a number its bounds let come true. The members named, by their keys, hold the property's name and the comparison.
/// </summary>
public sealed class ComparedWithAttribute(string property, string comparison) : JudgedAttribute
{
    public override string? Problem(Func<string, object?> member, object? value)
    {
        if (member(property) is not string { Length: > 0 } name)
            return null;
        var op = member(comparison) switch
        {
            ConditionalOperator given => given,
            string text when Enum.TryParse<ConditionalOperator>(text.Trim(), out var named) => named,
            string text => GamePropertyCondition.ConditionalStringToOperator(text.Trim()),
            _ => ConditionalOperator.None,
        };
        if (op is ConditionalOperator.None)
            return null;
        // A picture's list compares each of its entries' values with the one property.
        return value is IEnumerable<ConditionalPictureEntry> entries
            ? entries.Select(entry => Judge(name, op, entry.Value)).FirstOrDefault(problem => problem is not null)
            : Judge(name, op, value);
    }

    private static string? Judge(string name, ConditionalOperator op, object? value) => value switch
    {
        GamePropertyConditionalValue { Type: not PropertyType.Null } conditional => PropertyComparison.Problem(name, op, conditional.Written),
        string { Length: > 0 } text => PropertyComparison.Problem(name, op, text),
        _ => null,
    };
}
