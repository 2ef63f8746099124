using Vantoro.Engine.Flow;
using Vantoro.Engine.Localization;
using Vantoro.Fennick;
using Vantoro.Fennick.Model;
using Vek;

namespace Vantoro.Tools;

/// <summary>Compiles the story, checks its scripts against the game, and compares the rules with what an import would write.</summary>
internal static class StoryChecks
{
    public static void Run()
    {
        // Building the rules names what they cannot carry; but the import writes nothing while the story or those rules have a
        // mistake, so they are told out of date only once it would.
        var built = RuleImporter.BuildFiles();
        var stale = StaleFiles(built);
        EmptiedStories.Find(ArticyDatabase.Story, built);
        var sprites = new StoryChecker(ArticyDatabase.Story).SpritesMistaken().Any();
        foreach (var mistake in new StoryChecker(ArticyDatabase.Story).FindMistakes())
            EngineLog.Error(mistake.ToString());
        // The records are judged as the import would write them, among the names it would write with them.
        RuleChecks.Made = [.. built.Values.SelectMany(RuleChecks.Keys)];
        try
        {
            CheckItemIndices(CheckRecords(built));
        }
        finally
        {
            RuleChecks.Made = [];
        }

        // A line that does not compile has no key, so what the packs lack or have over is told only of a sound story.
        var sound = !World.Current.Errors.Any();
        var unread = TranslateVerb.ReadPacks();
        PackPlaces.Check(ArticyDatabase.Story.Wordings.Keys);
        CheckBubbles();
        var owners = ArticyDatabase.Story.Database.All<ContentObject>().Where(owner => owner.TechnicalName.Length > 0)
            .DistinctBy(owner => owner.TechnicalName).ToDictionary(owner => owner.TechnicalName);
        var faulted = PackChecks.CheckStory(ArticyDatabase.Story, key => At(key, owners), strays: sound);
        StoryMarks.Check(ArticyDatabase.Story, key => At(key, owners));
        if (sound)
            CheckTranslations(owners, unread, faulted);

        // What stops the import is any fault of the story or its translations: the files it would write are out of date only
        // once it would write them.
        if (!World.Current.Errors.Any() && !sprites)
        {
            foreach (var (path, _) in stale)
                EngineLog.Error($"{Content.Describe(path)}:1: {OutOfDate}");
        }
    }

    public const string OutOfDate = "out of date with the story; run the import tool";

    public static List<KeyValuePair<string, string>> StaleFiles() => StaleFiles(RuleImporter.BuildFiles());

    private static List<KeyValuePair<string, string>> StaleFiles(Dictionary<string, string> built) =>
        [.. built.Where(file => !File.Exists(file.Key) || File.ReadAllText(file.Key) != file.Value)];

    /// <summary>The shelves and pages sort things of a kind by their index, so two of a kind that share one are in no set order.</summary>
    /// <param name="made">The items as the import would write them, where it would; else those the game reads.</param>
    private static void CheckItemIndices(List<GameItem>? made)
    {
        var sources = ArticyDatabase.Story.Database.All<ContentObject>().DistinctBy(owner => owner.TechnicalName).ToDictionary(owner => owner.TechnicalName, owner => owner.Source);
        var items = made ?? [.. FennickRules.Get<GameItem>()];
        var clashes = items.Where(item => item.Priority != 0)
            .GroupBy(item => (Kind: item.GetType(), item.Priority)).Where(kind => kind.Count() > 1);
        foreach (var clash in clashes)
        {
            var places = clash.Select(item => (item.Name, At: sources.GetValueOrDefault(item.ArticyTechnicalName))).ToList();
            var first = places[0];
            foreach (var (name, at) in places.Skip(1))
            {
                EngineLog.Error($"{at.File}:{at.Number}: '{name}' has the index {clash.Key.Priority}, as '{first.Name}' has at {first.At.File}:{first.At.Number}; "
                    + $"give each {RecordWords.Of(clash.Key.Kind)} its own, such as {FreeIndex(items, clash.Key.Kind)}");
            }
        }
    }

