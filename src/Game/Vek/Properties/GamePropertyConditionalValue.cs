/*
 * Carries a value as a tag, Type, with one field for each kind, of which only the field that Type
 * selects is read. Parse fills it from a scalar, and CreateConditional turns it into a
 * GamePropertyCondition by way of Pick, which resolves an enumeration from its type name and
 * member text.
 */
namespace Vek;

/// <summary>The value of a condition as a scene gives it; a plain scalar such as 3, 0.5, true or Winter will do.</summary>
public sealed class GamePropertyConditionalValue
{
    public GamePropertyConditionalValue()
    {
    }

    public GamePropertyConditionalValue(string enumType, string stringVar) =>
        (Type, EnumType, StringVar) = (PropertyType.Enum, enumType, stringVar);

    /// <summary>
    /// Starts as Null, the zero member, so a value that nobody filled in is rejected by
    /// CreateConditional.
    /// </summary>
    public PropertyType Type { get; set; }
    public int IntVar { get; set; }
    public float FloatVar { get; set; }
    public string StringVar { get; set; } = "";
    public bool BoolVar { get; set; }
    public string EnumType { get; set; } = "";

    public static GamePropertyConditionalValue Parse(string text)
    {
        // The run-time type of the parsed value chooses the kind. Anything but int, float or bool
        // keeps the original text, so "Winter" becomes Text; Enum is never produced here.
        GameProperty.TryParseValue(text, out _, out var value);
        return value switch
        {
            int whole => new() { Type = PropertyType.Integer, IntVar = whole },
            float number => new() { Type = PropertyType.Decimal, FloatVar = number },
            bool flag => new() { Type = PropertyType.Boolean, BoolVar = flag },
            _ => new() { Type = PropertyType.Text, StringVar = text },
        };
    }

    public static GamePropertyCondition CreateConditional(string name, ConditionalOperator op, GamePropertyConditionalValue value)
    {
        var picked = value.Pick();
        // An unusable kind is a mistake in the calling code and throws. An enumeration that cannot
        // be resolved is a mistake in the content, so it is logged and the condition is built with
        // a null value.
        if (picked is null && value.Type != PropertyType.Enum)
            throw new NotSupportedException($"A condition cannot compare a property with a value of kind {value.Type}: {value}");
        if (picked is null)
        {
            // The key holds only the property name, so a second bad value for the same property
            // shares the first one's entry.
            Log.PrintOnce(TRVKCategory.Property, LogVerbosity.Error, name + "PropertySerializedTypeError",
                $"The game property condition for '{name}''s serialized enum type '{value.EnumType}' encountered the exception: "
                + $"there is no such enumeration with a member '{value.StringVar}'");
        }

        return new GamePropertyCondition(name, op, picked);
    }

    /// <summary>Null when the scene gave no operator or no value.</summary>
    public static GamePropertyCondition? CreateIfSet(string name, ConditionalOperator op, GamePropertyConditionalValue? value) =>
        op == ConditionalOperator.None || value is null ? null : CreateConditional(name, op, value);

    /// <summary>The value as it is written: a number, a yes or no, or a text, which may name a kind.</summary>
    public object Written => Type switch
    {
        PropertyType.Integer => IntVar,
        PropertyType.Decimal => FloatVar,
        PropertyType.Boolean => BoolVar,
        _ => StringVar,
    };

    public string GetValueString() => Pick()?.ToString() ?? "Unknown";

    /// <summary>
    /// For an enumeration, an empty StringVar is read as "0", the member with the value zero. An
    /// unknown type name or member falls through to null, which GetValueString shows as "Unknown".
    /// </summary>
    private object? Pick() => Type switch
    {
        PropertyType.Integer => IntVar,
        PropertyType.Decimal => FloatVar,
        PropertyType.Text => StringVar,
        PropertyType.Boolean => BoolVar,
        PropertyType.Enum when TypeNames.Find(EnumType) is { IsEnum: true } type
            && Enum.TryParse(type, string.IsNullOrEmpty(StringVar) ? "0" : StringVar, ignoreCase: true, out var member) => member,
        _ => null,
    };
}
