/*
 * Gives the game one shared story, with the script context and texts built from it. Each is made
 * on first use and then cached, and the lookups, variables and script calls go through these
 * caches. Use swaps in another story and drops what was built from the old one.
 */
namespace Vantoro.Fennick;

/// <summary>The compiled story, with this game's variables, language and script methods.</summary>
public static class ArticyDatabase
{
    private static CompiledStory? _story;
    private static ScriptContext? _scripts;
    private static FlowTexts? _texts;

    public static Guid ProjectGuid { get; } = new("6f0c1e52-93b7-4d0a-8a41-5be2d7c9f311");

    public static CompiledStory Story => _story ??= StoryLibrary.Load();
    public static ScriptContext Scripts => _scripts ??= Story.NewScriptContext();
    public static FlowVariables Variables => Scripts.Variables;
    public static FlowTexts Texts => _texts ??= new FlowTexts(Story.Languages, CompiledStory.LanguageCode);

    public static IBaseScriptMethodProvider? DefaultMethodProvider
    {
        get => Scripts.Provider;
        set => Scripts.Provider = value;
    }

    /// <summary>Plays another story than the game's own, with fresh variables.</summary>
    public static void Use(CompiledStory story)
    {
        // Read from the field, not through Scripts, so that no context is built just to be
        // dropped. It is null if no context existed yet.
        var provider = _scripts?.Provider;
        ResetStatics();
        _story = story;
        // Must follow the assignment of _story: the setter builds the new context from Story,
        // which would otherwise load the library's story.
        DefaultMethodProvider = provider;
    }

    public static ContentObject? GetObject(ulong id) => Story.Database.Find(id);

    public static ContentObject? GetObject(string? technicalName) => Story.Database.Find(technicalName);

    /// <summary>
    /// Null means either that no object has the id or that the object is not a T.
    /// </summary>
    public static T? GetObject<T>(ulong id) where T : class => GetObject(id) as T;

    public static T? GetObject<T>(string? technicalName) where T : class => GetObject(technicalName) as T;

    public static List<T> GetAllOfType<T>() => Story.Database.All<T>();

    public static bool Evaluate(this ScriptCondition condition) => condition.Evaluate(Scripts);

    public static void Run(this ScriptInstruction instruction) => instruction.Run(Scripts);

    /// <summary>
    /// All three go together, since a context or texts left behind would belong to the old story.
    /// The method provider lives in the context and is lost too, unless the caller saves it as Use
    /// does.
    /// </summary>
    [WorldReset]
    private static void ResetStatics() => (_story, _scripts, _texts) = (null, null, null);
}
