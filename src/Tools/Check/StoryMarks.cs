using System.Text.RegularExpressions;
using Vantoro.Engine.Flow;
using Vantoro.Fennick;
using Vek;

namespace Vantoro.Tools;

/// <summary>
/// The marks a story text may hold for the game to fill in ("&amp;Cash", "%Greeting", "%value%", "{0}"), held to what the game
/// fills where the text is shown: a spoken line is filled by the dialogue's replacers, a track's recap fills its share, and every
/// other text is shown as it is written. A mark left unfilled is read by the player as it stands, in English and in every pack.
/// </summary>
internal static partial class StoryMarks
{
    /// <summary>Where a story text is shown, for what fills its marks there.</summary>
    private enum Shown
    {
        Spoken,
        Answer,
        Recap,
        AsWritten,
    }

    /// <param name="at">Where the story writes a text, by its key.</param>
    public static void Check(CompiledStory story, Func<string, string> at)
    {
        var replacers = GameDialogueSettings.Create().GameDataSettings;
        var shown = ShownBy(story);
        string[] Unfilled(string key, string text)
        {
            var place = shown.GetValueOrDefault(key, Shown.AsWritten);
            var filled = place switch
            {
                Shown.Spoken => DialogueImplementation.FilledIn(text, replacers).ToHashSet(),
                Shown.Recap => [TrackRecapPanel.ShareMark],
                _ => [],
            };
            return [.. Mark().Matches(text).Select(mark => mark.Value).Where(mark => !filled.Contains(mark)).Distinct()];
        }

        foreach (var (key, wording) in story.Wordings)
        {
            foreach (var mark in Unfilled(key, wording))
                EngineLog.Error($"{at(key)}: {Fault(mark, shown.GetValueOrDefault(key, Shown.AsWritten), replacers)}");
        }

        // A pack's mark that its English lacks is said by the comparison of the two; one they share is said in each.
        foreach (var (key, text, place) in PackTexts())
        {
            if (!story.Wordings.TryGetValue(key, out var english))
                continue;
            var own = Unfilled(key, english);
            foreach (var mark in Unfilled(key, text).Where(own.Contains))
                EngineLog.Error($"{place}: {Fault(mark, shown.GetValueOrDefault(key, Shown.AsWritten), replacers)}");
        }
    }

    /// <summary>The texts that are not shown as they are written, by key: the lines, as said or as answers, and the recaps.</summary>
    private static Dictionary<string, Shown> ShownBy(CompiledStory story)
    {
        var shown = new Dictionary<string, Shown>(StringComparer.Ordinal);
        // The player's own lines are offered as answers, which show their words as they stand; the others are said.
        foreach (var line in story.Database.All<DialogueFragment>().Where(line => line.Text.Key.Length > 0))
            shown[line.Text.Key] = line.Speaker?.DisplayName == Dialogue.PlayerName ? Shown.Answer : Shown.Spoken;
        foreach (var track in story.Database.Objects.Select(owner => owner.GetFeature<TrackPropertiesFeature>()).OfType<TrackPropertiesFeature>())
        {
            foreach (var recap in new[] { track.EndRecapText1, track.AlternateEndRecapText1, track.EndRecapText2, track.AlternateEndRecapText2 })
                shown[recap.Key] = Shown.Recap;
        }

        return shown;
    }

    private static string Fault(string mark, Shown place, DialogueGameDataSettings replacers)
    {
        var marks = string.Join(" and ", replacers.Keys.Select(prefix => $"'{prefix}Name'"));
        var fills = place switch
        {
            Shown.Spoken => $"a spoken line fills only {marks}, a capital letter after the mark",
            Shown.Answer => $"this is the player's answer, which is shown as it is written (only what others say fills {marks})",
            Shown.Recap => $"a track's recap fills only '{TrackRecapPanel.ShareMark}'",
            _ => $"the game fills no mark in this text (only what others say fills {marks})",
        };
        return $"'{mark}' reaches the player as it stands, for {fills}; say it in words";
    }

    /// <summary>The story's texts of every pack, each with its key and where it is written.</summary>
    private static IEnumerable<(string Key, string Text, string At)> PackTexts() =>
        from name in Content.List(PackChecks.Folder, ".yaml")
        where name.Split('/') is [.., _, StoryWording.Table, _]
        let path = Content.Find($"{PackChecks.Folder}/{name}.yaml")
        where path is not null
        from text in Quietly(() => TextFile.Read(path)) ?? []
        select (text.Key, text.Text, $"{Content.Describe(path)}:{text.Line}");

    /// <summary>A file that cannot be read is the text check's to report.</summary>
    private static T Quietly<T>(Func<T> read)
    {
        var logged = World.Current.Log.Count;
        var result = read();
        World.Current.Log.RemoveRange(logged, World.Current.Log.Count - logged);
        return result;
    }

    /// <summary>What a writer means the game to fill in: a mark and a name, "%name%", or "{0}".</summary>
    [GeneratedRegex(@"(?<![\w&%])[&%]\p{L}\w*%?|\{\d+\}")]
    private static partial Regex Mark();
}
