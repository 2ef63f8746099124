namespace Vantoro.Fennick.Model;

/// <summary>When an item was acquired, apart from the item.</summary>
public record struct SortableGameItemData(int DayAcquired, int AcquiredNumberInDay) : ISortableItem;
