namespace Vantoro.Fennick;

/// <summary>Marks an authored text that names a record of the game's rules, such as an activity.</summary>
public sealed class RuleNameAttribute<TRule> : NamesAttribute where TRule : class, IStorage
{
    public override string Kind => RecordWords.Of(typeof(TRule));

    public override bool Exists(string name) => FennickRules.Contains<TRule>(name) || FennickRules.Unread<TRule>();

    public override IEnumerable<string> Known => FennickRules.Get<TRule>().Select(rule => rule.Name);
}

/// <summary>Marks a text that names a game event, which the framework's rules hold.</summary>
public sealed class EventNameAttribute : NamesAttribute
{
    public override string Kind => "event";

    public override bool Exists(string name) => FrameworkRules.Contains<IGameEvent>(name) || FrameworkRules.Unread<IGameEvent>();

    public override IEnumerable<string> Known => FrameworkRules.Get<IGameEvent>().Select(rule => rule.Name);
}

/// <summary>Marks a text that names a picture of the art, as in "UI/Flags#English".</summary>
public sealed class PictureNameAttribute : NamesAttribute
{
    public override string Kind => "picture";

    public override bool Exists(string name) => Resources.Load<Sprite>(name) is not null;
}

/// <summary>Marks a text that names a panel the scenes hold, which shows notifications: an object built from a template of one.</summary>
public sealed class PanelNameAttribute : NamesAttribute
{
    public override string Kind => "panel";

    public override bool Exists(string name) => Known.Contains(name, StringComparer.Ordinal);

    public override IEnumerable<string> Known => ScenePanels.Names;
}

/// <summary>Marks a text that names a member of a kind, such as a season, which the game compares by its name.</summary>
public sealed class KindNameAttribute<TKind> : LineAttribute where TKind : struct, Enum
{
    public override string Kind => typeof(TKind).Name.ToLowerInvariant();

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
    private static readonly Dictionary<Type, string> Named = new()
    {
        [typeof(INavigation)] = "place",
        [typeof(PageRule)] = "page",
        [typeof(IMajorTimePeriod)] = "part of the day",
    };

    public static string Of(Type record) => Named.GetValueOrDefault(record) ?? string.Join(' ',
        Words().Matches(record.IsInterface ? record.Name[1..] : record.Name).Select(word => word.Value.ToLowerInvariant()).SkipWhile(word => word == "game"));

    [System.Text.RegularExpressions.GeneratedRegex("[A-Z][a-z0-9]*|[a-z0-9]+")]
    private static partial System.Text.RegularExpressions.Regex Words();
}
