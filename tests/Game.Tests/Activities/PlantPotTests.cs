/*
 * Checks a garden pot against saved state: a plant name that is unknown, and a watering time close
 * to the limit. Each test sets the GardenPot1 properties first, then has Pot build the pot from
 * its template and run it briefly.
 */
namespace Vantoro.Fennick.Tests;

public sealed class PlantPotTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APotHoldingSomethingThatIsNoPlantCountsAsEmptyAndOffersTheSeeds()
    {
        GameInventory.Player.AddItem("SunflowerSeeds");
        GlobalProperties.Set("GardenPot1_PlantName", "NoSuchSeed");
        var pot = Pot();

        // The saved name is not blank but matches no plant, so the click must open the menu.
        pot.PlantClicked();

        Assert.Null(pot.Plant);
        Assert.True(pot.IsMenuOpen);
        Assert.True(_game.CountLogged("NoSuchSeed, which is no plant") > 0);
    }

    /// <summary>
    /// At 899 minutes one of the 900 is left, so the plant still waits; at 900 none is.
    /// </summary>
    [Theory]
    [InlineData(14 * 60 + 59, true)]
    [InlineData(15 * 60, false)]
    public void AWateredPlantWaitsFifteenHoursOfTheHostsClock(int minutesAgo, bool isWaiting)
    {
        GlobalProperties.Set("GardenPot1_PlantName", "SunflowerSeeds");
        GlobalProperties.Set("GardenPot1_PlantProgress", 1);
        GlobalProperties.Set("GardenPot1_LastWateredDate", Time.Now.AddMinutes(-minutesAgo).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var left = Pot().TimeUntilWatering();
        Assert.Equal(isWaiting, left > TimeSpan.Zero);
    }

    private PlantActivityController Pot()
    {
        var pot = Scenes.LoadText("[{ name: Pot, template: Activities/PlantPot }]").Roots[0].GetInChildren<PlantActivityController>()!;
        _game.Run(0.2f);
        return pot;
    }
}
