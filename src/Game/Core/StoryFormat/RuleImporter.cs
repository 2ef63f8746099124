/*
 * Turns the story's data holders into the text of the JSON rule files and returns it by path,
 * writing nothing to disk itself. BuildFiles makes one rule per holder through BuildRule, then
 * sorts the rules by collection type and has Write render one file for each. The global properties
 * and game event files are handled differently: their present text is read, the lines carrying the
 * import's mark are dropped, and fresh ones are put in among the handwritten lines, which stay as
 * they are.
 */
using System.Reflection;
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>Builds the rule files that derive from the story: content objects, to data holders, to rules, to JSON.</summary>
public static class RuleImporter
{
    public const string Header = "// Made from content/Story by the import tool; edit the story instead.";
    /// <summary>
    /// Lines ending with this text belong to the import and are replaced on each run. If the text
    /// changes, lines already written count as handwritten and block their own replacements as
    /// duplicates.
    /// </summary>
    private const string VariableMark = "// from the story";

    /// <summary>
    /// Matching is by IsInstanceOfType, so a derived class or an implementer of INavigation lands
    /// under its base entry. A rule that fits two entries is written to both files, and one that
    /// fits none is written nowhere.
    /// </summary>
    private static readonly Type[] Collections =
    [
        typeof(GameItem), typeof(ItemSet), typeof(DecorationSlot), typeof(Activity), typeof(Label), typeof(Restriction), typeof(INavigation),
        typeof(NoteNotification), typeof(TutorialNotification), typeof(Buff), typeof(Trait), typeof(Hobby), typeof(HobbyLevel),
        typeof(NewGameChoices), typeof(Person), typeof(Quest), typeof(Badge), typeof(ReflectionEntry), typeof(TraumaJournalEntry),
        typeof(ScrapbookEntry), typeof(Storyline), typeof(Track), typeof(TrackDay), typeof(SubEvent), typeof(SlotEvent), typeof(DialogueSlot),
        typeof(PhoneCallDialogue), typeof(PlayerStartDialogue),
    ];

