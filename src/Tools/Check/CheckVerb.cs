using System.Text.RegularExpressions;

namespace Vantoro.Tools;

/// <summary>Loads all content and reports what is broken in it.</summary>
internal static partial class CheckVerb
{
    /// <summary>
    /// Each runs in a fresh world and reports a problem by logging an error. The rules come first: the story and the scenes
    /// name their records throughout, so while a rule file or the settings that place them cannot be read, those two are left
    /// for later, and each of their names would otherwise be reported as missing.
    /// </summary>
    private static readonly (string Name, Action Run, bool ReadsRules)[] Checks =
    [
        ("story", StoryChecks.Run, true),
        ("scene", SceneChecks.Run, true),
        ("settings", SettingsChecks.Run, false),
        ("rig", RigChecks.Run, false),
        ("sound", SoundChecks.Run, false),
        ("range", RangeChecks.Run, false),
        ("art", ArtChecks.Run, false),
        ("text", TextChecks.Run, false),
        ("pack", PackChecks.Run, false),
    ];

    public static Command Create()
    {
        var overlay = new Option<DirectoryInfo?>("--overlay") { Description = "A folder laid over content/, whose files are checked in place of those they share a path with." };
        var command = new Command("check", "Loads all content and reports broken references, with file and line.") { overlay };
        command.SetAction(arguments =>
        {
            var over = arguments.GetValue(overlay)?.FullName;
            var problems = Findings(over is null ? [] : [over], out var rulesRead);
            problems.ForEach(Console.WriteLine);
            if (!rulesRead)
                Console.WriteLine($"The {string.Join(" and ", Checks.Where(check => check.ReadsRules).Select(check => check.Name))} checks wait on the rules, and were not run.");
            Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{Counted(problems.Count)}.");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Every fault of the content, with the folders laid over it, the first laid on top. What the game itself says of the content
    /// at a start goes first; the checks' own findings of the same, or of what follows from it, are not said again after it.
    /// </summary>
    /// <param name="rulesRead">Whether the rules could be read, without which the checks that name them were not run.</param>
    public static List<string> Findings(IReadOnlyList<string> overlays, out bool rulesRead)
    {
        var read = false;
        var misencoded = EncodingChecks.Find(overlays);
        var unseen = InvisibleChecks.Find(overlays);
        var started = LoadChecks.Run(overlays);
        var problems = ProblemsOf("rule", () => read = RuleChecks.Run(), overlays);
        problems.AddRange(Checks.Where(check => read || !check.ReadsRules).SelectMany(check => ProblemsOf(check.Name, check.Run, overlays)));
        problems = [.. problems.Where(problem => !ReaderWords.IsLogged(problem)), .. ReaderWords.Of(problems.Where(ReaderWords.IsLogged)).Select(finding => finding.Said)];
        rulesRead = read;
        var first = new List<string>();
        var gameSaid = new HashSet<string>();
        var all = started.Where(finding => finding.Unless is null).Select(finding => finding.Said).Concat(problems).ToList();
        foreach (var finding in started.Where(finding => finding.Unless is not { } folder || !all.Exists(problem => ReaderWords.PlaceOf(problem)?.Contains($"/{folder}/", StringComparison.Ordinal) == true)))
        {
            // The game cannot read a file that the check reads at each of its faults: those are what the game met, said first.
            var own = finding.DefersTo is { } file ? problems.FindAll(problem => problem.StartsWith(file + ":", StringComparison.Ordinal)) : [];
            // What the game says in its own words is said in the author's, where the check has them for the same line.
            var worded = finding.InGamesWords ? problems.FindAll(finding.Covers) : [];
            first.AddRange(own.Count > 0 ? [own[0] + ReaderFinding.Unread, .. own.Skip(1)] : worded.Count > 0 ? worded : [finding.Said]);
            if (own.Count == 0 && worded.Count == 0)
                gameSaid.Add(finding.Said);
            problems.RemoveAll(worded.Contains);
            problems.RemoveAll(own.Contains);
        }

        var reworded = InvisibleChecks.Reworded(unseen, problems);
        var found = FoldUnreadTexts(MisreadFollowings.Drop(FollowingFindings.Drop([.. misencoded.Values.Concat(unseen.Values).Concat(first)
            .Concat(problems.Where(problem => !started.Exists(finding => finding.Covers(problem))))
            .Where(problem => !EncodingChecks.Follows(misencoded, problem) && !InvisibleChecks.Follows(unseen, problem) && !InvisibleChecks.LeftOver(reworded, problem)
                && !ArtChecks.Follows(problem) && !PackPlaces.Follows(problem) && !EmptiedStories.Follows(problem)).Distinct()], gameSaid)));
        // The import writes nothing while the story or its translations have a fault: its rules are out of date only once it would.
        if (found.Exists(finding => !finding.Contains(StoryChecks.OutOfDate, StringComparison.Ordinal) && ImportVerb.OfTheStory(finding, overlays)))
            found.RemoveAll(finding => finding.Contains(StoryChecks.OutOfDate, StringComparison.Ordinal));
        return found;
    }

    /// <summary>Lays the folders over the content of the world just made, the first on top.</summary>
    public static void Lay(IReadOnlyList<string> overlays)
    {
        foreach (var overlay in overlays.Reverse())
            Content.AddOverlay(overlay);
    }

    /// <summary>What a check logged, each without the trace of the code that logged it; what it could not get past, in a line.</summary>
    private static List<string> ProblemsOf(string name, Action check, IReadOnlyList<string> overlays)
    {
        using var world = World.CreateHeadless();
        Lay(overlays);
        DataReader.Checking = true;
        Exception? stopped = null;
        try
        {
            check();
        }
        catch (Exception exception)
        {
            stopped = exception;
        }

        var problems = world.Errors.Select(entry => WithoutTrace(entry with { Trace = "" })).ToList();
        // A fault that a reader could not read past, and said at its file and line, is the author's; any other is the check's own.
        if (stopped is not null)
            problems.Add(ReaderWords.PlaceOf(stopped.Message) is not null ? WithoutTrace(stopped.Message) : $"The {name} check could not go on past {StopWords.Of(stopped)}");
        return problems;
    }

    /// <summary>
    /// A use of a text whose English file holds none or cannot be read only follows from that file's fault: the uses are
    /// counted at the file's own line, and not said one by one.
    /// </summary>
    private static List<string> FoldUnreadTexts(List<string> problems)
    {
        foreach (var (at, table, keys) in TextChecks.Unread)
        {
            bool Follows(string problem) => NoText().Match(problem) is { Success: true } missing
                && missing.Groups["table"].Value == table
                && keys.Contains(missing.Groups["key"].Value) && !problem.StartsWith(at + ":", StringComparison.Ordinal);
            var uses = problems.Count(problem => Follows(problem) && !problem.Contains("the game has no text", StringComparison.Ordinal));
            problems.RemoveAll(Follows);
            if (uses > 0 && problems.FindIndex(problem => problem.StartsWith(at + ":", StringComparison.Ordinal)) is >= 0 and var index)
                problems[index] += uses == 1 ? "; the one place that shows one of its texts shows its key instead" : $"; the {uses} places that show its texts show their keys instead";
        }

        return problems;
    }

    /// <summary>A text said to be missing: by a scene or template that shows it, or by a translation of it.</summary>
    [GeneratedRegex("(the table '(?<table>[^']*)' has no text '(?<key>[^']*)'$)|(the game has no text '(?<key>[^']*)' in its table '(?<table>[^']*)')")]
    private static partial Regex NoText();

    /// <summary>"1 problem", "2 problems".</summary>
    public static string Counted(int problems) => problems == 1 ? "1 problem" : $"{problems} problems";

    /// <summary>Some of the game's messages carry the trace of an exception within them; a fault in content needs none.</summary>
    private static string WithoutTrace(object said) => string.Join('\n', said.ToString()!.Split('\n')
        .Where(line => line.Trim().Length > 0 && !line.TrimStart().StartsWith("at ", StringComparison.Ordinal)));
}
