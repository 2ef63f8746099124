/*
 * Holds the ordered page rules of one book and passes single pages on to the spawner. Subclasses
 * supply the list, the bookmark test and the left-page type. LoadBook works in a fixed order,
 * pages, then bookmarks, then buttons, because each step reads what the one before it stored.
 */
namespace Vantoro.Fennick;

/// <summary>Decides which pages a book has and in what order, and has them built.</summary>
public abstract class BookPageLoader : ManagedBehaviour
{
    [Authored] private BookPageSpawner? _bookPageSpawner;
    private List<PageRule> _validPages = [];

    /// <summary>The page that each bookmark leads to.</summary>
    public List<int> BookmarkPages { get; set; } = [];

    /// <summary>Each carries a <see cref="BookAutoFlip"/>.</summary>
    [Authored] public List<Button> BookmarkButtons { get; private set; } = [];

    public int TotalPageCount => Pages.Count;

    /// <summary>The page type whose template is the book's left-page design.</summary>
    protected abstract string LeftPageType { get; }

    /// <summary>
    /// An empty list counts as not loaded, so a book without pages searches again on each access,
    /// while a filled list stays until LoadAllValidPages replaces it.
    /// </summary>
    private List<PageRule> Pages => _validPages.Count > 0 ? _validPages : _validPages = FindPages();

    private BookPageSpawner? Spawner => _bookPageSpawner ??= GetInChildren<BookPageSpawner>(true);

    public void LoadBook()
    {
        LoadAllValidPages();
        LoadBookmarks();
        UpdateBookmarks();
    }

    public void LoadAllValidPages() => _validPages = FindPages();

    /// <summary>
    /// Stores positions in the list, not page rules: if the first and fourth pages qualify, the
    /// result is 0 and 3. It reads the field directly, so the pages must have been loaded already.
    /// </summary>
    public void LoadBookmarks() => BookmarkPages = [.. _validPages.Index().Where(page => IsBookmarked(page.Item)).Select(page => page.Index)];

    public void UpdateBookmarks()
    {
        foreach (var (bookmark, button) in BookmarkButtons.Index())
        {
            // With two bookmarks and three buttons the third is disabled, and skipping it keeps
            // the lookup below within range.
            button.Interactable = bookmark < BookmarkPages.Count;
            if (!button.Interactable)
                continue;

            if (button.Get<BookAutoFlip>() is { } flipper)
                flipper.PageToFlipTo = BookmarkPages[bookmark];
            else
                Log.Error(TRVKCategory.Game, $"Was unable to find BookAutoFlip component on button {button.Name}", button);
        }
    }

    public void LoadPage(int index, Transform parent, bool instant)
    {
        if (instant)
            BookPageTurner.DestroyChildrenPopulaters(parent);

        // Reading Pages here loads the list if needed, so the count in the message is current. A
        // negative or too large index yields null and ends in the log.
        if (Pages.ElementAtOrDefault(index) is not { } page)
            Log.Error(TRVKCategory.Game, $"Unable to load page at index {index} with {_validPages.Count} pages loaded", this);
        else if (Spawner is null)
            Log.Error(TRVKCategory.Game, $"Unable to spawn page {page.Name} since there is no BookPageSpawner", this);
        else
            Spawner.SpawnPage(page, parent);
    }

    public void LoadLeftPage(Transform parent) => Spawner?.SpawnLeftPage(LeftPageType, parent);

    /// <summary>
    /// Lower priority comes first and the index settles ties: (1, 5), (0, 9), (1, 2) become (0, 9),
    /// (1, 2), (1, 5).
    /// </summary>
    protected static List<PageRule> Unlocked<TPage>()
        where TPage : IUnlockablePage =>
        [.. FennickRules.Get<PageRule>().Where(page => page is TPage { IsUnlocked: true })
            .OrderBy(page => page.Priority).ThenBy(page => page.Index)];

    protected abstract List<PageRule> FindPages();

    protected abstract bool IsBookmarked(PageRule page);
}
