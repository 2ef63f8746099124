/*
 * Holds the checks that the validator's keyword table points to. Each gets the split line, or
 * single words of it, with the keyword at index 0 and the arguments from index 1. Names are
 * compared with the loaded rules, mainly through Among, which adds the closest match to its
 * complaint, and checks are chained with ?? so that the first complaint wins. Checks that index
 * the words directly rely on the word count having been tested before they run.
 */
namespace Vantoro.Fennick;

// Each check answers with what is wrong, or null.
public static partial class MacroValidator
{
    /// <summary>
    /// A lazy query made anew at each access, so the names come from the rules as they are at the
    /// time of the check.
    /// </summary>
    private static IEnumerable<string> EventNames => FrameworkRules.Get<IGameEvent>().Select(gameEvent => gameEvent.Name);

    /// <summary>
    /// The name is reassigned inside the call so that the indexer below uses the same form that
    /// Property has just accepted. An unknown property returns before the indexer is reached, which
    /// is why its result may be taken as not null.
    /// </summary>
    public static string? ParsePropertyAdd(string name, string value) => Property(name = Macro.WithoutDollar(name))
        ?? (Macro.IsNumber(value, out _)
            ? null
            : $"Unable to convert {value} to type {GlobalProperties.Instance[name]!.Type} OR it's invalid for Add macro");

    /// <summary>
    /// A value that Typed turns into something other than a string passes once the property exists.
    /// One that stays a string passes only for an enum property, and must then be one of its names.
    /// The name is used as it comes, so a caller with a "$name" strips the dollar first, as Fix
    /// does.
    /// </summary>
    public static string? ParsePropertySet(string name, string value)
    {
        try
        {
            return Property(name) ?? (DialogueUtils.Typed(value) is not string ? null
                : GlobalProperties.Instance[name]!.Type is { IsEnum: true } type
                    ? Among(Enum.GetNames(type), value, $"Enum value {value} is invalid")
                : $"Was unable to parse value {value} to non-string value");
        }
        catch (Exception failure)
        {
            // A lookup or conversion that throws becomes a complaint about this one line, so the
            // caller can go on to check others.
            var message = $"Exception caught trying to set property {name} with value {value}. Exception: {failure}";
            Log.Error(TRVKCategory.Macro, message);
            return message;
        }
    }

    /// <summary>
    /// On a miss the names are walked a second time for the hint, so the sequence passed in must
    /// bear being enumerated twice.
    /// </summary>
    private static string? Among(IEnumerable<string> known, string name, string complaint) =>
        name.EqualsAnyInvariant(known) ? null : complaint + GetClosestMatchMessage(name, known);

    private static IEnumerable<string> NamesOf<TRule>() where TRule : class, IStorage => FennickRules.Get<TRule>().Select(rule => rule.Name);

    private static string? Rule<TRule>(string what, string name) where TRule : class, IStorage =>
        Among(NamesOf<TRule>(), name, $"{what} {name} is invalid");

    /// <summary>A page is opened only by the macro of its own book.</summary>
    private static string? Page<TBook>(string name) =>
        Among(FennickRules.Get<PageRule>().Where(page => page is TBook).Select(page => page.Name), name, $"Pagerule {name} is invalid");

    private static string? Property(string name) => Among(GlobalProperties.GetKeys(), name, $"{name} is invalid property");

    private static string? Period(string name) => Among(Enum.GetNames<TimeOfDayPeriod>(), name, $"Period name {name} is invalid");

    private static string? Fire(string[] words) => words[1].EqualsAnyInvariant(EventNames)
        ? null
        : $"{words[1]} is invalid GameEvent name{MacroValidator.GetClosestMatchMessage(words[1], EventNames)}";

    private static string? AnyPlace(string name) => name.EqualsAnyInvariant(NamesOf<INavigation>())
        ? null
        : $"{name} is invalid navigation name{MacroValidator.GetClosestMatchMessage(name, NamesOf<INavigation>())}";

