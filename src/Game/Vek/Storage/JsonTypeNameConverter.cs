using Newtonsoft.Json;

namespace Vek.Storage;

/// <summary>Writes and reads members that hold a type, by the names of <see cref="TypeNames"/>.</summary>
internal sealed class JsonTypeNameConverter : JsonConverter<Type>
{
    public override void WriteJson(JsonWriter writer, Type? value, JsonSerializer serializer) => writer.WriteValue(value?.FullName);

    public override Type? ReadJson(JsonReader reader, Type objectType, Type? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        reader.Value is string name ? TypeNames.Require(name) : null;
}
