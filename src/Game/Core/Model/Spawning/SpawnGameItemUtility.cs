/*
 * Puts items on spots in the loaded rooms, and hands what cannot appear yet to SpawnService, which
 * comes back to SpawnItemAtNavigation after a change of scene. A request for a place becomes a
 * list of place names, then a list of fitting spots from the SpawnItemContainer objects, then one
 * random pick that ends in SpawnItem. Clearing has two sides: spots in loaded rooms are emptied
 * and matching reservations are dropped, or the item would come back later. Throughout, an empty
 * list of places means everywhere.
 */
namespace Vantoro.Fennick;

/// <summary>Makes items appear in rooms, and takes them away again.</summary>
public static class SpawnGameItemUtility
{
    /// <summary>Spawns at a place or a group of places, or else at the placement of that name.</summary>
    public static void TrySpawnItem(string itemName, string location)
    {
        if (FennickRules.Get<GameItem>(itemName) is not { } item)
            Log.Error(TRVKCategory.Spawn, $"Unable to parse param {itemName} to GameItem");
        else if (FennickRules.Get<INavigation>(location) is not null)
            SpawnItemAtNavigation(location, item, true);
        else
            SpawnItemAtSpawnablePlacement(location, item);
    }

    /// <summary>
    /// Returns true only when the item appeared now; an item stored for later still gives false.
    /// SpawnService passes false for storeIfNotFound when it retries, because the item is still in
    /// its list and storing it again would add a second copy at each failed try.
    /// </summary>
    public static bool SpawnItemAtNavigation(string navigationName, GameItem item, bool storeIfNotFound)
    {
        if (IsUnloadedPlace(navigationName))
        {
            if (storeIfNotFound)
                SpawnService.Instance.StoreNavigationItem(navigationName, item.Name);
            return false;
        }

        var spawned = SpawnItemFromListOfPossibleSpawnablePlacements(PlacementsAwayFromPlayer(navigationName, item.ItemType), item);
        // A loaded place gets this far just as a group does, so when it has no free spot its item
        // waits among the group reservations, which are retried after each change of scene
        // whatever room is entered.
        if (!spawned && storeIfNotFound)
            SpawnService.Instance.StoreGroupNavigationItem(navigationName, item.Name);
        return spawned;
    }

    /// <summary>
    /// A name missing from the service's known list goes to a random free spot, a known spot that
    /// is loaded gets the item at once, and a known spot that is not found has it reserved until it
    /// loads.
    /// </summary>
    public static void SpawnItemAtSpawnablePlacement(string placementName, GameItem item)
    {
        if (!SpawnService.KnowsSpawnLocation(placementName))
        {
            Log.Warning(TRVKCategory.Spawn, $"No known SpawnablePlacement with name {placementName}, choosing random location");
            SpawnItemAtRandomValidPlacement(item);
        }
        else if (Game.Find<SpawnablePlacement>(placementName) is { } placement)
        {
            SpawnItem(placement, item);
        }
        else
        {
            SpawnService.Instance.StoreSpawnablePlacementItem(placementName, item.Name);
        }
    }

    /// <summary>
    /// Null stands for all places, the player's room included. Nothing is reserved when no spot
    /// fits.
    /// </summary>
    public static void SpawnItemAtRandomValidPlacement(GameItem item) =>
        SpawnItemFromListOfPossibleSpawnablePlacements(GetValidSpawnablePlacementOptions(null, item.ItemType), item);

    public static bool SpawnItemFromListOfPossibleSpawnablePlacements(List<SpawnablePlacement> placements, GameItem item)
    {
        if (placements.Count == 0)
        {
            Log.Verbose(TRVKCategory.Spawn, $"Found no valid locations for GameItem {item.Name} of type {item.ItemType}");
            return false;
        }

        SpawnItem(placements.Random(Chances.Spawning), item);
        return true;
    }

    public static void SpawnItem(SpawnablePlacement placement, GameItem item)
    {
        GlobalProperties.Set("LastSpawnableNavigation", placement.Navigation);
        Log.Info(TRVKCategory.Spawn,
            $"Spawning object {item.Name} at location {placement.Navigation}, SpawnablePlacement {placement.Name}");
        // Clutter below a ClutterHandler goes to that handler, which is given the item but not the
        // spot; anything else is created on this spot and replaces what lay there.
        if (item is ClutterItem clutter && placement.GetInParent<ClutterHandler>(includeInactive: true) is { } handler)
            handler.SpawnClutter(clutter);
        else
            placement.SpawnItemAndFixReferences(GetPrefabPathFromItemType(item), item);
    }

    public static bool SpawnRandomClutterAtNavigation(string navigationName)
    {
        // The order of the tests matters: an empty list has to be ruled out before the random
        // pick, and the pick has to be a ClutterPlacement. Nothing is reserved for later here,
        // unlike with a named item.
        if (IsUnloadedPlace(navigationName)
            || PlacementsAwayFromPlayer(navigationName, ItemType.ClutterItem) is not { Count: > 0 } placements
            || placements.Random(Chances.Spawning) is not ClutterPlacement spot)
        {
            return false;
        }

        spot.GetInParent<ClutterHandler>(includeInactive: true)?.SpawnRandomClutter(1);
        return true;
    }

