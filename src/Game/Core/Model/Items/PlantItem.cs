/*
 * Tells which picture a plant shows after a number of waterings, taking it from the plant's own
 * list instead of the base class's sprite category.
 */
namespace Vantoro.Fennick.Model;

/// <summary>Seeds that are sown, watered and harvested.</summary>
public sealed class PlantItem : StagedItem
{
    public PlantItem() { }

    public PlantItem(PlantItemDataHolder holder) : base(holder)
    {
        TotalInteractionsNeeded = holder.TotalInteractionsNeeded;
        ProgressImageResources = [.. holder.ProgressImageResources];
        Creates = holder.creates_SO.NameOrEmpty();
    }

    public override ItemType ItemType => ItemType.PlantItem;
    [PictureName] public List<string> ProgressImageResources { get; set; } = [];

    /// <summary>Waterings from sowing to harvest.</summary>
    [Bounds(1)] public int TotalInteractionsNeeded { get; set; }

    [RuleName<GameItem>] public string Creates { get; set; } = "";

    public override string? GetProgressSprite(int progress)
    {
        if (TotalInteractionsNeeded < 1 || progress < 0 || progress > TotalInteractionsNeeded)
            return null;

        // Spreads the pictures evenly over the waterings, rounding down. With 5 pictures and 8
        // waterings, progress 3 gives 3 * 4 / 8 = 1, and the last picture waits for progress 8. An
        // empty list gives null.
        return ProgressImageResources.ElementAtOrDefault(progress * (ProgressImageResources.Count - 1) / TotalInteractionsNeeded);
    }

    protected override void ResetCopy() => Progress = 0;
}
