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
            JsonToken.Integer => serializer.Deserialize<int>(reader),
            JsonToken.Float => serializer.Deserialize<float>(reader),
            _ => serializer.Deserialize(reader),
        };

    // CanWrite is false, so the serializer writes these values itself and never calls this.
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException($"{nameof(JsonInt32AndFloatConverter)} only reads");
}
