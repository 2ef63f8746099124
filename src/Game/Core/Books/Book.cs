namespace Vantoro.Fennick;

/// <summary>A book with turning pages: which page lies open, and where that is remembered.</summary>
public sealed class Book : ManagedBehaviour, IRun
{
    [Authored] private BookPageLoader? _PageLoader;
    [Authored] private BookPageTurner? _pageTurner;
    [Authored, PropertyName(Optional = true)] private string _saveIndexToProperty = "";
    [Authored, PropertyName(Optional = true)] private string _unreadProperty = "";

    /// <summary>The page on the right-hand side; one past the last when that has been turned too.</summary>
    public int Index { get; set; }

    /// <summary>The page that a bookmark is jumping away from, shown on the turning leaf; -1 when there is none.</summary>
    public int SkippedFromIndex { get; set; } = -1;

    [Authored] public SceneEvent OnBookOpened { get; private set; } = new();

    /// <summary>The turn a button started, while it runs.</summary>
    public Routine? FlipRoutine { get; set; }

    /// <summary>The jump to a bookmark, while it runs.</summary>
    public Routine? JumpRoutine { get; set; }

    public bool IsTurningByItself => FlipRoutine is { IsRunning: true } || JumpRoutine is { IsRunning: true };

    public int TotalPageCount => _PageLoader?.TotalPageCount ?? 0;

    /// <summary>Opens the book where it was left.</summary>
    public void Run()
    {
        if (_unreadProperty.Length > 0 && GlobalProperties.Contains(_unreadProperty))
            GlobalProperties.Set(_unreadProperty, false);
        SkippedFromIndex = -1;
        if (_PageLoader is null)
        {
            Log.Warning(TRVKCategory.Game, $"No pageloader found, unable to load pages for book {SceneObject.Name}", this);
            return;
        }

        _PageLoader.LoadBook();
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

    protected override void OnDisable()
    {
        base.OnDisable();
        (FlipRoutine, JumpRoutine) = (null, null);
    }
}
