/*
 * Puts a loaded save back into the running session. PostLoadGame, which OnStart registers with
 * SaveService, passes the GameState to Load, and Load runs the steps of LoadPieces in order, each
 * guarded on its own. The steps find live objects by their saved names, mostly through
 * FennickRules, and write the saved values into them; a name that cannot be found is as a rule
 * logged and passed over. Trait log, execution history and economy follow, and
 * HasFinishedModifyingProperties is set last from the result of Load.
 */
namespace Vantoro.Fennick;

public sealed partial class GameStateSaveLoadHandler
{
    private const int ShownDropped = 5;
    private const int ShownNameLength = 60;

    /// <summary>
    /// The order counts: DropUnknownItems edits the very dictionaries that LoadInventoryItems and
    /// LoadPlayerGameItemData read, so it has to come before both. A new piece belongs after the
    /// ones whose results it builds on.
    /// </summary>
    private static readonly Action<GameState>[] LoadPieces =
    [
        state => UnlockablePage.UnlockFromSave(state.UnlockedPages), DropUnknownItems,
        LoadInventoryItems, LoadPlayerGameItemData, LoadDecorationSlotItems, LoadRenovationItems,
        LoadModifiedGlobalProperties, _ => ShopActivity.ReturnCartToShop(), LoadDialogues, LoadHobbies, LoadStartRoom,
    ];

    public void PostLoadGame(QuillmarchSaveFile saveFile)
    {
        // The result is only kept here, so the loads below run even when a piece has failed.
        bool isRestored = Load(saveFile.GameState);
        Log.Info(TRVKCategory.Bootup, "GameSTateSaveLoadHandler finished initial load");
        Manager.TraitsObservationHandler.Load(saveFile.DebugData);
        Manager.ExecutionHistoryHandler.Load(saveFile.GameState);
        HostBackendService.Instance.EconomyHandler.LoadEconomy(saveFile.GameState);
        Log.Info(TRVKCategory.Bootup, "GameSTateSaveLoadHandler finished trait, execution history & economy load");
        // Reached only when none of the loads above threw; after a partly failed Load it becomes
        // false, even if it was true before.
        HasFinishedModifyingProperties = isRestored;
    }

    /// <summary>Restores every piece it can; false when one of them failed.</summary>
    public bool Load(GameState state)
    {
        // Only an exception turns this false. Names that a piece logs and skips leave it true.
        bool isRestored = true;
        foreach (var piece in LoadPieces)
        {
            // The try is inside the loop, so an exception costs only the rest of the piece that
            // threw; what that piece had already written stays. If the third of the eleven pieces
            // throws, the eight after it still run and the result is false.
            try
            {
                piece(state);
            }
            catch (Exception e)
            {
                Log.Error(TRVKCategory.Save, $"Failed to load GameManager GameState: {e.Message}\n{e.StackTrace}");
                isRestored = false;
            }
        }
        return isRestored;
    }

