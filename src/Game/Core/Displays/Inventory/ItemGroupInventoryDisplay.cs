/*
 * Leaves the page arithmetic to a Pager: each step takes the new first index from it and fills the
 * slots again, and a reset covers both the index and the pager.
 */
namespace Vantoro.Fennick;

/// <summary>Shows pages of as many items as it has slots.</summary>
public sealed class ItemGroupInventoryDisplay : ItemInventoryDisplay
{
    [Authored, Bounds(1)] private int _maxPages = 1;

    /// <summary>
    /// Built on first use, since a field initialiser could not read the other instance fields.
    /// </summary>
    private Pager Pager => field ??= new Pager(_maxPages, _loopDisplay, _previousButton, _nextButton);

    protected override void NextInternal()
    {
        Index = Pager.Next(DisplayCount, ItemCount);
        UpdateDisplayInternal();
    }

    protected override void PreviousInternal()
    {
        Index = Pager.Previous(DisplayCount, ItemCount);
        UpdateDisplayInternal();
    }

    protected override void ResetIndexInternal()
    {
        base.ResetIndexInternal();
        Pager.Reset();
    }

    protected override void UpdateButtonDisplayInternal() => Pager.ShowButtonsIfNeeded(DisplayCount, ItemCount);
}
