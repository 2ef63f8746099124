using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantoro.Fennick;

/// <summary>Finds the mistakes that only show against the rest of the game: in scripts, macro lines, motions and sprites.</summary>
public sealed partial class StoryChecker(CompiledStory story)
{
    // What a script method's parameter names, by the parameter's own name.
    internal static readonly Dictionary<string, Type[]> Named = new (string Parameters, Type[] Kinds)[]
    {
        ("gameItemName decorationItemName decorationName renovationItemName", [typeof(ArticyItem)]),
        ("itemName", [typeof(ArticyItem), typeof(ArticyScrapbook_AllText), typeof(ArticyTraumaJournal_AllText)]),
        ("itemSetName", [typeof(ArticyItemSet)]),
        ("buffName", [typeof(ArticyBuff)]),
        ("hobbyName", [typeof(ArticyHobby)]),
        ("badgeName", [typeof(ArticyBadge)]),
        ("questName", [typeof(ArticyQuest)]),
        ("scrapbookEntry", [typeof(ArticyScrapbook_AllText)]),
        ("journalEntry", [typeof(ArticyTraumaJournal_AllText)]),
        ("person personName characterName", [typeof(ArticyPerson)]),
        ("labelName", [typeof(ArticyLabel)]),
        ("condition", [typeof(ArticyReusableCondition)]),
        ("activityName", [typeof(ArticyActivity)]),
        ("navigationName", [typeof(ArticyNavigationRule), typeof(ArticyNavigationGroup)]),
        ("noteName", [typeof(ArticyNotificationNote)]),
        ("tutorialName", [typeof(ArticyNotificationTutorial)]),
        ("dialogueName", [typeof(PhoneCallFlowFragment)]),
        ("interactionName", [typeof(PlayerStartFlowFragment)]),
    }.SelectMany(row => row.Parameters.Split(' '), (row, name) => (name, row.Kinds)).ToDictionary();

    /// <summary>The script methods' texts that name nothing the story or the rules hold, or that the scenes' own files name.</summary>
    internal static readonly string[] FreeParameters = ["comment", "notUsed", "badgeLevel", "panel", "panelName", "phoneName", "itemAndInventory"];

    /// <summary>The script methods' texts checked by what they are, past the names of the table above.</summary>
    internal static readonly string[] ReadParameters =
        ["macro", "motion", "motionName", "durationsString", "externalIdOrTechnicalName", "trackName", "inventoryName", "sfxName", "musicName", "stingerName"];

    /// <summary>
    /// What a property that holds a text holds, by its variable: a comparison with a name no such thing has never holds, and an
    /// assignment of one leaves the game looking for what is not there.
    /// </summary>
    internal static readonly Dictionary<string, Type?> Holds = new (string Variables, Type? Kind)[]
    {
        ("Game.Place Game.ChildLocation", typeof(ArticyNavigationRule)),
        ("Game.ChosenCharacter", typeof(ArticyPerson)),
        ("Fact.CurrentActivity Fact.LastActivity Activity.ForcedTutorialActivity", typeof(ArticyActivity)),
        ("Child.ActiveClothes Fact.LastEatenFood Fact.LastBakedIngredient Fact.LastBakedFood Fact.LastCraftedIngredient Fact.LastCraftedItem "
            + "Fact.LastPickUpIngredient Fact.LastPickUpItem Fact.LastItemFished Fact.LastDrawingFound Fact.LastDecoratedItem "
            + "Fact.LastClothingEquipped Fact.LastHairStyleEquipped Activity.GardenPot1_PlantName Activity.PizzaType", typeof(ArticyItem)),
        ("Fact.NamedDay", typeof(DayOfWeek)),
        ("Today.MealPeriod", typeof(TimeOfDayPeriod)),
        // Texts the game writes in a form of its own.
        ("Game.ActiveStoryline Game.ActiveTrack Activity.PizzaOrderPeriod Activity.GardenPot1_LastWateredDate Activity.MountainTentMode", null),
    }.SelectMany(row => row.Variables.Split(' '), (row, name) => (name, row.Kind)).ToDictionary();

