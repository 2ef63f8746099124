namespace Vantoro.Fennick;

/// <summary>
/// Marks an authored text that names a record of the game's rules, such as an activity. Where the holder can work only with some
/// records of the kind, as a sign only with an activity that goes to a place, <see cref="Of"/> says which.
/// </summary>
public sealed class RuleNameAttribute<TRule> : NamesAttribute where TRule : class, IStorage
{
    /// <summary>The kind of record, within <typeparamref name="TRule"/>, that the holder can work with; null for any.</summary>
    public Type? Of { get; init; }

    public override Type Record => typeof(TRule);

    /// <summary>What the holder would do with a record of the kind but not of <see cref="Of"/>, said when it names one.</summary>
    public string Else { get; init; } = "";

    public override string Kind => RecordWords.Of(Of ?? typeof(TRule));

    public override bool Exists(string name) => FennickRules.Get<TRule>(name) is { } rule ? Fits(rule) : FennickRules.Unread<TRule>();

    public override IEnumerable<string> Known => FennickRules.Get<TRule>().Where(Fits).Select(rule => rule.Name);

    public override string Missing(string name) => FennickRules.Get<TRule>(name) is { } rule && !Fits(rule)
        ? $"'{name}' is {RecordWords.A(RecordWords.Of(rule.GetType()))}, where only {RecordWords.A(Kind)} will do{(Else.Length > 0 ? $": {Else}" : "")}{Nearest(name)}"
        : $"there is no {RecordWords.Of(typeof(TRule))} '{name}'{Within}{Nearest(name)}";

    private bool Fits(TRule rule) => Of?.IsInstanceOfType(rule) ?? true;
}

/// <summary>Marks a text that names a game event, which the framework's rules hold.</summary>
public sealed class EventNameAttribute : NamesAttribute
{
    public override string Kind => "event";

    public override Type Record => typeof(IGameEvent);

    public override bool Exists(string name) => FrameworkRules.Contains<IGameEvent>(name) || FrameworkRules.Unread<IGameEvent>();

    public override IEnumerable<string> Known => FrameworkRules.Get<IGameEvent>().Select(rule => rule.Name);
}

/// <summary>Marks a text that names a picture of the art, as in "UI/Flags#English".</summary>
public sealed class PictureNameAttribute : NamesAttribute
{
    public override string Kind => "picture";

    public override bool Exists(string name) => Resources.Load<Sprite>(name) is not null;
}

/// <summary>
/// Marks a text that names a panel the scenes hold, which shows notifications: an object built from a template of one. A kind of
/// notification shows only on a panel of its own kind, as a letter does on a letter's panel: on another it is lost when it comes.
/// </summary>
public sealed class PanelNameAttribute : LineAttribute
{
    /// <summary>The kind of panel the notification that holds the name is shown on; null for any panel.</summary>
    public Type? Shows { get; private init; }

    /// <summary>The kind of notification that holds the name.</summary>
    private Type? Notification { get; init; }

    public override string Kind => "panel";

    public override IEnumerable<string> Known => ScenePanels.Names;

    public override NamesAttribute For(object owner) =>
        PanelOf(owner.GetType()) is { } shows ? new PanelNameAttribute { Shows = shows, Notification = owner.GetType(), Optional = Optional } : this;

    public override string? Problem(string line)
    {
        var panels = ScenePanels.Kinds;
        if (!panels.TryGetValue(line, out var kinds))
            return LikelyName.Of(line, panels.Keys) is { Length: > 0 } closest ? $"there is no panel '{line}' (the closest is '{closest}')" : $"there is no panel '{line}'";
        if (Shows is null || kinds.Exists(kind => kind.IsAssignableTo(Shows)))
            return null;
        var fitting = panels.Where(panel => panel.Value.Exists(kind => kind.IsAssignableTo(Shows))).Select(panel => $"'{panel.Key}'").ToList();
        var what = RecordWords.Of(Notification!).Replace(" notification", "", StringComparison.Ordinal);
        return $"the panel '{line}' cannot show a {what}, which would be lost as it comes"
            + (fitting.Count > 0 ? $": name {string.Join(" or ", fitting)}, the panel{(fitting.Count > 1 ? "s" : "")} that show{(fitting.Count > 1 ? "" : "s")} one" : "; no panel of the scenes shows one");
    }

    private static Type? PanelOf(Type? notification)
    {
        for (; notification is not null; notification = notification.BaseType)
        {
            if (notification.IsGenericType && notification.GetGenericTypeDefinition() == typeof(AbstractNotification<>))
                return notification.GetGenericArguments()[0];
        }

        return null;
    }
}

