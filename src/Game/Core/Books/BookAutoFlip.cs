namespace Vantoro.Fennick;

/// <summary>Turns a book's pages for its buttons and bookmarks, pulling the corner along an arc.</summary>
public sealed class BookAutoFlip : ManagedBehaviour
{
    [Authored] private Book? _book;
    [Authored] private BookPageTurner? _bookPageTurner;
    [Authored] private Button? _previousButton;
    [Authored] private Button? _nextButtons;
    [Authored] private DiaryPageIndicator? _pageIndicator;
    private DiaryFlipMode _mode;

    [Authored, Bounds(0)] public float PageFlipTime { get; set; } = 1;
    [Authored, Bounds(1)] public int AnimationFramesCount { get; set; } = 40;

    /// <summary>How long a jump to a bookmark waits after each turn.</summary>
    [Authored, Bounds(0)] public float TimeBetweenPages { get; set; } = 1;

    /// <summary>Where a bookmark leads.</summary>
    [Authored] public int PageToFlipTo { get; set; }

    private Book Book => _book ??= GetInChildren<Book>(true) ?? GetInParent<Book>(true)!;

    private BookPageTurner Turner => _bookPageTurner ??= Book.GetInChildren<BookPageTurner>(true)!;

    public void FlipForward() => Turn(DiaryFlipMode.Forwards);

    public void FlipBackward() => Turn(DiaryFlipMode.Backwards);

    /// <summary>Turns one leaf along the arc, unless a turn is already under way.</summary>
    public void Turn(DiaryFlipMode mode)
    {
        if (!Turner.IsFlipping && !Book.IsTurningByItself)
            Book.FlipRoutine = StartTurn(mode);
    }

    /// <summary>Reaches the bookmarked page in a single turn, however far away it is.</summary>
    public void FlipToPage()
    {
        if (Turner.IsFlipping || Book.Index == PageToFlipTo || Book.IsTurningByItself || !Book.CanLoadPageFromIndex(PageToFlipTo))
            return;

        _mode = PageToFlipTo < Book.Index ? DiaryFlipMode.Backwards : DiaryFlipMode.Forwards;
        Book.SkippedFromIndex = Book.Index;
        Book.Index = PageToFlipTo + (_mode == DiaryFlipMode.Backwards ? 1 : -1);
        Book.JumpRoutine = Turner.StartRoutine(FlipToSpecificPage());
    }

    public void FlipForwardInstantly() => TurnInstantly(Book.Index + 1);

    public void FlipBackwardInstantly() => TurnInstantly(Book.Index - 1);

    public void SetButtonStatesCorrespondingAvailablePages()
    {
        _previousButton?.Interactable = Book.CanLoadPreviousPage();
        _nextButtons?.Interactable = Book.CanLoadNextPage();
        if (_pageIndicator is not null && _pageIndicator.PageCount != Book.TotalPageCount)
            _pageIndicator.InitializeIndicators(Book.TotalPageCount);
        _pageIndicator?.SetActiveIndex(Book.Index);
    }

    private void TurnInstantly(int index)
    {
        Book.LoadPageFromIndex(index);
        Turner.OnFlip.Invoke();
        SetButtonStatesCorrespondingAvailablePages();
    }

    private Routine? StartTurn(DiaryFlipMode mode)
    {
        var start = ArcPoint(mode, 0);
        if (mode == DiaryFlipMode.Forwards ? !Turner.DragRightPageToPoint(start) : !Turner.DragLeftPageToPoint(start))
            return null;

        return Turner.StartRoutine(mode == DiaryFlipMode.Forwards ? FlipForwards() : FlipBackwards());
    }

    private IEnumerator FlipForwards() => FollowArc(DiaryFlipMode.Forwards);

    private IEnumerator FlipBackwards() => FollowArc(DiaryFlipMode.Backwards);

    /// <summary>Turns leaves towards the bookmark, one after another, until its page lies open.</summary>
    private IEnumerator FlipToSpecificPage()
    {
        while (_mode == DiaryFlipMode.Forwards ? Book.Index < PageToFlipTo : PageToFlipTo < Book.Index)
        {
            if (StartTurn(_mode) is null)
                break;
            yield return Wait.Seconds(TimeBetweenPages);
        }

        Book.JumpRoutine = null;
    }

    private IEnumerator FollowArc(DiaryFlipMode mode)
    {
        Log.Verbose(TRVKCategory.Game, $"Starting to flip {mode}", this);
        var lastStep = 1 - (1f / AnimationFramesCount);
        for (var elapsed = 0f; elapsed < PageFlipTime; elapsed += Time.Delta)
        {
            Turner.UpdateBookToPoint(ArcPoint(mode, MathF.Min(elapsed / PageFlipTime, lastStep)));
            yield return null;
        }

        Turner.UpdateBookToPoint(ArcPoint(mode, lastStep));
        Turner.ReleasePage();
        Log.Verbose(TRVKCategory.Game, $"Finished flipping {mode}", this);
    }

    /// <summary>A parabola from just inside one bottom corner, through the middle of the spine, to just inside the other.</summary>
    private Vector2 ArcPoint(DiaryFlipMode mode, float progress)
    {
        var curl = Turner.Curl;
        var across = (mode == DiaryFlipMode.Forwards ? 1 : -1) * (1 - (2 * progress));
        return ((curl.SpineBottom + curl.SpineTop) / 2) + (0.9f * curl.PageSize * new Vector2(across, -across * across / 2));
    }
}
