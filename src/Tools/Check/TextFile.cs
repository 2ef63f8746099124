using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vantoro.Tools;

/// <summary>A file of texts, one "key: text" a line, as the string tables and the language packs hold them.</summary>
internal static class TextFile
{
    /// <summary>(what the parser says, the fault in a writer's words and what mends it): the first whose words the parser's message holds.</summary>
    private static readonly (string Says, string Fault)[] Faults =
    [
        ("Mapping values are not allowed", Colon),
        ("found invalid mapping", Colon),
        ("did not find expected key", "this line is not \"key: text\"; a key wants \": \" after it, and a text that goes on to the next line wants quotes"),
        ("could not find expected ':'", "this line is not \"key: text\"; a key wants \": \" after it"),
        ("tab character", "a tab stands here; indent with spaces"),
        ("cannot start any token", "a tab, or a mark that cannot begin a text, stands here; indent with spaces, and put a text that begins with a mark in quotes"),
    ];

    private const string Colon = "a \": \" stands inside the text; a text holding \": \" wants quotes";

    /// <summary>Many times the largest such file of the game: a file of texts, not a link to a device that never ends.</summary>
    public const long MaxBytes = 4 << 20;

    /// <summary>The texts of the file, each with its key's line; null, with the fault reported at its line, when it is not such a file.</summary>
    public static List<(string Key, string Text, long Line)>? Read(string path)
    {
        string yaml;
        try
        {
            yaml = SafeFile.ReadAllText(path, MaxBytes);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"{Content.Describe(path)}:1: {unreadable.Message}");
            return null;
        }

        try
        {
            var parser = new BoundedYamlParser(yaml);
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _) || parser.TryConsume<Scalar>(out _))
                return [];
            var texts = new List<(string, string, long)>();
            parser.Consume<MappingStart>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                var key = parser.Consume<Scalar>();
                if (parser.Current is not Scalar text)
                    throw new YamlException(key.Start, key.End, $"the text of '{key.Value}' must be words, in quotes if they hold \": \"");
                parser.MoveNext();
                // A key written with no words after it is a text of none, which shows as a blank where its words should be.
                if (text.Value.Trim().Length == 0)
                    EngineLog.Error($"{Content.Describe(path)}:{key.Start.Line}: '{key.Value}' has no text after it, so the player would read nothing there; write its words after the ': '");
                texts.Add((key.Value, text.Value, key.Start.Line));
            }

            return texts;
        }
        catch (YamlException problem)
        {
            var said = problem.Message.Split(" (at Line:")[0].TrimEnd('.');
            var lines = yaml.Split('\n');
            var fault = said.Contains("quoted scalar", StringComparison.Ordinal) ? Unclosed(lines, problem.Start)
                : Faults.FirstOrDefault(known => said.Contains(known.Says, StringComparison.Ordinal)).Fault ?? said;
            // The parser tells a tab at the text that it breaks, which may begin lines before it.
            var line = said.Contains("tab character", StringComparison.Ordinal)
                ? lines.Index().Skip((int)problem.Start.Line - 1).FirstOrDefault(row => row.Item.Contains('\t'), (Index: (int)problem.Start.Line - 1, Item: "")).Index + 1
                : problem.Start.Line;
            EngineLog.Error($"{Content.Describe(path)}:{line}: {fault}");
            return null;
        }
    }

    /// <summary>The keys of a file that could not be read, as its lines begin; none for anything but a plain file.</summary>
    public static IEnumerable<string> RoughKeys(string path) =>
        SafeFile.IsPlainFile(path) ? File.ReadLines(path).Select(line => line.Split(':')[0].Trim()) : [];

    /// <summary>A text whose quote is not closed: the parser's mark is at the opening quote, which tells which it is.</summary>
    private static string Unclosed(string[] lines, Mark start) =>
        lines.ElementAtOrDefault((int)start.Line - 1)?.ElementAtOrDefault((int)start.Column - 1) == '\''
            ? "the text's opening ' is not closed; end the text with ', and write '' for an apostrophe inside it"
            : "the text's opening \" is not closed; end the text with \"";
}
