/*
 * Turns the reader's current token into an int for members typed int or int?, throwing when it
 * stands for no whole number in range. ReadJson chooses by token type, Whole checks the range of
 * numeric tokens, and Unreadable attaches the path and line. How a message begins decides what
 * follows: JsonFault.IsMisread looks for "Could not convert " or "Input string '", and a content
 * file is read on past such a fault.
 */
using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;

namespace Vek.Storage;

/// <summary>
/// Reads a whole-number member only from a whole number. The reader would otherwise round a fraction, such as 2.5 days, to
/// the nearest whole one without a word; instead it is a value the reader cannot take, said at its line like "no" for a yes.
/// </summary>
public sealed class JsonWholeNumberConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(int) || objectType == typeof(int?);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var value = reader.Value;
        switch (reader.TokenType)
        {
            // An empty text counts as null for int?; for int it falls to the String case below,
            // fails to parse and throws.
            case JsonToken.Null when objectType == typeof(int?):
            case JsonToken.String when objectType == typeof(int?) && value is "":
                return null;
            case JsonToken.Integer when value is long or int or BigInteger:
                // A long beyond 2^53 loses digits as a double, but it is far outside the int
                // range, so Whole still refuses it.
                return Whole(reader, value is BigInteger big ? (double)big : Convert.ToInt64(value, CultureInfo.InvariantCulture));
            case JsonToken.Float:
                var number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                // 3.0 gives 3 and 2.5 throws. NaN equals nothing, so it throws here, while
                // infinity equals its own floor and is refused by Whole.
                return number == Math.Floor(number) ? Whole(reader, number)
                    : throw Unreadable(reader, $"Input string '{number.ToString(CultureInfo.InvariantCulture)}' is not a valid integer.");
            case JsonToken.String:
                return int.TryParse((string)value!, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed
                    : throw Unreadable(reader, $"Could not convert string to integer: {value}.");
            case JsonToken.Null:
                throw new JsonSerializationException($"Error converting value {{null}} to type '{objectType}'.");
            default:
                // This wording is not one IsMisread accepts, so a list or object here stops the
                // file being read.
                throw Unreadable(reader, $"Error reading integer. Unexpected token: {reader.TokenType}.");
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException($"{nameof(JsonWholeNumberConverter)} only reads");

    private static int Whole(JsonReader reader, double number) => number is >= int.MinValue and <= int.MaxValue
        ? (int)number
        : throw Unreadable(reader, $"Could not convert to integer: {number.ToString(CultureInfo.InvariantCulture)}.");

    private static JsonReaderException Unreadable(JsonReader reader, string message)
    {
        var at = reader as IJsonLineInfo;
        return new JsonReaderException(message, reader.Path, at?.LineNumber ?? 0, at?.LinePosition ?? 0, null);
    }
}