    // What a property holds when it holds nothing yet.
    private static readonly string[] Unset = ["", "None"];

    // The validator knows these keywords as the game runs them.
    private static readonly string[] Validated =
        ["add", "remove", "break", "equip", "unequip", "fire", "goto", "lock", "unlock", "unlockonly", "major", "spawn", "queue",
            "paramDirectly"];

    private readonly ScriptContext _context = story.NewScriptContext();
    private readonly Lazy<string[]> _sounds = new(() => [.. new FabricAudioController().Mapping.Keys]);
    private readonly DialogueMacroSettings[] _macroTables = [MacroTables.Activity(), MacroTables.Dialogue()];

    public IEnumerable<StoryMistake> FindMistakes() =>
    [
        .. story.Scripts.SelectMany(written => At(written.Source, Guarded(() => InScript(written.Script)))),
        .. story.Database.All<GeneralDialogueFragment>()
            .SelectMany(line => At(line.Source, Guarded(() => [Motion(line.Template.GeneralDialogueProperties.MotionToPlay)]))),
        .. story.Database.All<TaggedFragment>().SelectMany(tagged => At(tagged.Source, [Mail(tagged.Subject)])),
        .. story.Extras.Values.SelectMany(properties => properties).SelectMany(property => At(property.Source, Guarded(() => InProperty(property)))),
    ];

    /// <summary>
    /// The sprites that the story's things name and the art lacks: mistakes that the rules made from the story would carry, and
    /// that the rules already written cannot hide, so the import looks for them before it writes.
    /// </summary>
    public IEnumerable<StoryMistake> SpritesMistaken() =>
        story.Extras.Values.SelectMany(properties => properties)
            .Where(property => !StoryKeys.MembersOf(property.Key + property.Part).Any(StoryKeys.HoldsMacros))
            .SelectMany(property => At(property.Source, Sprites(property)));

    // Each check below answers with what is wrong, or null.
    private static IEnumerable<StoryMistake> At(SourceLine source, IEnumerable<string?> problems) =>
        problems.OfType<string>().Select(problem => new StoryMistake(source, problem));

    private static string? Among(IEnumerable<string> known, string what, string name) =>
        known.Contains(name) ? null : StoryMistake.Unknown(what, name, known);

    private static string? Mail(string name) => Among(FennickRules.Get<MailNotification>().Select(mail => mail.Name), "mail", name);

    private static string? Motion(string motion) => motion is "None" or "Idle" ? null : Among(Live2DMotionKeys.Entries, "motion", motion);

    private string? Member(string variable, string value) =>
        ArticyExtensions.GetNameFromNiceName(variable.Replace('.', '/')) is var name && GlobalProperties.Contains(name)
        && GlobalProperties.Instance[name]!.Type is { } type
            ? type.IsEnum ? Among(Enum.GetNames(type), name, value)
            : type == typeof(string) ? Held(variable, value)
            : $"{variable} holds {(type == typeof(bool) ? "true or false" : "a number")}, not the text \"{value}\""
            : null;

    private string? Held(string variable, string value) => Holds.GetValueOrDefault(variable) switch
    {
        _ when Unset.Contains(value) => null,
        { IsEnum: true } kind => Among(Enum.GetNames(kind), kind == typeof(DayOfWeek) ? "day" : variable, value),
        { } kind => Among(story.ByName.Where(named => named.Value.Exists(kind.IsInstanceOfType)).Select(named => named.Key), StoryKind.Describe(kind), value),
        null => null,
    };

