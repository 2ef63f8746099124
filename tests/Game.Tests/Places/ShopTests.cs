/*
 * Checks buying in the shop in two ways: through single offers loaded from the Shop/Offer
 * template, and through the catalogue found at OutsideShop. The constructor sets the Cash global
 * to Savings once the game has started, so the tests state prices as differences from 1000. Offer
 * loads a button and gives it an item, a click moves money and goods, and Checkout supplies the
 * ShopActivity that settles or refunds the cart. Money held for the cart is read from the
 * ShoppingCart global and its goods from Inventories.Cart, which have to agree with Cash. Talk
 * plays through the dialogue that a special order waits on.
 */
namespace Vantoro.Fennick.Tests;

public sealed class ShopTests : IDisposable
{
    private const string Sofa = "LivingRoom_Slot1_Teal";
    private const string SpecialOrder = "LivingRoom_Slot4_Cuckoo";
    private const int Savings = 1000;

    // As on the catalogue's pages.
    private const string BasketOffer =
        "PurchaseButton: { toCurrencyName: ShoppingCart, toInventoryName: ShoppingCartInventory, checkIfCanAddUniqueItem: true, maxUniqueItemsAllowedAtTargetInventory: 6 }";

    private readonly TestGame _game = TestGame.Started();
    /// <summary>
    /// Numbers the stalls so that each offer has its own name; Offer finds its button again by that
    /// name, and a repeated one could bring back an earlier stall.
    /// </summary>
    private int _stalls;

    public ShopTests() => Cash = Savings;

