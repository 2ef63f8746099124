namespace Vantoro.Fennick;

/// <summary>Items to put into an inventory, and take out again, on given days.</summary>
public sealed class GameItemStocker : AbstractRule
{
    public string InventoryName { get; set; } = "";
    public List<string> ItemNames { get; set; } = [];
    public Dictionary<int, int> StartAndEndDates { get; set; } = [];
    public Dictionary<int, int> StartAndQuantity { get; set; } = [];

    public static GameItemStocker Create(string name, string inventoryName, List<string> itemNames, Dictionary<int, int> startAndEndDates,
        Dictionary<int, int> startAndQuantity) => new()
        {
            Name = name,
            InventoryName = inventoryName,
            ItemNames = itemNames,
            StartAndEndDates = startAndEndDates,
            StartAndQuantity = startAndQuantity,
        };
}
