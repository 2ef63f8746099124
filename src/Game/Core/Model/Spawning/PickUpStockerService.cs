/*
 * Keeps the forest stocked by running Spawn and Despawn macros as game time changes.
 * GameTimeChanged decides between a full restock, on the first run or in a new season, and a
 * single new item. The restock sets the current season and then its stocker, which later spawns
 * draw from.
 */
namespace Vantoro.Fennick;

/// <summary>Scatters the season's berries and mushrooms, and lets more grow as the days pass.</summary>
public sealed class PickUpStockerService : Service<PickUpStockerService>
{
    private int _previousUpdateDay;
    private bool _initialized;
    private List<PickUpStocker> _stockers = [];
    private PickUpStocker? _currentStocker;
    private string _currentSeason = "";

    public static string GetCurrentSeason() => GlobalProperties.Get("Season", Season.Spring).ToString();

    public bool IsNotInitializedOrIsNewSeason() => !_initialized || _currentSeason != GetCurrentSeason();

    public bool HasNoStockerOrNothingToStock() => _currentStocker is not { ItemNames.Count: > 0 };

    /// <summary>
    /// Needs _currentSeason to be up to date; the result is null when no stocker names that season.
    /// </summary>
    public void GetCurrentStockerForSeason() =>
        _currentStocker = _stockers.Find(stocker => stocker.Season == _currentSeason);

    public PickUpItem? GetRandomPickUpItem() =>
        HasNoStockerOrNothingToStock() ? null : FennickRules.Get<GameItem>(_currentStocker!.ItemNames.Random(Chances.Spawning)) as PickUpItem;

    public void GameTimeChanged()
    {
        var day = GameTimeService.Instance.Day;
        // With a StockRefresh of 2 and a last update on day 5, day 7 returns here and day 8 goes
        // on. A new season waits for this interval too. Without a stocker the comparison with null
        // is false, so the method continues.
        if (_initialized && day - _previousUpdateDay <= _currentStocker?.StockRefresh)
            return;

        if (IsNotInitializedOrIsNewSeason())
            CleanAndSpawnItems();
        else
            SpawnSingleItemForDayIfPossible();
        _previousUpdateDay = day;
    }

    public void CleanAndSpawnItems()
    {
        CleanUpContainers();
        _currentSeason = GetCurrentSeason();
        GetCurrentStockerForSeason();
        // Without a stocker the comparison is false at once and nothing is spawned.
        for (var i = 0; i < _currentStocker?.InitialStockCount; i++)
            SpawnSingleItemForDayIfPossible();
    }

    public void SpawnSingleItemForDayIfPossible()
    {
        if (GetRandomPickUpItem() is { } item)
            ActivityService.Instance.FoundAndRunMacro($"Spawn {item.Name} {item.Location}");
    }

    public void CleanUpContainers() => ActivityService.Instance.FoundAndRunMacro("Despawn Forest");

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameTimeService.Instance.OnGameTimeChanged += GameTimeChanged;
        _stockers = FennickRules.Get<PickUpStocker>();
        // The stockers must be read by now, and _initialized must still be false, so that this
        // call does the full restock.
        GameTimeChanged();
        _initialized = true;
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        GameTimeService.Instance.OnGameTimeChanged -= GameTimeChanged;
    }

    public override void PostGameReset()
    {
        base.PostGameReset();
        // Makes the next load restock from the start.
        _initialized = false;
    }
}
