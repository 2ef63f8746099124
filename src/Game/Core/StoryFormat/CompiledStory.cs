namespace Vantoro.Fennick;

/// <summary>Everything the story files declare. Nothing changes it while a game runs.</summary>
public sealed class CompiledStory
{
    public const string LanguageCode = "en";
    public const string BoyLanguageCode = "en-male";

    public FlowDatabase Database { get; } = new();
    public List<StoryMistake> Mistakes { get; } = [];

    /// <summary>The story files that hold nothing, whose blocks are gone with them.</summary>
    public List<string> EmptiedFiles { get; } = [];

    /// <summary>Every variable's default: those of the game's properties, and those the story declares.</summary>
    public Dictionary<string, object> Variables { get; } = [];

    /// <summary>The variables that the story itself declares, and where.</summary>
    public Dictionary<string, SourceLine> DeclaredVariables { get; } = [];

    /// <summary>Every text by its key, as it is written: with "{she|he}" still in it.</summary>
    public Dictionary<string, string> Wordings { get; } = [];

    /// <summary>The line that writes each text, by its key.</summary>
    public Dictionary<string, SourceLine> WrittenAt { get; } = [];

    public FlowLanguage[] Languages => Translate("English", LanguageCode, BoyLanguageCode, []);

    /// <summary>
    /// The blocks left out for taking a name that another block has, each by the name of what held it (empty for a block at the
    /// top) and its kind: what the story goes on to name of them, or of what they held, is missing for that one fault.
    /// </summary>
    internal List<(string Within, Type Kind)> LeftOut { get; } = [];

    /// <summary>The tags of the blocks left out, and of what they held.</summary>
    internal HashSet<string> TagsLeftOut { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Whether a name that nothing has may be that of a block left out, or of something in it: a name among the same others as
    /// the block, whose own part no block there has. At the top, it is only a name of the same kind.
    /// </summary>
    internal bool MayBeLeftOut(string name, Type kind) => TagsLeftOut.Contains(name) || LeftOut.Exists(left =>
        (left.Within.Length > 0 ? name.StartsWith(left.Within + "_", StringComparison.Ordinal) : kind != typeof(ContentObject) && left.Kind.IsAssignableTo(kind))
        && name[(left.Within.Length > 0 ? left.Within.Length + 1 : 0)..].Split('_')[0] is { Length: > 0 } own
        && Database.Find(left.Within.Length > 0 ? $"{left.Within}_{own}" : own) is null);

    internal List<(Script Script, SourceLine Source)> Scripts { get; } = [];
    internal Dictionary<string, List<ContentObject>> ByName { get; } = [];

    /// <summary>The properties that no feature has; they are for the object's holder or its rule.</summary>
    internal Dictionary<ContentObject, List<StoryProperty>> Extras { get; } = [];

    /// <summary>The line that gives a block one of its properties, named as the author writes it: "price", "sprites Empty".</summary>
    public SourceLine? PropertyAt(ContentObject owner, string written) =>
        Extras.GetValueOrDefault(owner)?.FirstOrDefault(property => (property.Part.Length > 0 ? $"{property.Key} {property.Part}" : property.Key)
            .Equals(written, StringComparison.OrdinalIgnoreCase))?.Source;

    public ScriptContext NewScriptContext() => new(new FlowVariables(Variables), typeof(ArticyFKMethodProvider));

    /// <summary>A language's table, and the table of what differs for the boy. What is not translated keeps the story's own words.</summary>
    public FlowLanguage[] Translate(string name, string code, string boyCode, Dictionary<string, string> translations)
    {
        var texts = Wordings.Select(own => (own.Key, Wording: translations.GetValueOrDefault(own.Key, own.Value))).ToList();
        return
        [
            new(name, code, texts.ToDictionary(text => text.Key, text => StoryWording.ForGirl(text.Wording))),
            new($"{name} (boy)", boyCode, texts.Where(text => StoryWording.Varies(text.Wording))
                .ToDictionary(text => text.Key, text => StoryWording.ForBoy(text.Wording))),
        ];
    }

    public IEnumerable<ContentObject> Named(string name) => ByName.GetValueOrDefault(name) ?? [];
}
