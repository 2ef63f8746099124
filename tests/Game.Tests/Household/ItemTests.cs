/*
 * Checks how items are held, used, changed, sold and saved. The constructor starts a game with the
 * goods below; tests then put items into the player's inventory with Give, act on them and look at
 * the inventories again. Held fetches an item anew, which matters after a load, and Rule fetches
 * one whether or not the player has it. Shelf is an inventory with authored contents, for telling
 * a saved state from the starting one.
 */
namespace Vantoro.Fennick.Tests;

public sealed class ItemTests : HouseholdTests
{
    /// <summary>
    /// The details carry the tests: sets decide what the shop sells, labels what may be chosen, and
    /// the lengths of the picture lists how far a kit or a plant can progress.
    /// </summary>
    private const string Story = """
        label Fancy, CampfireIngredient
        food Cake; usages = 2; nourishment = 25; labels = Fancy; sets = DefaultShopInventory
        food Sausage; usages = 1; labels = CampfireIngredient
        ingredient Dough; creates = Cake
        crafting Kit; creates = Lamp; sets = DefaultShopInventory
          sprites Progress = a, b, c
        crafting Scraps
        decoration Lamp
        wall BluePaint
        clothing Jumper; sets = DefaultShopInventory
        clothing WinterClothes
        wearable Satchel; breaksInto = Scraps; live2DParamNames = SKIRT
        document Letter; canRespondTo = yes
        drawing Boat
        drawing House
        plant Seeds; totalInteractionsNeeded = 10; progressImageResources = a, b, c, d, e
        """;

    // The cart is emptied back into the shop on loading, so the authored shelf is another inventory.
    private static GameInventory Shelf => FennickRules.Get<GameInventory>("HouseInventory")!;

    /// <summary>
    /// Two pages are given so that unlocking one can be told from unlocking all.
    /// </summary>
    public ItemTests() => Begin(Story, ("PageRules", """{ "Lake": { "$type": "HistoricalLayout5" }, "Mill": { "$type": "HistoricalLayout5" } }"""));

    [Fact]
    public void EachClassKeepsItsStateThroughASave()
    {
        // One of three portions is eaten, so two must come back from the save.
        Give<FoodItem>("Cake", 3).Consume();
        Give<CraftingItem>("Kit").IncrementProgress();
        var jumper = Give<ClothingItem>("Jumper");
        // The garment passes through the hamper to the washer, and is expected to end up in the
        // washer alone, still dirty.
        jumper.FlagAsDirtyAndMoveToHamper();
        jumper.MoveFromHamperToWasher();
        jumper.Break();
        var letter = Give<DocumentItem>("Letter");
        letter.HaveRespond = letter.IsArchived = true;
        // House is given before Boat, against the alphabet, so the comparison after the load shows
        // that the order of receiving them was kept.
        Give<DrawingItem>("House");
        Give<DrawingItem>("Boat");
        ((IProgressableItem)Rule<WallDecorationItem>("BluePaint")).SetProgress(0);
        ((HistoricalBook)FennickRules.Get<PageRule>("Lake")!).Unlock(silentUnlock: true);

        SaveAndLoad();

        Assert.Equal(2, Player.NumItem("Cake"));
        Assert.Equal(1, Held<CraftingItem>("Kit").Progress);
        Assert.True(Held<ClothingItem>("Jumper") is { HasDirt: true, IsInWasher: true, IsInHamper: false, IsBroken: true });
        Assert.True(Held<DocumentItem>("Letter") is { HaveRespond: true, IsArchived: true });
        Assert.True(DiaryMonoDrawing.Create("House").CompareTo(DiaryMonoDrawing.Create("Boat")) < 0);
        Assert.Equal(3, Rule<WallDecorationItem>("BluePaint").GetRemainingProgress());
        Assert.Equal(["Lake"], UnlockablePage.GetUnlockedNames());
    }

    [Fact]
    public void WhatWasUsedUpStaysGoneAfterALoad()
    {
        Assert.True(Shelf.HaveItem("StandardClothes"));
        Shelf.RemoveAllItems();
        Give<FoodItem>("Cake").Consume();
        // An eaten dish is still held, as an empty plate, until the load leaves it out.
        Assert.True(Held<FoodItem>("Cake").IsConsumed);

        SaveAndLoad();

        Assert.False(Player.HaveItem("Cake"));
        Assert.Empty(Shelf.Items);
    }

    [Fact]
    public void AnInventoryThatASaveLacksKeepsItsAuthoredContents()
    {
        Shelf.RemoveAllItems();
        // Takes the shelf's entry out of the file just before it is written; Remove returning true
        // proves there was one. With no entry to go by, the load has to bring back the authored
        // item, although the shelf was emptied in memory.
        SaveService.Instance.RegisterForPreSaveGame(file => Assert.True(file.GameState.InventoryItems.Remove(Shelf.Name)));
        SaveAndLoad();

        Assert.True(Shelf.HaveItem("StandardClothes"));
    }

    [Fact]
    public void NewPortionsReplaceAnEmptyPlate()
    {
        Give<FoodItem>("Cake").Consume();
        // Cake has two usages, so baking gives two portions. They take the place of the empty
        // plate, and the cleaning up that follows must not remove them.
        Give<FoodIngredientItem>("Dough").Baked();
        Player.RemoveMarkedItems();

        Assert.Equal((2, false, false), (Player.NumItem("Cake"), Held<FoodItem>("Cake").IsConsumed, Player.HaveItem("Dough")));
    }

