namespace Vantoro.Fennick.Tests;

public sealed class InventoryDisplayTests : IDisposable
{
    private static readonly string[] Dishes = ["Porridge", "Bread", "Soup", "Apple", "FishCakes"];

    private readonly TestGame _game = TestGame.Started();

    // Nothing else fills the cart, so it holds exactly what a test puts in.
    private static GameInventory Shelf => Inventories.Cart!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADisplayWithoutATweenKeepsPaging()
    {
        var display = Show<ItemSingleInventoryDisplay>(dishes: 3, slots: 1, "loopDisplay: true");
        var order = Names(display.Items);

        List<string> seen = [];
        foreach (var step in new Action[] { display.Next, display.Next, display.Next, display.Previous })
        {
            step();
            seen.AddRange(Shown(display));
        }

        Assert.Equal([order[1], order[2], order[0], order[2]], seen);
    }

    [Fact]
    public void PagingAnEmptyDisplayDoesNotLockIt()
    {
        var display = Show<ItemGroupInventoryDisplay>(dishes: 0, slots: 2, "maxPages: 3", slotsReport: false);
        display.Next();

        Stock(3);
        display.Next();

        Assert.Equal(2, display.Index);
    }

    [Fact]
    public void ACarouselThatLosesItsLastItemStartsOver()
    {
        var carousel = Show<ItemTripleInventoryDisplay>(dishes: 3, slots: 3, "previousItem: Slot0, middleItem: Slot1, nextItem: Slot2");
        carousel.Previous();
        Assert.Equal(2, carousel.Index);

        Shelf.RemoveItem(carousel.MiddleItem.GameItem!, false);

        Assert.Equal(0, carousel.Index);
        Assert.Equal(carousel.Items[0], carousel.MiddleItem.GameItem);
        Assert.Equal(1, _game.CountLogged("Item double display did not have the expected number of items, so stopping looping"));

        // Stepping on wraps round, so the warning is kept for the item that went.
        carousel.Next();
        carousel.Next();
        Assert.Equal(0, carousel.Index);
        Assert.Equal(1, _game.CountLogged("Item double display did not have the expected number of items"));
    }

    // Two things on a carousel are shown once each: the other one on the side it comes in from, with the arrow toward it.
    [Fact]
    public void ACarouselOfTwoShowsEachOnceAndPointsAtTheOther()
    {
        var carousel = Show<ItemTripleInventoryDisplay>(dishes: 2, slots: 3,
            "previousItem: Slot0, middleItem: Slot1, nextItem: Slot2, loopDisplay: true, previousButton: Back, nextButton: Arrow");
        var order = Names(carousel.Items);
        var (back, on) = (carousel.Transform.Find("Back")!.SceneObject, carousel.Transform.Find("Arrow")!.SceneObject);

        foreach (var (step, middle, arrows) in new (Action?, int, string)[] { (null, 0, "on"), (carousel.Next, 1, "back"), (carousel.Previous, 0, "on") })
        {
            step?.Invoke();
            Assert.Equal(order[middle], carousel.MiddleItem.GameItem?.Name);
            Assert.Equal(order, Shown(carousel));
            Assert.Equal(arrows, string.Join(' ', new[] { ("back", back), ("on", on) }.Where(arrow => arrow.Item2.ActiveSelf).Select(arrow => arrow.Item1)));
        }
    }

    [Fact]
    public void UsingUpTheLastPageShowsWhatRemains()
    {
        var display = Show<ItemGroupInventoryDisplay>(dishes: 3, slots: 2, "maxPages: 3");
        display.Next();
        Assert.Single(Shown(display));

        Shelf.RemoveItem(display.Items[2], false);

        Assert.Equal(Names(display.Items), Shown(display));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void AFullPageOffersAnotherOnlyIfThereIsMore(int dishes, bool offersMore)
    {
        var display = Show<ItemGroupInventoryDisplay>(dishes, slots: 2, "maxPages: 3, nextButton: Arrow");

        display.Next();

        Assert.Equal(offersMore, display.GetInChildren<SpriteButton>(true)!.Enabled);
    }

    private static List<string> Names(IEnumerable<GameItem> items) => [.. items.Select(item => item.Name)];

    private static List<string> Shown(ItemInventoryDisplay display) =>
        Names(display.ItemDisplayList.Where(slot => slot.SpriteRenderer!.Enabled).Select(slot => slot.GameItem!));

    private static void Stock(int dishes)
    {
        foreach (var dish in Dishes.Take(dishes))
            Shelf.AddItem(FennickRules.Get<GameItem>(dish)!, 1);
    }

    private T Show<T>(int dishes, int slots, string settings, bool slotsReport = true)
        where T : ItemInventoryDisplay
    {
        Stock(dishes);
        List<string> names = [.. Enumerable.Range(0, slots).Select(slot => $"Slot{slot}")];
        var report = slotsReport ? $"ItemDisplay: {{ onItemUpdated: \"..:{typeof(T).Name}.SendOnItemUpdated\" }}" : "active: true";
        Scenes.LoadText($$"""
            - name: Shelf
              {{typeof(T).Name}}: { inventoryName: {{Shelf.Name}}, itemDisplayList: [{{string.Join(", ", names)}}], {{settings}} }
              children:
              - { name: Arrow, template: Inventory/Arrow }
              - { name: Back, template: Inventory/Arrow }
            {{string.Join('\n', names.Select(name => $"  - {{ name: {name}, template: Inventory/Slot, {report} }}"))}}
            """);
        _game.Run(0.1f);
        return SceneObject.Find("Shelf")!.Get<T>()!;
    }
}
