/*
 * Turns one typed word into a value of the wanted type, or throws ParserInputException with the
 * reason. Custom parsers are asked first, then enumerations are matched by name, then the built-in
 * types are read. Numbers are read in the invariant culture, so 1.5 means the same on every
 * machine.
 */
using System.Globalization;
using System.Numerics;

namespace Vantoro.Fennick.DevTools;

/// <summary>Reads typed words as texts, numbers, flags and enumeration members, and hands other types to their parsers.</summary>
public static class ArgumentParsers
{
    /// <summary>
    /// Created at the first Parse and shared by later calls.
    /// </summary>
    private static readonly Lazy<IArgumentParser[]> Custom = new(() => Discovery.CreateAll<IArgumentParser>());

    public static object Parse(string text, Type type)
    {
        // The first parser that accepts the type wins, even over the built-in handling below.
        if (Custom.Value.FirstOrDefault(parser => parser.CanParse(type)) is { } parser)
            return parser.Parse(text, type);

        // Must come before the switch, because GetTypeCode reports an enumeration as its
        // underlying number type.
        if (type.IsEnum)
            return ParseEnum(text, type);

        // The order of the arms matters: successes first, then numbers out of range, then plain
        // refusals. For an int, 3000000000 fails TryParse but is read as a BigInteger, so it is
        // called past the range, while abc is not a whole number.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Int32 when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) => whole,
            TypeCode.Single when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) => number,
            TypeCode.Double when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) => number,
            TypeCode.Boolean when bool.TryParse(text, out var flag) => flag,
            TypeCode.Int32 when BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _) =>
                throw Past(text, $"whole numbers the console takes, {int.MinValue} to {int.MaxValue}"),
            TypeCode.Int32 => throw new ParserInputException($"'{text}' is not a whole number"),
            TypeCode.Single when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var wide) && !double.IsNaN(wide) =>
                throw Past(text, $"numbers the console takes, up to {float.MaxValue} either side of 0"),
            TypeCode.Double when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var wide) && !double.IsNaN(wide) =>
                throw Past(text, $"numbers the console takes, up to {double.MaxValue} either side of 0"),
            TypeCode.Single or TypeCode.Double => throw new ParserInputException($"'{text}' is not a number"),
            TypeCode.Boolean => throw new ParserInputException($"'{text}' is neither true nor false"),
            _ => throw new ParserInputException($"Arguments of type {type.Name} cannot be typed"),
        };
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting, so the limits are written in the invariant
    /// culture too.
    /// </summary>
    private static ParserInputException Past(string text, FormattableString range) =>
        new($"'{text}' is past the {FormattableString.Invariant(range)}");

    /// <summary>Members by name only: a number would reach values that no member has.</summary>
    private static object ParseEnum(string text, Type type)
    {
        var names = Enum.GetNames(type);
        // An exact match goes first, so members that differ only in case can each be reached.
        var name = names.FirstOrDefault(member => member == text)
            ?? names.FirstOrDefault(member => member.Equals(text, StringComparison.OrdinalIgnoreCase));
        return name is not null
            ? Enum.Parse(type, name)
            : throw new ParserInputException(KnownNames.Refusal(text, names, type.Name)!);
    }
}
