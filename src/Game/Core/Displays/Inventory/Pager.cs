namespace Vantoro.Fennick;

/// <summary>Steps a display through whole pages, counted from 1, and makes its buttons unclickable at the ends.</summary>
public sealed class Pager(int maxPages, bool loops, Component? previousButton, Component? nextButton)
{
    private readonly int _maxPages = Math.Max(1, maxPages);

    private int _currentPage = 1;

    public int CurrentPage => _currentPage;

    public void Reset() => _currentPage = 1;

    /// <summary>Turns forward and gives the index of the page's first item.</summary>
    public int Next(int pageSize, int itemCount)
    {
        var isLast = _currentPage >= _maxPages || _currentPage * pageSize >= itemCount;
        _currentPage = isLast ? 1 : _currentPage + 1;
        return Settle(pageSize, itemCount);
    }

    /// <summary>Turns back and gives the index of the page's first item.</summary>
    public int Previous(int pageSize, int itemCount)
    {
        _currentPage = _currentPage == 1 ? _maxPages : _currentPage - 1;
        while (_currentPage > 1 && (_currentPage - 1) * pageSize >= itemCount)
            _currentPage--;
        return Settle(pageSize, itemCount);
    }

    public void UpdateButtons(int pageSize, int itemCount)
    {
        previousButton?.Enabled = loops || _currentPage > 1;
        nextButton?.Enabled = loops || _currentPage * pageSize < itemCount;
    }

    /// <summary>Hides both buttons when one page holds everything.</summary>
    public void ShowButtonsIfNeeded(int pageSize, int itemCount)
    {
        UpdateButtons(pageSize, itemCount);
        if (previousButton is null || nextButton is null)
            return;

        previousButton.SceneObject.SetActive(itemCount > pageSize);
        nextButton.SceneObject.SetActive(itemCount > pageSize);
    }

    private int Settle(int pageSize, int itemCount)
    {
        UpdateButtons(pageSize, itemCount);
        return (_currentPage - 1) * pageSize;
    }
}
