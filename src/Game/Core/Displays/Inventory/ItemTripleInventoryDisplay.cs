namespace Vantoro.Fennick;

/// <summary>A carousel: the current item in the middle, with its neighbours beside it.</summary>
public sealed class ItemTripleInventoryDisplay : ItemInventoryDisplay
{
    [Authored] public ItemDisplay MiddleItem { get; set; } = null!;
    [Authored] public ItemDisplay PreviousItem { get; set; } = null!;
    [Authored] public ItemDisplay NextItem { get; set; } = null!;

    /// <summary>The slot that slides in while the carousel turns.</summary>
    [Authored] public ItemDisplay? UtilityItem { get; set; }

    /// <summary>The middle item at rest.</summary>
    [Authored] public SpriteRenderer StandardImage { get; set; } = null!;

    /// <summary>The piece of the middle item that follows the pointer.</summary>
    [Authored] public SpriteRenderer DraggableImage { get; set; } = null!;

    /// <summary>What stays behind while a piece is carried.</summary>
    [Authored] public SpriteRenderer RemainingImage { get; set; } = null!;

    public override int NumItemsToDisplay => 3;

    public void SetCurrentGameItem(GameItem item)
    {
        for (var steps = ItemCount; steps > 0 && MiddleItem.GameItem != item; steps--)
            NextInternal();
    }

    public void SetNextPreviewsVisibility(bool isVisible)
    {
        PreviousItem.SceneObject.SetActive(isVisible);
        NextItem.SceneObject.SetActive(isVisible);
    }

    protected override void NextInternal()
    {
        Index++;
        UpdateDisplayInternal();
    }

    protected override void PreviousInternal()
    {
        Index = Index > 0 ? Index - 1 : ItemCount - 1;
        UpdateDisplayInternal();
    }

    protected override void UpdateButtonDisplayInternal() => SetButtonsVisibility(ItemCount > 1);

    protected override void DisableItemDisplay()
    {
        PreviousItem.Disable();
        NextItem.Disable();
        MiddleItem.Disable();
        UpdateButtonDisplay();
    }

    protected override void UpdateDisplayInternal()
    {
        RefreshItems();
        PreviousItem.Disable();
        NextItem.Disable();
        if (Index < 0 || Index >= Items.Count)
            Index = 0;
        if (Items.Count == 0)
            return;

        // Of two items, the other one shows on both sides only when the carousel loops.
        var wraps = Items.Count > 2 || (Items.Count == 2 && LoopDisplay);
        MiddleItem.GameItem = Items[Index];
        if (wraps || Index > 0)
            PreviousItem.GameItem = GetItemAtIndexOffset(-1);
        if (wraps || Index < Items.Count - 1)
            NextItem.GameItem = GetItemAtIndexOffset(1);
    }
}
