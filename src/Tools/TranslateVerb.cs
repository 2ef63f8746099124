using Newtonsoft.Json;
using Vantoro.Engine.Localization;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Prints the story texts that a language still lacks, in the form of its pack's table.</summary>
internal static class TranslateVerb
{
    public static Command Create()
    {
        var locale = new Argument<string>("locale") { Description = "The language's locale, such as es." };
        var word = new Argument<string>("word") { Description = "Only texts whose key contains this.", DefaultValueFactory = _ => "" };
        var command = new Command("translate", "Prints the story texts that a language pack lacks.") { locale, word };
        command.SetAction(given =>
        {
            using var world = World.CreateHeadless();
            ReadPacks();
            var translated = StoryWording.TranslationsIn(given.GetRequiredValue(locale));
            foreach (var (key, wording) in ArticyDatabase.Story.Wordings)
            {
                if (key.Contains(given.GetRequiredValue(word)) && !translated.ContainsKey(key))
                    Console.WriteLine($"{key}: {JsonConvert.ToString(wording)}");
            }
        });
        return command;
    }

    /// <summary>Takes in the texts of every language pack, overlays included; a file that cannot be read is reported and left out.</summary>
    /// <returns>The files left out.</returns>
    public static List<string> ReadPacks()
    {
        var unread = new List<string>();
        foreach (var name in Content.List(PackChecks.Folder, ".yaml"))
        {
            var path = Content.Find($"{PackChecks.Folder}/{name}.yaml")!;
            try
            {
                if (TextFile.Read(path) is null)
                    unread.Add(path);
                else
                    StringTables.AddFile($"{name}.yaml", SafeFile.ReadAllText(path, TextFile.MaxBytes));
            }
            catch (Exception problem) when (problem is FormatException or IOException or YamlDotNet.Core.YamlException)
            {
                // Outside a locale's table folder, or changed since it was read.
                EngineLog.Error($"{Content.Describe(path)}:1: {problem.Message}");
                unread.Add(path);
            }
        }

        return unread;
    }
}
