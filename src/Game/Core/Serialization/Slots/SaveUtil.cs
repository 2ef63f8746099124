using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>Turns save records into text and back. A save comes from outside, so it can never name a type to create.</summary>
public static class SaveUtil
{
    private static readonly JsonSerializerSettings Settings = CreateSettings();

    public static string Serialize(object obj, StorageFormat format = StorageFormat.Json) =>
        JsonConvert.SerializeObject(obj, Formatting.Indented, SettingsFor(format));

    /// <summary>Null for an empty text; throws a <see cref="JsonException"/> for a malformed one, or one that holds more than a save can.</summary>
    public static T? Deserialize<T>(string text, StorageFormat format = StorageFormat.Json)
    {
        using var reader = new BoundedJsonReader(new StringReader(text));
        return JsonSerializer.Create(SettingsFor(format)).Deserialize<T>(reader);
    }

    /// <summary>Why the reader of saves would refuse this text of a given size in bytes, or null when it would read it.</summary>
    public static string? FindRefusal(string text, long bytes)
    {
        if (bytes > BoundedJsonReader.MaxFileBytes)
            return $"it is {bytes} bytes, more than a save can hold ({BoundedJsonReader.MaxFileBytes})";
        try
        {
            using var reader = new BoundedJsonReader(new StringReader(text));
            while (reader.Read())
            {
            }
            return null;
        }
        catch (JsonReaderException e)
        {
            return e.Message;
        }
    }

    private static JsonSerializerSettings SettingsFor(StorageFormat format) =>
        format == StorageFormat.Json ? Settings : throw new NotSupportedException($"Saves cannot be stored as {format}");

    private static JsonSerializerSettings CreateSettings()
    {
        var shared = JsonDotNetDataSerializer.DefaultSettings;
        return new JsonSerializerSettings(shared)
        {
            TypeNameHandling = TypeNameHandling.None,
            DateParseHandling = DateParseHandling.None,
            CheckAdditionalContent = true,
            Converters = [new PlainValueConverter(), .. shared.Converters],
        };
    }

    /// <summary>Reads an untyped property value, which may only be a number, a truth value or a text.</summary>
    private sealed class PlainValueConverter : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(object);

        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            reader.Value switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double fraction => (float)fraction,
                bool truth => truth,
                string text => (object)text,
                _ => throw new JsonSerializationException($"'{reader.Path}' is not a number, a boolean or a text"),
            };

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
    }
}