    /// <summary>
    /// AnyPlace comes first, so an unknown name gets its own message and only an existing place of
    /// another type reaches the complaint, which receives that type's name.
    /// </summary>
    private static string? PlainPlace(string name, Func<string, string> complaint) =>
        AnyPlace(name) ?? (FennickRules.Get<INavigation>(name) is not Navigation and var other ? complaint(other!.GetType().Name) : null);

    /// <summary>
    /// Null is accepted, so a name that matches no place passes here; only a place of some third
    /// type is refused.
    /// </summary>
    private static string? OddPlace(string name) => FennickRules.Get<INavigation>(name) is null or Navigation or GroupedNavigation
        ? null
        : $"INavigation {name} is neither Navigation or GroupedNavigation";

    /// <param name="unable">Opens the refusal of an item of another kind; its name follows.</param>
    private static string? Item<TKind>(string name, string unable, string kind) => FennickRules.Get<GameItem>(name) switch
    {
        null => $"Unable to parse param {name} to GameItem",
        TKind => null,
        var item => $"{unable}{item.Name} since it's not a {kind} gameitem",
    };

    /// <summary>
    /// Used for both equip and unequip, which therefore share the same refusal text.
    /// </summary>
    private static string? Equippable(string[] words) => Item<IEquippableItem>(words[1], "Unable to equip item ", "equippable");

    /// <summary>
    /// The word may name an item directly or through a property. If neither yields an item, the raw
    /// word is passed on so that the complaint shows what was written.
    /// </summary>
    private static string? Break(string[] words) =>
        Item<IBreakableItem>(Macro.GameItemMacro.ItemOrNamedByProperty(words[1])?.Name ?? words[1], "Unable to break item ", "breakable");

    /// <summary>
    /// The word is lowered before an exact comparison, so the kinds must be given in lower case:
    /// "audioStop" in a line matches "audiostop".
    /// </summary>
    private static string? AudioKind(string[] words, params string[] kinds) =>
        kinds.Contains(words.Lower(1)) ? null : $"{words[1]} is invalid option for Play";

    /// <summary>
    /// Starts the motion on the current controller as part of the check, so checking a motion line
    /// has a visible effect. It never complains; without a controller nothing is played, and a line
    /// of two words passes null as the third argument.
    /// </summary>
    private static string? PlayMotion(string[] words)
    {
        Live2DManager.Instance.Live2DController?.SetModelMotion(words[1], MacroHandler.MotionPriority, words.ElementAtOrDefault(2));
        return null;
    }

    /// <summary>
    /// The inventory is optional: in "add item Key Chest" Key is checked as an item and Chest as an
    /// inventory, while "add item Key" stops after the item.
    /// </summary>
    private static string? ItemAndInventory(string[] words) =>
        Rule<GameItem>("Gameitem", words.Word(2)) ?? (words.Length > 3 ? Rule<GameInventory>("Inventory", words[3]) : null);

    /// <summary>
    /// The second word, lowered, picks the kind, so the cases must be in lower case. Anything else
    /// is taken as a property name: "add Money 5" becomes ParsePropertyAdd("Money", "5"). A trait
    /// needs a property and a whole number, so "add trait Charm 2" can pass, while "add trait Charm
    /// 2.5" and "add trait Charm" are refused.
    /// </summary>
    private static string? Add(string[] words) => words.Lower(1) switch
    {
        "promise" => Rule<Activity>("Promise", words[2]),
        "activity" or "activitynow" => IsLabel(words[2]) ? null : Rule<Activity>("Activity", words[2]),
        "dirt" => Macro.IsNumber(words[2], out _) ? null : $"Unable to convert {words[2]} to float",
        "buff" => Rule<Buff>("Buff", words[2]),
        "item" => ItemAndInventory(words),
        "dialogue" => Among(EventNames, words[2], $"Dialoge {words[2]} is invalid"),
        "historical" => Page<HistoricalBook>(words[2]),
        "vavezir" => Page<VavezirBook>(words[2]),
        "trait" => Property(words[2]) ?? (int.TryParse(words.Word(3), out _) ? null : $"Unable to convert {words.Word(3)} to int for a trait"),
        _ => ParsePropertyAdd(words[1], words[2]),
    };

