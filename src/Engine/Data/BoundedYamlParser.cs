using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vantoro.Engine;

/// <summary>
/// Reads YAML as the plain parser does, but refuses lists and maps nested deeper than any file of the game needs. The readers
/// built on it recurse once a level, and the parser slows with each open flow level, so a file from outside that nests a
/// hundred thousand brackets would otherwise end the process or stall the start.
/// </summary>
/// <remarks>
/// Every fault in the text comes out as a <see cref="YamlException"/>, which is all that the readers built on it handle: the
/// parser throws other exceptions for some broken files, such as a flow map left open at the end of a line with block lines
/// after it. A fault met past a bracket left open on an earlier line is put at that bracket.
/// </remarks>
public sealed class BoundedYamlParser : IParser
{
    /// <summary>As deep as the game's JSON readers go; its own files nest less than twenty.</summary>
    public const int MaxDepth = 64;

    private readonly string _yaml;
    private readonly Scanner _scanner;
    private readonly Parser _parser;
    private int _depth;

    public BoundedYamlParser(string yaml)
    {
        _yaml = yaml;
        _scanner = new Scanner(new StringReader(yaml));
        _parser = new Parser(_scanner);
    }

    public ParsingEvent? Current => _parser.Current;

    public bool MoveNext()
    {
        if (!Advance())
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

    private bool Advance()
    {
        try
        {
            return _parser.MoveNext();
        }
        catch (YamlException problem) when (problem.Message.Contains("did not find expected ',' or", StringComparison.Ordinal)
            && UnclosedBefore(problem.Start.Line) is { } open)
        {
            throw NotClosed(open, problem);
        }
        catch (Exception problem) when (problem is not (YamlException or OutOfMemoryException))
        {
            if (UnclosedBefore(_scanner.CurrentPosition.Line) is { } open)
                throw NotClosed(open, problem);
            var at = _parser.Current?.End ?? _scanner.CurrentPosition;
            throw new YamlException(at, at, "the text cannot be read on from here", problem);
        }
    }

    private static YamlException NotClosed((Mark At, char Bracket) open, Exception problem) =>
        new(open.At, open.At, $"this '{open.Bracket}' is not closed; end it with '{(open.Bracket == '{' ? '}' : ']')}'", problem);

    /// <summary>The innermost bracket still open at the end of the lines above the one where the parser gave up.</summary>
    private (Mark At, char Bracket)? UnclosedBefore(long line)
    {
        var open = new Stack<(Mark, char)>();
        var index = 0;
        foreach (var (row, text) in _yaml.Split('\n').Take((int)line - 1).Index())
        {
            var quote = '\0';
            foreach (var (column, letter) in text.Index())
            {
                if (quote != '\0')
                    quote = letter == quote ? '\0' : quote;
                else if (letter is '"' or '\'' && (column == 0 || text[column - 1] is ' ' or '[' or '{' or ','))
                    quote = letter;
                else if (letter == '#' && (column == 0 || text[column - 1] == ' '))
                    break;
                else if (letter is '{' or '[')
                    open.Push((new Mark(index + column, row + 1, column + 1), letter));
                else if (letter is '}' or ']' && open.Count > 0)
                    open.Pop();
            }

            index += text.Length + 1;
        }

        return open.Count > 0 ? open.Peek() : null;
    }
}
