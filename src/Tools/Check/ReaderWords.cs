using System.Text.RegularExpressions;
using Vantoro.Fennick;
using Vek;
using Vek.Storage;

namespace Vantoro.Tools;

/// <summary>A fault as the game's readers logged it, said at the author's file and line, with what of the check's own findings follows from it.</summary>
/// <param name="Follows">A finding elsewhere that this fault brings about, which mending it mends.</param>
/// <param name="DefersTo">A file the game could not read, whose faults the check names one by one where it finds them.</param>
/// <param name="Unless">A folder in which a fault found by the check brings this about, so that this is not said.</param>
/// <param name="InGamesWords">Said as the game says it, for want of the author's words, which a finding of the check at its line has.</param>
/// <param name="AnyAtItsLine">Placed by the reader in its own words: whatever the check finds at the same line says it better.</param>
internal sealed record ReaderFinding(string Said, Func<string, bool>? Follows = null, string? DefersTo = null, string? Unless = null, bool InGamesWords = false,
    bool AnyAtItsLine = false)
{
    /// <summary>Said after the first fault of a file of records the game cannot read.</summary>
    public const string Unread = "; while it stands the game reads none of the file's records";

    /// <summary>Whether a finding of the check says this again, or only what follows from it.</summary>
    public bool Covers(string finding) => finding == Said || Follows?.Invoke(finding) == true
        || (ReaderWords.PlaceOf(finding) is { } at && ReaderWords.PlaceOf(Said) is { } mine && ReaderWords.Same(at, mine)
            && (AnyAtItsLine || ReaderWords.Names(finding).Overlaps(InGamesWords ? ReaderWords.Words(Said) : ReaderWords.Names(Said))
                || Said.StartsWith(finding, StringComparison.Ordinal) || finding.StartsWith(Said, StringComparison.Ordinal)));
}

/// <summary>
/// Turns the lines the game logs as it reads its content, written for its programmers, into the author's words at the file and
/// line that hold the fault: the name that nothing has is found where it is written, in the story before the rules made from it.
/// </summary>
internal static partial class ReaderWords
{
    /// <summary>Where the check looks for a name the game could not find, in this order: what the author writes before what is made from it.</summary>
    private static readonly (string Folder, string Extension)[] Written =
    [
        ("Story", ".story"), ("Rules", ".json"), ("Settings", ".json"), ("Audio", ".json"), ("Scenes", ".yaml"), ("Templates", ".yaml"),
        ("Settings", ".yaml"), ("Rigs", ".yaml"), ("Audio", ".yaml"), ("Text", ".yaml"), ("Art", ".svg"),
    ];

    /// <summary>(what the game says, what it means to the author and where): the first that matches a line.</summary>
    private static readonly (Regex Says, Func<System.Text.RegularExpressions.Match, ReaderFinding?> Means)[] Meanings =
    [
        (PlaceWithoutProperty(), said => Property(said.Groups["property"].Value,
            $"there is no property '{said.Groups["property"].Value}'{Closest(said.Groups["property"].Value, GlobalProperties.GetKeys())}, "
            + $"which tells whether the place '{said.Groups["place"].Value}' is open; while it is missing the place can never be entered")),
        (SharedStoryName(), said => SharedName(said.Groups["variable"].Value)),
        (PropertyOfAnotherKind(), said => KindGiven(said.Groups["name"].Value, said.Groups["value"].Value, said.Groups["type"].Value, said.Groups["given"].Value)),
        (UnknownCondition(), said => (Find(said.Groups["owner"].Value) ?? Find(said.Groups["ownerName"].Value)) is { } at
            ? new($"{at}: '{said.Groups["ownerName"].Value}' requires '{said.Groups["name"].Value}', which is no condition of the story; the game passes it over, and never waits for it")
            : null),
        (UnknownRecordKind(), said => UnknownKind(said.Groups["folder"].Value, said.Groups["record"].Value, said.Groups["kind"].Value)),
        (UnreadCollection(), said => UnreadFile(said.Groups["folder"].Value, Plain(said.Groups["why"].Value))),
        (NoTableText(), said => Find(said.Groups["key"].Value) is { } at ? new($"{at}: the table '{said.Groups["table"].Value}' has no text '{said.Groups["key"].Value}'") : null),
        (NoRecord(), said => Record(said.Groups["name"].Value, said.Groups["file"].Value)),
        (NoJoint(), said => new($"content/Rigs: the figure '{said.Groups["figure"].Value}' has no joint '{said.Groups["joint"].Value}' in its rig", Unless: "Rigs")),
        (NoParameter(), said => Fallback(said.Value) with { Unless = "Rigs" }),
        // A script the game could not run is placed at the line that writes it, and what the check says at that line is of it.
        (ScriptFailed(), said => Fallback(said.Value) with { AnyAtItsLine = true }),
        (SoundRelisted(), said => SoundChecks.Relisted(new FabricAudioController().Mapping)
            .Where(relisted => relisted.EndsWith($"the first, '{said.Groups["first"].Value}'; list it once", StringComparison.Ordinal))
            .Select(relisted => new ReaderFinding(relisted)).FirstOrDefault()),
    ];

