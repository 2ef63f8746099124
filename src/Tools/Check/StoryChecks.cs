using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Compiles the story, checks its scripts against the game, and compares the rules with what an import would write.</summary>
internal static class StoryChecks
{
    public static void Run()
    {
        foreach (var (path, _) in StaleFiles())
            EngineLog.Error($"{Content.Describe(path)}:1: out of date with the story; run the import tool");
        foreach (var mistake in new StoryChecker(ArticyDatabase.Story).FindMistakes())
            EngineLog.Error(mistake.ToString());
    }

    public static List<KeyValuePair<string, string>> StaleFiles() =>
        [.. RuleImporter.BuildFiles().Where(file => !File.Exists(file.Key) || File.ReadAllText(file.Key) != file.Value)];
}
