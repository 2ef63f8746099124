/*
 * Handles script calls about items, inventories, clothes, pictures and decorations. Names are
 * first resolved to rule objects, and a missing one ends the call with a log entry, a false or no
 * action. Clothing goes through Macro.GameItemMacro to get from the named item to the one actually
 * held, which is then given to the Live2DManager. The Show methods meet in ShowPicture, which
 * opens the modal and reports a missing picture.
 */
namespace Vantoro.Fennick;

public sealed partial class MacroHandler
{
    /// <summary>
    /// Charged by StartPizzaActivity when the rules have no "Pizza" item to take a price from.
    /// </summary>
    private const int DefaultPizzaPrice = 100;
    private const float ShowSeconds = 2;

    // A thing shown while someone speaks of it stays in the middle of the screen, clear of the talk's bubbles above.
    private const float ShownScale = 1.5f;

    /// <summary>The mean of the three cleanliness needs below which the dirt on her shows plainly.</summary>
    private const int GrubbyBelow = 40;

    /// <summary>
    /// Looks the item up before asking the inventory, so a misspelt name is logged while a real
    /// item that is not held just gives false.
    /// </summary>
    public bool HasItem(string itemName) =>
        Find<GameItem>(itemName, TRVKCategory.Inventory,
            $"Item {itemName} is not a valid GameItem, unable to check if has it as item") is not null
        && GameInventory.Player.HaveItem(itemName);

    /// <summary>
    /// False when either name is unknown, so a false does not prove that the inventory exists.
    /// </summary>
    public bool HasItemInInventory(string itemName, string inventoryName) =>
        FennickRules.Get<GameItem>(itemName) is not null && (FennickRules.Get<GameInventory>(inventoryName)?.HaveItem(itemName) ?? false);

    public bool HasItemInInventory(string itemAndInventory)
    {
        // Whitespace goes before the split, so "Bread, Fridge" gives "Bread" and "Fridge". Parts
        // after the second are ignored, and text without a comma falls through to the error.
        if (itemAndInventory.RemoveWhitespace().Split(',') is [var item, var inventory, ..])
        {
            return HasItemInInventory(item, inventory);
        }

        Log.Error(TRVKCategory.Inventory, $"Expected an item and an inventory separated by a comma but got \"{itemAndInventory}\"");
        return false;
    }

    public void AddItem(string gameItemName, string inventoryName = Macro.PlayerInventory)
    {
        // The inventory is checked before the item, so when both names are wrong only the
        // inventory is reported.
        if (Find<GameInventory>(inventoryName, TRVKCategory.Articy, $"Invalid inventory name \"{inventoryName}\"") is not { } inventory)
        {
            return;
        }

        // Looked up directly and not through FindItem, so that the error can add the closest
        // existing name as a hint for the script writer.
        if (FennickRules.Get<GameItem>(gameItemName) is not { } item)
        {
            Log.Error(TRVKCategory.Articy,
                $"Can't add item \"{gameItemName}\" as it doesn't exist{FennickRules.ClosestHint<GameItem>(gameItemName, ". Closest match is \"", "\"")}");
            return;
        }

