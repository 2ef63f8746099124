using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vantoro.Engine;

/// <summary>
/// Reads YAML as the plain parser does, but refuses lists and maps nested deeper than any file of the game needs. The readers
/// built on it recurse once a level, and the parser slows with each open flow level, so a file from outside that nests a
/// hundred thousand brackets would otherwise end the process or stall the start.
/// </summary>
public sealed class BoundedYamlParser(TextReader input) : IParser
{
    /// <summary>As deep as the game's JSON readers go; its own files nest less than twenty.</summary>
    public const int MaxDepth = 64;

    private readonly Parser _parser = new(input);
    private int _depth;

    public ParsingEvent? Current => _parser.Current;

    public bool MoveNext()
    {
        if (!_parser.MoveNext())
            return false;
        switch (_parser.Current)
        {
            case MappingStart or SequenceStart when ++_depth > MaxDepth:
                throw new YamlException(_parser.Current.Start, _parser.Current.End, $"lists and maps are nested deeper than {MaxDepth}");
            case MappingEnd or SequenceEnd:
                _depth--;
                break;
        }
        return true;
    }
}
