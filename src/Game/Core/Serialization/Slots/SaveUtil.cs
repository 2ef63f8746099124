using System.Globalization;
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
            Converters = [new PlainValueConverter(), new StrictValueConverter(), .. shared.Converters],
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

    /// <summary>
    /// Reads a member of a declared type only from the kind of value the game writes for it, as an untyped property is held to
    /// its property's type: "40" is no whole number, nor 1 true. The library would take them, and a save number written as a
    /// text would choose the slot as if the game had written it.
    /// </summary>
    private sealed class StrictValueConverter : JsonConverter
    {
        private static readonly Dictionary<Type, (string Kind, JsonToken[] Tokens)> Taken = new()
        {
            [typeof(int)] = ("a whole number", [JsonToken.Integer]),
            // The writer gives a number that is none as a text, which the walk over the record then names as no number.
            [typeof(float)] = ("a number", [JsonToken.Integer, JsonToken.Float, JsonToken.String]),
            [typeof(bool)] = ("true or false", [JsonToken.Boolean]),
            [typeof(string)] = ("a text", [JsonToken.String]),
        };

        private static readonly string[] NoNumbers = ["NaN", "Infinity", "-Infinity"];

        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => Taken.ContainsKey(Nullable.GetUnderlyingType(objectType) ?? objectType);

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
            if (reader.TokenType == JsonToken.Null && (type == typeof(string) || type != objectType))
                return null;
            var (kind, tokens) = Taken[type];
            if (!tokens.Contains(reader.TokenType) || (type == typeof(float) && reader.Value is string text && !NoNumbers.Contains(text)))
                throw new JsonSerializationException($"'{reader.Path}' is {Shown(reader)}, where the game takes {kind}");
            return type switch
            {
                _ when type == typeof(int) => reader.Value is long whole and >= int.MinValue and <= int.MaxValue ? (int)whole : throw Beyond(reader),
                _ when type == typeof(float) => reader.Value switch
                {
                    string word => float.Parse(word, CultureInfo.InvariantCulture),
                    long or double when Convert.ToSingle(reader.Value, CultureInfo.InvariantCulture) is var number && float.IsFinite(number) => number,
                    _ => throw Beyond(reader),
                },
                _ => reader.Value,
            };
        }

        private static JsonSerializationException Beyond(JsonReader reader) =>
            new($"'{reader.Path}' is {Shown(reader)}, beyond any number the game takes");

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

        private static string Shown(JsonReader reader) => reader.TokenType switch
        {
            JsonToken.String => $"'{reader.Value}'",
            JsonToken.Null => "null",
            JsonToken.Boolean => (bool)reader.Value! ? "true" : "false",
            JsonToken.Integer or JsonToken.Float => Convert.ToString(reader.Value, CultureInfo.InvariantCulture)!,
            JsonToken.StartArray => "a list",
            _ => "a set of named values",
        };
    }
}