        inventory.AddItem(item);
        Log.Verbose(TRVKCategory.Articy, $"Adding gameItem \"{gameItemName}\" to inventory \"{inventoryName}\"");
    }

    /// <summary>Always takes the first food of the list.</summary>
    public void RemoveRandomFoodItem()
    {
        // The list pattern matches only when there is at least one food, so an empty list goes to
        // the log message and nothing is removed.
        if (GameInventory.Player.ItemsByType(ItemType.Food) is [var first, ..])
        {
            GameInventory.Player.RemoveItem(first);
        }
        else
        {
            Log.Info(TRVKCategory.Inventory, "Cannot remove a random food item, no food items were found in the inventory");
        }
    }

    public void Equip(string itemName)
    {
        // Two steps can stop this: the name may be unknown, or HeldToEquip may find nothing to
        // equip for it.
        if (FindItem(itemName) is { } item && Macro.GameItemMacro.HeldToEquip(item) is { } held)
        {
            // The held item is marked clean before it is put on, so equipping by script also takes
            // away its dirt flag.
            held.FlagAsClean();
            Live2DManager.Instance.EquipItem(held);
        }
    }

    public void Unequip(string itemName)
    {
        // Uses HeldToUnequip, not HeldToEquip as above; IsEquipped relies on the same lookup, so
        // keep those two in step.
        if (FindItem(itemName) is { } item && Macro.GameItemMacro.HeldToUnequip(item) is { } held)
        {
            Live2DManager.Instance.UnequipItem(held, true);
        }
    }

    public bool IsEquipped(string itemName) =>
        FindItem(itemName) is { } item && Macro.GameItemMacro.HeldToUnequip(item, "Unable to check equipped item ") is { } held && held.IsEquipped();

    /// <summary>
    /// Dirty enough for anyone who sees her to notice: most of the smudges the child's figure can show are on her, the face's
    /// among them, long before the need itself turns critical.
    /// </summary>
    public bool LooksGrubby() => GlobalProperties.Get("IsFilthy", false) || FennickProperty.Cleanliness < GrubbyBelow;

    /// <summary>A clean day outfit she is not wearing waits in the wardrobe, so she can go and change into it.</summary>
    public bool HasDayClothesReady() => DayClothesByTheBed.CleanDayOutfit() is not null;

    /// <summary>
    /// Shows game items only, at normal size and without a pause, whereas ShowItem enlarges the
    /// picture, holds it for ShowSeconds and also accepts scrapbook and journal entries.
    /// </summary>
    public void ShowPickUpItem(string itemName)
    {
        if (FennickRules.Get<GameItem>(itemName) is { } item)
        {
            ShowPicture(itemName, item.GetSpriteFromCategory("Default"), pause: 0, endScale: 1);
        }
    }

    public void ShowItem(string itemName)
    {
        // The order matters when a name exists in several tables: a game item wins over a
        // scrapbook entry, and that over a trauma journal entry. A name found in none shows
        // nothing.
        if (FennickRules.Get<GameItem>(itemName) is { } item)
        {
            // The first matching type picks the sprite category: a drawing is shown coloured, a
            // wearable by its icon, and other items by their default sprite.
            var own = item.GetSpriteFromCategory(item switch { DrawingItem => "Colored", WearableItem => "Icon", _ => "Default" });
            // An item without a usable address in its own category falls back to "Default", so a
            // wearable with no icon can still be shown.
            var picture = string.IsNullOrEmpty(own?.GetSpriteAddress()) ? item.GetSpriteFromCategory("Default") : own;
            ShowPicture(itemName, picture, ShowSeconds, ShownScale);
        }
        else if (FennickRules.Get<ScrapbookEntry>(itemName) is not null)
        {
            ShowScrapBookEntry(itemName);
        }
        else if (FennickRules.Get<TraumaJournalEntry>(itemName) is not null)
        {
            ShowTraumaJournalEntry(itemName);
        }
    }

    /// <summary>
    /// An unknown entry gives a null picture, which ShowPicture reports as an error under the
    /// entry's name.
    /// </summary>
    public void ShowScrapBookEntry(string entryName) =>
        ShowPicture(entryName, FennickRules.Get<ScrapbookEntry>(entryName)?.NoteImageAddress, ShowSeconds, ShownScale);

    public void ShowTraumaJournalEntry(string entryName) =>
        ShowPicture(entryName, FennickRules.Get<TraumaJournalEntry>(entryName)?.NoteImageAddress, ShowSeconds, ShownScale);

    public bool IsDecorationPlaced(string decorationItemName) => DecorationService.Instance.IsDecorationPlaced(decorationItemName);

    /// <summary>
    /// True only for an item that is a decoration and did not come with the house; unknown names
    /// and other kinds of item give false.
    /// </summary>
    public bool IsBroughtDecoration(string decorationItemName) =>
        FennickRules.Get<GameItem>(decorationItemName, false) is DecorationItem item && !item.CameWithTheHouse();

    public bool IsRenovationFinished(string renovationItemName) => DecorationService.Instance.IsRenovationFinished(renovationItemName);

    public void PlaceDecoration(string decorationItemName)
    {
        // The checks run from general to specific, so the warning names the first thing wrong: no
        // such item, not a decoration, or no valid slot. Nothing is changed in those cases.
        if (FennickRules.Get<GameItem>(decorationItemName) is null)
        {
            Log.Warning(TRVKCategory.Decoration, $"Checking for invalid decoration item named {decorationItemName}");
        }
        else if (FennickRules.GetAs<GameItem, DecorationItem>(decorationItemName) is not { } item)
        {
            Log.Warning(TRVKCategory.Decoration, $"Item {decorationItemName} is not a Decoration gameitem");
        }
        else if (FennickRules.Get<DecorationSlot>(item.DecorationSlot) is not { } slot)
        {
            Log.Warning(TRVKCategory.Decoration, $"Item {decorationItemName} doesn't have a valid decorationslot");
        }
        else
        {
            // The slot is set first because the spot's load call is not given the item. If no spot
            // for this slot is found, the slot still keeps the decoration.
            slot.SetDecorationItem(item);
            Game.FindMatch<BaseSpot>(spot => spot.DecorationSlot == slot.Name)?.LoadSelectedDecorationItem(false);
        }
    }

    public void SpawnClutter(string navigationName) => SpawnGameItemUtility.SpawnRandomClutterAtNavigation(navigationName);

    public void StartPizzaActivity()
    {
        var clock = GameTimeService.Instance;
        // Day, period and minor period are joined by bars in this order; code that reads the
        // property depends on it.
        GlobalProperties.Set("PizzaOrderPeriod", $"{clock.Day}|{clock.PeriodOfDay}|{clock.MinorPeriod}");
        // The price is negated because Add is used to take money away: with the default price,
        // -100 is added to the cash.
        GlobalProperties.Add("Cash", -(FennickRules.Get<GameItem>("Pizza")?.Price ?? DefaultPizzaPrice));
    }

    private static GameItem? FindItem(string name) => Find<GameItem>(name, TRVKCategory.Game, $"Unable to find GameItem with name {name}");

    private static void ShowPicture(string owner, GenderedAssetAddressSprite? picture, float pause, float endScale)
    {
        // Covers a null picture and a null or empty address in one test, so callers can pass on
        // whatever their lookup gave.
        if (picture?.GetSpriteAddress() is { Length: > 0 } address)
        {
            ModalService.Instance.ShowModal(
                new ModalSpawnerPickupItem(address, TweenPickupItemDestination.Inventory, pauseDuration: pause, endScale: endScale));
        }
        else
        {
            Log.Error(TRVKCategory.Macro, $"Unable to show {owner} since it has no picture");
        }
    }
}