    /// <summary>What follows from a fault already said: the rules as a whole failed, for the files named.</summary>
    private static readonly Regex[] Following = [RulesFailed(), BootStopped()];

    private static List<(string File, string[] Lines)>? _files;

    /// <summary>The findings of the lines logged, each once; a line already at its file and line is kept as it is.</summary>
    public static List<ReaderFinding> Of(IEnumerable<string> messages)
    {
        var findings = new List<ReaderFinding>();
        var lines = messages.Distinct().ToList();
        foreach (var line in lines)
        {
            var said = Plain(line);
            if (Following.Any(follows => follows.IsMatch(said)) && lines.Count > 1)
                continue;
            var finding = PlaceOf(said) is not null ? new ReaderFinding(said, InGamesWords: true, AnyAtItsLine: true)
                : AtFile(said) is { } placed ? placed
                : Meanings.Select(meaning => meaning.Says.Match(said)).Zip(Meanings).FirstOrDefault(pair => pair.First.Success) is ({ } match, var (_, means))
                    ? means(match) ?? Fallback(said)
                    : Fallback(said);
            if (!findings.Exists(found => found.Said == finding.Said))
                findings.Add(finding);
        }

        return findings;
    }

    /// <summary>Whether two places are one, the one named in the content and the other in a folder laid over it.</summary>
    public static bool Same(string place, string other) => place == other
        || (place.StartsWith("content/", StringComparison.Ordinal) && other.EndsWith(place["content".Length..], StringComparison.Ordinal))
        || (other.StartsWith("content/", StringComparison.Ordinal) && place.EndsWith(other["content".Length..], StringComparison.Ordinal));

    /// <summary>A line the game logs at a file without its line, said at the line that writes what it names.</summary>
    private static ReaderFinding? AtFile(string said)
    {
        if (FilePlaced().Match(said) is not { Success: true } placed)
            return null;
        var named = placed.Groups["file"].Value;
        var file = named.StartsWith("content/", StringComparison.Ordinal) ? Content.Find(named["content/".Length..]) : File.Exists(named) ? named : null;
        var words = placed.Groups["words"].Value;
        // A member is named as "Record.Member", and written as the record's key with the member inside it.
        var records = string.Join(' ', Names(words).Where(name => name.Contains('.')).Select(name => $"'{name.Split('.')[0]}'"));
        return file is null ? null : new($"{Lines($"{words} {records}", file).FirstOrDefault() ?? $"{Content.Describe(file)}:1"}: {words}", InGamesWords: true);
    }

    /// <summary>Whether a line of a check's output is the game's own, not yet at a file and line.</summary>
    public static bool IsLogged(string line) => PlaceOf(line) is null && Category().IsMatch(line);

    /// <summary>The "file:line" a finding begins with.</summary>
    public static string? PlaceOf(string finding) => Placed().Match(finding) is { Success: true } placed ? placed.Groups[1].Value : null;

    /// <summary>The names a finding quotes.</summary>
    public static HashSet<string> Names(string finding) => [.. Quoted().Matches(finding).Select(name => name.Groups[1].Value)];

