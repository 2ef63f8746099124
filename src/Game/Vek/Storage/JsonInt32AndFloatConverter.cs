using Newtonsoft.Json;

namespace Vek.Storage;

/// <summary>Reads untyped numbers as 32-bit ones. Members that declare a number type keep its full range.</summary>
public sealed class JsonInt32AndFloatConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(object);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.TokenType switch
        {
            // One too big for 32 bits is kept whole, for the record that holds it to say so rather than to lose the file.
            JsonToken.Integer => reader.Value switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (object)(int)whole,
                long whole => whole,
                System.Numerics.BigInteger big => big > long.MaxValue ? long.MaxValue : big < long.MinValue ? long.MinValue : (long)big,
                _ => serializer.Deserialize<int>(reader),
            },
            JsonToken.Float => serializer.Deserialize<float>(reader),
            _ => serializer.Deserialize(reader),
        };

    // CanWrite is false, so the serializer writes these values itself and never calls this.
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException($"{nameof(JsonInt32AndFloatConverter)} only reads");
}
