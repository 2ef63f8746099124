using System.Text.RegularExpressions;
using Vantoro.Engine.Audio;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Checks that every sound can be read, and that every event that code or content names has one.</summary>
internal static partial class SoundChecks
{
    public static void Run()
    {
        var mixer = AudioMixer.Current;
        foreach (var silent in mixer.EventNames.Where(name => mixer.FindSound(name) is { Length: 0, Unread: false }))
            EngineLog.Error($"content/Audio: the sound '{silent}' has no notes");

        var table = new FabricAudioController().Mapping;
        // A file of sounds that the bank names and the folder lacks has been said at the bank; each of its sounds would follow.
        var banked = DataNode.Load(Content.Find("Audio/Bank.yaml")!)?.Entries?.All(entry => Content.Find($"Audio/{entry.Key}.yaml") is not null) != false;
        var listed = ListedAt();
        foreach (var (name, sound) in table.Where(row => banked && mixer.FindSound(row.Value) is null))
            EngineLog.Error($"{listed.File}:{listed.Lines.GetValueOrDefault(name, 1)}: '{name}' plays '{sound}', which is not a sound");
        CheckListedOnce(table);
        foreach (var name in AudioEventKeys.Entries.Concat(Live2DMotionKeys.Entries.Select(motion => $"Motion/{motion}")).Except(table.Keys))
            EngineLog.Error($"content/Audio/AudioEventNames.json: '{name}' is missing");

        // Through the content's own lookup, so that a file laid over the content is read in place of the one below it.
        foreach (var file in Authored.SelectMany(kind => Content.List("", kind), (kind, name) => Content.Find(name + kind)!))
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                foreach (var unknown in EventName().Matches(line).Where(match => !table.ContainsKey(match.Value)))
                    EngineLog.Error($"{Content.Describe(file)}:{index + 1}: there is no audio event '{unknown.Value}'");
            }
        }
    }

    /// <summary>The game plays the first sound listed for a name, in any case, and passes over the rest.</summary>
    private static void CheckListedOnce(IReadOnlyDictionary<string, string> table) => Relisted(table).ForEach(relisted => EngineLog.Error(relisted));

    /// <summary>Each listing of a name after its first, wherever it stands: on a line of its own or beside the first on one.</summary>
    public static List<string> Relisted(IReadOnlyDictionary<string, string> table)
    {
        var file = Content.Find($"Audio/{FabricAudioController.AudioEventMappingsFilename}.json")!;
        var first = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        var relisted = new List<string>();
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            foreach (var name in ListedName().Matches(line).Select(listed => listed.Groups[1].Value).Where(name => !first.TryAdd(name, index + 1)))
            {
                var where = first[name] == index + 1 ? "twice on this line" : $"here and at line {first[name]}";
                relisted.Add($"{Content.Describe(file)}:{index + 1}: '{name}' is listed {where}, and the game plays only the first, '{table.GetValueOrDefault(name)}'; list it once");
            }
        }

        return relisted;
    }

    /// <summary>The table of audio events as the author reads it, and the line that first lists each name.</summary>
    private static (string File, Dictionary<string, int> Lines) ListedAt()
    {
        var file = Content.Find($"Audio/{FabricAudioController.AudioEventMappingsFilename}.json")!;
        var lines = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            foreach (Match listed in ListedName().Matches(line))
                lines.TryAdd(listed.Groups[1].Value, index + 1);
        }

        return (Content.Describe(file), lines);
    }

    private static readonly string[] Authored = [".yaml", ".story", ".json"];

    [GeneratedRegex(@"""Name""\s*:\s*""([^""]+)""")]
    private static partial Regex ListedName();

    // The keys of commands look like event names.
    [GeneratedRegex(@"(?<![\w/]|runCommand: )(SFX|Music|Ambience|Stinger)/\w+")]
    private static partial Regex EventName();
}