    /// <summary>
    /// An item the content no longer has is left out of the save, said in one line: nothing else of the game hangs on it, and the
    /// next save is written without it.
    /// </summary>
    private static void DropUnknownItems(GameState state)
    {
        // A set, so that an item missing from two inventories and from SavedGameItems counts once;
        // ordinal sorting keeps the order in the warning independent of the culture.
        var dropped = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var counts in state.InventoryItems.Values)
            Drop(counts, dropped);
        Drop(state.SavedGameItems, dropped);
        if (dropped.Count == 0)
            return;
        // With 7 dropped names the warning says "7 items", lists the first five in sorted order
        // and ends in ", …"; with one it says "an item" and has no ellipsis.
        string shown = string.Join(", ", dropped.Take(ShownDropped).Select(name => $"'{name.Clipped(ShownNameLength)}'"));
        Log.Warning(TRVKCategory.Save,
            $"The save holds {(dropped.Count == 1 ? "an item" : $"{dropped.Count} items")} that the game no longer has, left out: {shown}{(dropped.Count > ShownDropped ? ", …" : "")}");
    }

    /// <summary>
    /// Generic in the value because the key alone, the item's name, decides. That lets it serve
    /// both the counts of an inventory and the saved item records, and it edits the dictionary it
    /// is given.
    /// </summary>
    private static void Drop<T>(Dictionary<string, T> byItem, SortedSet<string> dropped)
    {
        // The names are gathered into a list first, so that the dictionary is not changed while
        // its keys are being enumerated.
        foreach (string name in byItem.Keys.Where(name => !FennickRules.Contains<GameItem>(name)).ToList())
        {
            byItem.Remove(name);
            dropped.Add(name);
        }
    }

    private static void LoadInventoryItems(GameState state)
    {
        Log.Verbose(TRVKCategory.Storage, "Starting load of inventories");
        // Driven by the save: an inventory without an entry there is not visited and keeps what it
        // holds.
        foreach (var (name, counts) in state.InventoryItems)
        {
            if (FennickRules.Get<GameInventory>(name) is not { } inventory)
            {
                Log.Error(TRVKCategory.Storage, $"Was unable to find inventory {name} from FennickRules, skipping populating it");
                continue;
            }
            Log.Verbose(TRVKCategory.Save, $"Loading inventory {name} with {counts.Count} items");
            inventory.OverrideInventory(counts);
        }

        // Laid after the loop, when the shop's counts have already been overridden.
        Inventories.Shop?.LayShelf(state.ShopShelf);
    }

    private static void LoadPlayerGameItemData(GameState state)
    {
        if (FennickRules.Get<GameInventory>(PlayerInventory) is not { } owned)
        {
            Log.Error(TRVKCategory.Save, "Unable to find PlayerInventory to restore GameItemData");
            return;
        }

        // Optional, unlike the player's inventory: without it, items are looked up among the
        // player's alone.
        var decorations = FennickRules.Get<GameInventory>("Decoration");
        var unknown = new UnknownNames(TRVKCategory.Save,
            name => $"Unable to find item {name} in PlayerInventory or DecorationInventory to restore GameItemData");
        foreach (var (name, saved) in state.SavedGameItems)
        {
            // The player's copy comes first, and Decoration is asked only when the player has
            // none. A wall's record is used twice: here for the copy in an inventory, and in
            // LoadRenovationItems for the wall that FennickRules holds.
            if ((owned.GetItem(name) ?? decorations?.GetItem(name)) is { } item)
                item.Deserialize(saved);
            else
                unknown.Add(name);
        }
        unknown.Report();
    }

    private static void LoadDecorationSlotItems(GameState state)
    {
        Log.Verbose(TRVKCategory.Storage, "Starting load of decoration items");
        foreach (var (slotName, item) in state.DecorationItemPlacements)
        {
            Log.Verbose(TRVKCategory.Save, $"loading slot : {slotName} item : {item}");
            // Only an unknown slot is logged. An item that is unknown, or is no DecorationItem,
            // reaches the slot as null.
            if (FennickRules.Get<DecorationSlot>(slotName) is { } slot)
                slot.SetDecorationItem(FennickRules.Get<GameItem>(item) as DecorationItem);
            else
                Log.Error(TRVKCategory.Storage, $"Was unable to find decoration slot {slotName} from FennickRules, skipping populating it");
        }
    }

    private static void LoadRenovationItems(GameState state)
    {
        var walls = FennickRules.Get<GameItem>().OfType<WallDecorationItem>().ToList();
        if (walls.Count == 0)
            Log.Error(TRVKCategory.Save, "Unable to find renovationitems to restore GameItemData");

        // Goes through the content's walls rather than the save, because SavedGameItems holds
        // other items too. A wall without a record is passed over silently, since
        // SaveRenovationItems writes none for an empty one.
        foreach (var wall in walls)
        {
            if (state.SavedGameItems.TryGetValue(wall.Name, out var saved))
                wall.Deserialize(saved);
        }
    }

    private static void LoadModifiedGlobalProperties(GameState state)
    {
        var mirror = Manager.ArticyVariableMirrorHandler;
        // Has to come before the loop, as a reset after it would undo the RestoreVariable calls.
        mirror.ResetVariables();
        var unknown = new UnknownNames(TRVKCategory.Game, name => $"GlobalProperties doesn't contain gameproperty with name {name} but existed in savefile");
        foreach (var (name, value) in state.ModifiedGlobalProperties)
        {
            if (!GlobalProperties.TryGetGameProperty(name, out var property, false))
            {
                unknown.Add(name);
                continue;
            }
            // The value is set before RestoreVariable receives the property. An enum arrives here
            // as its name, because SaveModifiedGlobalProperties writes enums as text.
            property.Set(value, force: true);
            property.MarkModified();
            mirror.RestoreVariable(property);
        }
        unknown.Report();
    }

    private static void LoadDialogues(GameState state)
    {
        var unknown = new UnknownNames(TRVKCategory.Storage, name => $"dialogue rule named \"{name}\" doesn't exist in FennickRules. Skipping");
        // Only switches calls on; one that is already active but not in the list stays active.
        foreach (string name in state.UnlockedDialogueRules)
        {
            if (FennickRules.Get<PhoneCallDialogue>(name) is { } call)
                call.SetActive(true);
            else
                unknown.Add(name);
        }
        unknown.Report();
    }

    private static void LoadHobbies(GameState state)
    {
        var unknown = new UnknownNames(TRVKCategory.Save, name => $"Unable to find Hobby {name}");
        foreach (var (name, saved) in state.HobbySaveDatas)
        {
            if (FennickRules.Get<Hobby>(name) is { } hobby)
                hobby.Deserialize(saved);
            else
                unknown.Add(name);
        }
        unknown.Report();
    }

    private static void LoadStartRoom(GameState state)
    {
        // Null, which Save writes when no override is set, and an empty name both leave the
        // current override alone.
        if (state.OverrideStartNavigation is { Length: > 0 } room)
            Manager.SetOverrideStartNavigation(Navigation.Find(room));
    }
}
