using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Rewrites the rule files that derive from the story.</summary>
internal static class ImportVerb
{
    public static Command Create()
    {
        var command = new Command("import", "Builds the rule files from the story files.");
        command.SetAction(_ =>
        {
            using var world = World.CreateHeadless();
            var stale = StoryChecks.StaleFiles();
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

            var problems = world.Errors.Select(entry => entry.ToString()).Distinct().ToList();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine(problems.Count > 0 ? $"{problems.Count} problems; everything else was imported." : "The rules match the story.");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