    /// <summary>A line of the game's log without what only its programmers need: the category, the method, the full names of types.</summary>
    public static string Plain(string message)
    {
        var said = string.Join('\n', Category().Replace(message, "").Split('\n').Where(line => !line.TrimStart().StartsWith("at ", StringComparison.Ordinal))).Trim();
        said = Method().Replace(said, "");
        said = FullTypeName().Replace(said, match => match.Groups[1].Value);
        // The kind of a fault of the program is for its programmers: the author is told it is the game's own.
        said = ExceptionKind().Replace(said, "a fault of the game's own: ");
        return said.Replace(" Exception was:", "", StringComparison.Ordinal).ReplaceLineEndings(" ").Trim();
    }

    [GeneratedRegex(@"(?:Caught unhandled Exception: )?\b(?:\w+\.)*\w*Exception: ")]
    private static partial Regex ExceptionKind();

    [GeneratedRegex(@"^ArticyObject (?<ownerName>\S+) \((?<owner>[^)]*)\) has unsupported conditional technical name (?<name>\S+) \((?<technical>[^)]*)\)$")]
    private static partial Regex UnknownCondition();

    private static ReaderFinding Fallback(string said) => new($"{Lines(said).FirstOrDefault() ?? "content"}: {GameSays}{said}", InGamesWords: true);

    private const string GameSays = "the game, as it starts, says: ";

    /// <summary>Whether a finding is the game's own words, placed by the names it holds rather than by the line that is at fault.</summary>
    public static bool SaidByGame(string finding) => finding.Contains(GameSays, StringComparison.Ordinal);

    /// <summary>The names and words like names that a finding holds.</summary>
    public static HashSet<string> Words(string finding) => [.. Names(finding), .. Word().Matches(finding).Select(word => word.Value)];

    /// <summary>
    /// The lines that write the most of the names a message holds: the rarest names count most, and of lines alike, those the
    /// author writes come before those made from them.
    /// </summary>
    private static IEnumerable<string> Lines(string said, string? only = null)
    {
        var names = Quoted().Matches(said).Select(name => name.Groups[1].Value).Concat(Word().Matches(said).Select(word => word.Value))
            .Where(name => name.Length >= 3).Distinct().ToList();
        var written = names.Select(name => (Name: name, Places: FindAll(name, only).Take(Many).ToList())).Where(name => name.Places.Count is > 0 and < Many).ToList();
        if (written.Count == 0)
            return [];
        var weight = written.ToDictionary(name => name.Name, name => 1.0 / name.Places.Count);
        return written.SelectMany(name => name.Places).DistinctBy(place => place.At)
            .Select((place, order) => (place.At, Order: order, Score: written.Where(name => Writes(place.Line, name.Name)).Sum(name => weight[name.Name])))
            .OrderByDescending(place => place.Score).ThenBy(place => place.Order).Select(place => place.At);
    }

    /// <summary>A name written in more places than this is a word of the message, not the name at fault.</summary>
    private const int Many = 40;

    private static ReaderFinding? Property(string name, string words) => Find(name) is { } at ? new($"{at}: {words}") : null;

    /// <summary>
    /// A property whose value is written as one kind where the game sets it as another: said where the value is written, in the
    /// file that gives the properties their first values, before the story that sets it.
    /// </summary>
    private static ReaderFinding? KindGiven(string name, string value, string kind, string given)
    {
        var at = FindAll($"\"{name}\"").FirstOrDefault(place => place.At.Contains("GamePropertyRules.json", StringComparison.Ordinal)).At ?? Find(name);
        return at is null ? null
            : new($"{at}: '{name}' is written as {KindWords(kind)}, {value}, and the game sets it to {KindWords(given)}: write it as {KindWords(given)}");
    }

    private static string KindWords(string kind) => kind switch
    {
        "Boolean" => "true or false",
        "Int32" or "Int64" or "Int16" or "Byte" => "a whole number",
        "Single" or "Double" or "Decimal" => "a number",
        "String" => "a text",
        _ => $"a value of the kind '{kind}'",
    };

    /// <summary>Two properties that give the story one name: the story knows only the first by it, and the second by none.</summary>
    private static ReaderFinding? SharedName(string variable)
    {
        var written = variable.Replace('.', '/');
        var places = FindAll($"\"NiceName\": \"{written}\"").ToList();
        if (places is not [var first, .., var second])
            return null;
        var owner = PropertyKey().Match(second.Line) is { Success: true } key ? key.Groups[1].Value : "";
        var lost = $"{written.Split('/')[0]}.{owner}";
        return new($"{second.At}: the property '{owner}' gives the story the name '{written}', as '{(PropertyKey().Match(first.Line) is { Success: true } other ? other.Groups[1].Value : "")}' "
            + $"does at line {first.At.Split(':')[^1]}; the story knows only that one by it, and every play fails: give each property its own",
            finding => finding.Contains($"there is no variable '{lost}'", StringComparison.Ordinal));
    }

