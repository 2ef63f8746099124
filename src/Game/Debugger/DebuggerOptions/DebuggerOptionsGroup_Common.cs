/*
 * Moves the game clock, ends the day and fills the inventories for testing. Time changes go to
 * GameTimeService and day changes to GameManager, and the group keeps no state of its own. Items
 * are added in two ways: AddAll picks them by class for the three fixed actions, while
 * AddAllOfType picks them by ItemType for the buttons that ImplementCustomCatalogue makes. Both
 * look up the target inventory first and do nothing when it is missing.
 */
using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>Time, the day's end, the version display, and every item of a kind at once.</summary>
public sealed class DebuggerOptionsGroup_Common : AbstractDebuggerOptionsGroup
{
    private static readonly ItemType[] CatalogueTypes =
        [ItemType.Clothing, ItemType.Crafting, ItemType.Decoration, ItemType.Food, ItemType.Hairstyle, ItemType.FoodIngredient, ItemType.WallDecorationItem];

    public override string GroupName => "";

    /// <summary>None and mixes of periods are no time a clock can show, nor one a save can keep.</summary>
    [OptionCategory]
    public TimeOfDayPeriod SetMajor
    {
        // There is no getter, and a refused value is dropped without a message. An accepted one
        // starts at minor period 1.
        set
        {
            if (value.IsOfADay())
                GameTimeService.Instance.UpdateMajorAndMinorPeriod(value, 1, true);
        }
    }

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;

    [Command("SetMajor")]
    public string SetMajorConsole(TimeOfDayPeriod Period)
    {
        // Checked here as well as in the setter, because the setter's silence would otherwise be
        // answered with a false "It is now".
        if (!Period.IsOfADay())
            return $"'{Period}' is no time of day; use one of {string.Join(", ", TimeOfDayPeriods.OfADay)}.";
        SetMajor = Period;
        return $"It is now {Period}, minor period 1.";
    }

    [OptionCategory]
    public void ToggleVersionDisplay() => VersionCanvasDisplay.ToggleVersionDisplay();

    [OptionCategory, Command("add-all-decorationitems")]
    public void AddAllDecorationItems() => AddAll<DecorationItem>(GameInventoryKeys.Decoration);

    [OptionCategory, Command("add-all-food-items")]
    public void AddAllFoodItems() => AddAll<FoodItem>(GameInventoryKeys.PlayerInventory);

    [OptionCategory, Command("add-all-crafting-items")]
    public void AddAllCraftingItems() => AddAll<CraftingItem>(GameInventoryKeys.PlayerInventory);

    /// <summary>
    /// The returned value is discarded, so nothing here reports how the day change went.
    /// </summary>
    [OptionCategory]
    public void NextDayNoTransition() => _ = GameManager.Instance.ChangeToNextDay(false);

    [OptionCategory]
    public void NextDayWithTransition() => _ = GameManager.Instance.ChangeToNextDay(true);

    [Command("NextDay")]
    public void NextDayConsole(bool showDayTransition) => _ = GameManager.Instance.ChangeToNextDay(showDayTransition);

    /// <summary>The child is put to bed first, so that whoever hears the clock move already finds the child in bed.</summary>
    [OptionCategory, Command("PrepareEndDay")]
    public void PrepareEndDay()
    {
        GlobalProperties.Set("ChildAwayState", AwayState.InBed);
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Evening, 1, true);
    }

    public override void ImplementCustomCatalogue()
    {
        if (Catalogue is not { } catalogue)
            return;

        // Sorted by name, character by character, so FoodIngredient comes before Hairstyle
        // although the array has them the other way round.
        foreach (var type in CatalogueTypes.OrderBy(type => type.ToString(), StringComparer.Ordinal))
            catalogue.AddButton($"Common/Add all {type} items", () => AddAllOfType(type)).Header = "Add Items";
    }

    private static void AddAll<T>(string inventory) where T : GameItem
    {
        if (FennickRules.Get<GameInventory>(inventory) is not { } target)
            return;
        // Leaves the amount and the silence of the add to AddItem's defaults, unlike AddAllOfType.
        foreach (var item in FennickRules.GetAs<GameItem, T>())
            target.AddItem(item.Name);
    }

    private static void AddAllOfType(ItemType type)
    {
        // Both decoration kinds go to the decoration inventory, the other types to the player's.
        var inventory = type is ItemType.Decoration or ItemType.WallDecorationItem ? GameInventoryKeys.Decoration : GameInventoryKeys.PlayerInventory;
        if (FennickRules.Get<GameInventory>(inventory) is not { } target)
            return;
        // Food and ingredients come in tens, the rest singly: the Food button adds 10 of each food
        // item, the Clothing button 1 of each garment.
        var quantity = type is ItemType.Food or ItemType.FoodIngredient ? 10 : 1;
        // The type has to be equal, so the Food button leaves FoodIngredient items out.
        foreach (var item in FennickRules.Get<GameItem>().Where(item => item.ItemType == type))
            target.AddItem(item.Name, quantity, silentAdd: true);
    }
}