    /// <summary>
    /// Half of 25 is 12.5, which rounds to 12, so two halves make 24. Rounding up would give 26.
    /// The second helping of the same dish is the first repeat.
    /// </summary>
    [Fact]
    public void EatingRoundsHalvesToEvenAndCountsRepeats()
    {
        Set("StomachFull", 0);
        var cake = Give<FoodItem>("Cake", 3);
        cake.Consume(0.5f);
        cake.Consume(0.5f);

        Assert.Equal((24, 1, true), (Get<int>("StomachFull"), Get<int>("RepeatFoodCount"), Get<bool>("LastFoodFancy")));
    }

    // Every shop good goes into the basket one after another and is put back: by the checkout, or by a start that finds a
    // basket unpaid. The shelf stands in its morning order each time, so a tap on the spot a dish stood on buys that dish.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GoodsPutBackTakeTheirOwnPlacesOnTheShelf(bool isRestarted)
    {
        var shop = GameInventory.Shop;
        // Copied into a list, because Names is worked out lazily and the shop changes inside the
        // loop.
        var morning = Names(shop.Items).ToList();
        foreach (var name in morning)
        {
            GameInventory.Cart.AddItem(name);
            shop.RemoveItem(name);
            if (isRestarted)
                SaveAndLoad();
            else
                ShopActivity.ReturnCartToShop();

            Assert.Equal(morning, Names(GameInventory.Shop.Items));
        }
    }

    [Fact]
    public void ACraftedDecorationGoesAmongTheDecorationsAndLeavesTheShop()
    {
        // Sorted, as this test is about which goods are there and not about their places.
        Assert.Equal(["Cake", "Jumper", "Kit"], Names(GameInventory.Shop.Items).Order());
        var kit = Give<CraftingItem>("Kit");
        // Three pictures mean two steps: the second finishes the kit, which leaves the player and
        // becomes a Lamp among the decorations.
        kit.IncrementProgress();
        kit.IncrementProgress();
        Give<FoodItem>("Cake");
        Give<ClothingItem>("Jumper");
        ShopRestockingHandler.RestockShopInventory();

        Assert.Equal((false, true), (Player.HaveItem("Kit"), GameInventory.Decorations.HaveItem("Lamp")));
        // The finished kit and the owned jumper are not stocked again, while food stays on sale
        // although the player has some.
        Assert.Equal(["Cake"], Names(GameInventory.Shop.Items));
    }

    [Fact]
    public void ABrokenWearableBecomesItsAuthoredItem()
    {
        Give<WearableItem>("Satchel").Break();
        Assert.Equal((false, true), (Player.HaveItem("Satchel"), Player.HaveItem("Scraps")));
    }

    /// <summary>
    /// None, fewer than none and an unknown name are all refused with false and a logged error.
    /// </summary>
    [Theory]
    [InlineData("Cake", 0)]
    [InlineData("Cake", -2)]
    [InlineData("Caek", 1)]
    public void RefusesToAddNothing(string name, int quantity)
    {
        Assert.False(Player.AddItem(name, quantity));
        Assert.False(Player.HaveItem(name));
        AssertError($"can't add the item: {name}");
    }

    /// <summary>
    /// Sausage and WinterClothes are held but not offered. Once Sausage is required it becomes the
    /// one food on offer, in place of Cake.
    /// </summary>
    [Fact]
    public void OffersOnlyWhatCanBeChosenButTheLaundrySeesEverything()
    {
        Give<FoodItem>("Cake");
        Give<FoodItem>("Sausage");
        Give<ClothingItem>("WinterClothes");
        var jumper = Give<ClothingItem>("Jumper");
        Assert.Equal(["Cake"], Names(Player.ItemsByType(ItemType.Food)));
        Assert.Equal(["Jumper"], Names(Player.ItemsByType(ItemType.Clothing)));

        jumper.FlagAsDirtyAndMoveToHamper();
        Player.RequireItem("Sausage");
        Assert.Empty(Player.ItemsByType(ItemType.Clothing));
        // The count still finds the jumper that the choice of clothes has just left out.
        Assert.Equal(1, ClothingItem.NumDirtyClothingInHamper());
        Assert.Equal(["Sausage"], Names(Player.ItemsByType(ItemType.Food)));
    }

    [Fact]
    public void AuthoredRequiredItemsSurviveTheLoadingOfTheRules() => Assert.True(Shelf.IsRequired("StandardClothes"));

    /// <summary>
    /// Five pictures are spread over ten waterings: none shows the first, five the middle one and
    /// ten the last. Past ten there is no picture.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(5, "c")]
    [InlineData(10, "e")]
    [InlineData(11, null)]
    public void APlantShowsTheStageItHasReached(int waterings, string? picture) =>
        Assert.Equal(picture, Rule<PlantItem>("Seeds").GetProgressSprite(waterings));

    private static T Rule<T>(string name) where T : GameItem => (T)FennickRules.Get<GameItem>(name)!;

    private static T Held<T>(string name) where T : GameItem => (T)Player.GetItem(name)!;

    /// <summary>
    /// Fails at once if the item is refused, and returns the instance the inventory holds, so
    /// changes to it are changes to the player's item.
    /// </summary>
    private static T Give<T>(string name, int quantity = 1) where T : GameItem
    {
        Assert.True(Player.AddItem(name, quantity));
        return Held<T>(name);
    }

    private static IEnumerable<string> Names(IEnumerable<GameItem> items) => items.Select(item => item.Name);
}
