/*
 * Puts the items listed by a GameItemStocker into its inventory and takes them out again. The
 * caller picks a stocker from Stockers and passes the day; neither method compares that day with
 * the game's clock. The list is read from the rules once the game has loaded and emptied on reset.
 */
namespace Vantoro.Fennick;

/// <summary>Stocks and unstocks the items of a <see cref="GameItemStocker"/> on request; the passing of time does not drive it.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules, 100)]
public sealed class GameItemStockerService : Service<GameItemStockerService>
{
    private int _previousDay;

    private List<GameItemStocker> _gameItemStockers = [];

    public IReadOnlyList<GameItemStocker> Stockers => _gameItemStockers;

    public void StockItems(GameItemStocker stocker, int startDate)
    {
        // The day must be a key of StartAndQuantity: the indexer throws for any other, before an
        // item is added.
        var quantity = stocker.StartAndQuantity[startDate];
        if (Find<GameInventory>(stocker.InventoryName, " is not a valid Inventory name") is not { } inventory)
            return;

        Log.Verbose(TRVKCategory.GameItemStocker, $"Adding items from rule {stocker.Name} with startDate {startDate}{Describe(stocker)}");
        foreach (var name in stocker.ItemNames)
        {
            if (Find<GameItem>(name, " is not a valid GameItem name") is { } item)
                inventory.AddItem(item, quantity);
        }
    }

    public void UnstockItems(GameItemStocker stocker, int endDate)
    {
        Log.Verbose(TRVKCategory.GameItemStocker, $"Removing items from rule {stocker.Name} with endDate {endDate}{Describe(stocker)}");
        // Takes out the whole stack, whoever supplied it: 2 units held earlier and 3 stocked make
        // 5, and all 5 go. The end date serves the log alone.
        if (Find<GameInventory>(stocker.InventoryName, " is not a valid Inventory name") is { } inventory)
            stocker.ItemNames.ForEach(name => inventory.RemoveItem(name, removeAll: true));
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        _gameItemStockers = FennickRules.Get<GameItemStocker>();
    }

    public override void PostGameReset()
    {
        base.PostGameReset();
        (_gameItemStockers, _previousDay) = ([], 0);
    }

    /// <summary>
    /// Logs a missing rule with the nearest known name and returns null, leaving the caller to skip
    /// that entry or stop.
    /// </summary>
    private static T? Find<T>(string name, string invalid) where T : class, IStorage
    {
        var rule = FennickRules.Get<T>(name);
        if (rule is null)
            Log.Error(TRVKCategory.Game, $"{name}{invalid}{FennickRules.ClosestHint<T>(name, ". Closest match is ")}");
        return rule;
    }

    private string Describe(GameItemStocker stocker) =>
        $". Previous day is {_previousDay} and current day is {GameTimeService.Instance.Day}. Items are: {string.Join(", ", stocker.ItemNames)}";
}
