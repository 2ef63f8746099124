using System.Text.RegularExpressions;
using Vantoro.Fennick;
using Vek;
using Vek.Storage;

namespace Vantoro.Tools;

/// <summary>A fault as the game's readers logged it, said at the author's file and line, with what of the check's own findings follows from it.</summary>
/// <param name="Follows">A finding elsewhere that this fault brings about, which mending it mends.</param>
internal sealed record ReaderFinding(string Said, Func<string, bool>? Follows = null)
{
    /// <summary>Whether a finding of the check says this again, or only what follows from it.</summary>
    public bool Covers(string finding) => finding == Said || Follows?.Invoke(finding) == true
        || (ReaderWords.PlaceOf(finding) is { } at && at == ReaderWords.PlaceOf(Said) && ReaderWords.Names(finding).Overlaps(ReaderWords.Names(Said)));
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
        (UnknownRecordKind(), said => UnknownKind(said.Groups["folder"].Value, said.Groups["record"].Value, said.Groups["kind"].Value)),
        (UnreadCollection(), said => UnreadFile(said.Groups["folder"].Value, Plain(said.Groups["why"].Value))),
    ];

    /// <summary>What follows from a fault already said: the rules as a whole failed, for the files named.</summary>
    private static readonly Regex[] Following = [RulesFailed()];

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
            var finding = PlaceOf(line) is not null ? new ReaderFinding(line)
                : Meanings.Select(meaning => meaning.Says.Match(said)).Zip(Meanings).FirstOrDefault(pair => pair.First.Success) is ({ } match, var (_, means))
                    ? means(match) ?? Fallback(said)
                    : Fallback(said);
            if (!findings.Exists(found => found.Said == finding.Said))
                findings.Add(finding);
        }

        return findings;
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
        var said = Category().Replace(message, "").Trim();
        said = Method().Replace(said, "");
        said = FullTypeName().Replace(said, match => match.Groups[1].Value);
        return said.Replace(" Exception was:", "", StringComparison.Ordinal).ReplaceLineEndings(" ").Trim();
    }

    private static ReaderFinding Fallback(string said)
    {
        var at = Quoted().Matches(said).Select(name => name.Groups[1].Value).Concat(Pathlike().Matches(said).Select(name => name.Value))
            .Select(Find).FirstOrDefault(found => found is not null);
        return new($"{at ?? "content"}: the game, as it starts, says: {said}");
    }

    private static ReaderFinding? Property(string name, string words) => Find(name) is { } at ? new($"{at}: {words}") : null;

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
        var at = FindAll($"\"{kind}\"", file).FirstOrDefault().At ?? $"{Content.Describe(file)}:1";
        return new($"{at}: '{kind}' is no kind of record{(kinds.Count > 0 ? $" of this file{Closest(kind, kinds)}; the kinds are {string.Join(", ", kinds)}" : "")}; "
            + "while it is here the game reads none of the file's records, and will not start", FollowsFrom(file));
    }

    private static ReaderFinding? UnreadFile(string folder, string why) =>
        RuleFile(folder) is { } file ? new($"{Content.Describe(file)}:1: the game cannot read these records: {why}", FollowsFrom(file)) : null;

    /// <summary>The uses of a file's records, each said to be missing while the file is not read.</summary>
    private static Func<string, bool> FollowsFrom(string file)
    {
        var keys = File.ReadLines(file).Select(line => TopKey().Match(line)).Where(key => key.Success).Select(key => key.Groups[1].Value).ToHashSet();
        return finding => Missing().Match(finding) is { Success: true } missing && keys.Contains(missing.Groups[1].Value);
    }

    private static string? RuleFile(string folder) => Content.List("Rules", ".json")
        .FirstOrDefault(path => path.EndsWith("/" + folder, StringComparison.Ordinal)) is { } found ? Content.Find($"Rules/{found}.json") : null;

    private static string Closest(string name, IEnumerable<string> known) =>
        ClosestName.Of(name, known) is { Length: > 0 } closest ? $" (the closest is '{closest}')" : "";

    /// <summary>The first place, in the author's files before those made from them, that writes the name.</summary>
    private static string? Find(string name) => name.Length < 3 ? null : FindAll(name).FirstOrDefault().At;

    private static IEnumerable<(string At, string Line)> FindAll(string text, string? only = null)
    {
        foreach (var (file, lines) in Files().Where(file => only is null || file.File == only))
        {
            for (var i = 0; i < lines.Length; i++)
            {
                if (lines[i].Contains(text, StringComparison.Ordinal))
                    yield return ($"{Content.Describe(file)}:{i + 1}", lines[i]);
            }
        }
    }

    private static List<(string File, string[] Lines)> Files() => _files ??=
    [
        .. Written.SelectMany(kind => Content.List(kind.Folder, kind.Extension).Select(name => Content.Find($"{kind.Folder}/{name}{kind.Extension}")))
            .OfType<string>().Where(SafeFile.IsPlainFile).Distinct().Select(file => (file, File.ReadAllLines(file))),
    ];

    [WorldReset]
    private static void ResetStatics() => _files = null;

    [GeneratedRegex(@"^Rule (?<place>\S+) is unable to find property (?<property>\S+)$")]
    private static partial Regex PlaceWithoutProperty();

    [GeneratedRegex(@"^Duplicate articy name aka nicename ""(?<variable>[^""]+)""")]
    private static partial Regex SharedStoryName();

    [GeneratedRegex(@"deserializing rules collection '(?<folder>[^']+)' for type: (?<record>\S+?)\.? +'(?<kind>[^']+)' is not a type of this game")]
    private static partial Regex UnknownRecordKind();

    [GeneratedRegex(@"(deserializing|deserialize) rules? collection '(?<folder>[^']+)' for type: \S+?\.? +(?<why>.*)$")]
    private static partial Regex UnreadCollection();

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

    [GeneratedRegex(@"[\w.]+/[\w./#]+")]
    private static partial Regex Pathlike();

    [GeneratedRegex(@"^\s*""([^""]+)""\s*:\s*\{")]
    private static partial Regex PropertyKey();

    [GeneratedRegex(@"^  ""([^""]+)""\s*:")]
    private static partial Regex TopKey();

    [GeneratedRegex(@"there is no [\w ]+ '([^']+)'")]
    private static partial Regex Missing();
}
