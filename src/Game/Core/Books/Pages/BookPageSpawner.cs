/*
 * Loads a template by the page's type name, instantiates it under a parent and has its
 * BookPagePopulater fill it. Both SpawnPage overloads share SpawnFilled, but only the one taking a
 * name remembers its instance in order to replace it. Left pages are instantiated without being
 * filled.
 */
namespace Vantoro.Fennick;

/// <summary>Builds a book page from the template that is named after its type.</summary>
public sealed class BookPageSpawner : ManagedBehaviour
{
    private const string TemplateFolder = "BookPages/";

    private SceneObject? _pageShownByName;

    /// <summary>Shows a page rule on the spawner itself, in place of the one shown there before.</summary>
    public void SpawnPage(string nameOfPageRule)
    {
        // An unknown name returns before the old page is destroyed, so that page stays in view.
        if (FennickRules.Get<PageRule>(nameOfPageRule) is not { } page)
            return;

        _pageShownByName?.DestroyNow();
        _pageShownByName = SpawnFilled(page, null);
    }

    public void SpawnPage(PageRule page, Transform? parent) => SpawnFilled(page, parent);

    public void SpawnLeftPage(string typeName, Transform? parent)
    {
        if (Spawn(typeName, parent) is null)
            Log.Error(TRVKCategory.Game, $"Can't find left page that corresponds with typename {typeName}", this);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    private SceneObject? SpawnFilled(PageRule page, Transform? parent)
    {
        var typeName = page.GetType().Name;
        if (Spawn(typeName, parent) is not { } instance)
        {
            Log.Error(TRVKCategory.Game, $"Unable to spawn page {page.Name} of type {typeName}, there is no template {TemplateOf(typeName)}", this);
            return null;
        }

        if (instance.Get<BookPagePopulater>() is not { } populater)
        {
            Log.Error(TRVKCategory.Game, $"The template {TemplateOf(typeName)} has no BookPagePopulater", this);
            // Removes the unfilled instance, so that a failed spawn leaves no blank page behind.
            instance.Destroy();
            return null;
        }

        populater.PopulatePage(page);
        return instance;
    }

    /// <summary>
    /// The folder is put before whatever the switch yields: DiaryBook gives
    /// "BookPages/DiaryLeftPage", DiaryMonoDrawing gives "BookPages/DiaryMonoDrawing".
    /// </summary>
    private static string TemplateOf(string typeName) => TemplateFolder + typeName switch
    {
        nameof(DiaryBook) => "DiaryLeftPage",
        nameof(HistoricalBook) => "HistoricalLeftPage",
        nameof(VavezirBook) => "NotebookLeftPage",
        _ => typeName,
    };

    /// <summary>
    /// Returns null when there is no template, which the callers log. Without a parent the page
    /// goes under the spawner itself.
    /// </summary>
    private SceneObject? Spawn(string typeName, Transform? parent) =>
        Resources.Load<SceneObject>(TemplateOf(typeName))?.Instantiate(parent ?? Transform);
}
