/*
 * Keeps the day a picture was acquired and its number within that day, so that pages can be sorted
 * by the pair.
 */
namespace Vantoro.Fennick.Model;

/// <summary>A picture that the diary shows in the order it was acquired.</summary>
public abstract class SortableItem : GameItem, ISortableItem
{
    protected SortableItem() { }

    protected SortableItem(GameItemDataHolder holder) : base(holder) { }

    public int DayAcquired { get; set; }
    public int AcquiredNumberInDay { get; set; }

    /// <summary>
    /// The pair is the whole of what goes into the save; Deserialize must read back the same two
    /// fields.
    /// </summary>
    public override GameItemSaveData Serialize() => new() { DayAcquired = DayAcquired, AcquiredNumberInDay = AcquiredNumberInDay };

    public override bool Deserialize(GameItemSaveData data)
    {
        (DayAcquired, AcquiredNumberInDay) = (data.DayAcquired, data.AcquiredNumberInDay);
        return true;
    }
}