    /// <summary>A record whose "$type" names no kind of record: the game reads none of the file's records.</summary>
    private static ReaderFinding? UnknownKind(string folder, string recordType, string kind)
    {
        if (RuleFile(folder) is not { } file)
            return null;
        var record = TypeNames.Find(recordType.Split('.')[^1]);
        var kinds = record is null ? [] : TypeCatalog.All.Where(type => type.IsAssignableTo(record) && !type.IsAbstract).Select(type => type.Name).Order().ToList();
        // A kind is written by its own name or by its full one, with the name of the code that holds it.
        var at = FindAll($"\"{kind}\"", file).Concat(FindAll($".{kind}, ", file)).FirstOrDefault().At ?? $"{Content.Describe(file)}:1";
        return new($"{at}: '{kind}' is no kind of record{(kinds.Count > 0 ? $" of this file{Closest(kind, kinds)}; the kinds are {string.Join(", ", kinds)}" : "")}; "
            + "while it is here the game reads none of the file's records, and will not start", FollowsFrom(file));
    }

    private static ReaderFinding? UnreadFile(string folder, string why) => RuleFile(folder) is not { } file ? null
        : new($"{Lines(why, file).FirstOrDefault() ?? $"{Content.Describe(file)}:1"}: the game cannot read these records: {why}", FollowsFrom(file), Content.Describe(file));

    /// <summary>A name that no record of its file has, at the line that names it.</summary>
    private static ReaderFinding? Record(string name, string fileName)
    {
        var file = RuleFile("/" + fileName) ?? RuleFile(fileName);
        var known = file is null ? [] : File.ReadLines(file).Select(line => TopKey().Match(line)).Where(key => key.Success).Select(key => key.Groups[1].Value).ToList();
        var kind = fileName.Replace("Rules", "", StringComparison.Ordinal).Replace("Game", "", StringComparison.Ordinal).ToLowerInvariant();
        return Find($"\"{name}\"") is { } at ? new($"{at}: there is no {kind} '{name}'{Closest(name, known)}") : null;
    }

    /// <summary>The uses of a file's records, each said to be missing while the file is not read.</summary>
    private static Func<string, bool> FollowsFrom(string file)
    {
        var keys = File.ReadLines(file).Select(line => TopKey().Match(line)).Where(key => key.Success).Select(key => key.Groups[1].Value).ToHashSet();
        return finding => Missing().Match(finding) is { Success: true } missing && keys.Contains(missing.Groups[1].Value);
    }

    private static string? RuleFile(string folder) => Content.List("Rules", ".json")
        .FirstOrDefault(path => path.EndsWith("/" + folder, StringComparison.Ordinal)) is { } found ? Content.Find($"Rules/{found}.json") : null;

    private static string Closest(string name, IEnumerable<string> known) =>
        ClosestName.Of(name, [.. known]) is { Length: > 0 } closest ? $" (the closest is '{closest}')" : "";

    /// <summary>The first place, in the author's files before those made from them, that writes the name.</summary>
    private static string? Find(string name) => name.Length < 3 ? null : FindAll(name).FirstOrDefault().At;

    private static IEnumerable<(string At, string Line)> FindAll(string text, string? only = null)
    {
        foreach (var (file, lines) in Files().Where(file => only is null || file.File == only))
        {
            for (var i = 0; i < lines.Length; i++)
            {
                if (Writes(lines[i], text))
                    yield return ($"{Content.Describe(file)}:{i + 1}", lines[i]);
            }
        }
    }

    /// <summary>Whether the line writes the text as a whole name, not as a part of a longer one.</summary>
    private static bool Writes(string line, string text)
    {
        for (var at = line.IndexOf(text, StringComparison.Ordinal); at >= 0; at = line.IndexOf(text, at + 1, StringComparison.Ordinal))
        {
            var end = at + text.Length;
            if ((at == 0 || !IsNamePart(line[at - 1]) || !IsNamePart(text[0])) && (end == line.Length || !IsNamePart(line[end]) || !IsNamePart(text[^1])))
                return true;
        }

        return false;
    }

