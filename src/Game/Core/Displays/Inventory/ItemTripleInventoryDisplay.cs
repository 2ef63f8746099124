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

    /// <summary>A side item that is picked up comes to the middle at once and is carried from there.</summary>
    public void SendOnStartDraggingPrevious() => StartDraggingFromSide(PreviousItem, PreviousInternal);

    /// <inheritdoc cref="SendOnStartDraggingPrevious"/>
    public void SendOnStartDraggingNext() => StartDraggingFromSide(NextItem, NextInternal);

    public void SetNextPreviewsVisibility(bool isVisible)
    {
        PreviousItem.SceneObject.SetActive(isVisible);
        NextItem.SceneObject.SetActive(isVisible);
    }

    protected override void NextInternal()
    {
        Index = Index + 1 < ItemCount ? Index + 1 : 0;
        UpdateDisplayInternal();
    }

    protected override void PreviousInternal()
    {
        Index = Index > 0 ? Index - 1 : ItemCount - 1;
        UpdateDisplayInternal();
    }

    /// <summary>Of two items, only the arrow toward the other one shows; of more, both.</summary>
    protected override void UpdateButtonDisplayInternal()
    {
        var count = ItemCount;
        ButtonPreviousState = count > 2 || (count == 2 && Index == 1);
        ButtonNextState = count > 2 || (count == 2 && Index == 0);
    }

    protected override void DisableItemDisplay()
    {
        PreviousItem.Disable();
        NextItem.Disable();
        MiddleItem.Disable();
        UpdateButtonDisplay();
    }

    public void UpdateDisplaySingle()
    {
        Index = 0;
        MiddleItem.GameItem = Items[0];
    }

    /// <summary>Of two items, the other one shows on one side only, the side it comes in from, so two never look like three.</summary>
    public void UpdateDisplayDouble()
    {
        // Stepping wraps, so only a carousel that has just lost its third item is left past the end; it starts over
        // rather than keep showing an item that is gone.
        if (Index == 2)
            Log.Warning(TRVKCategory.Game, "Item double display did not have the expected number of items, so stopping looping", this);
        if (Index is < 0 or > 1)
            Index = 0;

        MiddleItem.GameItem = Items[Index];
        var other = Items[Index == 0 ? 1 : 0];
        if (Index == 1)
            PreviousItem.GameItem = other;
        else
            NextItem.GameItem = other;
    }

    /// <summary>Three or more items always wrap round, whether the carousel loops or not.</summary>
    public void UpdateDisplayMore()
    {
        if (Items.Count == 0)
            return;
        if (Index < 0 || Index >= Items.Count)
            Index = 0;

        MiddleItem.GameItem = Items[Index];
        PreviousItem.GameItem = GetItemAtIndexOffset(-1);
        NextItem.GameItem = GetItemAtIndexOffset(1);
    }

    private void StartDraggingFromSide(ItemDisplay side, Action turn)
    {
        // An empty side, or one already on its way to the middle, has nothing to pick up.
        if (IsInTransition || side.Get<SpriteRenderer>() is not { Enabled: true })
            return;

        turn();
        SendOnStartDraggingItem();
    }

    protected override void UpdateDisplayInternal()
    {
        RefreshItems();
        PreviousItem.Disable();
        NextItem.Disable();
        if (Items.Count == 2)
            UpdateDisplayDouble();
        else if (Items.Count == 1)
            UpdateDisplaySingle();
        else
            UpdateDisplayMore();
        UpdateButtonDisplayInternal();
    }
}
