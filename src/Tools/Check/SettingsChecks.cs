using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vantoro.Fennick;
using Vek;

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
        NamedOnce(Read<List<string>>(nameof(Labels), "a list of the names of labels"));
        NamedOnce(Read<List<string>>(nameof(Prompts), "a list of the names of prompts"));
        GameVersionWorkaround.Load();
        CheckFirstConfig();

        foreach (var path in Content.List("Settings", ".yaml").Select(name => Content.Find($"Settings/{name}.yaml")).OfType<string>())
        {
            // A file that does not parse has been reported at its line as it was read.
            var node = DataNode.Load(path);
            if (node is { Entries: null })
                node.Report(Resources.NotSettingsMembers);
            else if (node is { Entries: not null } && node["type"] is null)
                node.Report("there is no line 'type: KIND' naming what kind of settings asset this is; the game can read it only where it asks for "
                    + "that kind by this file's name, and nothing that reads every settings asset knows it: write its kind first, as every settings asset does");
            else if (node is null && DataNode.HoldsNothing(path))
                EngineLog.Error($"{Content.Describe(path)}:1: it holds nothing, where it should be the members of a settings asset, a line 'type: KIND' and one for each member");
        }
    }

    /// <summary>
    /// The remote values a new installation publishes are read by the game only under the names it knows and only as their
    /// kinds; any other is passed over for the game's own value. Each is named at the line that writes it.
    /// </summary>
    private static void CheckFirstConfig()
    {
        if (Content.Find($"Settings/{nameof(OnlineSettings)}.yaml") is not { } path || DataNode.Load(path)?["firstConfig"] is not { Text: { } json } node)
            return;
        JObject values;
        try
        {
            values = JObject.Parse(json);
        }
        catch (JsonException)
        {
            node.Report("firstConfig: this is not the remote values as the game reads them, { \"Name\": value, ... }");
            return;
        }

        var lines = File.ReadAllLines(path);
        var keys = RemoteConfigHandler.RemoteKeys;
        foreach (var property in values.Properties())
        {
            var problem = keys.TryGetValue(property.Name, out var kind)
                ? RemoteConfigHandler.Unreadable(property.Value, kind) is { } wanted
                    ? $"the remote value '{property.Name}' is {property.Value.ToString(Formatting.None)}, where the game reads {wanted}, and so keeps its own"
                    : null
                : $"the game reads no remote value '{property.Name}'{RuleUtil.ClosestHint(property.Name, keys.Keys, " (the closest is '", "')")}, and so passes this one over";
            if (problem is not null)
                EngineLog.Error($"{node.File}:{LineOf(lines, node.Line, property.Name)}: {problem}");
        }
    }

    /// <summary>The line at or after the given one that writes the key in quotes, or the given line where none does.</summary>
    private static int LineOf(string[] lines, int from, string key) =>
        Enumerable.Range(from - 1, lines.Length - from + 1).FirstOrDefault(index => lines[index].Contains($"\"{key}\"", StringComparison.Ordinal), from - 1) + 1;

    /// <summary>The file, where it is there and could be read as what it holds.</summary>
    private static string? Read<T>(string name, string holds)
    {
        if (Content.Find($"Settings/{name}.json") is { } path)
            return RuleChecks.Read(path, typeof(T), holds) ? path : null;
        EngineLog.Error($"content/Settings/{name}.json: there is no such file, which the game reads as it starts");
        return null;
    }

    /// <summary>A list of names is a set: a name listed again is named at its second line, with the line of its first.</summary>
    private static void NamedOnce(string? path)
    {
        if (path is null || JToken.Parse(TextEncoding.Read(path), new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load }) is not JArray names)
            return;
        var first = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var name in names.OfType<JValue>().Where(value => value.Type == JTokenType.String))
        {
            var line = ((IJsonLineInfo)name).LineNumber;
            if (!first.TryAdd((string)name!, line))
                EngineLog.Error($"{Content.Describe(path)}:{line}: '{name}' is listed here and at line {first[(string)name!]}; a name is listed once");
        }
    }
}
