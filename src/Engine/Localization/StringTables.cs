using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vantoro.Engine.Localization;

/// <summary>
/// The interface texts. A table is a folder of key-to-text YAML files, Text/Tables/LOCALE/TABLE/*.yaml.
/// A text that "es-male" lacks comes from "es", and failing that from the default locale.
/// </summary>
public static class StringTables
{
    public const string DefaultTable = "MenuAndUI";
    public const string DefaultLocale = "en";
    public const string Folder = "Text/Tables";

    private static Dictionary<string, Dictionary<StringEntry, string>>? _locales;
    private static readonly HashSet<(string Locale, StringEntry Entry)> Unformattable = [];

    public static string SelectedLocale { get; set; } = DefaultLocale;
    public static IReadOnlyCollection<string> AvailableLocales => Locales.Keys;

    private static Dictionary<string, Dictionary<StringEntry, string>> Locales
    {
        get
        {
            if (_locales is not null) return _locales;
            _locales = [];
            AddOwnTables();
            return _locales;
        }
    }

    /// <summary>The text in the selected locale; a key that no locale has shows as itself.</summary>
    public static string Get(string table, string key)
    {
        for (string? locale = SelectedLocale; locale is not null; locale = FallbackOf(locale))
        {
            if (Locales.TryGetValue(locale, out var texts) && texts.TryGetValue(new(table, key), out string? text)) return text;
        }

        EngineLog.Warning($"The string table '{table}' has no text for '{key}'");
        return key;
    }

    /// <summary>
    /// The text in the selected locale with the values in its places. A translation that cannot take them, a place left open
    /// or one past the values given, gives way to the default locale's text, and the log says so once for each such text.
    /// </summary>
    public static string Format(string table, string key, params object?[] values)
    {
        var text = Get(table, key);
        if (TryFormat(text, values) is { } formatted)
            return formatted;

        if (Unformattable.Add((SelectedLocale, new(table, key))))
            EngineLog.Warning($"The '{SelectedLocale}' text '{key}' of the table '{table}', \"{text}\", cannot take the game's values; the '{DefaultLocale}' one is shown");
        var source = Entries(DefaultLocale).GetValueOrDefault(new(table, key)) ?? key;
        return TryFormat(source, values) ?? source;
    }

    private static string? TryFormat(string text, object?[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// The text with the values in its places, or the words given when no table has the key, as when the program was started
    /// without its content: for what must be said before the game's own files are known to be there.
    /// </summary>
    public static string FormatOr(string words, string table, string key, params object?[] values) =>
        Contains(table, key) ? Format(table, key, values) : TryFormat(words, values) ?? words;

    public static bool Contains(string table, string key) => Entries(DefaultLocale).ContainsKey(new(table, key));

    /// <summary>The texts that the locale itself holds, without any fallback.</summary>
    public static IReadOnlyDictionary<StringEntry, string> Entries(string locale) => Locales.GetValueOrDefault(locale) ?? [];

    public static void AddFolder(string folder)
    {
        if (!Directory.Exists(folder)) return;
        foreach (string file in Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            AddFile(Path.GetRelativePath(folder, file), TextEncoding.ReadAllText(file));
    }

    /// <summary>The game's own tables, overlays included. One that cannot be read is logged and left out, and the others still count.</summary>
    private static void AddOwnTables()
    {
        foreach (var name in Content.List(Folder, ".yaml"))
        {
            var path = Content.Find($"{Folder}/{name}.yaml")!;
            try
            {
                AddFile($"{name}.yaml", TextEncoding.ReadAllText(path));
            }
            catch (Exception problem) when (problem is YamlException or FormatException)
            {
                // A check reads every file of texts itself, and says what is wrong in a writer's words.
                if (!DataReader.Checking)
                    EngineLog.Error($"{Content.Describe(path)}:{(problem as YamlException)?.Start.Line ?? 1}: {(problem.InnerException ?? problem).Message}");
            }
        }
    }

    /// <summary>Adds the file "LOCALE/TABLE/NAME.yaml"; its texts replace any with the same keys.</summary>
    public static void AddFile(string path, string yaml) => AddFiles([(path, yaml)]);

    /// <summary>Adds such files all together, or, when one cannot be read, none of them.</summary>
    /// <exception cref="FormatException">A path does not lie in a locale's table folder.</exception>
    /// <exception cref="YamlException">A file is not YAML.</exception>
    public static void AddFiles(IEnumerable<(string Path, string Yaml)> files)
    {
        var read = files.Select(file => (Locale: LocaleOf(file.Path), Table: TableOf(file.Path), Texts: Read(file.Path, file.Yaml))).ToList();
        foreach (var (locale, table, texts) in read)
        {
            if (!Locales.TryGetValue(locale, out var entries)) Locales[locale] = entries = [];
            foreach (var (key, text) in texts)
                entries[new(table, key)] = text;
        }
    }

    private static string LocaleOf(string path) => Parts(path)[^3];

    private static string TableOf(string path) => Parts(path)[^2];

    private static string[] Parts(string path) => path.Split('/', '\\') is { Length: >= 3 } parts
        ? parts
        : throw new FormatException($"'{path}' does not lie in a locale's table folder");

    private static List<(string Key, string Text)> Read(string path, string yaml)
    {
        try
        {
            return ReadTexts(new BoundedYamlParser(yaml));
        }
        catch (YamlException problem)
        {
            // The parser's own message names neither the file nor, for a pack, anything a reader could find.
            throw new YamlException(problem.Start, problem.End, $"{path}:{problem.Start.Line}: {problem.Message}", problem);
        }
    }

    /// <summary>Read event by event, so that a key written twice is taken as its last text, as a later file's would be.</summary>
    private static List<(string Key, string Text)> ReadTexts(IParser parser)
    {
        var texts = new List<(string, string)>();
        parser.Consume<StreamStart>();
        while (parser.TryConsume<DocumentStart>(out _))
        {
            if (parser.TryConsume<MappingStart>(out _))
            {
                while (!parser.TryConsume<MappingEnd>(out _))
                {
                    var key = parser.Consume<Scalar>();
                    if (parser.TryConsume<Scalar>(out var text))
                    {
                        texts.Add((key.Value, text.Value));
                        continue;
                    }

                    parser.SkipThisAndNestedEvents();
                    throw new YamlException(key.Start, key.End, $"the text of '{key.Value}' is not words");
                }
            }
            else
            {
                parser.SkipThisAndNestedEvents();
            }

            parser.Consume<DocumentEnd>();
        }

        return texts;
    }

    private static string? FallbackOf(string locale) =>
        locale.LastIndexOf('-') is > 0 and var dash ? locale[..dash] : locale == DefaultLocale ? null : DefaultLocale;

    [WorldReset]
    private static void ResetStatics()
    {
        (_locales, SelectedLocale) = (null, DefaultLocale);
        Unformattable.Clear();
    }
}
