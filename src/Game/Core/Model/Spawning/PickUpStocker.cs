namespace Vantoro.Fennick;

/// <summary>What there is to pick in the wild during one season.</summary>
[DataModel(0, DataModelMode.DontSave, "", typeof(GameItem))]
public sealed class PickUpStocker : AbstractRule
{
    [KindName<Season>] public string Season { get; set; } = "";

    /// <summary>One more item grows once more than this many days have passed.</summary>
    [Bounds(0)] public int StockRefresh { get; set; }

    [Bounds(0)] public int InitialStockCount { get; set; }
    [ItemName<PickUpItem>] public List<string> ItemNames { get; set; } = [];

    public static PickUpStocker Create(string name, string season, int stockRefresh, int initialStockCount, List<string> itemNames) =>
        new() { Name = name, Season = season, StockRefresh = stockRefresh, InitialStockCount = initialStockCount, ItemNames = itemNames };
}
