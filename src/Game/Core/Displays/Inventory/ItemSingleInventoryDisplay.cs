/*
 * Moves the index by one item and lets UpdateDisplay show what is there.
 */
namespace Vantoro.Fennick;

/// <summary>Shows one item at a time.</summary>
public sealed class ItemSingleInventoryDisplay : ItemInventoryDisplay
{
    public override int NumItemsToDisplay => 1;

    public override void GatherItemDisplays() => ItemDisplayList = [.. GetAllInChildren<ItemDisplay>(true).Take(1)];

    protected override void NextInternal()
    {
        // May pass the end; UpdateDisplayInternal then resets it, so with 3 items 2 becomes 3 and
        // then 0.
        Index++;
        UpdateDisplay();
    }

    protected override void PreviousInternal()
    {
        // Wraps here, since that reset would turn -1 into 0, not the last item.
        Index = _loopDisplay && Index == 0 ? ItemCount - 1 : Index - 1;
        UpdateDisplay();
    }

    protected override void UpdateButtonDisplayInternal()
    {
        var count = ItemCount;
        ButtonPreviousState = count > 1 && (_loopDisplay || Index > 0);
        ButtonNextState = count > 1 && (_loopDisplay || Index < count - 1);
    }
}
