using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>
/// Reads the settings that the game reads only as it runs, the versions, the build's number and date and lists of names, and finds a settings
/// asset that holds no members, which loading every asset passes over as one of no kind.
/// </summary>
internal static class SettingsChecks
{
    public static void Run()
    {
        Read<GameInfo>(GameInfo.FileName, "an object of the versions of the data model and of the build");
        Read<List<string>>(nameof(Labels), "a list of the names of labels");
        Read<List<string>>(nameof(Prompts), "a list of the names of prompts");
        GameVersionWorkaround.Load();

        foreach (var path in Content.List("Settings", ".yaml").Select(name => Content.Find($"Settings/{name}.yaml")).OfType<string>())
        {
            // A file that does not parse has been reported at its line as it was read.
            var node = DataNode.Load(path);
            if (node is { Entries: null })
                node.Report(Resources.NotSettingsMembers);
            else if (node is null && DataNode.HoldsNothing(path))
                EngineLog.Error($"{Content.Describe(path)}:1: it holds nothing, where it should be the members of a settings asset, a line 'type: KIND' and one for each member");
        }
    }

    private static void Read<T>(string name, string holds)
    {
        if (Content.Find($"Settings/{name}.json") is { } path)
            RuleChecks.Read(path, typeof(T), holds);
        else
            EngineLog.Error($"content/Settings/{name}.json: there is no such file, which the game reads as it starts");
    }
}
