using Vantoro.Engine.Localization;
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

        // A line that does not compile has no key, so the packs are compared only with a sound story.
        if (!World.Current.Errors.Any())
            CheckTranslations();
    }

    public static List<KeyValuePair<string, string>> StaleFiles() =>
        [.. RuleImporter.BuildFiles().Where(file => !File.Exists(file.Key) || File.ReadAllText(file.Key) != file.Value)];

    /// <summary>An untagged line's key comes from its words, so rewording it leaves its translations behind.</summary>
    private static void CheckTranslations()
    {
        TranslateVerb.ReadPacks();
        foreach (var locale in StringTables.AvailableLocales)
        {
            foreach (var key in StoryWording.TranslationsIn(locale).Keys.Except(ArticyDatabase.Story.Wordings.Keys))
                EngineLog.Error($"Text/Packs: the story has no text {key}, which '{locale}' translates; 'translate {locale}' lists the keys");
        }
    }
}
