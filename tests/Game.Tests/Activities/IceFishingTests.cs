/*
 * Plays ice fishing in the real mountain scene and checks the catch, the time it costs, the
 * seasons' look and what happens when the player leaves early. GoFishing travels to the tarn and
 * returns the controller; PlayTo then plays one game to a chosen meter and waits for its end. A
 * game first waits for a bite, shown by IsListening, and only StopActivity turns the meter into a
 * result. Leaving before that gives no catch and costs no time.
 */
namespace Vantoro.Fennick.Tests;

public sealed class IceFishingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    private static int Count(string item) => GameInventory.Player.NumItem(item);

    /// <summary>
    /// Counts minor periods since the morning, two to each period of the day, so that a step into
    /// the next period still adds one. Morning with minor period 1 gives 1, and the following
    /// period with 1 gives 3.
    /// </summary>
    private static int TimeUsed => (GameTimeService.Instance.PeriodOfDay - TimeOfDayPeriod.Morning) * 2 + GameTimeService.Instance.MinorPeriod;

    private IceFishingActivityController GoFishing()
    {
        Navigation.Find("Mountains")!.Unlock();
        Navigation.Find("Mountains")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "Mountains").Run(1.5f);
        // Raised before a game starts, so the tests play as someone who has already had the
        // tutorial.
        GameManager.Instance.ExecutionHistoryHandler.TutorialHistory.IncrementHistory("IceFishingTutorial");
        return SceneObject.FindAll<IceFishingActivityController>().First();
    }

    private void PlayTo(IceFishingActivityController game, float meter)
    {
        game.StartActivity();
        _game.Until(() => game.IsListening, 20);
        // Set only after the bite and right before the stop, so the meter has no time to drain and
        // the result follows from exactly this value.
        game.FishCatchingProgress = meter;
        game.StopActivity();
        _game.Until(() => !game.HasStartedActivity(), 10).Run(2.5f);
    }

    // The tarn is open water for most of the year, and the sign to fish it shows a float; only winter cuts a hole in its ice.
    [Theory]
    [InlineData(Season.Spring, "float")]
    [InlineData(Season.Summer, "float")]
    [InlineData(Season.Autumn, "float")]
    [InlineData(Season.Winter, "hole")]
    public void TheTarnIsFishedThroughItsIceOnlyInWinter(Season season, string sign)
    {
        // The season is set before travelling, so the scene is entered with it already in place.
        GlobalProperties.Set("Season", season);
        GoFishing();
        _game.Run(0.5f);

        var land = SceneObject.FindAll<SpriteRenderer>().Single(sprite => sprite.SceneObject.Name == "Land" && sprite.IsActiveAndEnabled);
        var icon = SceneObject.Find("IceFishing/Signs/HoleSign/Icon")!.Get<Image>()!;
        Assert.EndsWith(season.ToString().ToLowerInvariant(), land.Sprite!.Path);
        Assert.EndsWith("#" + sign, icon.Sprite!.Path);
    }

    /// <summary>
    /// A catch starts at exactly 0.35, as 0.34 gives none. The trout still comes at 0.85 and the
    /// arctic char at 1.4.
    /// </summary>
    [Theory]
    [InlineData(0f, "", 0, 0)]
    [InlineData(0.34f, "", 0, 0)]
    [InlineData(0.35f, "TroutCampfire", 1, 0)]
    [InlineData(0.85f, "TroutCampfire", 1, 0)]
    [InlineData(1.4f, "ArcticCharCampfire", 0, 1)]
    public void TheMeterAtTheEndDecidesTheCatch(float meter, string fished, int trout, int arcticChar)
    {
        var game = GoFishing();
        var before = TimeUsed;
        PlayTo(game, meter);

        // The time is charged with or without a catch.
        Assert.Equal(before + 1, TimeUsed);
        // The fallback "?" matches none of the expected values, so a property that was never
        // written fails.
        Assert.Equal(fished, GlobalProperties.Get("LastItemFished", "?"));
        Assert.Equal((trout, arcticChar), (Count("TroutCampfire"), Count("ArcticCharCampfire")));
        Assert.Equal(AwayState.Available, ChildProperties.Away);
        Assert.Equal("IceFishing", GlobalProperties.Get("LastActivity", ""));
    }

    /// <summary>
    /// One meter below the catch's 0.35 and one above it, so both endings are interrupted.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    public void LeavingTheIceWhileTheCatchFliesOffEndsTheGameWithoutALoseEnd(float meter)
    {
        var game = GoFishing();
        game.StartActivity();
        _game.Until(() => game.IsListening, 20);
        game.FishCatchingProgress = meter;
        game.StopActivity();
        _game.Run(0.2f);
        // Taken before leaving, so only errors raised from here on count against the test.
        var errors = _game.World.Errors.Count();

        Navigation.Find("MountainsTent")!.Unlock();
        Navigation.Find("MountainsTent")!.ChangeToNavigation();
        // The extra 4 seconds let any leftover of the interrupted ending run and show its errors.
        _game.Until(() => GameTimeService.Instance.Place == "MountainsTent").Run(4);
        Assert.Empty(_game.World.Errors.Skip(errors).Select(entry => entry.Message));
        Assert.False(GlobalProperties.Get("IsOnGoingActivity", true));
        Assert.Equal(AwayState.Available, ChildProperties.Away);
    }

    [Fact]
    public void ATroutThroughTheIceLeavesTheDocksTaskOpenUntilTheDockIsFished()
    {
        var task = FennickRules.Get<Quest>("CatchAFish")!;
        task.Activate(silent: true);
        PlayTo(GoFishing(), 0.5f);
        // The check is asked for by hand here and after the dock, so the result does not hang on
        // when the game next looks by itself.
        VavezirService.Instance.TodoHandler.CheckForQuestsToComplete();
        Assert.Equal("TroutCampfire", GlobalProperties.Get("LastItemFished", ""));
        Assert.False(task.IsCompleted());

        if (DialogueService.Instance.IsDialogueRunning())
            Dialogue.Instance.EndCurrentArticyDialogue();
        Navigation.Find("OutsideDocks")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "OutsideDocks" && !Navigation.IsNavigationSwitchInProgress()).Run(1);
        // Closing one dialogue can bring up another, so this goes on until none is running. The
        // wait after it lets the just-closed state pass before the dock is fished.
        while (DialogueService.Instance.IsDialogueRunning())
            Dialogue.Instance.EndCurrentArticyDialogue();
        _game.Until(() => !DialogueService.Instance.WasDialogueJustClosed());
        var dock = SceneObject.FindAll<FishingActivityController>().Single();
        dock.StartActivity();
        dock.CatchSomething();
        // The catch is recorded only after a while, and the task is checked once the last activity
        // reads Fish.
        _game.Until(() => GlobalProperties.Get("LastActivity", "") == "Fish", 6);
        VavezirService.Instance.TodoHandler.CheckForQuestsToComplete();
        Assert.True(task.IsCompleted());
    }

    [Fact]
    public void TapsCountOnlyFromTheBiteAndTheMeterDrainsToNothing()
    {
        var game = GoFishing();
        game.StartActivity();
        game.ProgressFishCatching();
        Assert.False(game.IsListening);
        _game.Until(() => game.IsListening, 20);
        game.FishCatchingProgress = 0.1f;
        _game.Run(1.2f);
        // Exactly 0 after 1.2 seconds, so the drain stops there and does not go below it.
        Assert.Equal(0, game.FishCatchingProgress);
    }

    [Fact]
    public void TheFloatIsSeenAgainInTheSecondGame()
    {
        var game = GoFishing();
        PlayTo(game, 0.5f);
        var fl = SceneObject.FindAll<IceFishingActivityController>().First().Transform.Find("Bob/Float")!.SceneObject;
        // The first game must have hidden the float, or finding it active later would prove
        // nothing.
        _game.Until(() => !fl.ActiveSelf, 5);
        if (DialogueService.Instance.IsDialogueRunning())
            Dialogue.Instance.EndCurrentArticyDialogue();
        _game.Until(() => ActivityService.Instance.CanRunActivity("IceFishing"), 10);

        game.StartActivity();
        // Checked straight after the start, with no time run: the float is back at once, and fully
        // opaque.
        Assert.True(fl.ActiveSelf);
        Assert.Equal(1, fl.Get<SpriteRenderer>()!.Color.A);
    }

    [Fact]
    public void LeavingInTheMiddleChargesNothingAndGivesTheChildBack()
    {
        var game = GoFishing();
        var before = GameTimeService.Instance.MinorPeriod;
        game.StartActivity();
        _game.Until(() => game.IsListening, 20);
        // Leaves while the meter is live and without StopActivity, so no ending has begun.
        Navigation.Find("Outside")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "Outside").Run(1);

        Assert.False(ActivityService.Instance.IsAnyActivityStarted());
        Assert.Equal(before, GameTimeService.Instance.MinorPeriod);
        Assert.Equal(AwayState.Available, ChildProperties.Away);
        Assert.Equal(0, Count("TroutCampfire"));
    }
}