    public static void DespawnItemByGameItemName(string item)
    {
        Despawn(GetAllSpawnablePlacements().Where(spot => spot.HasSpawnedGameItem(item)));
        SpawnService.Instance.DespawnItemByGameItemName(item);
    }

    public static void DespawnItemByNavigation(string name)
    {
        var places = GetNavigationNamesFromINavigation(name);
        // An unknown name gives no places, and GetValidSpawnablePlacementOptions reads an empty
        // list as everywhere: without this test, a mistyped name would empty every loaded room.
        if (places.Count > 0)
            Despawn(GetValidSpawnablePlacementOptions(places, ItemType.Unspecified));
        SpawnService.Instance.DespawnItemByNavigation(name, places);
    }

    public static void DespawnItemBySpawnablePlacementName(string placement)
    {
        Despawn(GetAllSpawnablePlacements().Where(spot => spot.Name == placement));
        SpawnService.Instance.ClearReservedSpawnPlacement(placement);
    }

    public static List<SpawnablePlacement> GetAllSpawnablePlacements() => GetValidSpawnablePlacementOptions(null, ItemType.Unspecified);

    /// <summary>No locations means everywhere; an unspecified type means every placement, taken or not.</summary>
    public static List<SpawnablePlacement> GetValidSpawnablePlacementOptions(List<string>? locations, ItemType type) =>
    [
        .. Game.FindAll<SpawnItemContainer>()
            .Where(container => locations is not { Count: > 0 } || locations.Contains(container.Navigation))
            .SelectMany(container => container.GetChildren(type != ItemType.Unspecified, type)),
    ];

    /// <summary>
    /// The list is a new one, so FilterOutLocationIfPlayerIsPresent can remove from it without
    /// changing the group's own names.
    /// </summary>
    public static List<string> GetNavigationNamesFromINavigation(string name)
    {
        switch (FennickRules.Get<INavigation>(name))
        {
            case Navigation place:
                return [place.Name];
            case GroupedNavigation group:
                return [.. group.NavigationNames];
            default:
                Log.Error(TRVKCategory.Game, NotAPlace(name));
                return [];
        }
    }

    /// <summary>
    /// Changes the list it is given and takes out one entry, the first place the player is inside:
    /// [A, B] with the player in A becomes [B].
    /// </summary>
    public static void FilterOutLocationIfPlayerIsPresent(List<string> locations)
    {
        if (locations.Find(name => NavigationService.IsInsideNavigation(name)) is not { } here)
            return;

        Log.Info(TRVKCategory.Spawn,
            $"Removing spawn point {here} as possible spawn option for since it's the same position as player, and more positions are available");
        locations.Remove(here);
    }

    /// <summary>
    /// The first matching case wins, so an ISpawnableItem names its own prefab whatever else it is.
    /// </summary>
    public static string GetPrefabPathFromItemType(GameItem item) => item switch
    {
        ISpawnableItem spawnable => spawnable.GetPrefabResource(),
        PickUpItem => "PickUpContainer",
        FindableDrawingItem => "FindableDrawingContainer",
        _ => "DisplayItemContainer",
    };

    /// <summary>
    /// Reports the first problem found and returns true when there is none. A second argument that
    /// names no INavigation passes, since TrySpawnItem then reads it as the name of a placement.
    /// </summary>
    public static bool Validate_SpawnItem(IReadOnlyList<string> arguments, out string error)
    {
        var (name, place) = (arguments.ElementAtOrDefault(0) ?? "", arguments.ElementAtOrDefault(1) ?? "");
        var item = FennickRules.Get<GameItem>(name);
        error = item is null ? $"Unable to parse param {name} to GameItem"
            : FennickRules.Get<INavigation>(place) is not (null or Navigation or GroupedNavigation) ? NotAPlace(place)
            : item is not (FindableDrawingItem or PickUpItem)
                ? $"Unable to spawn item {name} of type {item.GetType().Name} as there is no prefab made for it"
                : "";
        return error.Length == 0;
    }

    private static string NotAPlace(string name) => $"INavigation {name} is neither Navigation or GroupedNavigation";

    /// <summary>
    /// False for a group, even with none of its places loaded, so a group goes on to the search for
    /// spots.
    /// </summary>
    private static bool IsUnloadedPlace(string name) => FennickRules.Get<INavigation>(name) is Navigation place && !place.IsLoaded();

    private static List<SpawnablePlacement> PlacementsAwayFromPlayer(string navigationName, ItemType type)
    {
        var locations = GetNavigationNamesFromINavigation(navigationName);
        // A single place is kept even with the player in it: removing it would leave an empty
        // list, and the item could then appear anywhere.
        if (locations.Count > 1)
            FilterOutLocationIfPlayerIsPresent(locations);
        return GetValidSpawnablePlacementOptions(locations, type);
    }

    private static void Despawn(IEnumerable<SpawnablePlacement> placements)
    {
        foreach (var placement in placements)
            placement.Despawn();
    }
}
