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

    /// <summary>Every text by its key, as it is written: with "{she|he}" still in it.</summary>
    public Dictionary<string, string> Wordings { get; } = [];

    /// <summary>The line that writes each text, by its key.</summary>
    public Dictionary<string, SourceLine> WrittenAt { get; } = [];

    public FlowLanguage[] Languages => Translate("English", LanguageCode, BoyLanguageCode, []);

    internal List<(Script Script, SourceLine Source)> Scripts { get; } = [];
    internal Dictionary<string, List<ContentObject>> ByName { get; } = [];

    /// <summary>The properties that no feature has; they are for the object's holder or its rule.</summary>
    internal Dictionary<ContentObject, List<StoryProperty>> Extras { get; } = [];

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
