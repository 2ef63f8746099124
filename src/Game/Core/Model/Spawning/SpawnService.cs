/*
 * Holds reservations for items that have nowhere to appear yet, and the mess of rooms whose scenes
 * are away, and carries both through the save. Reservations by place or group are tried through
 * SpawnGameItemUtility; one for a single spot is taken by that SpawnablePlacement when it loads
 * and given back when it is destroyed. Saving merges these records with what lies in the loaded
 * rooms, and loading turns it all back into reservations. A loaded game adds the scene listener,
 * and a reset removes it and empties the records.
 */
namespace Vantoro.Fennick;

/// <summary>
/// Remembers the items that could not appear yet, and tries them again after each change of scene. It also keeps what lies
/// about the rooms in the save, so that a game continued finds them as they were left.
/// </summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules, 100)]
public sealed class SpawnService : Service<SpawnService>
{
    private const string SceneChanged = "Utility/PostChangeScene";

    /// <summary>
    /// The spots an item can be sent to by name. SpawnItemAtSpawnablePlacement sends any other name
    /// to a random spot, even when a placement of that name is loaded, so a new spot meant to be
    /// named must be listed here.
    /// </summary>
    private static readonly string[] _knownSpawnLocations =
    [
        "DisplayLivingRoom", "BathroomBehindMirror", "BedBelowBed", "BedOnTeddy", "BedUnderBook", "ClosetLeftShelf",
        "PickUpSpawner_01", "PickUpSpawner_02", "PickUpSpawner_03", "KitchenInWindow", "CounterRightSide", "TableBelowFood", "ArtSceneSpawn",
    ];

    private readonly Dictionary<string, List<string>> _reservedNavigationItems = [];
    /// <summary>
    /// Keyed by a group, or by a single place that was loaded but had no free spot.
    /// </summary>
    private readonly Dictionary<string, List<string>> _reservedGroupNavigationItems = [];
    /// <summary>
    /// One item for each spot; a second reservation replaces the first.
    /// </summary>
    private readonly Dictionary<string, string> _reservedSpawnablePlacementItem = [];
    /// <summary>
    /// The place of a reserved spot, where it is known. An entry goes whenever the spot's
    /// reservation goes.
    /// </summary>
    private readonly Dictionary<string, string> _reservedPlacementPlaces = [];
    private readonly Dictionary<string, RoomMessSaveData> _messOfRoomsAway = [];

    public static IReadOnlyList<string> GetKnownSpawnLocations() => _knownSpawnLocations;
    public static bool KnowsSpawnLocation(string name) => _knownSpawnLocations.Contains(name);
    public static string GetPlace() => GameTimeService.Instance.Place;

    /// <summary>Takes the reservation out.</summary>
    public string? GetReservedItemForSpawnablePlacement(string name)
    {
        _reservedPlacementPlaces.Remove(name);
        return _reservedSpawnablePlacementItem.Remove(name, out var item) ? item : null;
    }

    /// <summary>Reserves the spot for the item; a spot that names its place is cleared with that place's items.</summary>
    public void StoreSpawnablePlacementItem(string placement, string item, string place = "")
    {
        _reservedSpawnablePlacementItem[placement] = item;
        // An older place must not outlive its item: if a spot reserved with place A is reserved
        // again without a place, leaving A here would let a clearing of A drop the new item.
        if (place.Length > 0)
            _reservedPlacementPlaces[placement] = place;
        else
            _reservedPlacementPlaces.Remove(placement);
    }

    public void StoreNavigationItem(string navigation, string item) => Reserve(_reservedNavigationItems, navigation, item);
    public void StoreGroupNavigationItem(string name, string item) => Reserve(_reservedGroupNavigationItems, name, item);
    public void ClearReservedSpawnPlacement(string placement)
    {
        _reservedSpawnablePlacementItem.Remove(placement);
        _reservedPlacementPlaces.Remove(placement);
    }

    /// <summary>Keeps the mess of a room whose scene goes away, for when it comes back.</summary>
    public void StoreMess(string place, RoomMessSaveData mess) => _messOfRoomsAway[place] = mess;

    /// <summary>Takes out the mess kept for a room, if any.</summary>
    public RoomMessSaveData? TakeMess(string place) => _messOfRoomsAway.Remove(place, out var mess) ? mess : null;


    public void DespawnItemByGameItemName(string item)
    {
        // A copy is walked because ClearReservedSpawnPlacement removes from the same dictionary.
        foreach (var (placement, _) in _reservedSpawnablePlacementItem.Where(entry => entry.Value == item).ToList())
            ClearReservedSpawnPlacement(placement);
        // Emptied lists stay under their names; Fulfil removes them when it next comes to them,
        // and the check on loading leaves them out.
        foreach (var items in _reservedNavigationItems.Values.Concat(_reservedGroupNavigationItems.Values))
            items.RemoveAll(reserved => reserved == item);
    }

    /// <summary>Drops what waits for the name and for each of its places, on their spots too, so that a cleared place stays clear.</summary>
    public void DespawnItemByNavigation(string name, IReadOnlyCollection<string> places)
    {
        // The name is added because items for a group wait under the group's own name. For a group
        // G of A and B the keys are A, B and G; for a single place the name can come twice, and
        // the second removal does nothing.
        foreach (var key in places.Append(name))
        {
            _reservedNavigationItems.Remove(key);
            _reservedGroupNavigationItems.Remove(key);
        }

        // Spots reserved without a place match nothing here and keep their item.
        foreach (var (placement, _) in _reservedPlacementPlaces.Where(entry => places.Contains(entry.Value)).ToList())
            ClearReservedSpawnPlacement(placement);
    }