    /// <summary>
    /// Unlike in Add, an unlisted kind is refused rather than read as a property, and an activity
    /// must be given by name, since labels are not looked up.
    /// </summary>
    private static string? Remove(string[] words) => words.Lower(1) switch
    {
        "buff" => Rule<Buff>("Buff", words.Word(2)),
        "activity" or "activitynow" => Rule<Activity>("Activity", words.Word(2)) ?? (words.Length > 3 ? Period(words[3]) : null),
        "item" => ItemAndInventory(words),
        "promise" => "Remove promise has not been implemented",
        _ => $"{words[1]} is invalid option for REMOVE macro",
    };

    /// <summary>
    /// The keyword is cut off before ReadOperation splits the rest into name, operator and value.
    /// With '=' the value must suit the property, as in ParsePropertySet; with another operator,
    /// such as ("Mood", '+', "2"), it only has to be a number. When no operation is found, the
    /// third word must be the name of a game event.
    /// </summary>
    private static string? SetWithOperator(string[] words)
    {
        try
        {
            var eventName = words[2].Replace("$", "");
            return Macro.Dialogue.ReadOperation(words[1..]) switch
            {
                null => eventName.EqualsAnyInvariant(EventNames) ? null : $"{eventName} is invalid GameEvent name",
                (var name, '=', var value) => ParsePropertySet(name, value),
                var (name, _, value) => ParsePropertyAdd(name, value),
            };
        }
        catch (Exception failure)
        {
            // A line that ReadOperation cannot digest is reported as a complaint instead of
            // breaking off the validation.
            return $"Unsupported operation in dialogue set parsing. Error: {failure.Message}";
        }
    }

    // While the kinds' file cannot be read, that is the fault, and not each kind named.
    private static string? Queue(string[] words) => (FrameworkRules.Unread<INotificationConfig>() ? null
            : Among(FrameworkRules.Get<INotificationConfig>().Select(config => config.Name), Notification.GetRuleTypeName(words[1]), $"{words[1]} is invalid name for notification type"))
        ?? (FennickRules.Contains<NoteNotification>(words[2])
            ? null
            : Among(NamesOf<TutorialNotification>(), words[2], $"{words[2]} doesn't exist as notification"));

    /// <summary>Checks of pinning a property for the rest of a dialogue: "fix $name [word] value" and "unfix $name".</summary>
    public static class Dialogue
    {
        /// <summary>
        /// Counts the words itself, as the validator's table has no entry for "fix" to do so. The
        /// value is the last word, so the optional word between is skipped: "fix $Mood = 3" checks
        /// 3. Without the count, "fix $Mood" would take "$Mood" as its own value.
        /// </summary>
        public static string? Fix(string[] words) => words.Length < 3
            ? $"Fix needs a property and a value, not {string.Join(' ', words)}"
            : ParsePropertySet(Macro.WithoutDollar(words[1]), words[^1]);

        public static string? Unfix(string[] words) => Property(Macro.WithoutDollar(words.Word(1)));
    }

    /// <summary>Checks of item operations that have no keyword.</summary>
    public static class GameItemMacro
    {
        public static string? ChangeClothes(string[] words) => Item<ClothingItem>(words.Word(1), "Unable to change into item ", "clothing");
    }

    /// <summary>Checks that an item has a template to be spawned with.</summary>
    public static class Spawn
    {
        /// <summary>
        /// Turns the utility's bool and out parameter into the convention used here, where null
        /// means that the line passes.
        /// </summary>
        public static string? Validate_SpawnItem(string[] words) =>
            SpawnGameItemUtility.Validate_SpawnItem(words, out var error) ? null : error;
    }

    /// <summary>Panels exist only in running scenes, so their lines always pass.</summary>
    public static class Panel
    {
        public static string? Show(string[] words) => null;

        public static string? Hide(string[] words) => null;

        public static string? Toggle(string[] words) => null;
    }
}
