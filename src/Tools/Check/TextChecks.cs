using System.Text.RegularExpressions;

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

    /// <summary>
    /// Each English file of texts that holds none or cannot be read, where it is said, with the table and the keys it would
    /// hold: those its translations hold, and those its lines begin with. A use of one of them is not said again.
    /// </summary>
    public static List<(string At, string Table, HashSet<string> Keys)> Unread { get; } = [];

    public static void Run()
    {
        var tables = new Dictionary<string, Dictionary<string, (string File, long Line)>>();
        var (inUnread, emptied) = (new HashSet<string>(), new HashSet<string>());
        var read = new Dictionary<string, List<(string Key, string Text, long Line)>?>();
        foreach (var name in Content.List("Text", ".yaml"))
        {
            if (Content.Find($"Text/{name}.yaml") is not { } path)
                continue;
            // The texts of a file that cannot be read, or was emptied, are not missing one by one: the file is reported.
            var keys = read[name] = TextFile.Read(path);
            if (keys is [])
            {
                EngineLog.Error($"{Content.Describe(path)}:1: the file holds no texts, where its table's lines, \"key: text\", should be");
                emptied.Add($"Text/{name}.yaml");
            }

            if (keys is not { Count: > 0 })
            {
                inUnread.UnionWith(TextFile.RoughKeys(path));
                continue;
            }

            var table = $"Text/{Path.GetDirectoryName(name)!.Replace('\\', '/')}/";
            tables.TryAdd(table, []);
            foreach (var (key, _, line) in keys)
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
            foreach (var (key, (file, line)) in keys.Where(entry => !spanish.Contains((tableName, entry.Key)) && !inUnread.Contains(entry.Key)))
            {
                if ($"{SpanishPack}{tableName}/{Path.GetFileName(file)}" is var pack && !emptied.Contains(pack))
                    EngineLog.Error($"{file}:{line}: the text '{key}' has no Spanish; add it to {pack}");
            }
        }

        FindUnread(read);
        CheckApostrophes();
    }

    /// <summary>An English file and its translations share a name below their locale's folder, "TABLE/NAME".</summary>
    private static void FindUnread(Dictionary<string, List<(string Key, string Text, long Line)>?> read)
    {
        static string Below(string name) => string.Join('/', name.Split('/')[^2..]);
        foreach (var (name, keys) in read.Where(file => file.Key.StartsWith("Tables/en/", StringComparison.Ordinal) && file.Value is not { Count: > 0 }))
        {
            var lost = read.Where(other => other.Key != name && Below(other.Key) == Below(name) && other.Value is not null)
                .SelectMany(other => other.Value!.Select(text => text.Key)).ToHashSet(StringComparer.Ordinal);
            if (keys is null)
                lost.UnionWith(TextFile.RoughKeys(Content.Find($"Text/{name}.yaml")!));
            Unread.Add((Content.Describe(Content.Find($"Text/{name}.yaml")!), name.Split('/')[^2], lost));
        }
    }

    /// <summary>Words set in curly quotes take the curly apostrophe too; a straight one among them shows as a different mark.</summary>
    private static void CheckApostrophes()
    {
        var sources = Content.List("Story", ".story").Select(name => $"Story/{name}.story")
            .Concat(Content.List("Text", ".yaml").Select(name => $"Text/{name}.yaml"));
        foreach (var path in sources.Select(Content.Find).OfType<string>().Where(SafeFile.IsPlainFile))
        {
            foreach (var (index, line) in File.ReadLines(path).Index().Where(row => StraightInCurly.IsMatch(row.Item)))
                EngineLog.Error($"{Content.Describe(path)}:{index + 1}: a straight apostrophe inside curly quotes; write ’ there");
        }
    }
}