    /// <summary>
    /// Keyed by the parameter type of a rule's public one-argument constructor. BuildRule calls
    /// Single on the result, so a holder type outside ActivityClass needs exactly one such rule
    /// class, or the import throws.
    /// </summary>
    private static readonly ILookup<Type, Type> RulesByHolder = (
        from type in typeof(ArticyRule).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(ArticyRule)) && !type.IsAbstract
        from constructor in type.GetConstructors()
        where constructor.GetParameters().Length == 1
        select (Holder: constructor.GetParameters()[0].ParameterType, Rule: type)).ToLookup(pair => pair.Holder, pair => pair.Rule);

    /// <summary>What each derived file should hold, by its full path. Mistakes are logged with their file and line.</summary>
    public static Dictionary<string, string> BuildFiles()
    {
        var properties = StoryLibrary.PropertiesFile ?? throw new FileNotFoundException("The content has no global properties");
        // The list is made once because every collection filters it; a lazy query would build each
        // rule again per collection and log its mistakes each time.
        var rules = DataHolders.All<FKArticyScriptableObject>().Where(holder => !holder.ExcludeInRule).Select(BuildRule).ToList();
        var files = Collections.ToDictionary(type => RuleFile(nameof(FennickRules), type), type => Write(type, rules.Where(type.IsInstanceOfType)));
        files[properties] = WithStoryVariables(File.ReadAllText(properties));
        // This file must already exist, since its text is read next.
        var events = RuleFile(nameof(FrameworkRules), typeof(IGameEvent));
        files[events] = WithActivityEvents(File.ReadAllText(events), rules.OfType<Activity>());
        return files;
    }

    /// <summary>Where a rule set keeps a type's records: the file that content has, or where a new one goes.</summary>
    private static string RuleFile(string set, Type type)
    {
        var relative = $"Rules/{AbstractRules.RuleLocation}/{set}/{RuleUtil.GetRuleFilename(type)}.json";
        return Content.Find(relative) ?? Path.Combine(Content.Root, relative);
    }

    public static ArticyRule BuildRule(FKArticyScriptableObject holder)
    {
        var type = holder is ActivityItemDataHolder activity ? ActivityClass(activity) : RulesByHolder[holder.GetType()].Single();
        var rule = (ArticyRule)Activator.CreateInstance(type, BindingFlags.DoNotWrapExceptions, null, [holder], null)!;
        // The filter does the work: TrySet assigns each property the constructor left over, and
        // only those it could not set reach the loop, where they are logged without stopping the
        // import.
        foreach (var unknown in DataHolders.LeftForRule(holder).Where(property => !DataHolders.TrySet(rule, property)))
        {
            EngineLog.Error($"{unknown.Source}: '{holder.Name}' has no '{$"{unknown.Key} {unknown.Part}".Trim()}'");
        }

        return rule;
    }

    /// <summary>
    /// The order of the arms matters. A Prompt with one start macro gives 1 + 0 &gt; 0 and becomes
    /// a StartableActivity; only one without macros or autoStart reaches PromptActivity.
    /// </summary>
    private static Type ActivityClass(ActivityItemDataHolder holder) => holder.activityType switch
    {
        Activity_Type.Navigation => typeof(NavigationActivity),
        Activity_Type.RandNav => typeof(RandomNavActivity),
        Activity_Type.JumpNav => typeof(StartableJumpNavActivity),
        Activity_Type.Mail => typeof(MailActivity),
        _ when holder.autoStart || holder.OnStartMacros.Count + holder.OnStopMacros.Count > 0 => typeof(StartableActivity),
        Activity_Type.Prompt => typeof(PromptActivity),
        _ => typeof(Activity),
    };

    // One record a line, each with its comma, so that changes to different records merge by themselves.
    private static string Write(Type collection, IEnumerable<ArticyRule> rules)
    {
        var lines = rules.Select(rule =>
            $"  \"{rule.Name}\": {JsonConvert.SerializeObject(rule, collection, JsonDotNetDataSerializer.DefaultSettings)},\n");
        // The last record keeps its comma too, so whatever reads the file must accept a trailing
        // comma as well as the header comment.
        return $"{Header}\n{{\n{string.Concat(lines)}}}\n";
    }

    /// <summary>Gives each activity the event that it fires when it runs, unless one is written by hand.</summary>
    private static string WithActivityEvents(string events, IEnumerable<Activity> activities)
    {
        var lines = events.Split('\n').Where(line => !line.EndsWith(VariableMark, StringComparison.Ordinal)).ToList();
        // The key includes the closing quote and colon, so an activity "Cook" is not taken as
        // present because of "Cooking". A handwritten line counts only with the same two-space
        // indent.
        var missing = activities.Select(activity => $"  \"GlobalEvent/Activity/{activity.Name}\":")
            .Where(key => !lines.Exists(line => line.StartsWith(key)));
        // Index 1 is right after the first line, which therefore has to be the opening brace.
        lines.InsertRange(1, [.. missing.Select(key => $"{key} {{ \"$type\": \"{nameof(BasicEvent)}\" }}, {VariableMark}")]);
        return string.Join('\n', lines);
    }

    /// <summary>Gives each variable that the story declares a property, which is what gets it saved.</summary>
    private static string WithStoryVariables(string properties)
    {
        var story = ArticyDatabase.Story;
        var lines = properties.Split('\n').Where(line => !line.EndsWith(VariableMark, StringComparison.Ordinal)).ToList();
        var added = new List<string>();
        foreach (var (variable, source) in story.DeclaredVariables.Where(declared => !declared.Key.Contains("CONSTS")))
        {
            // The part up to the first dot is cut: "Game.Day" gives "Day", and a name without a
            // dot stays whole, as -1 + 1 is 0.
            var key = $"\"{variable[(variable.IndexOf('.') + 1)..]}\":";
            // Checking the added lines too catches two variables that differ only before the dot
            // or in case; the first keeps the property, the later one is logged and skipped.
            if (lines.Concat(added).Any(line => line.TrimStart().StartsWith(key, StringComparison.OrdinalIgnoreCase)))
            {
                EngineLog.Error($"{source}: there is already a global property {key[..^1]}");
                continue;
            }

            var value = JsonConvert.SerializeObject(story.Variables[variable]);
            added.Add($"  {key} {{ \"Value\": {value}, \"NiceName\": \"{variable.Replace('.', '/')}\" }}, {VariableMark}");
        }

        // Goes after the first line that starts with a brace, so comment lines may stand above it.
        lines.InsertRange(lines.FindIndex(line => line.StartsWith('{')) + 1, added);
        return string.Join('\n', lines);
    }
}
