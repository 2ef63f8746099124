/*
 * Shows one picture and sorts such pages by when the player acquired it, using the copies in the
 * player's inventory. If either picture cannot supply its acquisition numbers, the comparison logs
 * why and falls back to the base order.
 */
namespace Vantoro.Fennick;

/// <summary>A single picture. Such pages sort in the order the pictures were acquired.</summary>
public sealed class DiaryMonoDrawing : DiaryBook
{
    [ItemName<SortableItem>] public string DrawingItem { get; set; } = "";

    public static DiaryMonoDrawing Create(string drawingItem) => new() { DrawingItem = drawingItem };

    public override bool ShouldBeShown() => HoldsAny(DrawingItem);

    public override int CompareTo(PageRule? other)
    {
        // Other kinds of page, and null, have no picture to compare by and take the base order.
        if (other is not DiaryMonoDrawing page)
            return base.CompareTo(other);

        var (mine, theirs) = (GameInventory.Player.GetItem(DrawingItem), GameInventory.Player.GetItem(page.DrawingItem));
        // Tuples compare the day first and the number second: (3, 2) comes before (4, 1), and (3,
        // 1) before (3, 2).
        if (mine is ISortableItem first && theirs is ISortableItem second)
            return (first.DayAcquired, first.AcquiredNumberInDay).CompareTo((second.DayAcquired, second.AcquiredNumberInDay));

        // Tests the most basic cause first: an item name without a rule, then an item the player
        // lacks, then one that is not sortable.
        var problem = FennickRules.Get<GameItem>(DrawingItem) is null || FennickRules.Get<GameItem>(page.DrawingItem) is null
            ? "Unable to sort DiaryMonoDrawing with invalid drawing items. This: "
            : mine is null || theirs is null ? "Unable to sort DiaryMonoDrawing since player inventory doesn't have both items. This: "
            : "Unable to sort DiaryMonoDrawing with non-sortable items. This: ";
        Log.Error(TRVKCategory.Game, $"{problem}{Name}, {DrawingItem}. Other: {page.Name}, {page.DrawingItem}");
        return base.CompareTo(other);
    }

    protected override void OnPostProcess() => DrawingItem = Drawing(DrawingItem);
}
