using System.Text.RegularExpressions;
using Vantoro.Engine.Localization;
using Vantoro.Fennick;
using Vek;

namespace Vantoro.Tools;

/// <summary>
/// Compares every translation with the text it translates, and reads both for markup written wrong. What the game fills in
/// (a "{0}", a "%value%", a "&amp;Day") and the tags it reads must be the same in both; a mark left open, or one the game does not
/// know, is read by the player as it stands.
/// </summary>
internal static partial class PackChecks
{
    public const string Folder = "Text/Packs";

    /// <summary>A translated text, where it is written.</summary>
    private readonly record struct Translation(string Locale, string Table, string Key, string Text, string At);

    /// <summary>The interface's tables: each language's texts against the English.</summary>
    public static void Run()
    {
        var english = new Dictionary<StringEntry, (string Text, string At)>();
        var written = Texts(StringTables.Folder).Where(text => text.Locale == StringTables.DefaultLocale).ToList();
        foreach (var (_, table, key, text, at) in written)
            english[new(table, key)] = (text, at);
        bool IsKey(string table, string text) => english.ContainsKey(new(table, text));
        foreach (var (_, table, key, text, at) in written)
            Report(at, [.. Faults(text, formatted: true), KeyRead(text, key, known => IsKey(table, known))]);

        foreach (var translation in Translations().Where(text => text.Table != StoryWording.Table))
        {
            if (english.TryGetValue(new(translation.Table, translation.Key), out var source))
                Compare(translation, source.Text, source.At, formatted: true, known => IsKey(translation.Table, known));
            else
                EngineLog.Error($"{translation.At}: the game has no text '{translation.Key}' in its table '{translation.Table}', so nothing shows this one{Closest(translation.Key, english.Keys.Where(entry => entry.Table == translation.Table).Select(entry => entry.Key))}");
        }
    }

