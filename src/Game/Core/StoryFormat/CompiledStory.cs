namespace Vantoro.Fennick;

/// <summary>Everything the story files declare. Nothing changes it while a game runs.</summary>
public sealed class CompiledStory
{
    public const string LanguageCode = "en";
    public const string BoyLanguageCode = "en-male";

    public FlowDatabase Database { get; } = new();
    public List<StoryMistake> Mistakes { get; } = [];

    /// <summary>Every variable's default: those of the game's properties, and those the story declares.</summary>
    public Dictionary<string, object> Variables { get; } = [];

    /// <summary>The variables that the story itself declares, and where.</summary>
    public Dictionary<string, SourceLine> DeclaredVariables { get; } = [];

    public FlowLanguage[] Languages => [new("English", LanguageCode, Texts), new("English (boy)", BoyLanguageCode, BoyTexts)];

    internal Dictionary<string, string> Texts { get; } = [];
    internal Dictionary<string, string> BoyTexts { get; } = [];
    internal List<(Script Script, SourceLine Source)> Scripts { get; } = [];
    internal Dictionary<string, List<ContentObject>> ByName { get; } = [];

    /// <summary>The properties that no feature has; they are for the object's holder or its rule.</summary>
    internal Dictionary<ContentObject, List<StoryProperty>> Extras { get; } = [];

    public ScriptContext NewScriptContext() => new(new FlowVariables(Variables), typeof(ArticyFKMethodProvider));

    public IEnumerable<ContentObject> Named(string name) => ByName.GetValueOrDefault(name) ?? [];
}
