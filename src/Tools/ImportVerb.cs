using Vantoro.Engine.Flow;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Rewrites the rule files that derive from the story, once it holds no mistake.</summary>
internal static partial class ImportVerb
{
    public static Command Create()
    {
        var command = new Command("import", "Builds the rule files from the story files.");
        command.SetAction(_ =>
        {
            using var world = World.CreateHeadless();
            return Run(world);
        });
        return command;
    }

    /// <returns>The exit code: 1 when the story or what was written has a problem.</returns>
    public static int Run(World world)
    {
        var stale = StoryChecks.StaleFiles();

        // Rules made from a story with a mistake in it would lose what the mistake hides, so a fault stops every file. The rules
        // it would write are checked with the story, as the check would check them once written; every fault of both is said.
        var laid = Content.Laid.ToList();
        var mistakes = StoryProblems(world);
        var trial = TrialProblems(stale, laid);
        // What the game logged of a line is said once, in the check's words where it has them; what is missing only as its story
        // file was emptied is said at the file, as the check says it.
        if (mistakes.Where(mistake => !trial.Exists(found => ReaderWords.PlaceOf(found) is { } place && place == ReaderWords.PlaceOf(mistake))).Concat(trial)
                .Where(mistake => !EmptiedStories.Follows(mistake)).Distinct().ToList()
            is { Count: > 0 } found)
        {
            found.ForEach(Console.WriteLine);
            Console.WriteLine($"{CheckVerb.Counted(found.Count)}; nothing was written.");
            return 1;
        }

        if (!World.Exists)
        {
            world = World.CreateHeadless();
            CheckVerb.Lay(laid);
        }

        foreach (var (path, text) in stale)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.WriteAllText(path, text);
            Console.WriteLine($"Wrote {Content.Describe(path)}");
        }

        // What was written goes on to the post-processor of its kind of file.
        App.IsEditor = true;
        var processed = stale.Count(file => Vek.AssetPostProcessManager.Instance.OnAddOrUpdate(file.Key.Replace('\\', '/')));
        if (processed > 0)
            Console.WriteLine($"Post-processed {processed} of {stale.Count} files.");

        var problems = Problems(world);
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count > 0 ? $"{CheckVerb.Counted(problems.Count)} in processing what was written." : "The rules match the story.");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>What the check finds in the story and in the rules made from it, with those rules laid over the content.</summary>
    private static List<string> TrialProblems(List<KeyValuePair<string, string>> stale, List<string> laid)
    {
        var blocks = ArticyDatabase.Story.Database.All<ContentObject>().Where(owner => owner.TechnicalName.Length > 0 && owner.Source.File is not null)
            .DistinctBy(owner => owner.TechnicalName).ToDictionary(owner => owner.TechnicalName, owner => $"{owner.Source}");
        var trial = Directory.CreateTempSubdirectory("fennick-import-");
        try
        {
            foreach (var (path, text) in stale)
            {
                var at = Path.Combine(trial.FullName, Path.GetRelativePath(Content.Root, path));
                Directory.CreateDirectory(Path.GetDirectoryName(at)!);
                File.WriteAllText(at, text);
            }

            var said = CheckVerb.Findings([trial.FullName, .. laid], out _)
                .Select(finding => finding.Replace(trial.FullName, "content", StringComparison.Ordinal))
                .Where(finding => !finding.Contains(StoryChecks.OutOfDate, StringComparison.Ordinal)).ToList();
            var made = stale.Select(file => Content.Describe(file.Key)).ToHashSet();
            var story = said.FindAll(finding => OfTheStory(finding, laid));
            // What the rules made from the story carry of a fault in it is that fault, said at the story's line.
            var carried = story.Select(Words).ToHashSet();
            // So is what the rules made from a block say of its record, once the story is at fault at that block: the story check
            // judges each record at its block's line, and says nothing more there of one the story has named already.
            var texts = stale.ToDictionary(file => Content.Describe(file.Key), file => file.Value.Split('\n'));
            bool OfAFaultedBlock(string file, int line) => texts.TryGetValue(file, out var lines) && line >= 1 && line <= lines.Length
                && TechnicalName().Match(lines[line - 1]) is { Success: true } name && blocks.TryGetValue(name.Groups[1].Value, out var block)
                && story.Exists(finding => finding.StartsWith(block + ":", StringComparison.Ordinal));
            return [.. story, .. said.Where(finding => ReaderWords.PlaceOf(finding) is { } place && place.LastIndexOf(':') is var cut && made.Contains(place[..cut])
                && !carried.Contains(Words(finding)) && !(int.TryParse(place[(cut + 1)..], out var line) && OfAFaultedBlock(place[..cut], line)))];
        }
        finally
        {
            trial.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A fault of the story: at a line of it or of a pack's translation of it; or said at no line, as where a check could not go
    /// on, which leaves unsaid whatever it would have found after. A pack's file of the story's texts that lies in another folder
    /// is one too, wherever it lies.
    /// </summary>
    /// <param name="laid">The folders laid over the content, whose files are said by their own paths.</param>
    public static bool OfTheStory(string finding, IReadOnlyList<string> laid) => ReaderWords.PlaceOf(finding) is not { } place
        || PackPlaces.StrayStoryFiles.Any(file => place.StartsWith(file + ":", StringComparison.Ordinal))
        || laid.Prepend("content").FirstOrDefault(root => place.StartsWith(root + "/", StringComparison.Ordinal)) is not { } root
        || place[(root.Length + 1)..] is var inContent && (inContent.StartsWith("Story/", StringComparison.Ordinal)
            || (inContent.StartsWith(PackChecks.Folder + "/", StringComparison.Ordinal) && inContent.Split('/') is [.., StoryWording.Table, _]));

    private static string Words(string finding) => finding[(ReaderWords.PlaceOf(finding)!.Length + 1)..];

    private static List<string> Problems(World world) => [.. world.Errors.Select(entry => ReaderWords.Plain(entry.Message)).Distinct()];

    /// <summary>What the story cannot say, and also the art it names that is not there, which the rules would carry unseen.</summary>
    private static List<string> StoryProblems(World world) =>
        [.. Problems(world), .. new StoryChecker(ArticyDatabase.Story).SpritesMistaken().Select(mistake => mistake.ToString())];

    [System.Text.RegularExpressions.GeneratedRegex("\"ArticyTechnicalName\":\\s*\"([^\"]+)\"")]
    private static partial System.Text.RegularExpressions.Regex TechnicalName();
}