    private static int Cash
    {
        get => GlobalProperties.Get<int>("Cash");
        set => GlobalProperties.Set("Cash", value);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The second purchase must change nothing. With BasketOffer the price moves from Cash to the
    /// ShoppingCart global and the sofa to the cart; without it the price only leaves Cash and the
    /// sofa goes straight to the decoration inventory.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEmptiedOfferDoesNotSellItsLastItemAgain(bool fillsBasket)
    {
        var offer = Offer(Item(Sofa), fillsBasket ? BasketOffer : "active: true");

        offer.PurchaseItem();
        offer.PurchaseItem();

        Assert.Equal((Savings - Item(Sofa).Price, fillsBasket ? Item(Sofa).Price : 0), (Cash, HeldForCart));
        Assert.Equal((fillsBasket ? 1 : 0, fillsBasket ? 0 : 1), (Inventories.Cart!.NumItem(Item(Sofa)), Inventories.Decoration!.NumItem(Item(Sofa))));
    }

    [Fact]
    public void AnUnknownItemCostsNothing()
    {
        // A price of 5 is well within the 1000 at hand, so want of money cannot be what keeps Cash
        // unchanged.
        Offer(new FoodItem { Name = "Moonshine", Price = 5 }).PurchaseItem();

        Assert.Equal(Savings, Cash);
    }

    /// <summary>
    /// Answer 1 with 1000 buys, answer 2 refuses, and answer 1 with only 5 left fails for want of
    /// money. When nothing is bought, Cash must still be exactly cashByThen.
    /// </summary>
    [Theory]
    [InlineData(1, Savings, true)]
    [InlineData(2, Savings, false)]
    [InlineData(1, 5, false)]
    public void ASpecialOrderNeedsConsentAndMoneyWhenTheTalkEnds(int answer, int cashByThen, bool isBought)
    {
        // The flag is already true before the talk, so the row with answer 2 also shows that a
        // value left from earlier does not pass for consent.
        GlobalProperties.Set("HasOrderStoreItem", true);
        Offer(Item(SpecialOrder)).OnClick();
        // The money changes between the click and the end of the talk: in the last row 1000 is
        // there at the click but only 5 when the order is settled.
        Cash = cashByThen;

        Talk(answer);
        Checkout().PurchaseShoppingCart();

        Assert.Equal(isBought, Inventories.Decoration!.HaveItem(SpecialOrder));
        Assert.Equal(cashByThen - (isBought ? Item(SpecialOrder).Price : 0), Cash);
        Assert.Equal(isBought, FennickRules.Get<Track>(Item(SpecialOrder).ItemActivatedTrack)!.CanBaseRun());
    }

    [Theory]
    [InlineData("Liska", "English", "NormalHair", "Braids")]
    [InlineData("Orrin", "English", "NormalHair", "Curls")]
    [InlineData("Orrin", "Spanish", "NormalHair", "Rizos")]
    [InlineData("Liska", "Spanish", "Porridge", "Avena")]
    public void AnOfferIsNamedInTheLanguageOfPlayAndForTheChosenChild(string child, string language, string item, string expected)
    {
        // The texts, the child and the language are all in place before Offer fills the labels, as
        // one item has several names: NormalHair is Braids for Liska, and Curls or, in Spanish,
        // Rizos for Orrin.
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        GlobalProperties.Set("ChosenCharacter", child);
        LocalizationService.Instance.ChangeLanguageFull(language);

        var offer = Offer(Item(item));

        Assert.Contains(expected, offer.GetAllInChildren<TextLabel>().Select(label => label.Text));
    }

    [Fact]
    public void AnOrderWithoutItsDialogueIsNotBoughtByTheNextOne()
    {
        // These settings take the place of BasketOffer and leave the order without a dialogue. The
        // talk is then started by hand and given the answer that would buy, and the order clicked
        // before must still cost nothing.
        Offer(Item(SpecialOrder), "PurchaseButton: { orderItemDialogueRef: null }").OnClick();

        DialogueService.Instance.RunArticyDialogue(ArticyDatabase.GetObject("OrderStoreItem")!.Id);
        Talk(answer: 1);

        Assert.True(GlobalProperties.Get<bool>("HasOrderStoreItem"));
        Assert.Equal(Savings, Cash);
    }

    [Fact]
    public void ThePantryCountsBoughtFurniture()
    {
        var pantry = SceneObject.FindFirst<InventoryInformationHandler>()!;
        var before = Total();

        Offer(Item(Sofa)).OnClick();
        Checkout().PurchaseShoppingCart();

        Assert.Equal(before + 1, Total());

        // The handler is refreshed before each reading, or the second total would rest on old
        // texts. Each label named Count must hold a plain whole number, as int.Parse throws on
        // anything else.
        int Total()
        {
            pantry.UpdateInventoryInformation();
            return pantry.GetAllInChildren<TextLabel>(true).Where(label => label.Name == "Count").Sum(label => int.Parse(label.Text));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOrganiserDoesNotOpenOverTheCatalogue(bool isCatalogueOpen)
    {
        EnterShop().SetActive(isCatalogueOpen);
        var opened = false;
        GameEventService.AddListener("Vavezir/Open", () => opened = true);
        var button = Game.Find<NoteIconButton>()!;
        // A note still showing on the button could decide what the click does, so the test waits
        // until there is none.
        _game.Until(() => !button.HasNoteIcon);

        button.ButtonClick();
        _game.Run(0.5f);

        Assert.Equal(!isCatalogueOpen, opened);
    }

    // The basket sits in the corner below the one where the notes and the task bar hang, and what is in it is read there.
    [Fact]
    public void TheNoteAndTheTaskBarWaitForTheCatalogueRatherThanCoverTheBasket()
    {
        var (catalogue, notes, bar) = (EnterShop(), Game.Find<NotePanel>()!, Game.Find<VavezirTaskNotification>()!);
        // A note or bar still up from the start of the game would be counted as covering the
        // basket, so both must be gone before the catalogue opens.
        _game.Until(() => bar.ShownBar is null && !notes.HasActivateNotification, 20);
        catalogue.SetActive(true);
        _game.Run(1.5f);
        var basket = catalogue.Transform.Find("Basket")!.ScreenBounds();

        notes.QueueNotification("Note", "Vavezir_NewPersonBio");
        bar.ShowNotification("Go outside and visit the shop");
        var covered = new List<string>();
        // Looks every 0.1 s for 8 s, so that a brief overlap is caught too, and records the time
        // of each for the failure message.
        for (var time = 0f; time < 8; time += 0.1f)
        {
            _game.Run(0.1f);
            if (notes.HasActivateNotification && notes.Transform.ScreenBounds().Overlaps(basket))
                covered.Add($"the note at {time:0.0} s");
            if (bar.ShownBar?.Transform.ScreenBounds().Overlaps(basket) == true)
                covered.Add($"the bar at {time:0.0} s");
        }

        Assert.Empty(covered);
        // Once the catalogue closes, both messages must turn up. Without this the test would also
        // pass if they had been dropped instead of held back.
        catalogue.SetActive(false);
        _game.Until(() => notes.HasActivateNotification && bar.ShownBar is not null, 20);
    }

    [Fact]
    public void APageOffersEightGoodsForTheChosenRoomAndAReshuffleBringsOthers()
    {
        var catalogue = EnterShop();
        catalogue.SetActive(true);
        _game.Run(1);
        Tap("HomeTab");
        Tap("ForBathroom");
        var page = SceneObject.Find("HomePage")!.Get<GeneralItemGroupInventoryDisplay>()!;
        // This list is kept without a copy, so the comparison below needs the reshuffle to give
        // the page a new one; a list changed in place would leave Except with nothing.
        var before = page.Items;

        catalogue.GetInChildren<RefreshCatalogue>()!.RefreshTabCatalogue();

        Assert.Equal((8, 8), (before.Count, page.Items.Count));
        Assert.All(before.Concat(page.Items), item => Assert.StartsWith("Restroom", ((DecorationItem)item).DecorationSlot));
        Assert.NotEmpty(page.Items.Except(before));

        void Tap(string name)
        {
            _game.World.Input.Tap(SceneObject.Find(name)!.Transform.ScreenCenter());
            _game.Run(0.5f);
        }
    }

    [Fact]
    public void ASoldOutOfferKeepsItsPlaceUntilTheBookIsOpenedAgain()
    {
        var catalogue = EnterShop();
        catalogue.SetActive(true);
        _game.Run(1);
        var page = SceneObject.Find("FoodPage")!.Get<GeneralItemGroupInventoryDisplay>()!;
        var offers = page.ItemDisplayList;
        // The names are copied out, so the later comparisons are with the page as first opened,
        // whatever happens to page.Items.
        string[] before = [.. page.Items.Select(item => item.Name)];
        // With exactly one in stock, the first click sells the item out and the second must do
        // nothing: the cart holds 1 and Cash is down by one price.
        var last = page.Items.First(item => Inventories.Shop!.NumItem(item) == 1);
        // The place in page.Items also serves as the index into the offers, which relies on both
        // lists having the same order.
        var spot = Array.IndexOf(before, last.Name);

        offers[spot].OnClick();
        offers[spot].OnClick();

        Assert.Equal(before, page.Items.Select(item => item.Name));
        Assert.Equal((1, Savings - last.Price), (Inventories.Cart!.NumItem(last), Cash));
        Assert.True(offers[spot].Transform.Find("SoldOut")!.SceneObject.ActiveSelf);
        // What the page says when it is empty is not left to show through the faded offer over it.
        Assert.False(page.Transform.Find("SoldOut")!.SceneObject.ActiveSelf);

        catalogue.GetInChildren<ShoppingBillInventoryDisplay>()!.RemoveLastItem();
        Assert.Equal(before, page.Items.Select(item => item.Name));
        Assert.False(offers[spot].Transform.Find("SoldOut")!.SceneObject.ActiveSelf);

        // The item is taken again and this time paid for. It leaves the page only when the
        // catalogue is closed and reopened, so the purchase has to come before the two SetActive
        // calls.
        offers[spot].OnClick();
        catalogue.Get<ShopActivity>()!.PurchaseShoppingCart();
        catalogue.SetActive(false);
        catalogue.SetActive(true);
        _game.Run(1);
        Assert.DoesNotContain(last.Name, page.Items.Select(item => item.Name));
        Assert.False(page.Transform.Find("SoldOut")!.SceneObject.ActiveSelf);

        // A shop with nothing left says so where the first offer stood.
        Inventories.Shop!.RemoveAllItems();
        catalogue.SetActive(false);
        catalogue.SetActive(true);
        _game.Run(1);
        Assert.True(page.Transform.Find("SoldOut")!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void ACartIsHandedOverAtTheCheckoutAndRefundedOtherwise()
    {
        var cakes = (FoodItem)Item("FishCakes");
        var inStock = Inventories.Shop!.NumItem(cakes);

        Offer(cakes).OnClick();
        Assert.Equal((Savings - cakes.Price, cakes.Price, inStock - 1), (Cash, HeldForCart, Inventories.Shop.NumItem(cakes)));
        Checkout().ResetShoppingCart();
        Assert.Equal((Savings, 0, inStock, 0), (Cash, HeldForCart, Inventories.Shop.NumItem(cakes), Inventories.Player!.NumItem(cakes)));

        // The second round pays first and resets afterwards. The cart is empty by then, so the
        // reset must refund nothing and Cash stays one price down. The player's stock grows by the
        // item's Usages, not by one piece.
        Offer(cakes).OnClick();
        Checkout().PurchaseShoppingCart();
        Checkout().ResetShoppingCart();
        Assert.Equal((Savings - cakes.Price, 0, cakes.Usages), (Cash, HeldForCart, Inventories.Player.NumItem(cakes)));
        Assert.Empty(Inventories.Cart!.Items);
    }

    [Fact]
    public void TheBasketHoldsSixKindsAndPutsTheLastPieceBack()
    {
        var dishes = Inventories.Shop!.ItemsByType(ItemType.Food).Take(7).ToList();
        // Puts one more of the first dish on the shelf, because it is clicked twice below.
        Inventories.Shop.AddItem(dishes[0], 1);
        var offers = dishes.Select(dish => Offer(dish)).ToList();
        // Seven kinds are clicked against a limit of six, so dishes 0 to 5 go in and dish 6 is
        // refused. The further click on dish 0 adds no kind, so it is let through and brings that
        // count to 2.
        offers.ForEach(offer => offer.OnClick());
        offers[0].OnClick();

        Assert.Equal([.. dishes.Take(6).Select(dish => dish.Name)], Inventories.Cart!.Items.Select(item => item.Name));
        Assert.Equal(2, Inventories.Cart.NumItem(dishes[0]));

        Scenes.LoadText("- { name: Bill, template: Shop/Basket }");
        _game.Run(0.1f);
        var held = HeldForCart;
        // The last piece is that of the last kind to go in: dishes[5] is put back, although
        // dishes[0] was the one clicked most recently.
        SceneObject.Find("Bill")!.Get<ShoppingBillInventoryDisplay>()!.RemoveLastItem();

        Assert.Equal(held - dishes[5].Price, HeldForCart);
        Assert.False(Inventories.Cart.HaveItem(dishes[5]));
    }

    [Fact]
    public void GoodsLeftInTheBasketWhenTheGameQuitsAreBackOnTheShelf()
    {
        var cakes = Item("FishCakes");
        var inStock = Inventories.Shop!.NumItem(cakes);
        Offer(cakes).OnClick();
        // The save is written while the cakes are still in the basket, so continuing from it has
        // to give back both the price and the piece.
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);

        _game.Restart().Boot().Continue();

        Assert.Equal((Savings, 0, inStock), (Cash, HeldForCart, Inventories.Shop!.NumItem(cakes)));
        Assert.Empty(Inventories.Cart!.Items);
    }

    private static int HeldForCart => GlobalProperties.Get<int>("ShoppingCart");

    private static GameItem Item(string name) => FennickRules.Get<GameItem>(name)!;

    /// <summary>
    /// The component is put on the Hud if it is not there yet, so repeated calls work on the same
    /// one and a test can settle the cart without opening the catalogue.
    /// </summary>
    private static ShopActivity Checkout() => SceneObject.Find("Hud")!.GetOrAdd<ShopActivity>();

    /// <summary>
    /// Hands back the catalogue's object without opening it; callers do that with SetActive once
    /// their own preparations are made.
    /// </summary>
    private SceneObject EnterShop()
    {
        Navigation.Find("OutsideShop")!.ChangeToNavigation();
        _game.Run(3);
        return SceneObject.Find("OutsideShop")!.GetInChildren<Catalogue_UI_Handler>(true)!.SceneObject;
    }

    /// <summary>
    /// The settings are pasted into the stall's entry as they stand, so a test that passes its own
    /// gets none of BasketOffer's. The game runs for a moment before the item is shown, to let the
    /// new stall get going.
    /// </summary>
    private PurchaseButton Offer(GameItem item, string settings = BasketOffer)
    {
        var name = $"Stall{++_stalls}";
        Scenes.LoadText($"- {{ name: {name}, template: Shop/Offer, {settings} }}");
        _game.Run(0.1f);
        var offer = SceneObject.Find(name)!.Get<PurchaseButton>()!;
        offer.UpdateDisplay(item);
        return offer;
    }

    /// <summary>
    /// Taps once per second of play, on the wanted answer if it is showing and otherwise on a fixed
    /// point to move the talk along. The limit of 30 taps turns a talk that never ends into a
    /// failed assertion rather than an endless loop. The last 2 seconds leave time for what follows
    /// the talk.
    /// </summary>
    private void Talk(int answer)
    {
        _game.Until(DialogueService.Instance.IsDialogueRunning);
        for (var taps = 0; taps < 30 && DialogueService.Instance.IsDialogueRunning(); taps++)
        {
            _game.Run(1);
            var choice = SceneObject.Find($"Answer{answer}");
            _game.World.Input.Tap(choice is { ActiveInHierarchy: true } ? choice.Transform.ScreenCenter() : new Vector2(960, 540));
        }

        Assert.False(DialogueService.Instance.IsDialogueRunning());
        _game.Run(2);
    }
}
