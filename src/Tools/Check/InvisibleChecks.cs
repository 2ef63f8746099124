using System.Text.RegularExpressions;

namespace Vantoro.Tools;

/// <summary>
/// Names each character that cannot be seen standing in a name, a key or a speaker: a zero-width space, a mark that turns the
/// direction of writing, a space that does not break. The name then differs from the one it looks like, and whatever the
/// reader says of it at the same line follows from the character, and is not said. In the words a player reads they may be
/// wanted, and are left alone.
/// </summary>
internal static partial class InvisibleChecks
{
    private static readonly string[] Kinds = [".story", ".json", ".yaml", ".txt"];

    /// <summary>The characters, by what they are called.</summary>
    private static readonly Dictionary<char, string> Called = new()
    {
        ['\u200B'] = "zero-width space",
        ['\u200C'] = "zero-width non-joiner",
        ['\u200D'] = "zero-width joiner",
        ['\u2060'] = "word joiner",
        ['\uFEFF'] = "zero-width no-break space",
        ['\u00AD'] = "soft hyphen",
        ['\u00A0'] = "non-breaking space",
        ['\u202F'] = "narrow non-breaking space",
        ['\u200E'] = "left-to-right mark",
        ['\u200F'] = "right-to-left mark",
        ['\u061C'] = "Arabic letter mark",
        ['\u202A'] = "left-to-right embedding",
        ['\u202B'] = "right-to-left embedding",
        ['\u202C'] = "direction pop",
        ['\u202D'] = "left-to-right override",
        ['\u202E'] = "right-to-left override",
        ['\u2066'] = "left-to-right isolate",
        ['\u2067'] = "right-to-left isolate",
        ['\u2068'] = "first-strong isolate",
        ['\u2069'] = "isolate pop",
    };

