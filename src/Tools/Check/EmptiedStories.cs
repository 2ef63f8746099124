using System.Text.RegularExpressions;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>
/// A story file emptied takes its blocks with it: what the rest of the story, the rules and the game go on to name of them is
/// missing for that one fault, said at the file. The names that went with it are those that the rules last imported from the
/// story, or the keys the packs translate, hold and the story no longer makes.
/// </summary>
internal static partial class EmptiedStories
{
    /// <summary>The names that went with the emptied files, from the last run.</summary>
    private static readonly HashSet<string> Gone = new(StringComparer.Ordinal);

    /// <summary>Whether a story file was found emptied in the last run.</summary>
    private static bool _emptied;

    /// <param name="built">What the import would write from the story now, by the paths it writes.</param>
    public static void Find(CompiledStory story, IReadOnlyDictionary<string, string> built)
    {
        Gone.Clear();
        _emptied = story.EmptiedFiles.Count > 0;
        if (!_emptied)
            return;
        var made = built.Values.SelectMany(Names).ToHashSet(StringComparer.Ordinal);
        foreach (var path in built.Keys.Where(File.Exists))
            Gone.UnionWith(Names(File.ReadAllText(path)).Where(name => !made.Contains(name)));

        // A translated text is keyed by its line's block and tag, as in "LynxSighting_LynxLooked.Text".
        var packs = Path.Combine(Content.Root, "Text", "Packs");
        var keys = story.Wordings.Keys.ToHashSet(StringComparer.Ordinal);
        var words = keys.SelectMany(key => key.Split('.')[0].Split('_')).ToHashSet(StringComparer.Ordinal);
        var translated = Directory.Exists(packs) ? Content.List("Text/Packs", ".yaml").Select(name => Content.Find($"Text/Packs/{name}.yaml")).OfType<string>() : [];
        foreach (var key in translated.SelectMany(TextFile.RoughKeys).Select(key => key.Trim().Trim('"', '\'')).Where(key => key.Length > 0 && !keys.Contains(key)))
            Gone.UnionWith(key.Split('.')[0].Split('_').Where(word => word.Length > 0 && !words.Contains(word)));
    }

    /// <summary>
    /// Whether a finding is of a name that went with an emptied story file, other than the one at the file that says so: one the
    /// rules or packs last held, or one the story names and nothing now has nor comes near, as a block whose name the rules
    /// never carried (a condition, which they hold written out). A slip of a name still comes near the name it meant.
    /// </summary>
    public static bool Follows(string finding) => _emptied && Missing().Match(finding) is { Success: true } missing
        && missing.Groups["name"].Value is var name
        && (Gone.Contains(name) || Gone.Contains(name.Split('_')[^1]) || !finding.Contains("(the closest is", StringComparison.Ordinal));

    /// <summary>The words of every text a rule file holds, and the texts themselves.</summary>
    private static IEnumerable<string> Names(string rules) =>
        Quoted().Matches(rules).SelectMany(text => Word().Matches(text.Groups[1].Value).Select(word => word.Value).Append(text.Groups[1].Value));

    [GeneratedRegex(@"""((?:[^""\\]|\\.)*)""")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"[A-Za-z]\w*")]
    private static partial Regex Word();

    [GeneratedRegex(@"(?:there is no [\w ,]+? '|from technical name )(?<name>\w+)")]
    private static partial Regex Missing();
}
