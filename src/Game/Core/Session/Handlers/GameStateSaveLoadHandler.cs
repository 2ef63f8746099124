namespace Vantoro.Fennick;

/// <summary>Copies the session's own state into each save and back out of a loaded one.</summary>
public sealed partial class GameStateSaveLoadHandler : BaseServiceHandler
{
    private const string PlayerInventory = nameof(PlayerInventory);

    /// <summary>
    /// Chosen at the start of every game, so stored even when it is the default: a reader of the file alone, as the slot cards,
    /// would otherwise have to guess the child.
    /// </summary>
    private static readonly HashSet<string> AlwaysStored = [QuillmarchSaveFile.ChosenCharacter];

    /// <summary>True once the properties hold their final values for the start of the session.</summary>
    public bool HasFinishedModifyingProperties { get; set; }

    private static GameManager Manager => GameManager.Instance;

    protected override void OnStart()
    {
        base.OnStart();
        SaveService.Instance.RegisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    protected override void OnDestroy()
    {
        SaveService.DeregisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    public void PreSaveGame(QuillmarchSaveFile saveFile)
    {
        Save(saveFile.GameState);
        Manager.TraitsObservationHandler.Save(saveFile.DebugData);
        Manager.ExecutionHistoryHandler.Save(saveFile.GameState);
        HostBackendService.Instance.EconomyHandler.SaveEconomy(saveFile.GameState);
    }

    public bool Save(GameState state)
    {
        SaveInventoryItems(state);
        state.UnlockedPages = UnlockablePage.GetUnlockedNames();
        SavePlayerGameItemStatus(state);
        SaveFurnitureStatus(state);
        SaveRenovationItems(state);
        SaveDecorationSlots(state);
        SaveModifiedGlobalProperties(state);
        SaveDialogues(state);
        SaveHobbies(state);
        state.OverrideStartNavigation = Manager.OverrideStartNavigation?.Name;
        return true;
    }

    private static void SaveInventoryItems(GameState state)
    {
        Log.Verbose(TRVKCategory.Save, "Starting save of inventories");
        foreach (var inventory in FennickRules.Get<GameInventory>())
        {
            // The shop's order is its shelf order. Empty inventories are written too, or a load would refill them.
            var counts = inventory.Name == "ShopInventory" ? inventory.GetInventoryItemCountNonSorted() : inventory.GetInventoryItemCount();
            Log.Verbose(TRVKCategory.Save, $"Saving inventory {inventory.Name} with {counts.Count} items");
            state.InventoryItems[inventory.Name] = new(counts);
        }

        state.ShopShelf = [.. Inventories.Shop?.Shelf ?? []];
    }

    private static void SavePlayerGameItemStatus(GameState state) =>
        SaveItems(state, FennickRules.Get<GameInventory>(PlayerInventory)?.Items ?? []);

    /// <summary>The furniture's own copies, for which pieces are still to be put out; walls are saved as their records.</summary>
    private static void SaveFurnitureStatus(GameState state) =>
        SaveItems(state, Inventories.Decoration?.Items.Where(item => item is not WallDecorationItem && !state.SavedGameItems.ContainsKey(item.Name)) ?? []);

    /// <summary>
    /// The walls' records, which hold how far each is painted. Whether a new wall is still to be put up is marked on the
    /// family's own copy, as for furniture, so it is taken from there.
    /// </summary>
    private static void SaveRenovationItems(GameState state)
    {
        foreach (var wall in FennickRules.Get<GameItem>().OfType<WallDecorationItem>())
        {
            var isUnplaced = Inventories.Decoration?.GetItem(wall.Name) is DecorationItem { IsUnplaced: true };
            if (wall.Serialize() with { IsUnplaced = isUnplaced } is var saved && !saved.IsEmpty)
                state.SavedGameItems[wall.Name] = saved;
        }
    }

    private static void SaveItems(GameState state, IEnumerable<GameItem> items)
    {
        foreach (var item in items.Where(item => item.CanSave()))
        {
            if (item.Serialize() is var saved && saved != default)
                state.SavedGameItems[item.Name] = saved;
        }
    }

    private static void SaveDecorationSlots(GameState state)
    {
        foreach (var slot in FennickRules.Get<DecorationSlot>())
        {
            if (slot.GetDecorationItem() is { } item)
                state.DecorationItemPlacements[slot.Name] = item.Name;
            else
                Log.Verbose(TRVKCategory.Save, $"Skipping decoration slot {slot.Name} since it has 0 items");
        }
    }

    private static void SaveModifiedGlobalProperties(GameState state)
    {
        state.ModifiedGlobalProperties = [];
        foreach (string name in GlobalProperties.GetKeys())
        {
            if (GlobalProperties.Instance[name] is { Value: { } value } property && (property.IsModifiedFromDefault() || AlwaysStored.Contains(name)))
                state.ModifiedGlobalProperties[name] = value is Enum ? value.ToString()! : value;
        }
    }

    private static void SaveDialogues(GameState state) =>
        state.UnlockedDialogueRules = [.. FennickRules.Get<PhoneCallDialogue>().Where(call => call.IsActive).Select(call => call.Name)];

    private static void SaveHobbies(GameState state)
    {
        Log.Verbose(TRVKCategory.Save, "Starting save of hobbies");
        foreach (var hobby in FennickRules.Get<Hobby>().Where(hobby => hobby.CanSave()))
        {
            if (hobby.Serialize() is var saved && saved != default)
                state.HobbySaveDatas[hobby.Name] = saved;
        }
    }
}