    /// <summary>The story's own words, and every translation of them.</summary>
    /// <param name="at">Where the story writes a text, by its key.</param>
    /// <param name="strays">Whether to name a translation of a text that the story does not have: not while a line fails to compile, as it then has no key.</param>
    /// <returns>
    /// The keys of the texts found at fault. A line's key comes from its words, so a slip in them leaves its translation behind:
    /// the slip is told, and not the translation that its dialogue no longer has nor the one that the new key lacks.
    /// </returns>
    public static HashSet<string> CheckStory(CompiledStory story, Func<string, string> at, bool strays)
    {
        var faulted = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, wording) in story.Wordings)
        {
            List<string?> faults = [.. Faults(wording, formatted: false), KeyRead(wording, key, story.Wordings.ContainsKey), .. GameData(wording)];
            if (faults.Any(fault => fault is not null))
                faulted.Add(key);
            Report(at(key), faults);
        }

        var faultedDialogues = faulted.Select(DialogueOf).ToHashSet(StringComparer.Ordinal);
        foreach (var translation in Translations().Where(text => text.Table == StoryWording.Table))
        {
            if (story.Wordings.TryGetValue(translation.Key, out var source))
                Compare(translation, source, at(translation.Key), formatted: false, story.Wordings.ContainsKey, emptySaid: true);
            else if (strays && !faultedDialogues.Contains(DialogueOf(translation.Key)))
                EngineLog.Error($"{translation.At}: the story has no text {translation.Key}, which '{translation.Locale}' translates; 'translate {translation.Locale}' lists the keys");
        }

        return faulted;
    }

    /// <summary>
    /// The dialogue puts a number property's value in place of '&amp;Name', and the next line of a contextual dialogue rule in place
    /// of '%Name'; one that names nothing leaves "..." or nothing there, and the log an error.
    /// </summary>
    private static IEnumerable<string> GameData(string wording) =>
        GameDataWord().Matches(wording).Select(word => (Prefix: word.Groups[1].Value, Name: word.Groups[2].Value)).Distinct().Select(word => word switch
        {
            ("&", var name) when !GlobalProperties.Contains(name) =>
                $"'&{name}' names no property{Closest(name, GlobalProperties.GetKeys())}, and the player would read '...' there",
            ("&", var name) when GlobalProperties.Instance[name]!.Value is string or Enum =>
                $"'&{name}' holds a text, and only a number shows in a line; the player would read UNLOCALISED_STRING there",
            ("%", var name) when !FennickRules.Contains<ContextualDialogue>(name) =>
                $"'%{name}' names no contextual dialogue rule{Closest(name, FennickRules.Get<ContextualDialogue>().Select(rule => rule.Name))}, and the player would read nothing there",
            _ => null,
        }).OfType<string>();

    /// <summary>A line's key is its dialogue's name, then its tag or a mark of its words.</summary>
    private static string DialogueOf(string key) => key.LastIndexOf('_') is > 0 and var cut ? key[..cut] : key;

    /// <summary>The texts of the packs, and of each language's own tables but the English.</summary>
    private static IEnumerable<Translation> Translations() =>
        Texts(Folder).Concat(Texts(StringTables.Folder).Where(text => text.Locale != StringTables.DefaultLocale));

    /// <summary>The texts of the files LOCALE/TABLE/NAME.yaml under a folder; one that cannot be read is the text check's to report.</summary>
    private static IEnumerable<Translation> Texts(string folder) =>
        from name in Content.List(folder, ".yaml")
        let path = Content.Find($"{folder}/{name}.yaml")
        let parts = $"{folder}/{name}".Split('/')
        where path is not null && parts.Length >= 5
        from text in Quietly(() => TextFile.Read(path)) ?? []
        select new Translation(parts[^3], parts[^2], text.Key, text.Text, $"{Content.Describe(path)}:{text.Line}");

    private static T Quietly<T>(Func<T> read)
    {
        var logged = World.Current.Log.Count;
        var result = read();
        World.Current.Log.RemoveRange(logged, World.Current.Log.Count - logged);
        return result;
    }

    /// <param name="isKey">Whether a text is a key of the table, which the player would read in place of words.</param>
    /// <param name="emptySaid">Whether the check that reads the file says an empty text there, as the story's check does of the pack's story texts.</param>
    private static void Compare(Translation translation, string source, string sourceAt, bool formatted, Func<string, bool> isKey, bool emptySaid = false)
    {
        var faults = Faults(translation.Text, formatted).ToList();
        if (KeyRead(translation.Text, translation.Key, isKey) is { } keyRead)
            faults.Add(keyRead);
        else if (translation.Text.Trim() is "" && source.Trim() is not "" && emptySaid)
        {
            // Reading its file has said the empty text at its line; there is nothing in it to compare.
            Report(translation.At, faults);
            return;
        }
        else if (translation.Text.Trim() is "" && source.Trim() is not "")
            faults.Add($"the '{translation.Locale}' text is empty, and the player would read nothing there; translate it, or take the line out to show the text it translates");
        else if (translation.Text == source && source.Count(letter => letter == ' ') >= 3)
            faults.Add($"the '{translation.Locale}' text is word for word the one it translates ({sourceAt}); translate it, or take the line out to show that text");
        Report(translation.At, faults);
        if (faults.Count > 0)
            return;

        var (given, wanted) = (Marks(translation.Text), Marks(source));
        // A style left open in the text translated is said there, and not as a mark each translation lacks.
        var (lost, added) = (wanted.Except(given).Except(Unclosed(source)).ToList(), given.Except(wanted).ToList());
        // A mark written wrong is one mistake, not one mark lost and another added.
        foreach (var mark in added.ToList())
        {
            if (lost.FirstOrDefault(other => other[0] == mark[0] && Near(mark, other)) is not { } meant)
                continue;
            EngineLog.Error($"{translation.At}: the '{translation.Locale}' text has '{mark}' where the text it translates has '{meant}' ({sourceAt}); {Added(mark)}");
            lost.Remove(meant);
            added.Remove(mark);
        }

        // A translation with none of the values the game fills in was made before the English had any: the English is where one came in.
        var numbered = given.Exists(IsNumbered);
        foreach (var mark in lost.Where(mark => !numbered && IsNumbered(mark)))
            EngineLog.Error($"{sourceAt}: '{mark}' is here, and the '{translation.Locale}' text has none ({translation.At}); {Lost(mark)}: add it to the translation, or take it out here");
        foreach (var mark in lost.Where(mark => numbered || !IsNumbered(mark)))
            EngineLog.Error($"{translation.At}: the '{translation.Locale}' text leaves out '{mark}', which the text it translates has ({sourceAt}); {Lost(mark)}");
        foreach (var mark in added)
            EngineLog.Error($"{translation.At}: the '{translation.Locale}' text has '{mark}', which the text it translates does not ({sourceAt}); {Added(mark)}");
    }

    /// <summary>A text that is its own key, or another's, is shown as it stands: the player reads the key where the words should be.</summary>
    private static string? KeyRead(string text, string key, Func<string, bool> isKey) => text.Trim() switch
    {
        // A line of the story is keyed by its name and ".Text", and a translator may write the name alone.
        var words when words == key || $"{words}.Text" == key => $"the text is its own key, '{words}', and the player would read that where the words should be; write the words",
        var words when isKey(words) => $"the text is '{words}', the key of another text, and the player would read that key as it stands; write the words",
        _ => null,
    };

    private static bool IsNumbered(string mark) => mark is ['{', >= '0' and <= '9', ..];

    private static bool Near(string mark, string other) => LikelyName.Distance(mark, other) <= Math.Max(2, other.Length / 3);

    private static void Report(string at, IEnumerable<string?> faults)
    {
        foreach (var fault in faults.OfType<string>())
            EngineLog.Error($"{at}: {fault}");
    }

    /// <summary>What the game fills in or reads in a text, each once, in order.</summary>
    private static List<string> Marks(string text) => [.. Mark().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal)];

    private static string Lost(string mark) => mark[0] is '<' or '{' && !char.IsAsciiDigit(mark[1])
        ? "the player would miss what it does"
        : "the game puts a value there, which the player would miss";

    private static string Added(string mark) => char.IsAsciiDigit(mark.ElementAtOrDefault(1)) && mark[0] == '{'
        ? "the game has no value for it, and so shows the English text instead"
        : "the game has nothing for it, and the player would read it as written";

    private static string Closest(string name, IEnumerable<string> known) =>
        LikelyName.Of(name, known) is { Length: > 0 } closest ? $" (the closest is '{closest}')" : "";

    /// <summary>What is written wrong in a text's marks, each said once.</summary>
    /// <param name="formatted">Whether the game puts values into the text at "{0}" and so on, as it does with the interface's texts.</param>
    private static IEnumerable<string> Faults(string text, bool formatted)
    {
        for (var at = 0; at < text.Length; at++)
        {
            var fault = text[at] switch
            {
                '{' => Enclosed(text, ref at, '{', '}') is { } inner ? Braced(inner, formatted)
                    : $"the '{{' of '{From(text, at)}' is not closed with '}}'; {(formatted && char.IsAsciiDigit(text.ElementAtOrDefault(at + 1)) ? "the game cannot put its value there, and so shows the English text instead" : "the player would read it")}",
                '}' => $"a '}}' that no '{{' opens, after '{Before(text, at)}'; the player would read it",
                '<' => Enclosed(text, ref at, '<', '>') is { } tag ? Tagged(tag) : $"the tag '{From(text, at)}' is not closed with '>'; the player would read it",
                '[' when text.AsSpan(at).StartsWith("[if", StringComparison.Ordinal) => text.IndexOf(']', at) < 0
                    ? $"the condition '{From(text, at)}' is not closed with ']', so it is no condition: the player would read it"
                    : $"the condition '{From(text, at)}' stands among the words, where the player would read it; a condition ends its line",
                _ => null,
            };
            if (fault is not null)
                yield return fault;
        }

        foreach (var open in Unclosed(text))
            yield return $"'{open}' is not closed with '</{StyleName(open)}>', so all the text after it is drawn so; close it where the words it marks end";
    }

    /// <summary>The style tags that the text opens and never closes, each once: the style runs on to the end of the text.</summary>
    private static List<string> Unclosed(string text)
    {
        var open = new List<string>();
        foreach (var tag in StyleTag().Matches(text).Select(match => match.Value))
        {
            if (tag[1] != '/')
                open.Add(tag);
            else if (open.FindLastIndex(opened => StyleName(opened) == StyleName(tag)) is >= 0 and var at)
                open.RemoveAt(at);
        }

        return [.. open.Distinct()];
    }

    /// <summary>The name a style tag is closed by: "b" for "&lt;b&gt;", "color" for "&lt;#ff0000&gt;" and "&lt;color=red&gt;".</summary>
    private static string StyleName(string tag) => tag.TrimStart('<', '/') is ['#', ..] ? "color" : new string([.. tag.TrimStart('<', '/').TakeWhile(char.IsAsciiLetter)]).ToLowerInvariant();

    [GeneratedRegex(@"</?(?:b|i|u|s|uppercase|lowercase|color|alpha|size)(?:[= ][^<>]*)?>|</?#[0-9a-fA-F]{3,8}>", RegexOptions.IgnoreCase)]
    private static partial Regex StyleTag();

    /// <summary>What lies between an opening mark at the index and its closing one, with the index moved onto that; null when another opens first.</summary>
    private static string? Enclosed(string text, ref int at, char open, char close)
    {
        var end = text.IndexOf(close, at + 1);
        var next = text.IndexOf(open, at + 1);
        if (end < 0 || (next >= 0 && next < end))
            return null;
        var inner = text[(at + 1)..end];
        at = end;
        return inner;
    }

    private static string? Braced(string inner, bool formatted) => inner.Count(letter => letter == '|') switch
    {
        1 => ChildForms.Swapped(inner[..inner.IndexOf('|')], inner[(inner.IndexOf('|') + 1)..]),
        > 1 => $"'{{{inner}}}' gives {inner.Split('|').Length} wordings, where a choice gives two, the girl's and the boy's: '{{her|his}}'",
        _ when formatted && FormatItem().IsMatch(inner) => null,
        _ when char.IsAsciiDigit(inner.FirstOrDefault()) => $"'{{{inner}}}' is no place for a value; write it as '{{{new string([.. inner.TakeWhile(char.IsAsciiDigit)])}}}'",
        _ when TextLabel.LettersOf($"{{{inner}}}") is "" => null,
        _ => $"'{{{inner}}}' is neither a choice of the girl's and the boy's words, '{{her|his}}', nor a text effect; the player would read it",
    };

    private static string? Tagged(string tag)
    {
        var words = tag.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words switch
        {
            ["appearance", var effect, ..] => TextLabel.LettersOf($"{{{effect}}}") is "" ? null : $"there is no text effect '{effect}' for '<{tag}>'",
            ["sprite", var name, ..] when !name.Contains('=') => Sprite(name),
            ["sprite", ..] when SpriteName().Match(tag) is { Success: true } named => Sprite(named.Groups[1].Value),
            ["animation", ..] when AnimationName().Match(tag) is { Success: true } named =>
                InlineSprites.Names.Count(sprite => sprite.Contains(named.Groups[1].Value, StringComparison.OrdinalIgnoreCase)) >= 2 ? null
                    : $"'<{tag}>' moves through the inline sprites whose names hold '{named.Groups[1].Value}', and fewer than two do",
            _ when !TextLabel.LettersOf($"<{tag}>").Contains('<') => null,
            _ => $"'<{tag}>' is no tag that the text knows; the player would read it",
        };
    }

    private static string? Sprite(string name) => InlineSprites.Names.Any(sprite => sprite.Equals(name, StringComparison.OrdinalIgnoreCase))
        ? null
        : $"there is no inline sprite '{name}'{Closest(name, InlineSprites.Names)}; the player would see none";

    private static string From(string text, int at) => text.Length - at > 24 ? text[at..(at + 24)] + "…" : text[at..];

    private static string Before(string text, int at) => at > 24 ? "…" + text[(at - 24)..at] : text[..at];

    [GeneratedRegex(@"^\d+(,\s*-?\d+)?(:[^{}]*)?$")]
    private static partial Regex FormatItem();

    [GeneratedRegex(@"\{\d+[^{}]*\}|%\w+%?|&\w+|<[^<>]*>|\{/?\w+\}")]
    private static partial Regex Mark();

    // As the dialogue finds them: a mark before a capital, not inside a word.
    [GeneratedRegex(@"(?<!\w)([&%])([A-Z]\w*)")]
    private static partial Regex GameDataWord();

    [GeneratedRegex("""name="?([^" >]+)""")]
    private static partial Regex SpriteName();

    [GeneratedRegex("""name=([^ >]+)""")]
    private static partial Regex AnimationName();
}