    /// <summary>
    /// A spoken line is shown in the speaker's bubble, as wide as the bubble grows and in its letters; one of more lines than
    /// <see cref="DialoguePanel.MostLines"/> runs the bubble off the top of the screen, in its own words or in a translation.
    /// </summary>
    private static void CheckBubbles()
    {
        if (Resources.Load<SceneObject>(DialoguePanel.Conversation)?.SelfAndDescendants().FirstOrDefault(found => found.Name == "Words")?.Get<TextLabel>()
            is not { Transform.Parent.SceneObject: var card } words || card.Get<LayoutElement>() is not { MaxWidth: > 0 } widest)
            return;
        var line = new SceneObject("Measure").Add<TextLabel>();
        (line.Font, line.FontStyle, line.FontSize, line.LineSpacing, line.RichText) = (words.Font, words.FontStyle, words.FontSize, words.LineSpacing, words.RichText);
        line.RectTransform.SizeDelta = new(widest.MaxWidth - (card.Get<LayoutGroup>()?.Padding.Horizontal ?? 0), Screen.Height);
        var spoken = ArticyDatabase.Story.Database.All<DialogueFragment>().Where(said => said.Text.Key.Length > 0 && said.Source.File is not null)
            .DistinctBy(said => said.Text.Key).ToList();
        var languages = StringTables.AvailableLocales.Select(locale => (Locale: locale, Texts: StoryWording.TranslationsIn(locale))).ToList();
        foreach (var said in spoken)
        {
            var versions = languages.Select(language => (language.Locale, Text: language.Texts.GetValueOrDefault(said.Text.Key)))
                .Where(version => version.Text is not null).Prepend((Locale: "", Text: said.Text.Text));
            // A short line of no breaks fills a line of the bubble at most for each forty letters: only longer ones are laid out.
            foreach (var (locale, text) in versions.Where(version => version.Text!.Length > ShortestOverflow || version.Text.Contains('\n') || version.Text.Contains("<br", StringComparison.Ordinal)))
            {
                line.Text = text!;
                if (line.LineCount > DialoguePanel.MostLines)
                {
                    var inLanguage = locale.Length == 0 ? "" : $" in '{locale}'";
                    EngineLog.Error($"{said.Source}: this line{inLanguage} takes {line.LineCount} lines of its bubble, where the bubble stays on the screen with up to {DialoguePanel.MostLines}; "
                        + "say it in fewer words, or split it into two lines");
                }
            }
        }

        line.SceneObject.Destroy();
    }

    /// <summary>
    /// The records made from the story, as the import would write them, judged as every rule record is and said at the story's
    /// line for each: what they name, what they tell of themselves, and the numbers the story's own properties have not bounded.
    /// </summary>
    /// <returns>The items as the import would write them, or null where it would write none.</returns>
    private static List<GameItem>? CheckRecords(Dictionary<string, string> built)
    {
        List<GameItem>? items = null;
        var sources = ArticyDatabase.Story.Database.All<ContentObject>().Where(owner => owner.TechnicalName.Length > 0 && owner.Source.File is not null)
            .DistinctBy(owner => owner.TechnicalName).ToDictionary(owner => owner.TechnicalName, owner => owner.Source);
        foreach (var (record, file) in SettingsFaults.RuleSets.SelectMany(set => set.RuleFiles))
        {
            if (built.FirstOrDefault(made => made.Key.EndsWith(file, StringComparison.Ordinal)) is not { Key: { } path, Value: { } text }
                || !text.StartsWith(RuleImporter.Header, StringComparison.Ordinal))
                continue;
            var (kind, holds) = (typeof(Dictionary<,>).MakeGenericType(typeof(string), record), $"an object of {record.Name} records");
            if (RuleChecks.Read(path, kind, holds, out var read, text) && read is System.Collections.IDictionary records)
            {
                string? WrittenAt(RuleMember member) =>
                    records[member.Path[0]] is ArticyRule { ArticyTechnicalName: var name } && sources.TryGetValue(name, out var source) ? $"{source}" : null;
                var logged = World.Current.Log.Count;
                RuleChecks.Judge(path, records, WrittenAt, text);
                DropSaidAgain(logged);
                ToPropertyLines(logged, records);
                if (record == typeof(GameItem))
                    items = [.. records.Values.OfType<GameItem>()];
            }

            // What the game plays until the import is run again: a file that differs from what it would write is judged as it is.
            if (File.Exists(path) && File.ReadAllText(path) != text && RuleChecks.Read(path, kind, holds, out var played))
                RuleChecks.Judge(path, played);
        }

        RuleChecks.JudgeLists();
        return items;
    }