    /// <summary>
    /// A property compared with a value of another type is said by the property, rather than as the types the script met. A
    /// script that cannot be read is said as that, and the next is read.
    /// </summary>
    private IEnumerable<string?> InScript(Script script) =>
        script.FindMistake(_context) is { } mistake
            ? [Parsed(script)?.Select(Typed).FirstOrDefault(found => found is not null) ?? mistake]
            : script.Expressions().SelectMany(InExpression);

    private static List<ScriptExpression>? Parsed(Script script)
    {
        try
        {
            return [.. script.Expressions()];
        }
        catch (ScriptException)
        {
            return null;
        }
    }

    /// <summary>What a check of one part finds, all of it before the next part is checked; a part it cannot read is said as that.</summary>
    private static List<string?> Guarded(Func<IEnumerable<string?>> check)
    {
        try
        {
            return [.. check()];
        }
        catch (Exception unread) when (unread is ScriptException or FormatException)
        {
            return [unread.Message];
        }
    }

    private IEnumerable<string?> InExpression(ScriptExpression expression) => expression switch
    {
        Operation(VariableRead variable, "==" or "!=", Literal { Value: string value }) =>
            [Member(variable.Name, value) is { } wrong ? $"{wrong}; {variable.Name} never holds it, so this comparison never comes true" : null],
        Assignment(var variable, _) when ReadOnlyVariables.Written(variable) is { } constant => [constant],
        Assignment(var variable, Literal { Value: string value }) => [Member(variable, value)],
        Operation when Typed(expression) is { } mistyped => [mistyped],
        MethodCall { Name: "Random", Arguments: [var low, var high] } when Number(low) is { } from && Number(high) is { } to && from > to =>
            [$"Random({from}, {to}) asks for a number from {from} up to {to}, which is below it; write the lower first, as in Random({to}, {from})"],
        MethodCall call => call.MethodIn(_context).GetParameters().Zip(call.Arguments,
            (parameter, argument) => argument is Literal { Value: string value } ? Argument(parameter.Name!, value) : null),
        _ => [],
    };

    /// <summary>A whole number as a script writes it, a negative one as 0 minus it.</summary>
    private static int? Number(ScriptExpression expression) => expression switch
    {
        Literal { Value: int value } => value,
        Operation(Literal { Value: 0 }, "-", Literal { Value: int value }) => -value,
        _ => null,
    };

    private static string? Typed(ScriptExpression expression) => expression switch
    {
        Operation(VariableRead variable, var op, var right) when Compared(right) is { } value => Bounded(variable.Name, op, value, expression),
        Operation(var left, var op, VariableRead variable) when Compared(left) is { } value && Flipped.TryGetValue(op, out var flipped) =>
            Bounded(variable.Name, flipped, value, expression),
        _ => null,
    };

    /// <summary>A value compared with a property that its type and bounds judge: a number, a yes or no, or a text in quotes.</summary>
    private static object? Compared(ScriptExpression expression) => expression switch
    {
        Literal { Value: bool flag } => flag,
        // A text in quotes is a text to a script, whatever it spells: "14" is no number.
        Literal { Value: string text } => text,
        _ => Number(expression),
    };

    private static readonly Dictionary<string, string> Flipped = new() { ["<"] = ">", ["<="] = ">=", [">"] = "<", [">="] = "<=", ["=="] = "==", ["!="] = "!=" };

    /// <summary>A comparison of a property with a value of another type, or that its bounds decide: it never comes true.</summary>
    private static string? Bounded(string variable, string op, object value, ScriptExpression written) =>
        GamePropertyCondition.ConditionalStringToOperator(op) is not ConditionalOperator.None and var comparison
        && ArticyExtensions.GetNameFromNiceName(variable.Replace('.', '/')) is var name && GlobalProperties.Contains(name)
            ? PropertyComparison.Problem(name, comparison, value, Written(written), quoted: value is string)
            : null;

