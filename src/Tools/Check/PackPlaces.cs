using System.Text.RegularExpressions;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>
/// A pack's file of texts in another folder than the texts it translates: the game reads a table's translations only from the
/// folder of its table, and the story's only from the pack's story folder, so none of the file's texts is read, and each
/// it translates is missing in the language where it should be. Said once, at the file, and not as each of its texts.
/// </summary>
internal static partial class PackPlaces
{
    /// <summary>Each file found out of its place, with the texts it holds, from the last run.</summary>
    private static readonly List<(string File, HashSet<string> Keys, bool Story)> Moved = [];

    /// <summary>The files of the last run that hold the story's texts out of the pack's story folder: faults of the story's translations.</summary>
    public static IEnumerable<string> StrayStoryFiles => Moved.Where(moved => moved.Story).Select(moved => moved.File);

    public static void Check(IReadOnlyCollection<string> storyKeys)
    {
        Moved.Clear();
        var tables = Path.Combine(Content.Root, "Text", "Tables", "en");
        var groups = Directory.Exists(tables) ? Directory.GetDirectories(tables).Select(Path.GetFileName).OfType<string>().ToList() : [];
        var packs = Path.Combine(Content.Root, "Text", "Packs");
        if (!Directory.Exists(packs))
            return;
        foreach (var locale in Directory.GetDirectories(packs).SelectMany(Directory.GetDirectories))
        {
            var within = Path.GetRelativePath(Content.Root, locale).Replace('\\', '/');
            foreach (var folder in groups.Append(StoryWording.Table))
            {
                foreach (var path in Content.List($"{within}/{folder}", ".yaml").Select(name => Content.Find($"{within}/{folder}/{name}.yaml")).OfType<string>())
                {
                    var keys = TextFile.RoughKeys(path).Where(key => key.Length > 0 && !key.StartsWith('#')).Select(Plain).ToHashSet(StringComparer.Ordinal);
                    if (keys.Count > 0 && Belongs(path, folder, keys, groups, tables, storyKeys) is { } own)
                    {
                        Moved.Add((Content.Describe(path), keys, own.Folder == StoryWording.Table));
                        EngineLog.Error($"{Content.Describe(path)}:1: this file translates {own.What}, which the game reads only from content/{within}/{own.Folder}/: here none of its texts is read, "
                            + $"and each is missing in the language; move it there");
                    }
                }
            }
        }
    }

    /// <summary>The folder the texts of the file belong in, and what they are, where that is not the folder it is in.</summary>
    private static (string Folder, string What)? Belongs(string path, string folder, HashSet<string> keys, List<string> groups, string tables, IReadOnlyCollection<string> storyKeys)
    {
        bool Mostly(IEnumerable<string> known) => keys.Count(known.Contains) * 2 > keys.Count;
        var name = Path.GetFileName(path);
        HashSet<string> TableKeys(string group) => File.Exists(Path.Combine(tables, group, name)) ? [.. TextFile.RoughKeys(Path.Combine(tables, group, name)).Select(Plain)] : [];
        if (folder != StoryWording.Table)
            return !Mostly(TableKeys(folder)) && Mostly(storyKeys) ? (StoryWording.Table, "the story's texts") : null;
        return Mostly(storyKeys) ? null
            : groups.FirstOrDefault(group => Mostly(TableKeys(group))) is { } table ? (table, $"the table {table}/{Path.GetFileNameWithoutExtension(name)}") : null;
    }

    /// <summary>Whether a finding is at a file out of its place, or of a text that such a file holds, other than the one that says so.</summary>
    public static bool Follows(string finding) => Moved.Count > 0 && !finding.Contains(": this file translates ", StringComparison.Ordinal)
        && Moved.Exists(moved => finding.StartsWith(moved.File + ":", StringComparison.Ordinal) || Key().Matches(finding).Any(key => moved.Keys.Contains(Plain(key.Groups["key"].Value))));

    /// <summary>A key as a table writes it, in quotes or not, with an escaped tab or a real one at its end.</summary>
    private static string Plain(string key) => key.Trim().Trim('"', '\'').Replace("\\t", "\t", StringComparison.Ordinal).Trim();

    [GeneratedRegex(@"\btext (?:'(?<key>[^']+)'|(?<key>[\w.\-]+[\w]))")]
    private static partial Regex Key();
}
