namespace Vantoro.Fennick;

/// <summary>Steps a display through whole pages, counted from 1, and makes its buttons unclickable at the ends.</summary>
public sealed class Pager(int maxPages, bool loops, Component? previousButton, Component? nextButton)
{
    private readonly int _maxPages = Math.Max(1, maxPages);

    public int CurrentPage { get; private set; } = 1;

    public void Reset() => CurrentPage = 1;

    /// <summary>Turns forward and gives the index of the page's first item.</summary>
    public int Next(int pageSize, int itemCount)
    {
        var isLast = CurrentPage >= _maxPages || CurrentPage * pageSize >= itemCount;
        CurrentPage = isLast ? 1 : CurrentPage + 1;
        return Settle(pageSize, itemCount);
    }

    /// <summary>Turns back and gives the index of the page's first item.</summary>
    public int Previous(int pageSize, int itemCount)
    {
        CurrentPage = CurrentPage == 1 ? _maxPages : CurrentPage - 1;
        while (CurrentPage > 1 && (CurrentPage - 1) * pageSize >= itemCount)
            CurrentPage--;
        return Settle(pageSize, itemCount);
    }

    public void UpdateButtons(int pageSize, int itemCount)
    {
        previousButton?.Enabled = loops || CurrentPage > 1;
        nextButton?.Enabled = loops || CurrentPage * pageSize < itemCount;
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
        return (CurrentPage - 1) * pageSize;
    }
}