    /// <summary>
    /// Two places go by another name in the reservations: entering KitchenTable tries what waits
    /// under Table.
    /// </summary>
    public void TryAndSpawnItemsForNavigation(string place) => Fulfil(_reservedNavigationItems, place switch
    {
        "BathroomTub" => "Tub",
        "KitchenTable" => "Table",
        _ => place,
    });

    public void TryAndSpawnItemsForGroupNavigation()
    {
        // The keys are copied because Fulfil removes a name once its list is empty.
        foreach (var name in _reservedGroupNavigationItems.Keys.ToList())
            Fulfil(_reservedGroupNavigationItems, name);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SaveService.Instance.RegisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    protected override void OnDestroy()
    {
        SaveService.DeregisterForSaveAndLoad(PreSaveGame, PostLoadGame);
        base.OnDestroy();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameEventService.AddListener(SceneChanged, OnPostSceneChange);
        // Tried once right away, since the listener hears only later changes of scene.
        OnPostSceneChange();
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        // Undoes the AddListener of OnGameLoaded, which adds it again with the next loaded game.
        GameEventService.RemoveListener(SceneChanged, OnPostSceneChange);
        Forget();
    }

    private void PreSaveGame(QuillmarchSaveFile saveFile)
    {
        // The lists are copied, so items reserved or placed afterwards do not change what was
        // saved.
        var saved = new RoomItemsSaveData
        {
            Places = Copy(_reservedNavigationItems),
            Groups = Copy(_reservedGroupNavigationItems),
            Mess = new(_messOfRoomsAway),
        };
        foreach (var (placement, item) in _reservedSpawnablePlacementItem)
            saved.Spots[placement] = new(item, _reservedPlacementPlaces.GetValueOrDefault(placement, ""));
        // Comes after the reservations, so that for a spot found in both, the item really lying
        // there is the one written.
        foreach (var placement in Game.FindAll<SpawnablePlacement>())
        {
            if (placement.SpawnedItem is { } item)
                saved.Spots[placement.Name] = new(item.Name, placement.Navigation);
        }

        // The mess of a loaded room likewise replaces any that was kept for it.
        foreach (var handler in Game.FindAll<ClutterHandler>())
            saved.Mess[handler.Navigation] = handler.SaveMess();
        saveFile.GameState.RoomItems = saved;
    }

    /// <summary>Everything comes back as kept for later, and appears as each room is loaded.</summary>
    private void PostLoadGame(QuillmarchSaveFile saveFile)
    {
        // Comes before the early returns, so that a save with no room items, or with unreadable
        // ones, does not inherit what the previous game had reserved.
        Forget();
        if (saveFile.GameState.RoomItems is not { } stored)
            return;
        if (stored.Unreadable is { } failure)
        {
            Log.Error(TRVKCategory.Save, $"What lies about the rooms is left out of the save, which goes on without it: {failure}");
            return;
        }

        var saved = RoomItemsCheck.Checked(stored, saveFile.GetDaysPlayed());

        foreach (var (placement, (item, place)) in saved.Spots ?? [])
        {
            if (item is { Length: > 0 })
                StoreSpawnablePlacementItem(placement, item, place ?? "");
        }

        Restore(_reservedNavigationItems, saved.Places);
        Restore(_reservedGroupNavigationItems, saved.Groups);
        foreach (var (place, mess) in saved.Mess ?? [])
            _messOfRoomsAway[place] = mess;
    }

    private void Forget()
    {
        _reservedNavigationItems.Clear();
        _reservedGroupNavigationItems.Clear();
        _reservedSpawnablePlacementItem.Clear();
        _reservedPlacementPlaces.Clear();
        _messOfRoomsAway.Clear();
    }

    private static Dictionary<string, List<string>> Copy(Dictionary<string, List<string>> reservations) =>
        reservations.ToDictionary(entry => entry.Key, entry => new List<string>(entry.Value));

    /// <summary>
    /// Skips null lists and empty item names; a name with nothing left gets no entry.
    /// </summary>
    private static void Restore(Dictionary<string, List<string>> reservations, Dictionary<string, List<string>>? saved)
    {
        foreach (var (name, items) in saved ?? [])
        {
            if (items?.Where(item => item is { Length: > 0 }).ToList() is { Count: > 0 } kept)
                reservations[name] = kept;
        }
    }

    private void OnPostSceneChange()
    {
        // The current place comes first, so its own items get the free spots before those of a
        // group that includes it.
        TryAndSpawnItemsForNavigation(GetPlace());
        TryAndSpawnItemsForGroupNavigation();
    }

    /// <summary>
    /// The same item may be reserved twice under one name, and is then tried twice.
    /// </summary>
    private static void Reserve(Dictionary<string, List<string>> reservations, string name, string item)
    {
        reservations.TryAdd(name, []);
        reservations[name].Add(item);
    }

    /// <summary>
    /// Tries each item waiting under the name, and keeps those that find no spot or whose name
    /// gives no GameItem. The last reserved goes first: with a, b and c waiting and two free spots
    /// that fit them, c and b appear and a stays.
    /// </summary>
    private static void Fulfil(Dictionary<string, List<string>> reservations, string name)
    {
        if (!reservations.TryGetValue(name, out var items))
            return;

        // Backwards, so that RemoveAt shifts only items already tried.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (FennickRules.Get<GameItem>(items[i]) is { } item && SpawnGameItemUtility.SpawnItemAtNavigation(name, item, false))
                items.RemoveAt(i);
        }

        if (items.Count == 0)
            reservations.Remove(name);
    }
}
