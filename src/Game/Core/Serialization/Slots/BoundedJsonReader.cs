using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>
/// Reads a save, refusing one that holds more than any game writes: ten weeks of play write about 215 KB, a few hundred entries
/// in the longest list and texts of a few hundred characters. Without the bounds a file from outside costs gigabytes to read, and
/// whatever it holds is carried into every later save.
/// </summary>
internal sealed class BoundedJsonReader(TextReader text) : JsonTextReader(text)
{
    public const long MaxFileBytes = 16L << 20;
    public const int MaxEntries = 50_000;
    public const int MaxTextLength = 100_000;

    // The entries read so far in each open list and map, innermost last; a map counts its names, a list its values.
    private readonly Stack<(int Count, bool IsList)> _open = new();

    public override bool Read()
    {
        if (!base.Read())
            return false;
        if (TokenType is not (JsonToken.EndObject or JsonToken.EndArray or JsonToken.Comment) && CountsAsEntry())
            Count();
        if (Value is string { Length: > MaxTextLength })
            Refuse($"a text of more than {MaxTextLength} characters");

        switch (TokenType)
        {
            case JsonToken.StartObject or JsonToken.StartArray:
                _open.Push((0, TokenType == JsonToken.StartArray));
                break;
            case JsonToken.EndObject or JsonToken.EndArray:
                _open.Pop();
                break;
        }
        return true;
    }

    private bool CountsAsEntry() => _open.TryPeek(out var innermost) && innermost.IsList != (TokenType == JsonToken.PropertyName);

    private void Count()
    {
        var (count, isList) = _open.Pop();
        _open.Push((++count, isList));
        if (count > MaxEntries)
            Refuse($"more than {MaxEntries} entries");
    }

    private void Refuse(string what) =>
        throw new JsonReaderException($"line {LineNumber}: '{Path}' holds {what}", Path, LineNumber, LinePosition, null);
}
