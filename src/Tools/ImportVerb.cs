using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Rewrites the rule files that derive from the story, once it holds no mistake.</summary>
internal static class ImportVerb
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

        // Rules made from a story with a mistake in it would lose what the mistake hides, so a fault stops every file.
        if (StoryProblems(world) is { Count: > 0 } mistakes)
        {
            mistakes.ForEach(Console.WriteLine);
            Console.WriteLine($"{CheckVerb.Counted(mistakes.Count)}; nothing was written.");
            return 1;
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

    private static List<string> Problems(World world) => [.. world.Errors.Select(entry => entry.ToString()).Distinct()];

    /// <summary>What the story cannot say, and also the art it names that is not there, which the rules would carry unseen.</summary>
    private static List<string> StoryProblems(World world) =>
        [.. Problems(world), .. new StoryChecker(ArticyDatabase.Story).SpritesMistaken().Select(mistake => mistake.ToString())];
}
