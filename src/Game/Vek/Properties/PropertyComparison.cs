using System.Globalization;
using Vantoro.Fennick;

namespace Vek;

/// <summary>
/// A comparison of a property with a value, judged by what the property holds: a value of another type fails at every
/// evaluation, and one the property's bounds keep it from never comes true. Said in an author's words, wherever a condition
/// is written (a scene's component, a rule, a story).
/// </summary>
public static class PropertyComparison
{
    /// <summary>What is wrong with comparing the property of the name with the value, or null when it can hold.</summary>
    /// <param name="value">As the game reads it; a text is typed as the game types a text written for a value, so "3" is a number even for a text property.</param>
    /// <param name="written">The comparison as the author wrote it, as in "Game.Day &lt; 1"; by default, made of the parts.</param>
    /// <param name="quoted">Whether a text value was written in quotes, as a text, and so is not read as the number or yes or no it spells.</param>
    public static string? Problem(string name, ConditionalOperator op, object? value, string? written = null, bool quoted = false)
    {
        if (value is null || op is ConditionalOperator.None || !GlobalProperties.TryGetGameProperty(name, out var property, errorIfMissing: false) || property.Type is not { } type)
            return null;
        if (value is string text && !type.IsEnum && !quoted)
            GameProperty.TryParseValue(text, out _, out value);
        written ??= $"{name} {GamePropertyCondition.OperatorToConditionalString(op)} {(value is string plain ? plain : Said(value))}";
        var isOrder = op is ConditionalOperator.LessThan or ConditionalOperator.LessThanOrEqual or ConditionalOperator.MoreThan or ConditionalOperator.MoreThanOrEqual;

        if (type.IsEnum)
        {
            if (value.GetType() == type)
                return isOrder ? NoOrder($"the kinds of {type.Name} have", name, written) : null;
            if (value is not string member)
                return $"'{name}' is one of the kinds of {type.Name} ({Kinds(type)}), and '{written}' compares it with {Said(value)}, which the game cannot do, so it never holds";
            if (!Enum.TryParse(type, member, ignoreCase: true, out _) || int.TryParse(member, out _))
                return $"'{member}' is no {type.Name}, which '{name}' holds; the kinds there are {Kinds(type)}";
            return isOrder ? NoOrder($"the kinds of {type.Name} have", name, written) : null;
        }

        if (value.GetType() != type)
            return $"'{name}' is {KindWords(type)}, and '{written}' compares it with {Said(value)}, {KindWords(value.GetType())}, which the game cannot do, so it never holds";

        if (type == typeof(bool) && isOrder)
            return NoOrder("a yes or no has", name, written);
        return type == typeof(int) && value is int whole && PropertyRanges.Of(name) is { } range ? Unreachable(name, op, whole, range, written) : null;
    }

    private static string NoOrder(string what, string name, string written) => $"{what} no order, so '{written}' never holds; compare '{name}' with == or !=";

    /// <summary>A comparison that the property's bounds decide before the game is played, and a number outside them.</summary>
    private static string? Unreachable(string name, ConditionalOperator op, int value, PropertyRange range, string written) => op switch
    {
        ConditionalOperator.LessThan when value <= range.Min => $"'{name}' is never below {range.Min}, so '{written}' never holds",
        ConditionalOperator.LessThanOrEqual when value < range.Min => $"'{name}' is never below {range.Min}, so '{written}' never holds",
        ConditionalOperator.MoreThan when value >= range.Max => $"'{name}' is never above {range.Max}, so '{written}' never holds",
        ConditionalOperator.MoreThanOrEqual when value > range.Max => $"'{name}' is never above {range.Max}, so '{written}' never holds",
        ConditionalOperator.Equal when value < range.Min || value > range.Max => $"'{name}' is kept from {range.Min} to {range.Max}, so '{written}' never holds",
        _ when value < range.Min || value > range.Max =>
            $"'{name}' is kept from {range.Min} to {range.Max}, so {value} is outside what it can hold, and '{written}' always holds",
        _ => null,
    };

    private static string KindWords(Type type) => type switch
    {
        _ when type == typeof(bool) => "a yes or no (true or false)",
        _ when type == typeof(int) => "a whole number",
        _ when type == typeof(float) => "a number with a point, as in 0.5",
        _ when type == typeof(string) => "a text",
        _ => $"a {type.Name}",
    };

    private static string Said(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        float number => number.ToString("0.0##", CultureInfo.InvariantCulture),
        string text => $"'{text}'",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string Kinds(Type type) => string.Join(", ", Enum.GetNames(type));
}
