/*
 * Builds one dot per page beneath this object and keeps the highlight of the book's current page
 * grown while the previous one shrinks. The dots are made only in InitializeIndicators, so it has
 * to run again when the page count changes. A tap moves the book first, then lights the index the
 * book reports back, and only then tells the listeners.
 */
namespace Vantoro.Fennick;

/// <summary>A row of dots, one for each page of a book; a tap on one opens that page.</summary>
public sealed class DiaryPageIndicator : ManagedBehaviour
{
    /// <summary>A dot: a button whose first child is its highlight.</summary>
    [Authored] private SceneObject pageIndicatorPrefab = null!;

    [Authored] private Book _book = null!;
    [Authored] private SceneEvent _onPageChosen = new();
    private readonly List<SceneObject> _pageIndicatorList = [];
    /// <summary>
    /// Starts at -1, which matches no dot, so the first activation has nothing to shrink.
    /// </summary>
    private int _currentActiveIndex = -1;

    public int PageCount => _pageIndicatorList.Count;

    public void InitializeIndicators(int totalPageCount)
    {
        _pageIndicatorList.ForEach(dot => dot.Destroy());
        _pageIndicatorList.Clear();
        foreach (var page in Enumerable.Range(0, totalPageCount))
        {
            var dot = pageIndicatorPrefab.Instantiate(Transform);
            dot.Get<Button>()?.OnClick.Add(() => SetActivePageFromClick(page));
            _pageIndicatorList.Add(dot);
        }

        SetActiveIndex(_book.Index);
    }

    public void SetActiveIndex(int newPageIndex)
    {
        if (_currentActiveIndex != newPageIndex)
            SetInactiveIndex(_currentActiveIndex);
        _currentActiveIndex = newPageIndex;
        ScaleHighlight(newPageIndex, Vector3.One);
    }

    public void SetInactiveIndex(int index) => ScaleHighlight(index, Vector3.Zero);

    public void SetActivePageFromClick(int index)
    {
        _book.LoadPageFromIndex(index);
        SetActiveIndex(_book.Index);
        _onPageChosen.Invoke();
    }

    /// <summary>
    /// An index without a dot is ignored: with five dots, index 5 shrinks the old highlight and
    /// lights none.
    /// </summary>
    private void ScaleHighlight(int index, Vector3 scale) =>
        _pageIndicatorList.ElementAtOrDefault(index)?.Transform.GetChild(0).TweenScale(scale, 0.25f);
}