    /// <summary>
    /// A record made from the story is judged at its block's first line; what the story check has said already at the line of
    /// the block that writes it (a macro line, say) is not said again there.
    /// </summary>
    private static void DropSaidAgain(int judgedFrom)
    {
        var log = World.Current.Log;
        var said = log.Take(judgedFrom).Where(entry => entry.Kind >= LogKind.Error).Select(entry => FileAndWords(entry.Message)).OfType<(string, string)>().ToHashSet();
        for (var index = log.Count - 1; index >= judgedFrom; index--)
        {
            if (log[index].Kind >= LogKind.Error && FileAndWords(log[index].Message) is { } again && said.Contains(again))
                log.RemoveAt(index);
        }
    }

    /// <summary>
    /// A record is judged at its block's first line; what it says of one of the block's properties by the name the author gives
    /// it ("'sprites Empty' has …") is said at the line that gives that property.
    /// </summary>
    private static void ToPropertyLines(int judgedFrom, System.Collections.IDictionary records)
    {
        var owners = ArticyDatabase.Story.Database.All<ContentObject>().Where(owner => owner.TechnicalName.Length > 0 && owner.Source.File is not null)
            .DistinctBy(owner => owner.TechnicalName).ToDictionary(owner => owner.TechnicalName);
        var blocks = records.Values.OfType<ArticyRule>().Select(rule => owners.GetValueOrDefault(rule.ArticyTechnicalName)).OfType<ContentObject>()
            .DistinctBy(owner => $"{owner.Source}").ToDictionary(owner => $"{owner.Source}");
        var log = World.Current.Log;
        for (var index = judgedFrom; index < log.Count; index++)
        {
            if (log[index].Kind < LogKind.Error || ReaderWords.PlaceOf(log[index].Message) is not { } place || !blocks.TryGetValue(place, out var owner))
                continue;
            var words = log[index].Message[(place.Length + 1)..].TrimStart();
            if (words is ['\'', ..] && words.IndexOf('\'', 1) is > 1 and var close
                && ArticyDatabase.Story.PropertyAt(owner, words[1..close]) is { } line && $"{line}" != place)
                log[index] = log[index] with { Message = $"{line}: {words}" };
        }
    }

    private static (string File, string Words)? FileAndWords(string finding) => ReaderWords.PlaceOf(finding) is { } place && place.LastIndexOf(':') is > 0 and var cut
        ? (place[..cut], finding[Math.Min(finding.Length, place.Length + 1)..].Trim())
        : null;

    /// <summary>Fewer letters than this never fill more lines of the bubble than it holds.</summary>
    private const int ShortestOverflow = 100;

    private static int FreeIndex(List<GameItem> items, Type kind) => items.Where(item => item.GetType() == kind).Max(item => item.Priority) + 1;

    /// <summary>
    /// An untagged line's key comes from its words, so rewording it leaves its translations behind. The texts of a pack's file
    /// that cannot be read are not missing: that file is reported, and mending it brings them back. So are those of a file that
    /// holds no texts, which are the ones that no file near them translates.
    /// </summary>
    /// <param name="faulted">The texts at fault in their own words, which are told as that.</param>
    private static void CheckTranslations(Dictionary<string, ContentObject> owners, List<string> unread, HashSet<string> faulted)
    {
        var story = ArticyDatabase.Story;
        var inUnread = unread.SelectMany(TextFile.RoughKeys).ToHashSet();
        foreach (var locale in StringTables.AvailableLocales)
        {
            var translated = StoryWording.TranslationsIn(locale);
            if (translated.Count == 0)
                continue;
            var (packFiles, nearest) = (PackFilesOf(locale), new Dictionary<string, string?>(StringComparer.Ordinal));
            var emptied = packFiles.Any(pack => pack.Keys.Count == 0);
            // A key the pack writes, though not among its translations, is one whose text there is at fault, and said at its own line.
            var written = packFiles.SelectMany(pack => pack.Keys).ToHashSet(StringComparer.Ordinal);
            foreach (var key in story.Wordings.Keys.Except(translated.Keys).Where(key => !inUnread.Contains(key) && !faulted.Contains(key) && !written.Contains(key)))
            {
                var near = NearestPackFile(key, packFiles, nearest);
                if (near is null && emptied)
                    continue;
                var file = near ?? PackFileFor(locale, OwnerOf(key, owners)?.Source.File);
                EngineLog.Error($"{At(key, owners)}: the text {key} has no translation in '{locale}'; add it to {file} ('translate {locale}' prints the lines to add)");
            }
        }
    }

