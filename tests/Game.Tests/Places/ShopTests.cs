namespace Vantoro.Fennick.Tests;

public sealed class ShopTests : IDisposable
{
    private const string Sofa = "LivingRoom_Slot1_Teal";
    private const string SpecialOrder = "LivingRoom_Slot4_Cuckoo";
    private const int Savings = 1000;

    private readonly TestGame _game = TestGame.Started();

    public ShopTests() => Cash = Savings;

    private static int Cash
    {
        get => GlobalProperties.Get<int>("Cash");
        set => GlobalProperties.Set("Cash", value);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEmptiedOfferDoesNotSellItsLastItemAgain()
    {
        var offer = Offer(Item(Sofa));

        offer.PurchaseItem();
        offer.PurchaseItem();

        Assert.Equal(Savings - Item(Sofa).Price, Cash);
        Assert.Equal(1, Inventories.Decoration!.NumItem(Item(Sofa)));
    }

    [Fact]
    public void AnUnknownItemCostsNothing()
    {
        Offer(new FoodItem { Name = "Moonshine", Price = 5 }).PurchaseItem();

        Assert.Equal(Savings, Cash);
    }

    [Theory]
    [InlineData(1, Savings, true)]
    [InlineData(2, Savings, false)]
    [InlineData(1, 5, false)]
    public void ASpecialOrderNeedsConsentAndMoneyWhenTheTalkEnds(int answer, int cashByThen, bool isBought)
    {
        GlobalProperties.Set("HasOrderStoreItem", true);
        Offer(Item(SpecialOrder)).OnClick();
        Cash = cashByThen;

        Talk(answer);

        Assert.Equal(isBought, Inventories.Decoration!.HaveItem(SpecialOrder));
        Assert.Equal(cashByThen - (isBought ? Item(SpecialOrder).Price : 0), Cash);
        Assert.Equal(isBought, FennickRules.Get<Track>(Item(SpecialOrder).ItemActivatedTrack)!.CanBaseRun());
    }

    [Fact]
    public void AnOrderWithoutItsDialogueIsNotBoughtByTheNextOne()
    {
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

        Assert.Equal(before + 1, Total());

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
        _game.Until(() => !button.HasNoteIcon);

        button.ButtonClick();
        _game.Run(0.5f);

        Assert.Equal(!isCatalogueOpen, opened);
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
    public void ACartIsHandedOverAtTheCheckoutAndRefundedOtherwise()
    {
        var checkout = SceneObject.Find("Hud")!.GetOrAdd<ShopActivity>();
        var cakes = (FoodItem)Item("FishCakes");

        FillCart();
        checkout.ResetShoppingCart();
        Assert.Equal((Savings + cakes.Price, 0), (Cash, Inventories.Player!.NumItem(cakes)));

        FillCart();
        checkout.PurchaseShoppingCart();
        checkout.ResetShoppingCart();
        Assert.Equal((Savings + cakes.Price, cakes.Usages), (Cash, Inventories.Player.NumItem(cakes)));

        void FillCart()
        {
            Inventories.Cart!.AddItem(cakes, 1);
            GlobalProperties.Set("ShoppingCart", cakes.Price);
        }
    }

    private static GameItem Item(string name) => FennickRules.Get<GameItem>(name)!;

    private SceneObject EnterShop()
    {
        Navigation.Find("OutsideShop")!.ChangeToNavigation();
        _game.Run(3);
        return SceneObject.Find("OutsideShop")!.GetInChildren<Catalogue_UI_Handler>(true)!.SceneObject;
    }

    private PurchaseButton Offer(GameItem item, string settings = "active: true")
    {
        Scenes.LoadText($"- {{ name: Stall, template: Shop/Offer, {settings} }}");
        _game.Run(0.1f);
        var offer = SceneObject.Find("Stall")!.Get<PurchaseButton>()!;
        offer.UpdateDisplay(item);
        return offer;
    }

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
