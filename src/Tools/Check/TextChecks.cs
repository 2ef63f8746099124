using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vantoro.Tools;

/// <summary>
/// Reads every file of texts, the interface's tables and the language packs, so that one the game cannot read is reported:
/// the game would show each key of its table in place of the words, the good files beside it included. A key written twice
/// in a table is reported at both places, and an interface text that Spanish lacks at the English line.
/// </summary>
internal static class TextChecks
{
    private const string English = "Text/Tables/en/";
    private const string SpanishPack = "Text/Packs/spanish/es/";

    private static readonly Regex StraightInCurly = new("“[^”]*'[^”]*”");

    public static void Run()
    {
        var tables = new Dictionary<string, Dictionary<string, (string File, long Line)>>();
        foreach (var name in Content.List("Text", ".yaml"))
        {
            if (Content.Find($"Text/{name}.yaml") is not { } path || KeysOf(path) is not { } keys)
                continue;
            var table = $"Text/{Path.GetDirectoryName(name)!.Replace('\\', '/')}/";
            tables.TryAdd(table, []);
            foreach (var (key, line) in keys)
            {
                if (tables[table].TryGetValue(key, out var first))
                    EngineLog.Error($"{Content.Describe(path)}:{line}: the key '{key}' is written twice in the table, here and at {first.File}:{first.Line}; keep one");
                else
                    tables[table][key] = (Content.Describe(path), line);
            }
        }

        var spanish = tables.Where(table => table.Key.StartsWith("Text/Tables/es/", StringComparison.Ordinal) || table.Key.StartsWith(SpanishPack, StringComparison.Ordinal))
            .SelectMany(table => table.Value.Keys.Select(key => (Table: table.Key.TrimEnd('/').Split('/')[^1], Key: key))).ToHashSet();
        foreach (var (table, keys) in tables.Where(table => table.Key.StartsWith(English, StringComparison.Ordinal)))
        {
            var tableName = table.TrimEnd('/').Split('/')[^1];
            foreach (var (key, (file, line)) in keys.Where(entry => !spanish.Contains((tableName, entry.Key))))
                EngineLog.Error($"{file}:{line}: the text '{key}' has no Spanish; add it to {SpanishPack}{tableName}/{Path.GetFileName(file)}");
        }

        CheckApostrophes();
    }

    /// <summary>Words set in curly quotes take the curly apostrophe too; a straight one among them shows as a different mark.</summary>
    private static void CheckApostrophes()
    {
        var sources = Content.List("Story", ".story").Select(name => $"Story/{name}.story")
            .Concat(Content.List("Text", ".yaml").Select(name => $"Text/{name}.yaml"));
        foreach (var path in sources.Select(Content.Find).OfType<string>())
        {
            foreach (var (index, line) in File.ReadLines(path).Index().Where(row => StraightInCurly.IsMatch(row.Item)))
                EngineLog.Error($"{Content.Describe(path)}:{index + 1}: a straight apostrophe inside curly quotes; write ’ there");
        }
    }

    /// <summary>The keys of a file of texts with their lines; null, with the fault logged, when it is not such a file.</summary>
    private static List<(string Key, long Line)>? KeysOf(string path)
    {
        try
        {
            var parser = new BoundedYamlParser(File.ReadAllText(path));
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _) || parser.TryConsume<Scalar>(out _))
                return [];
            var keys = new List<(string, long)>();
            parser.Consume<MappingStart>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                var key = parser.Consume<Scalar>();
                if (parser.Current is not Scalar)
                    throw new YamlException(key.Start, key.End, $"the text of '{key.Value}' must be words, in quotes if they hold \": \"");
                parser.MoveNext();
                keys.Add((key.Value, key.Start.Line));
            }

            return keys;
        }
        catch (YamlException problem)
        {
            var fault = problem.Message.Split(" (at Line:")[0].TrimEnd('.');
            var hint = fault.Contains("nested", StringComparison.Ordinal) || fault.Contains("in quotes", StringComparison.Ordinal) ? "" : "; a text holding \": \" wants quotes";
            EngineLog.Error($"{Content.Describe(path)}:{problem.Start.Line}: {fault}{hint}");
            return null;
        }
    }
}
