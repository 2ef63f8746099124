using System.Text.RegularExpressions;

namespace Vantoro.Fennick;

/// <summary>What is wrong with a macro line of a rule file, in the words the story's check uses for its own.</summary>
public static class MacroLines
{
    public static string? Problem(string line)
    {
        var words = line.Split(' ');
        // A word of digits is the id of a dialogue of the story to queue; any other word names a game event.
        if (words.Word(0).EqualsAnyInvariant("fire", "fireASAP") && words.Length == 2)
        {
            if (!ulong.TryParse(words[1], out var id))
                return new EventNameAttribute() is var events && events.Exists(words[1]) ? null
                    : StoryMistake.Unknown("event", words[1], events.Known);
            return ArticyDatabase.GetObject(id) is not null ? null : $"the story has nothing of the id {id} for '{words[0]}' to start";
        }

        return new StoryChecker(ArticyDatabase.Story).MacroLine(line);
    }
}

/// <summary>The panels of notifications that the scenes hold: objects built from a template that has a modal panel.</summary>
public static partial class ScenePanels
{
    public static IEnumerable<string> Names => Kinds.Keys;

    private static (string Laid, Dictionary<string, List<Type>> Kinds)? _read;

    /// <summary>Each panel by its name, with the kinds of modal panel its template holds; read again when other folders are laid over the content.</summary>
    public static Dictionary<string, List<Type>> Kinds
    {
        get
        {
            var laid = string.Join('\n', Content.Laid);
            if (_read is { } read && read.Laid == laid)
                return read.Kinds;
            var panelKinds = typeof(AbstractModalPanel).Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(AbstractModalPanel)) && !type.IsAbstract).ToList();
            var templates = new Dictionary<string, List<Type>>();
            foreach (var template in Content.List("Templates", ".yaml"))
            {
                if (Content.Find($"Templates/{template}.yaml") is { } file && File.ReadAllText(file) is var text
                    && panelKinds.FindAll(kind => Holds(text, kind.Name)) is { Count: > 0 } kinds)
                    templates[template] = kinds;
            }

            var scenes = Content.List("Scenes", ".yaml").Select(scene => Content.Find($"Scenes/{scene}.yaml")!)
                .Concat(templates.Keys.Select(template => Content.Find($"Templates/{template}.yaml")!));
            var panels = new Dictionary<string, List<Type>>(StringComparer.Ordinal);
            foreach (var built in scenes.SelectMany(file => Built().Matches(File.ReadAllText(file))))
            {
                if (templates.TryGetValue(built.Groups["template"].Value, out var kinds))
                    panels.TryAdd(built.Groups["name"].Value, kinds);
            }

            _read = (laid, panels);
            return panels;
        }
    }

    [WorldReset]
    private static void Forget() => _read = null;

    /// <summary>Whether the template holds the component, written "Kind:" at the start of a line or of a member.</summary>
    private static bool Holds(string text, string kind)
    {
        for (var at = text.IndexOf(kind + ":", StringComparison.Ordinal); at >= 0; at = text.IndexOf(kind + ":", at + 1, StringComparison.Ordinal))
        {
            if (at == 0 || text[at - 1] is ' ' or '\n' or '{' or ',' or '\t')
                return true;
        }

        return false;
    }

    [GeneratedRegex(@"name:\s*(?<name>[\w-]+)\s*[,\n]\s*template:\s*(?<template>[\w/-]+)")]
    private static partial Regex Built();
}
