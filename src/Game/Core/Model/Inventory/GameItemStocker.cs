namespace Vantoro.Fennick;

/// <summary>Items to put into an inventory, and take out again, on given days.</summary>
[DataModel(0, DataModelMode.DontSave, "", typeof(GameInventory), typeof(GameItem))]
public sealed class GameItemStocker : AbstractRule, IHeldRecord
{
    [RuleName<GameInventory>] public string InventoryName { get; set; } = "";
    [RuleName<GameItem>] public List<string> ItemNames { get; set; } = [];
    /// <summary>The day each stock is put in, and the day it is taken out.</summary>
    [Bounds(GameTimeService.FirstDay)] public Dictionary<int, int> StartAndEndDates { get; set; } = [];
    /// <summary>How many of each item go in on the day; an inventory takes no fewer than one.</summary>
    [Bounds(1)] public Dictionary<int, int> StartAndQuantity { get; set; } = [];

    public static GameItemStocker Create(string name, string inventoryName, List<string> itemNames, Dictionary<int, int> startAndEndDates,
        Dictionary<int, int> startAndQuantity) => new()
        {
            Name = name,
            InventoryName = inventoryName,
            ItemNames = itemNames,
            StartAndEndDates = startAndEndDates,
            StartAndQuantity = startAndQuantity,
        };

    /// <summary>A stock taken out before the day it is put in would never be on the shelf: it stays its first day at least.</summary>
    public IEnumerable<(string Member, object Written, object Held, string Range)> Hold(string key)
    {
        foreach (var (start, end) in StartAndEndDates.Where(dates => dates.Value < dates.Key).ToList())
        {
            StartAndEndDates[start] = start;
            yield return ($"{nameof(StartAndEndDates)}.{start}", end, start, $"a day no earlier than the one it starts, {start}");
        }
    }
}
