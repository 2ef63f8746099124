/*
 * Plays the campfire cooking in the real mountain scene and checks the cooking stages, the food
 * stock, the record of repeated meals and the refusal of a full child. AtTheFire travels there and
 * returns the controller, and Eat runs one whole meal with it. Reaching the fire stocks its foods,
 * so the counts of 100 in these tests are the stock on arrival.
 */
namespace Vantoro.Fennick.Tests;

public sealed class CampfireTests : IDisposable
{
    private const string Marshmallow = "MarshmallowCampfire";

    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    private CampfireActivityController AtTheFire()
    {
        // The place has to be unlocked before travelling. The wait after arrival gives the scene
        // time to settle.
        Navigation.Find("MountainsCampfire")!.Unlock();
        Navigation.Find("MountainsCampfire")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "MountainsCampfire").Run(1.5f);
        return SceneObject.FindAll<CampfireActivityController>().First();
    }

    private void Eat(CampfireActivityController fire, string food)
    {
        // The food is chosen before the start. No time passes between start and stop, so the meal
        // is eaten unheated: StopActivity uses it up whatever the cooking value.
        fire.OnInventoryItemUpdated(GameInventory.Player.GetItem(food));
        fire.StartActivity();
        Assert.True(fire.IsCooking);
        fire.StopActivity();
        _game.Run(0.5f);
        // A dialogue may follow the meal. It is closed and the activity awaited, so that Eat can
        // be called twice in a row.
        if (DialogueService.Instance.IsDialogueRunning())
            Dialogue.Instance.EndCurrentArticyDialogue();
        _game.Until(() => ActivityService.Instance.CanRunActivity("CampfireCooking"), 10);
    }

    /// <summary>
    /// Each bound belongs to the lower stage: 5 is still stage 0, and 5.01 is stage 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(5f, 0)]
    [InlineData(5.01f, 1)]
    [InlineData(15f, 1)]
    [InlineData(15.01f, 2)]
    [InlineData(18f, 2)]
    [InlineData(18.01f, 3)]
    public void TheCookingValueGivesTheStage(float value, int stage) => Assert.Equal(stage, CampfireActivityController.StageFor(value));

    [Fact]
    public void EnteringStocksWhatIsMissingAndRefillsNothing()
    {
        _game.Run(0.5f);
        // One marshmallow is already there, so it stays at 1, while the missing sausage is filled
        // up to 100.
        GameInventory.Player.AddItem(Marshmallow, 1);
        AtTheFire();
        Assert.Equal(1, GameInventory.Player.NumItem(Marshmallow));
        Assert.Equal(100, GameInventory.Player.NumItem("SausageCampfire"));
    }

    [Fact]
    public void TheFiresStockIsNotCountedInThePantry()
    {
        _game.Run(0.5f);
        var before = PantryFood();
        Eat(AtTheFire(), "SausageCampfire");
        Assert.Equal(before, PantryFood());

        static string PantryFood()
        {
            var pantry = SceneObject.FindFirst<InventoryInformationHandler>()!;
            // The label is refreshed before it is read, or an old text could pass as unchanged.
            pantry.UpdateInventoryInformation();
            return pantry.GetAllInChildren<TextLabel>(true).Where(label => label.Name == "Count").First().Text;
        }
    }

    [Fact]
    public void AMealCountsAsARepeatOnlyAfterTheSameMeal()
    {
        var fire = AtTheFire();
        GlobalProperties.Set("LastEatenFood", "Bread");
        GlobalProperties.Set("RepeatFoodCount", 0);

        Eat(fire, Marshmallow);
        // The bread before was another food, so the count stays 0; the second marshmallow makes it
        // 1. The fallback of -1 tells a missing count from a real 0.
        Assert.Equal((Marshmallow, 0), (GlobalProperties.Get("LastEatenFood", ""), GlobalProperties.Get("RepeatFoodCount", -1)));
        Assert.Equal(99, GameInventory.Player.NumItem(Marshmallow));
        Assert.Equal(1, GlobalProperties.Get("ActivityResult", 0));

        Eat(fire, Marshmallow);
        Assert.Equal(1, GlobalProperties.Get("RepeatFoodCount", -1));
    }

    [Fact]
    public void AFoodNeverHeatedCannotBeEatenAndLettingGoGivesItBack()
    {
        var fire = AtTheFire();
        fire.OnInventoryItemUpdated(GameInventory.Player.GetItem("SausageCampfire"));
        fire.StartActivity();
        fire.OnBeginDrag();
        _game.Run(0.3f);
        fire.OnEndDrag();
        // Letting go at a cooking value of 0 does not end the meal, unlike StopActivity. Only
        // leaving the place ends it, and the sausage count is then still 100.
        Assert.True(fire.IsCooking);
        Assert.Equal(0, fire.CookingValue);

        Navigation.Find("Mountains")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "Mountains").Run(1);
        Assert.False(ActivityService.Instance.IsAnyActivityStarted());
        Assert.Equal(100, GameInventory.Player.NumItem("SausageCampfire"));
    }

    // Full, she turns the stick away as she does a plate, and the player is told why; the food stays in the bag.
    [Theory]
    [InlineData(98, true)]
    [InlineData(99, false)]
    public void AFullChildTurnsTheStickAwayAndSaysWhy(int fullness, bool cooks)
    {
        var fire = AtTheFire();
        GlobalProperties.Set(ChildProperties.StomachFull, fullness);
        _game.Run(0.5f);
        var middle = fire.Transform.Find("Strip/Foods/Middle")!;
        Assert.Equal("SausageCampfire", fire.Food?.Name);

        _game.World.Input.Tap(Camera.Main.WorldToScreen(middle.Position).XY());
        _game.Run(0.5f);

        Assert.Equal(cooks, fire.IsCooking);
        Assert.Equal(!cooks, Game.Find<NotePanel>()!.IsQueued<NoteNotification>("ChildFull"));
        // The count is 100 in both cases, since starting to cook takes nothing from the bag yet.
        Assert.Equal(100, GameInventory.Player.NumItem("SausageCampfire"));
    }
}