/// <summary>Marks a text that names a member of a kind, such as a season, which the game compares by its name.</summary>
public sealed class KindNameAttribute<TKind> : LineAttribute where TKind : struct, Enum
{
    public override string Kind => RecordWords.Named.GetValueOrDefault(typeof(TKind)) ?? typeof(TKind).Name.ToLowerInvariant();

    public override IEnumerable<string> Known => Enum.GetNames<TKind>();

    public override string? Problem(string line) => Enum.TryParse<TKind>(line, ignoreCase: true, out _) && !int.TryParse(line, out _) ? null
        : $"'{line}' is no {Kind}; the kinds there are {string.Join(", ", Known)}";
}

/// <summary>Marks a text that is read as a whole line, such as a macro, whose faults it tells in an author's words.</summary>
public abstract class LineAttribute : NamesAttribute
{
    public override bool Exists(string name) => Problem(name) is null;

    /// <returns>Null when the line is sound.</returns>
    public abstract string? Problem(string line);
}

/// <summary>Marks a list of macro lines, each run as the game runs the story's.</summary>
public sealed class MacroLinesAttribute : LineAttribute
{
    public override string Kind => "macro";

    public override string? Problem(string line) => MacroLines.Problem(line);
}

/// <summary>Marks an authored text that names a record of the framework's rules, such as a goal.</summary>
public sealed class FrameworkNameAttribute<TRule> : NamesAttribute where TRule : class, IStorage
{
    public override string Kind => RecordWords.Of(typeof(TRule));

    public override Type Record => typeof(TRule);

    public override bool Exists(string name) => FrameworkRules.Contains<TRule>(name) || FrameworkRules.Unread<TRule>();

    public override IEnumerable<string> Known => FrameworkRules.Get<TRule>().Select(rule => rule.Name);
}

/// <summary>Marks a text that names a kind of value a property may hold, by its name in the list of type aliases.</summary>
public sealed class TypeAliasNameAttribute : NamesAttribute
{
    public override string Kind => "kind of value";

    public override string Within => " in content/Rules/TypeAliasList.json";

    public override bool Exists(string name) => TypeAlias.TryGetType(name, out _);

    public override IEnumerable<string> Known => TypeAlias.GetAll();
}


/// <summary>A kind of record in an author's words: "place", "decoration slot", "item".</summary>
public static partial class RecordWords
{
    /// <summary>The kinds whose names in the code are not the author's.</summary>
    public static readonly IReadOnlyDictionary<Type, string> Named = new Dictionary<Type, string>
    {
        [typeof(INavigation)] = "place",
        [typeof(Model.NavigationActivity)] = "activity of type Navigation",
        [typeof(PageRule)] = "page",
        [typeof(IMajorTimePeriod)] = "part of the day",
        [typeof(RoomLocation)] = "room",
        [typeof(DayOfWeek)] = "day of the week",
        [typeof(Model.SortableItem)] = "photo or drawing",
        [typeof(Model.FoodItem)] = "food",
        [typeof(Model.FoodIngredientItem)] = "ingredient",
        [typeof(Model.PlayItem)] = "toy",
        [typeof(Model.PickUpItem)] = "thing to pick up",
        [typeof(Model.DecorationItem)] = "decoration",
        [typeof(Model.WallDecorationItem)] = "wall decoration",
        [typeof(Model.FindableDrawingItem)] = "drawing to find",
        [typeof(Model.DrawingItem)] = "drawing",
        [typeof(Model.PhotoItem)] = "photo",
        [typeof(Model.ClothingItem)] = "piece of clothing",
        [typeof(Model.HairStyleItem)] = "hairstyle",
    };

    /// <summary>The words with "a" or "an" before them.</summary>
    public static string A(string words) => words.Length > 0 && "aeiou".Contains(words[0], StringComparison.Ordinal) ? $"an {words}" : $"a {words}";

    public static string Of(Type record) => Named.GetValueOrDefault(record) ?? string.Join(' ',
        Words().Matches(record.IsInterface ? record.Name[1..] : record.Name).Select(word => word.Value.ToLowerInvariant()).SkipWhile(word => word == "game"));

    [System.Text.RegularExpressions.GeneratedRegex("[A-Z][a-z0-9]*|[a-z0-9]+")]
    private static partial System.Text.RegularExpressions.Regex Words();
}