    /// <returns>Each finding by the "file:line" it is at.</returns>
    public static Dictionary<string, string> Find(IReadOnlyList<string> overlays)
    {
        using var world = World.CreateHeadless();
        CheckVerb.Lay(overlays);
        Misnamed.Clear();
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Kinds.SelectMany(kind => Content.List("", kind), (kind, name) => Content.Find(name + kind)).OfType<string>().Where(SafeFile.IsPlainFile))
        {
            // A file in another encoding is said as such, and what its bytes look like as UTF-8 follows from that.
            if (TextEncoding.Decode(File.ReadAllBytes(file)).Fault is not null)
                continue;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                var marked = lines[i].AsSpan().IndexOfAny(Marks) >= 0;
                if (!marked && lines[i].AsSpan().IndexOfAnyInRange('\u0370', '\u04FF') < 0)
                    continue;
                var said = (marked ? Indentation.Of(lines[i])?.Fault ?? Control(lines[i]) ?? Unseen(lines[i], WordsOf(file, lines[i])) : null)
                    ?? LookAlike(lines[i], WordsOf(file, lines[i]));
                if (said is null)
                    continue;
                var at = $"{Content.Describe(file)}:{i + 1}";
                found[at] = $"{at}: {said}";
            }
        }

        return found;
    }

    /// <summary>Whether a finding is at a line where an unseen character stands, and not that character itself.</summary>
    /// <remarks>A use elsewhere of the name as it looks, or as it is, follows too: mending the character mends it.</remarks>
    public static bool Follows(Dictionary<string, string> unseen, string finding) =>
        !unseen.ContainsValue(finding) && ((ReaderWords.PlaceOf(finding) is { } at && unseen.ContainsKey(at))
            || ReaderWords.Names(finding).Any(name => Misnamed.Contains(name) || Misnamed.Contains(string.Concat(name.Where(letter => !Called.ContainsKey(letter))))));

    /// <summary>The names that hold an unseen character, as they look without it.</summary>
    private static readonly HashSet<string> Misnamed = new(StringComparer.Ordinal);

    /// <summary>The control characters, which no text of the game wants: a player sees a box or nothing, and a line's key changes with it.</summary>
    private static readonly char[] Controls = [.. Enumerable.Range(0, 0x20).Where(code => code is not ('\t' or '\n' or '\r')).Concat(Enumerable.Range(0x7F, 0x21)).Select(code => (char)code)];

    private static readonly System.Buffers.SearchValues<char> Marks = System.Buffers.SearchValues.Create([.. Called.Keys, .. Controls]);

    /// <summary>The first control character of the line, wherever it stands, in the author's words; null when there is none.</summary>
    private static string? Control(string line) => line.AsSpan().IndexOfAny(Controls) is >= 0 and var at
        ? $"a control character (U+{(int)line[at]:X4}) stands at column {at + 1}, where it cannot be seen: a player would see a box or nothing there, and a story line's key, "
            + "and so its translations, change with it; take it out"
        : null;

    /// <summary>
    /// The beginnings of the keys of the story's lines that an unseen character rewords: each line's key comes from its words, so the
    /// text a pack translates under the line's key of before is left over, and that follows from the character too.
    /// </summary>
    public static HashSet<string> Reworded(Dictionary<string, string> unseen, IEnumerable<string> findings) =>
        [.. findings.Where(finding => ReaderWords.PlaceOf(finding) is { } at && unseen.ContainsKey(at))
            .Select(finding => Untranslated().Match(finding)).Where(match => match.Success).Select(match => DialogueOf(match.Groups["key"].Value))];

    /// <summary>Whether a finding is a text left over in a pack, of a line that an unseen character rewords.</summary>
    public static bool LeftOver(HashSet<string> reworded, string finding) =>
        reworded.Count > 0 && Orphan().Match(finding) is { Success: true } match && reworded.Contains(DialogueOf(match.Groups["key"].Value));

    private static string DialogueOf(string key) => key.LastIndexOf('_') is > 0 and var cut ? key[..cut] : key;

    [GeneratedRegex(@"the text (?<key>\S+) has no translation in")]
    private static partial Regex Untranslated();

    [GeneratedRegex(@"the story has no text (?<key>\S+), which")]
    private static partial Regex Orphan();

    /// <summary>
    /// A name outside the words of the line that mixes Latin letters with Greek or Cyrillic ones, which look the same: the name
    /// reads as another than it looks, and one written as it looks finds nothing by it.
    /// </summary>
    private static string? LookAlike(string line, IReadOnlyList<Range> words)
    {
        foreach (var name in NameWord().Matches(line).Where(name => !words.Any(range => range.Start.Value <= name.Index && name.Index < range.End.Value)))
        {
            if (!name.Value.Any(char.IsAsciiLetter) || name.Value.FirstOrDefault(letter => letter is >= '\u0370' and <= '\u04FF') is not (> '\0' and var other))
                continue;
            var looks = string.Concat(name.Value.Select(letter => LookAlikes.GetValueOrDefault(letter, letter)));
            Misnamed.Add(looks);
            Misnamed.Add(name.Value);
            var script = other < '\u0400' ? "Greek" : "Cyrillic";
            return $"'{name.Value}' has the {script} letter '{other}' (U+{(int)other:X4}) among Latin ones, which it looks like: the name reads as another than it looks, "
                + $"and '{looks}' finds nothing by it; write it in Latin letters";
        }

        return null;
    }

    /// <summary>The Greek and Cyrillic letters that look like Latin ones, with those.</summary>
    private static readonly Dictionary<char, char> LookAlikes = new()
    {
        ['\u0430'] = 'a',
        ['\u0435'] = 'e',
        ['\u043E'] = 'o',
        ['\u0440'] = 'p',
        ['\u0441'] = 'c',
        ['\u0445'] = 'x',
        ['\u0443'] = 'y',
        ['\u0456'] = 'i',
        ['\u0410'] = 'A',
        ['\u0412'] = 'B',
        ['\u0415'] = 'E',
        ['\u041A'] = 'K',
        ['\u041C'] = 'M',
        ['\u041D'] = 'H',
        ['\u041E'] = 'O',
        ['\u0420'] = 'P',
        ['\u0421'] = 'C',
        ['\u0422'] = 'T',
        ['\u0425'] = 'X',
        ['\u03BF'] = 'o',
        ['\u0391'] = 'A',
        ['\u0392'] = 'B',
        ['\u0395'] = 'E',
        ['\u039F'] = 'O',
    };

    [GeneratedRegex(@"[\p{L}\p{N}_]+")]
    private static partial Regex NameWord();

    /// <summary>The first unseen character outside the words of the line, in the author's words; null when there is none.</summary>
    private static string? Unseen(string line, IReadOnlyList<Range> words)
    {
        var at = -1;
        for (var i = 0; i < line.Length && at < 0; i++)
        {
            if (Called.ContainsKey(line[i]) && !(i == 0 && line[0] == '\uFEFF') && !words.Any(range => range.Start.Value <= i && i < range.End.Value))
                at = i;
        }

        if (at < 0)
            return null;
        var name = NameBefore().Match(line[..at]) is { Success: true } before ? before.Value : "";
        var after = NameAfter().Match(line[(at + 1)..]) is { Success: true } next ? next.Value : "";
        if ($"{name}{after}" is { Length: > 0 } looks)
            Misnamed.Add(looks);
        var where = (name, after) switch
        {
            ("", "") => $"at column {at + 1}",
            ("", _) => $"before '{after}'",
            (_, "") => $"after '{name}'",
            _ => $"between '{name}' and '{after}'",
        };
        return $"a {Called[line[at]]} (U+{(int)line[at]:X4}) stands {where}, where it cannot be seen: the name or key reads as another than it looks, and the game finds "
            + "nothing by it; take it out";
    }

    /// <summary>The stretches of the line that hold words a player reads, or a note to authors: the rest is names and keys.</summary>
    private static List<Range> WordsOf(string file, string line)
    {
        var trimmed = line.TrimStart();
        if (trimmed.StartsWith("//", StringComparison.Ordinal) || trimmed.StartsWith('#'))
            return [new Range(0, line.Length)];
        var matches = Path.GetExtension(file) switch
        {
            ".story" => StoryWords().Matches(line),
            ".json" => JsonWords().Matches(line),
            _ when file.Replace('\\', '/').Contains("/Text/", StringComparison.Ordinal) => TableWords().Matches(line),
            _ => YamlWords().Matches(line),
        };
        return [.. matches.Select(match => match.Groups["words"]).Select(words => new Range(words.Index, words.Index + words.Length))];
    }

    [GeneratedRegex(@"[\p{L}\p{N}_./#-]+$")]
    private static partial Regex NameBefore();

    [GeneratedRegex(@"^[\p{L}\p{N}_./#-]+")]
    private static partial Regex NameAfter();

    /// <summary>A speaker's words, an answer, or a text given to a record's name or words.</summary>
    [GeneratedRegex(@"^\s*(?:[^:>""=;]*?:\s|>\s*)(?<words>.*)$|\b(?:name|text|description|title)\s*=\s*(?<words>[^;]*)")]
    private static partial Regex StoryWords();

    /// <summary>The value of a member that holds a text to read.</summary>
    [GeneratedRegex(@"""(?:\w*Text|DisplayName|Description|Title)""\s*:\s*""(?<words>(?:[^""\\]|\\.)*)""")]
    private static partial Regex JsonWords();

    [GeneratedRegex(@"^\s*[^:]+:\s(?<words>.*)$")]
    private static partial Regex TableWords();

    [GeneratedRegex(@"\btext:\s(?<words>.*)$")]
    private static partial Regex YamlWords();
}