    /// <summary>Where the story writes the text: its own line, else its owner's.</summary>
    private static string At(string key, Dictionary<string, ContentObject> owners) =>
        ArticyDatabase.Story.WrittenAt.TryGetValue(key, out var written) && written.File is not null ? written.ToString()
        : OwnerOf(key, owners)?.Source is { File: not null } source ? source.ToString() : "content/Story";

    /// <summary>The story object whose text this is: a line is keyed by its own name, a thing's text by its name and member.</summary>
    private static ContentObject? OwnerOf(string key, Dictionary<string, ContentObject> owners)
    {
        var name = key.EndsWith(".Text", StringComparison.Ordinal) ? key[..^".Text".Length] : key;
        for (; name.Length > 0; name = name.LastIndexOf('_') is > 0 and var cut ? name[..cut] : "")
        {
            if (owners.TryGetValue(name, out var owner))
                return owner;
        }

        return null;
    }

    /// <summary>The pack's files of story texts, each with the keys it translates.</summary>
    private static List<(string File, HashSet<string> Keys)> PackFilesOf(string locale)
    {
        // Through the content's own lookup, so that a file laid over the content is read in place of the one below it.
        var story = StoryFolderOf(locale) is { } folder ? Path.GetRelativePath(Content.Root, folder).Replace('\\', '/') : null;
        return story is null ? []
            : [.. Content.List(story, ".yaml").Select(name => Content.Find($"{story}/{name}.yaml")!).Select(file => (file, TextFile.RoughKeys(file)
                .Where(name => name.Length > 0 && !name.StartsWith('#')).ToHashSet()))];
    }

    /// <summary>
    /// The pack's file that holds the texts nearest to this one: those of its own dialogue, else of its track, its kind of thing
    /// and so on; else none.
    /// </summary>
    /// <param name="nearest">The file found for each beginning of a key: the lines of one dialogue lack their translations together.</param>
    private static string? NearestPackFile(string key, List<(string File, HashSet<string> Keys)> packFiles, Dictionary<string, string?> nearest)
    {
        for (var prefix = key; prefix.LastIndexOf('_') is > 0 and var cut;)
        {
            prefix = prefix[..(cut + 1)];
            if ((nearest.TryGetValue(prefix, out var found) ? found : nearest[prefix] = Nearest(prefix, packFiles)) is { } near)
                return Content.Describe(near);
            prefix = prefix[..cut];
        }

        return null;
    }

    private static string? Nearest(string prefix, List<(string File, HashSet<string> Keys)> packFiles)
    {
        var (file, count) = packFiles.Select(pack => (pack.File, Count: pack.Keys.Count(name => name.StartsWith(prefix, StringComparison.Ordinal))))
            .DefaultIfEmpty().MaxBy(pack => pack.Count);
        return count > 0 ? file : null;
    }

    /// <summary>The pack's file named like the story file, where there is one, else the pack's folder of story texts.</summary>
    private static string PackFileFor(string locale, string? storyFile)
    {
        var story = StoryFolderOf(locale) ?? Path.Combine(Content.Root, "Text", "Packs");
        var named = storyFile is null ? null : Path.Combine(story, Path.GetFileNameWithoutExtension(storyFile) + ".yaml");
        return Content.Describe(named is not null && File.Exists(named) ? named : story + "/");
    }

    /// <summary>The folder of the pack's story texts, wherever the pack of that language lies.</summary>
    private static string? StoryFolderOf(string locale) =>
        Directory.GetDirectories(Path.Combine(Content.Root, "Text", "Packs"), locale, SearchOption.AllDirectories) is [var pack, ..]
            ? Path.Combine(pack, StoryWording.Table) : null;
}