    private static string Written(ScriptExpression expression) => expression switch
    {
        Operation(var left, var op, var right) when Number(expression) is null => $"{Written(left)} {op} {Written(right)}",
        VariableRead variable => variable.Name,
        Literal { Value: string text } => $"\"{text}\"",
        Literal { Value: bool flag } => flag ? "true" : "false",
        _ => Number(expression)?.ToString(CultureInfo.InvariantCulture) ?? "…",
    };

    private string? Argument(string parameter, string value) => parameter switch
    {
        "macro" => MacroLine(value),
        "motion" => Motion(value),
        "durationsString" when !int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out _) =>
            $"'{value}' is not a whole number of seconds, so the game will not wait here, and logs that it cannot read it",
        // A name missing only as the block that had it was left out for another's name is said at that block.
        "externalIdOrTechnicalName" when story.MayBeLeftOut(value, typeof(ContentObject)) => null,
        _ when Named.TryGetValue(parameter, out var kinds) && kinds.Any(kind => story.MayBeLeftOut(value, kind)) => null,
        "externalIdOrTechnicalName" when story.Database.Find(value) is null =>
            Among(story.Database.Objects.Select(known => known.ExternalId is "" ? known.Name : known.ExternalId), "tag or story node", value),
        "trackName" => Among(story.Database.All<TrackFlowFragment>().Select(track => track.DisplayName), "track", value),
        "motionName" => Motion(value),
        "inventoryName" => Among(FennickRules.Get<GameInventory>().Select(inventory => inventory.Name), "inventory", value),
        // The sound check reads a name in its folder out of every file's text, and says it there; one written otherwise is said here.
        "sfxName" or "musicName" or "stingerName" when !SoundInItsFolder().IsMatch(value) => Among(_sounds.Value, "sound", value),
        _ when Named.TryGetValue(parameter, out var kinds) => Among(
            story.ByName.Where(named => named.Value.Exists(known => kinds.Any(kind => IsOfKind(known, kind)))).Select(named => named.Key),
            StoryKind.Describe(kinds[0]), value),
        _ => null,
    };

    private static bool IsOfKind(ContentObject content, Type kind) =>
        kind.IsInstanceOfType(content) || StoryKind.Of(content)?.Keyword == StoryKind.Describe(kind);

    private IEnumerable<string?> InProperty(StoryProperty property) => StoryKeys.MembersOf(property.Key + property.Part) switch
    {
        var members when members.Any(StoryKeys.HoldsMacros) => property.Items.Select(MacroLine),
        _ => Sprites(property),
    };

    private static IEnumerable<string?> Sprites(StoryProperty property) =>
        (property.Key + property.Part).Contains("sprite", StringComparison.OrdinalIgnoreCase) && property.Value is not ['[' or '{', ..]
            ? from item in property.Items
              let forms = item.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
              from fault in forms.Select(address => Resources.Load<Sprite>(address) is not null || Sprite.InBrokenSheet(address) ? null : Sprite.NoneNamed(address))
                  .Append(forms is [var girls, var boys] ? ChildForms.SwappedPictures(girls, boys) : null)
              select fault
            : [];

    internal string? MacroLine(string line)
    {
        var words = line.Split(' ');
        var executors = _macroTables.Where(table => table.Exists(words[0])).Select(table => table.GetMacroExecutor(words[0])!).ToList();
        return executors is [] ? StoryMistake.Unknown("macro", words[0], _macroTables[^1].Keys)
            : !executors[0].IsVerified(words) ? $"'{line}' has the wrong number of words"
            : words.Lower(1) == "interaction" ? Argument("interactionName", words.Word(2))
            : words.Lower(0) is "set" or "fix" && Setting(words) is var (name, value) ? PropertySet(line, name, value)
            : !words[0].EqualsAnyInvariant(Validated) ? null
            : MacroValidator.IsValidMacro(line, out var mistake) ? null
            : InStoryWords(mistake);
    }

    /// <summary>The property a macro sets and the value it gives: "set Name value", "set $Name = value", "set $Name += 1", "fix $Name value".</summary>
    private static (string Name, string Value)? Setting(string[] words) => words switch
    {
        [_, var name, var value] => (Macro.WithoutDollar(name), value),
        [var keyword, ..] when keyword.EqualsInvariant("fix") => (Macro.WithoutDollar(words[1]), words[^1]),
        _ => Macro.Dialogue.ReadOperation(words[1..]) is var (name, _, value) ? (Macro.WithoutDollar(name), value) : null,
    };

    /// <summary>
    /// A property set to a value of another type than it holds: the game cannot keep it, and whatever reads it reads what it had.
    /// A variable the story declares holds what its declaration gives, which is what the import writes to the properties.
    /// </summary>
    private string? PropertySet(string line, string name, string value)
    {
        var declared = story.DeclaredVariables.FirstOrDefault(variable => variable.Key[(variable.Key.IndexOf('.') + 1)..].EqualsInvariant(name));
        var (holds, at) = declared.Key is { } variable ? (story.Variables[variable].GetType(), $", as declared at {declared.Value}")
            : GlobalProperties.Contains(name) ? (GlobalProperties.Instance[name]!.Type, "") : (null, "");
        if (holds is null)
        {
            return StoryMistake.Unknown("property", name, [.. GlobalProperties.GetKeys(),
                .. story.DeclaredVariables.Keys.Select(known => known[(known.IndexOf('.') + 1)..])]);
        }

        var given = DialogueUtils.Typed(value);
        return holds.IsEnum ? Enum.GetNames(holds).Any(member => member.EqualsInvariant(value)) ? null : Among(Enum.GetNames(holds), name, value)
            : holds == typeof(string) || holds == given.GetType() || (holds == typeof(float) && given is int) ? null
            : $"'{line}' gives {name} {Kind(given.GetType())}, where it holds {Kind(holds)}{at}; the game cannot keep that value, "
                + "and whatever reads it goes on reading the old one";
    }

    private static string Kind(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.Int32 => "a whole number",
        TypeCode.Single or TypeCode.Double => "a number",
        _ => "a text",
    };

    /// <summary>The validator's answer as the rest of the check says it, where it names what a line lacks by the game's names for its records.</summary>
    private static string InStoryWords(string mistake)
    {
        if (ValidatorsUnknown().Match(mistake) is not { Success: true } unknown)
            return mistake;
        var said = unknown.Groups["before"].Success ? unknown.Groups["before"].Value : unknown.Groups["after"].Value;
        return StoryMistake.Unknown(ValidatorsKinds.GetValueOrDefault(said, said.ToLowerInvariant()), unknown.Groups["name"].Value, unknown.Groups["closest"].Value);
    }

    private static readonly Dictionary<string, string> ValidatorsKinds = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Gameitem"] = "item",
        ["Promise"] = "activity",
        ["Pagerule"] = "page",
        ["Dialoge"] = "game event",
        ["Period name"] = "period",
        ["Enum value"] = "value",
        ["GameEvent name"] = "game event",
        ["navigation name"] = "place",
        ["name for notification type"] = "kind of notification",
    };

    // "Gameitem X is invalid - Closest match is Y", "X is invalid navigation name", "Unable to parse param X to GameItem" and their like.
    [GeneratedRegex(@"^(?:(?<before>Gameitem|Inventory|Buff|Activity|Promise|Pagerule|Dialoge|Period name|Enum value) (?<name>\S+) is invalid"
        + @"|(?<name>\S+) is invalid (?<after>GameEvent name|navigation name|property|name for notification type)"
        + @"|Unable to parse param (?<name>\S+) to (?<after>GameItem)"
        + @"|(?<name>\S+) doesn't exist as (?<after>notification))(?: - Closest match is (?<closest>\S*))?$")]
    private static partial Regex ValidatorsUnknown();

    [GeneratedRegex(@"^(SFX|Music|Ambience|Stinger)/\w+$")]
    private static partial Regex SoundInItsFolder();
}
