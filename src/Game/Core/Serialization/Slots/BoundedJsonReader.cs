using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>
/// Reads a save, refusing one that holds more than any game writes: ten weeks of play write about 215 KB, a few hundred entries
/// in the longest list and texts of a few hundred characters. Without the bounds a file from outside costs gigabytes to read, and
/// whatever it holds is carried into every later save. Nor does the game ever write a name twice in one map, or a number that is
/// none (NaN, an infinity): a file holding either is not what it wrote, and which of two values would be played is only the
/// library's choice.
/// </summary>
internal sealed class BoundedJsonReader(TextReader text) : JsonTextReader(text)
{
    public const long MaxFileBytes = 16L << 20;
    public const int MaxEntries = 50_000;
    public const int MaxTextLength = 100_000;

    private const int ShownPathLength = 160;
    private const int ShownNameLength = 20;

    // The entries read so far in each open list and map, innermost last; a map counts its names, a list its values, and a map
    // keeps its names to tell one given twice.
    private readonly Stack<(int Count, bool IsList, HashSet<string>? Names)> _open = new();

    public override bool Read()
    {
        if (!base.Read())
            return false;
        if (TokenType is not (JsonToken.EndObject or JsonToken.EndArray or JsonToken.Comment) && CountsAsEntry())
            Count();
        if (Value is string { Length: > MaxTextLength } text)
        {
            if (TokenType == JsonToken.PropertyName)
                Refuse(ContainerPath(), $"a name of more than {MaxTextLength} characters ('{text[..ShownNameLength]}…')");
            else
                Refuse(Path, $"a text of more than {MaxTextLength} characters");
        }

        if (Value is double number && !double.IsFinite(number))
            Refuse(Path, $"{number.ToString(System.Globalization.CultureInfo.InvariantCulture)}, which is no number");
        if (TokenType == JsonToken.PropertyName && _open.TryPeek(out var map) && map.Names?.Add((string)Value!) == false)
            Refuse(ContainerPath(), $"'{((string)Value!).Clipped(ShownNameLength)}' twice");

        switch (TokenType)
        {
            case JsonToken.StartObject or JsonToken.StartArray:
                _open.Push((0, TokenType == JsonToken.StartArray, TokenType == JsonToken.StartObject ? new HashSet<string>(StringComparer.Ordinal) : null));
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
        var (count, isList, names) = _open.Pop();
        _open.Push((++count, isList, names));
        if (count > MaxEntries)
            Refuse(ContainerPath(), $"more than {MaxEntries} entries");
    }

    /// <summary>The path of the list or map that holds the entry just read, which the reader's own path ends with.</summary>
    private string ContainerPath()
    {
        string path = Path;
        if (TokenType != JsonToken.PropertyName)
            return path[..Math.Max(0, path.LastIndexOf('['))];

        string name = (string)Value!;
        string quoted = $"[{JsonConvert.ToString(name, '\'')}]";
        return path.EndsWith(quoted, StringComparison.Ordinal) ? path[..^quoted.Length] : path[..Math.Max(0, path.Length - name.Length - 1)];
    }

    // A path holds every name on the way, and a refused name may be most of a file: the line shows only both ends.
    private void Refuse(string path, string what)
    {
        string shown = path.Length == 0 ? "the file"
            : path.Length <= ShownPathLength ? $"'{path}'"
            : $"'{path[..(ShownPathLength / 2)]}…{path[^(ShownPathLength / 2)..]}'";
        throw new JsonReaderException($"line {LineNumber}: {shown} holds {what}", path.Length <= ShownPathLength ? path : shown, LineNumber,
            LinePosition, null);
    }
}
