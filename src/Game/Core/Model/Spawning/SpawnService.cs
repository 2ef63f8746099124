namespace Vantoro.Fennick;

/// <summary>Remembers the items that could not appear yet, and tries them again after each change of scene.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules, 100)]
public sealed class SpawnService : Service<SpawnService>
{
    private const string SceneChanged = "Utility/PostChangeScene";

    private static readonly string[] _knownSpawnLocations =
    [
        "DisplayLivingRoom", "BathroomBehindMirror", "BedBelowBed", "BedOnTeddy", "BedUnderBook", "ClosetLeftShelf",
        "PickUpSpawner_01", "PickUpSpawner_02", "PickUpSpawner_03", "KitchenInWindow", "CounterRightSide", "TableBelowFood", "ArtSceneSpawn",
    ];

    private readonly Dictionary<string, List<string>> _reservedNavigationItems = [];
    private readonly Dictionary<string, List<string>> _reservedGroupNavigationItems = [];
    private readonly Dictionary<string, string> _reservedSpawnablePlacementItem = [];

    public static IReadOnlyList<string> GetKnownSpawnLocations() => _knownSpawnLocations;
    public static bool KnowsSpawnLocation(string name) => _knownSpawnLocations.Contains(name);
    public static string GetPlace() => GameTimeService.Instance.Place;

    /// <summary>Takes the reservation out.</summary>
    public string? GetReservedItemForSpawnablePlacement(string name) =>
        _reservedSpawnablePlacementItem.Remove(name, out var item) ? item : null;

    public void StoreSpawnablePlacementItem(string placement, string item) => _reservedSpawnablePlacementItem[placement] = item;
    public void StoreNavigationItem(string navigation, string item) => Reserve(_reservedNavigationItems, navigation, item);
    public void StoreGroupNavigationItem(string name, string item) => Reserve(_reservedGroupNavigationItems, name, item);
    public void ClearReservedSpawnPlacement(string placement) => _reservedSpawnablePlacementItem.Remove(placement);

    public void DespawnItemByGameItemName(string item)
    {
        foreach (var (placement, _) in _reservedSpawnablePlacementItem.Where(entry => entry.Value == item).ToList())
            ClearReservedSpawnPlacement(placement);
        foreach (var items in _reservedNavigationItems.Values.Concat(_reservedGroupNavigationItems.Values))
            items.RemoveAll(reserved => reserved == item);
    }

    public void DespawnItemByNavigation(string name)
    {
        _reservedNavigationItems.Remove(name);
        _reservedGroupNavigationItems.Remove(name);
    }

    public void TryAndSpawnItemsForNavigation(string place) => Fulfil(_reservedNavigationItems, place switch
    {
        "BathroomTub" => "Tub",
        "KitchenTable" => "Table",
        _ => place,
    });

    public void TryAndSpawnItemsForGroupNavigation()
    {
        foreach (var name in _reservedGroupNavigationItems.Keys.ToList())
            Fulfil(_reservedGroupNavigationItems, name);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameEventService.AddListener(SceneChanged, OnPostSceneChange);
        OnPostSceneChange();
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        GameEventService.RemoveListener(SceneChanged, OnPostSceneChange);
    }

    private void OnPostSceneChange()
    {
        TryAndSpawnItemsForNavigation(GetPlace());
        TryAndSpawnItemsForGroupNavigation();
    }

    private static void Reserve(Dictionary<string, List<string>> reservations, string name, string item)
    {
        reservations.TryAdd(name, []);
        reservations[name].Add(item);
    }

    private static void Fulfil(Dictionary<string, List<string>> reservations, string name)
    {
        if (!reservations.TryGetValue(name, out var items))
            return;

        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (FennickRules.Get<GameItem>(items[i]) is { } item && SpawnGameItemUtility.SpawnItemAtNavigation(name, item, false))
                items.RemoveAt(i);
        }

        if (items.Count == 0)
            reservations.Remove(name);
    }
}
