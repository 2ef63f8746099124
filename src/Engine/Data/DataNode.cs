using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vantoro.Engine;

/// <summary>A YAML value that remembers where it was written: a text, a list or a map.</summary>
public sealed class DataNode
{
    private static readonly ConcurrentDictionary<string, (DateTime? Written, DataNode? Root)> Documents = new();

    /// <summary>The fault logged for each file the last time it was parsed and could not be, by the name errors give it.</summary>
    private static readonly ConcurrentDictionary<string, string> Faults = new();

    private DataNode(string file, int line) => (File, Line) = (file, line);

    public string File { get; }

    public int Line { get; }

    /// <summary>The type named by a <c>!Tag</c>.</summary>
    public string? Tag { get; private init; }

    public string? Text { get; private init; }

    public bool IsQuoted { get; private init; }

    public List<DataNode>? Items { get; private init; }

    public List<(string Key, DataNode Value)>? Entries { get; private init; }

    public bool IsNull => !IsQuoted && Tag is null && Text is "" or "~" or "null";

    /// <summary>The items of a list; any other value counts as a list of itself.</summary>
    public IReadOnlyList<DataNode> AsList => Items ?? (IsNull ? [] : [this]);

    public DataNode? this[string key] => Entries?.Find(entry => entry.Key == key).Value;

    /// <summary>The lines the keys of a map are written at, which a value on the lines below its key does not tell.</summary>
    private Dictionary<string, int>? _keyLines;

    /// <summary>The line that writes the key of this map, or the value's own where the key is not written here (merged in from an anchor).</summary>
    public int LineOfKey(string key) => _keyLines?.GetValueOrDefault(key) is > 0 and var line ? line : this[key]?.Line ?? Line;

    /// <summary>Logs a mistake in a key of this map, at the key's own line.</summary>
    public void ReportKey(string key, string problem) => EngineLog.Error($"{File}:{LineOfKey(key)}: {problem}");

    /// <summary>Reads a file, parsing it only the first time; null, with an error in the log, when it is malformed.</summary>
    public static DataNode? Load(string path)
    {
        var written = PlainFile.LastWritten(path);
        if (!Documents.TryGetValue(path, out var known) || known.Written != written || known.Root is null)
            Documents[path] = known = (written, Parse(TextEncoding.ReadAllText(path), Content.Describe(path)));
        return known.Root;
    }

    /// <param name="firstLine">The file's line that the text begins on, when it is a part of a file.</param>
    /// <param name="firstColumn">Where on that line it begins.</param>
    public static DataNode? Parse(string yaml, string file, int firstLine = 1, int firstColumn = 1)
    {
        try
        {
            var parser = new BoundedYamlParser(yaml);
            parser.Consume<StreamStart>();
            var root = parser.TryConsume<DocumentStart>(out _) ? Read(parser, file, firstLine - 1, []) : null;
            Faults.TryRemove(file, out _);
            return root;
        }
        catch (YamlException exception)
        {
            var (line, column, fault) = Describe(exception, yaml);
            var onFirstLine = line == 1 ? firstColumn - 1 : 0;
            EngineLog.Error(Faults[file] = $"{file}:{line + firstLine - 1}: {fault}, at column {column + onFirstLine}");
            return null;
        }
    }

    /// <summary>Whether the file is empty, or holds only comments.</summary>
    public static bool HoldsNothing(string path) => System.IO.File.ReadLines(path).All(line => line.Trim() is "" or ['#', ..]);

    /// <summary>What was logged when the file last failed to parse; null when it parsed.</summary>
    public static string? FaultIn(string path) => Faults.GetValueOrDefault(Content.Describe(path));

    /// <summary>Where the parser met the fault and what it is, without the context that its message puts first.</summary>
    private static (long Line, long Column, string Fault) Describe(YamlException exception, string yaml)
    {
        var fault = exception.Message.Split(" (at Line:")[0].TrimEnd('.');
        if (fault.Contains("quoted scalar", StringComparison.Ordinal))
            return (exception.Start.Line, exception.Start.Column, "a quotation opened here is not closed");
        if (fault.StartsWith("While ", StringComparison.Ordinal) && fault.IndexOf(", ", StringComparison.Ordinal) is > 0 and var comma)
            fault = fault[(comma + 2)..].Trim();

        // A space that is not plain in an indentation is read as text, and the parser stumbles only where that text ends.
        var lines = yaml.Split('\n');
        if (lines.Take((int)exception.Start.Line).Index().Select(row => (row.Index, Unplain: Indentation.Of(row.Item.TrimEnd('\r')))).FirstOrDefault(row => row.Unplain is not null) is { Unplain: var (column, unplain) } found)
            return (found.Index + 1, column, unplain);

        // The scanner marks a tab at the start of the construct it was reading, which can be the top of the file.
        if (fault.Contains("tab", StringComparison.Ordinal))
        {
            var tabbed = yaml.Split('\n').Index().FirstOrDefault(row => row.Item.TrimStart(' ').StartsWith('\t'));
            return (tabbed.Index + 1, tabbed.Item.IndexOf('\t') + 1, "a tab indents this line; indent with spaces");
        }

        fault = fault switch
        {
            "found invalid mapping" => "a colon inside a plain value; put the value in quotes",
            _ when fault.StartsWith("Expected 'Scalar'", StringComparison.Ordinal) => "a key must be plain text",
            _ => fault,
        };
        return (exception.Start.Line, exception.Start.Column, fault);
    }

    /// <summary>Logs a mistake in the data, with its file and line.</summary>
    public void Report(string problem) => EngineLog.Error($"{File}:{Line}: {problem}");

    private static DataNode Read(IParser parser, string file, int lineOffset, Dictionary<AnchorName, DataNode> anchors)
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new YamlException(alias.Start, alias.End, $"unknown alias '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        var node = new DataNode(file, (int)start.Start.Line + lineOffset)
        {
            Tag = start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!'),
            Text = (start as Scalar)?.Value,
            IsQuoted = start is Scalar { Style: not ScalarStyle.Plain },
            Items = start is SequenceStart ? [] : null,
            Entries = start is MappingStart ? [] : null,
        };
        while (node.Items is not null && !parser.TryConsume<SequenceEnd>(out _))
            node.Items.Add(Read(parser, file, lineOffset, anchors));
        var written = node._keyLines = node.Entries is null ? null : new Dictionary<string, int>();
        while (node.Entries is not null && !parser.TryConsume<MappingEnd>(out _))
        {
            var key = parser.Consume<Scalar>();
            var line = (int)key.Start.Line + lineOffset;
            var value = Read(parser, file, lineOffset, anchors);
            if (key.Value != "<<" && !written!.TryAdd(key.Value, line))
                EngineLog.Error($"{file}:{line}: the key '{key.Value}' is written twice in one mapping, here and at line {written[key.Value]}; write it once");
            node.Put(key.Value, value);
        }

        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private void Put(string key, DataNode value)
    {
        if (key == "<<")
        {
            value.Entries?.ForEach(entry => Put(entry.Key, entry.Value));
            return;
        }

        var existing = Entries!.FindIndex(entry => entry.Key == key);
        if (existing < 0)
            Entries.Add((key, value));
        else
            Entries[existing] = (key, value);
    }
}