    private static bool IsNamePart(char letter) => char.IsLetterOrDigit(letter) || letter == '_';

    private static List<(string File, string[] Lines)> Files() => _files ??=
    [
        .. Written.SelectMany(kind => Content.List(kind.Folder, kind.Extension).Select(name => Content.Find($"{kind.Folder}/{name}{kind.Extension}")))
            .OfType<string>().Where(SafeFile.IsPlainFile).Distinct().Select(file => (file, File.ReadAllLines(file))),
    ];

    [WorldReset]
    private static void ResetStatics() => _files = null;

    [GeneratedRegex(@"^Rule (?<place>\S+) is unable to find property (?<property>\S+)$")]
    private static partial Regex PlaceWithoutProperty();

    [GeneratedRegex(@"^Type mismatched, tried to set property with a value of : '(?<given>[^']*)' but the property was: Name: (?<name>\S+), Value: (?<value>.*), Type (?<type>\w+)$")]
    private static partial Regex PropertyOfAnotherKind();

    [GeneratedRegex(@"^Duplicate articy name aka nicename ""(?<variable>[^""]+)""")]
    private static partial Regex SharedStoryName();

    [GeneratedRegex(@"deserializing rules collection '(?<folder>[^']+)' for type: (?<record>\S+?)\.? +'(?<kind>[^']+)' is not a type of this game")]
    private static partial Regex UnknownRecordKind();

    [GeneratedRegex(@"(deserializing|deserialize) rules? collection '(?<folder>[^']+)' for type: \S+?\.? +(?<why>.*)$")]
    private static partial Regex UnreadCollection();

    [GeneratedRegex(@"^Duplicate key found in EventMap, existing value is (?<first>.*), new is")]
    private static partial Regex SoundRelisted();

    [GeneratedRegex(@"^The string table '(?<table>[^']*)' has no text for '(?<key>[^']*)'")]
    private static partial Regex NoTableText();

    [GeneratedRegex(@"^The script '.*' failed: ")]
    private static partial Regex ScriptFailed();

    [GeneratedRegex(@"^Rule '(?<name>[^']+)' does not exist in file: (?<file>\w+)")]
    private static partial Regex NoRecord();

    [GeneratedRegex(@"/(?<figure>[^/:]+)/\w+: the rig has no joint '(?<joint>[^']+)'")]
    private static partial Regex NoJoint();

    [GeneratedRegex(@"^Unable to find parameter \S+ to override.*$")]
    private static partial Regex NoParameter();

    [GeneratedRegex(@"failed to load, unable to continue")]
    private static partial Regex BootStopped();

    [GeneratedRegex(@"\b[A-Za-z_][\w/#.]*[A-Z_/#][\w/#.]*\b")]
    private static partial Regex Word();

    [GeneratedRegex(@"^(?<file>(?:content/|/)[^\s:]+\.\w+): (?<words>.+)$", RegexOptions.Singleline)]
    private static partial Regex FilePlaced();

    [GeneratedRegex(@"^Rules failed to load")]
    private static partial Regex RulesFailed();

    [GeneratedRegex(@"^[A-Z0-9_]+: \[(Error|Warning|Exception|Info)\] ")]
    private static partial Regex Category();

    [GeneratedRegex(@" \(\w+\)$")]
    private static partial Regex Method();

    [GeneratedRegex(@"\b(?:Vantoro|Vek|System|Newtonsoft)(?:\.\w+)*\.(\w+)")]
    private static partial Regex FullTypeName();

    [GeneratedRegex(@"^((?:content/|/)[^\s:]+:\d+):")]
    private static partial Regex Placed();

    [GeneratedRegex(@"'([^']+)'")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"^\s*""([^""]+)""\s*:\s*\{")]
    private static partial Regex PropertyKey();

    [GeneratedRegex(@"^  ""([^""]+)""\s*:")]
    private static partial Regex TopKey();

    [GeneratedRegex(@"there is no [\w ]+ '([^']+)'")]
    private static partial Regex Missing();
}
