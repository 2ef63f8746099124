namespace Vantoro.Fennick;

/// <summary>A book with turning pages: which page lies open, and where that is remembered.</summary>
public sealed class Book : ManagedBehaviour, IRun
{
    [Authored] private BookPageLoader? _pageLoader;
    [Authored] private BookPageTurner? _pageTurner;
    [Authored] private string _saveIndexToProperty = "";
    [Authored] private string _unreadProperty = "";

    /// <summary>The page on the right-hand side; one past the last when that has been turned too.</summary>
    public int Index { get; set; }

    /// <summary>The page that a bookmark is jumping away from, shown on the turning leaf; -1 when there is none.</summary>
    public int SkippedFromIndex { get; set; } = -1;

    [Authored] public SceneEvent OnBookOpened { get; private set; } = new();

    public int TotalPageCount => _pageLoader?.TotalPageCount ?? 0;

    /// <summary>Opens the book where it was left.</summary>
    public void Run()
    {
        if (_unreadProperty.Length > 0 && GlobalProperties.Contains(_unreadProperty))
            GlobalProperties.Set(_unreadProperty, false);
        SkippedFromIndex = -1;
        if (_pageLoader is null)
        {
            Log.Warning(TRVKCategory.Game, $"No pageloader found, unable to load pages for book {SceneObject.Name}", this);
            return;
        }

        _pageLoader.LoadBook();
        Index = Math.Max(0, Math.Min(TryGetIndexFromProperty(), TotalPageCount - 1));
        OnBookOpened.Invoke();
        _pageTurner?.ResetObjects();
    }

    public bool CanLoadNextPage() => CanLoadPageFromIndex(Index + 1);

    public bool CanLoadPreviousPage() => Index > 0;

    public bool CanLoadPageFromIndex(int index) => index >= 0 && index < TotalPageCount;

    public void LoadNextPage()
    {
        if (CanLoadNextPage())
            LoadPageFromIndex(Index + 1);
        else
            Log.Warning(TRVKCategory.Game, "Trying to load next page when not allowed", this);
    }

    public void LoadPreviousPage() => LoadPageFromIndex(Index - 1);

    public void LoadPageFromIndex(int index)
    {
        if (!CanLoadPageFromIndex(index) || _pageTurner is { IsFlipping: true })
            return;

        Index = index;
        SaveIndexToProperty();
        _pageTurner?.UpdatePages();
    }

    public int TryGetIndexFromProperty() => _saveIndexToProperty.Length > 0 ? GlobalProperties.Get<int>(_saveIndexToProperty) : 0;

    public void SaveIndexToProperty()
    {
        if (_saveIndexToProperty.Length > 0)
            GlobalProperties.Set(_saveIndexToProperty, Index);
    }
}
