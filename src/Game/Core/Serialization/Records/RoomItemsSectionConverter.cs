using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick;

/// <summary>
/// Reads what lies about the rooms, a section the game can go on without: one that cannot be read is left out, with where and
/// why, and the rest of the save is kept. A file too large or malformed as a whole is still refused whole.
/// </summary>
internal sealed class RoomItemsSectionConverter : JsonConverter<RoomItemsSaveData?>
{
    private const int ShownMessageLength = 200;

    public override bool CanWrite => false;

    public override RoomItemsSaveData? ReadJson(JsonReader reader, Type objectType, RoomItemsSaveData? existingValue, bool hasExistingValue,
        JsonSerializer serializer)
    {
        string path = reader.Path;
        var section = JToken.ReadFrom(reader, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load });
        if (section.Type == JTokenType.Null)
            return null;

        using var tokens = new JTokenReader(section);
        try
        {
            return serializer.Deserialize<RoomItemsSaveData>(tokens);
        }
        catch (Exception e) when (e is JsonException or OverflowException or FormatException or InvalidCastException or ArgumentException)
        {
            var at = tokens.CurrentToken ?? section;
            string where = at.Path.Length == 0 ? path : $"{path}.{at.Path}";
            string line = ((IJsonLineInfo)at).HasLineInfo() ? $"line {((IJsonLineInfo)at).LineNumber}: " : "";
            return new RoomItemsSaveData { Unreadable = $"{line}'{where}': {FirstSentence(e.Message)}" };
        }
    }

    public override void WriteJson(JsonWriter writer, RoomItemsSaveData? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    // The reader's own messages repeat a path and line relative to the section alone, and may quote a long value whole.
    private static string FirstSentence(string message) =>
        message.Split(" Path '", 2)[0] is var first && first.Length > ShownMessageLength ? $"{first[..ShownMessageLength]}…" : first;
}
