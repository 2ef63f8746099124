/*
 * Checks how a DecorationItemGroupInventoryDisplay filters furniture by kind, pages through it and
 * handles its arrow buttons. Each test fills the game's cart through Stock, then Show builds a
 * scene whose display reads that cart. The tests then page or remove items and read back the
 * index, the active offers and the arrows' state.
 */
namespace Vantoro.Fennick.Tests;

public sealed class DecorationPagesTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    private static GameInventory Shelf => Inventories.Cart!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("[Floor]", "LivingRoom_Slot1_Teal LivingRoom_Slot2_Sun")]
    [InlineData("[Floor, Appliance]", "LivingRoom_Slot1_Teal LivingRoom_Slot3_Linen LivingRoom_Slot2_Sun")]
    [InlineData("[Walls]", "")]
    [InlineData("[]", "")]
    public void OnlyFurnitureOfTheChosenKindsShowsEachOnceInShelfOrder(string types, string shown)
    {
        // The stock order matters: Linen goes in before Sun, so the row with both kinds expects it
        // in the middle. Lake appears in no row, and an empty list of kinds shows nothing rather
        // than everything.
        Stock("LivingRoom_Slot1_Teal", "LivingRoom_Slot3_Linen", "PaintBlueLivingRoom", "LivingRoom_Slot4_Lake", "LivingRoom_Slot2_Sun");

        var display = Show(types, offers: 4);

        Assert.Equal(shown, string.Join(' ', display.Items.Select(item => item.Name)));
    }

    [Fact]
    public void SixPiecesOnFourOffersTakeTwoPagesAndTurnRound()
    {
        Stock(Floor.Take(6).ToArray());
        // Six pieces on four offers fill two pages, so the allowance of five pages is not used up.
        var display = Show("[Floor]", offers: 4, "maxPages: 5");
        var (back, on) = Arrows(display);

        Assert.Equal(4, Shown(display));
        Assert.False(back.Enabled);

        display.Next();
        // Index counts items, not pages: the second page starts at 4 and shows the remaining 6 - 4
        // = 2.
        Assert.Equal((4, 2), (display.Index, Shown(display)));
        Assert.False(on.Enabled);

        // Next still works with its arrow disabled and wraps from the last page to 0, as Previous
        // wraps from 0 to 4.
        display.Next();
        Assert.Equal(0, display.Index);

        display.Previous();
        Assert.Equal(4, display.Index);
        display.Previous();
        Assert.Equal(0, display.Index);
        Assert.False(back.Enabled);
    }

    [Fact]
    public void WhenEverythingFitsTheArrowsGoAndTheFirstPageComesBack()
    {
        Stock(Floor.Take(6).ToArray());
        var display = Show("[Floor]", offers: 4, "maxPages: 3");
        var (back, on) = Arrows(display);
        display.Next();

        // ToList copies the three items first, because removing from the cart changes the list
        // being walked. Three remain for four offers, so the index falls back from 4 to 0.
        foreach (var item in display.Items.Take(3).ToList())
            Shelf.RemoveItem(item, false);

        Assert.Equal((0, 3), (display.Index, Shown(display)));
        Assert.False(back.SceneObject.ActiveSelf || on.SceneObject.ActiveSelf);
    }

    private static IEnumerable<string> Floor =>
        FennickRules.Get<GameItem>().OfType<DecorationItem>().Where(item => item.DecorationType == DecorationType.Floor).Select(item => item.Name);

    private static void Stock(params string[] names)
    {
        foreach (var name in names)
            Shelf.AddItem(FennickRules.Get<GameItem>(name)!, 1);
    }

    /// <summary>
    /// An offer counts as shown when the parent object of its item display is active.
    /// </summary>
    private static int Shown(DecorationItemGroupInventoryDisplay display) =>
        display.ItemDisplayList.Count(offer => offer.ItemDisplay.Transform.Parent!.SceneObject.ActiveSelf);

    private static (Button Back, Button On) Arrows(DecorationItemGroupInventoryDisplay display) =>
        (SceneObject.Find("Back")!.Get<Button>()!, SceneObject.Find("On")!.Get<Button>()!);

    private DecorationItemGroupInventoryDisplay Show(string types, int offers, string settings = "maxPages: 1")
    {
        // Each line starts with two spaces so that the offers become children of Shelf, beside the
        // two arrows.
        var slots = string.Join('\n', Enumerable.Range(0, offers).Select(offer => $"  - {{ name: Offer{offer}, template: Shop/Offer }}"));
        Scenes.LoadText($$"""
            - name: Shelf
              rect: { size: [1200, 400] }
              DecorationItemGroupInventoryDisplay: { inventoryName: {{Shelf.Name}}, decorationTypes: {{types}}, previousButton: Back, nextButton: On, {{settings}} }
              children:
              - { name: Back, template: UI/IconButton }
              - { name: On, template: UI/IconButton }
            {{slots}}
            """);
        _game.Run(0.1f);
        return SceneObject.Find("Shelf")!.Get<DecorationItemGroupInventoryDisplay>()!;
    }
}
