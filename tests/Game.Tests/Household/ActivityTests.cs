/*
 * Checks the rules by which activities are refused, started, stopped and charged, against a small
 * rule text instead of the full game content. The constructor hands that text to Begin, and since
 * xUnit makes a new instance for each test case, no test sees another's clock, comfort or
 * inventory. The tests drive Activities directly and read the outcome from the clock, the global
 * properties, the player's inventory and the log.
 */
namespace Vantoro.Fennick.Tests;

public sealed class ActivityTests : HouseholdTests
{
    /// <summary>
    /// The costs are chosen against the two units of a period: from the first unit of the morning,
    /// a cost of 1 leaves the clock at 2 and a cost of 2 brings noon. Changing a cost here shifts
    /// the expected clock values in the tests below.
    /// </summary>
    private const string Story = """
        label Meal, Care
        restriction ChildAvailable, TimeIsEvening, NoSuchRule
        activity Eat; type = Standard; cost = 1; comfort = 20; sharedLabels = Meal; macros = add item Bread
        activity Bake; type = Standard; cost = 2; comfort = 20; sharedLabels = Meal; restrictions = TimeIsEvening
        activity Craft; type = Standard; cost = 2
        activity Shower; type = Standard; cost = 1; restrictions = NoSuchRule, ChildAvailable
        activity TapBoy; type = Standard; cost = 0
        activity Wash; type = Standard; cost = 2; labels = Care
        activity Decorate; type = Standard; cost = 0
        activity ReadMail; type = Mail; cost = 2
        placeGroup Hideouts; places = LivingRoom, Kitchen
        activity Seek; type = RandNav; placeGroup = Hideouts; cost = 1; autoComplete = yes; targetLocationProperty = HideAndSeekNavigation
          onFoundNavMacros = add item Bread
        food Bread; usages = 1
        """;

    public ActivityTests() => Begin(Story);

    /// <summary>
    /// Each row drops the obstacle that was reported in the row before, so the reasons come out in
    /// the order in which they are checked. School and decoration share the one Away value, which
    /// is why the second row has no "restriction".
    /// </summary>
    [Theory]
    [InlineData("organiser restriction busy time tutorial", "organiser is open")]
    [InlineData("decorating busy time tutorial", "child is in decoration state")]
    [InlineData("restriction busy time tutorial", "doesn't meet restrictions")]
    [InlineData("busy time tutorial", "_activeactivity is not null")]
    [InlineData("time tutorial", "CheckCanRunActivity returned false")]
    [InlineData("tutorial", "forcedtutorial activity set to Eat")]
    public void RefusesForTheFirstReasonThatApplies(string obstacles, string reason)
    {
        // Eat has to start before the other obstacles are set up, as some of them would refuse it
        // too.
        if (obstacles.Contains("busy"))
            Activities.StartActivity("Eat");
        if (obstacles.Contains("time"))
            Set("MinorPeriod", 3);
        ChildProperties.Away = obstacles.Contains("decorating") ? AwayState.WaitingDecoration
            : obstacles.Contains("restriction") ? AwayState.School : AwayState.Available;
        Activities.IsVavezirOpen = obstacles.Contains("organiser");
        // Set in all rows, whatever the obstacles say: it is the last reason in the order, so it
        // shows only once the others are gone.
        Set("ForcedTutorialActivity", "Eat");
        World.Run(0.2f);
        Log.SetGlobalVerbosity(LogVerbosity.Verbose);

        Assert.False(Activities.CanRunActivity("Shower", log: true));
        // Assert.Single wants exactly one matching line in the whole log, so a second refusal
        // logged during the set-up would fail the row.
        Assert.Contains(reason, Assert.Single(World.Log, line => line.Message.Contains(" run activ")).Message);
    }

    [Fact]
    public void ChargesTimeComfortAndMacros()
    {
        // 90 and the 20 from Eat would make 110, which puts the cap to the test.
        Set("Comfort", 90);
        Activities.RunActivity("Eat");

        // Capped at 100 before the passing unit takes its share.
        Assert.Equal((2, 100 - RemoteConfigHandler.Instance.ComfortLoss, 1, "Eat"), (Clock.MinorPeriod, Get<int>("Comfort"), Player.NumItem("Bread"), Get<string>("LastActivity")));
        // Eat has left one unit of the morning, and Craft needs two.
        Assert.False(Activities.CanRunActivity("Craft"));
    }

    [Fact]
    public void ASharedLabelMakesTheNextActivityFreeAndUnrestricted()
    {
        Assert.False(Activities.CanRunActivity("Bake"));
        Activities.RunActivity("Eat");
        var comfort = Get<int>("Comfort");
        // Bake would fail on its evening restriction and on its cost of 2 with one unit left.
        // Sharing the label Meal with Eat lifts both, but it also brings none of Bake's own 20
        // comfort.
        Activities.RunActivity("Bake");
        Assert.Equal(("Bake", 2, comfort), (Get<string>("LastActivity"), Clock.MinorPeriod, Get<int>("Comfort")));

        Activities.SetPreviousCostActivitySharedLabelsToNull();
        Assert.False(Activities.CanRunActivity("Bake"));
    }

    /// <summary>
    /// Wash costs 2 in all rows. Morning 2 has one unit left, so the clock goes to Noon 1 and not
    /// Noon 2; Evening 2 has none left to take and stays put. Craft costs the same but lacks the
    /// Care label, so it is refused.
    /// </summary>
    [Theory]
    [InlineData("Morning", 2, "Noon", 1)]
    [InlineData("Evening", 1, "Evening", 2)]
    [InlineData("Evening", 2, "Evening", 2)]
    public void CareIsNeverRefusedForTime(string period, int minorPeriod, string periodAfter, int minorPeriodAfter)
    {
        Clock.UpdateMajorAndMinorPeriod(Enum.Parse<TimeOfDayPeriod>(period), minorPeriod);
        Assert.True(Activities.RemainingTimeUnits < 2);

        Assert.True(Activities.CanRunActivity("Wash", displayPrompt: true));
        Assert.False(Activities.CanRunActivity("Craft"));
        Activities.RunActivity("Wash");

        // What is left is taken and no more, so the night does not come before the goodnight.
        Assert.Equal((periodAfter, minorPeriodAfter), (Clock.PeriodOfDay.ToString(), Clock.MinorPeriod));
    }

    [Fact]
    public void AnUnknownRestrictionPassesInAnActivityButNotByItself()
    {
        Assert.True(Activities.CanRunActivity("Shower"));
        Assert.False(Activities.DoesRestrictionPass("NoSuchRule"));
        AssertError("Unable to find restriction NoSuchRule in activity Shower");
    }

    [Theory]
    [InlineData("by name", true)]
    [InlineData("by record", false)]
    [InlineData("cancel", false)]
    [InlineData("without a controller", false)]
    public void OnlyStoppingByNameChargesTimeThatNoLongerFits(string way, bool isCharged)
    {
        var mail = (StartableActivity)FennickRules.Get<Activity>("ReadMail")!;
        Clock.UpdateMinorPeriod(1);
        // Started at unit 1, where its cost of 2 still fits. The clock is then moved to 2 under
        // the running activity, so that the full cost no longer fits when it stops.
        Assert.True(Activities.StartActivity(mail));
        // TapBoy costs nothing, so it is the running activity that keeps it out, not the time.
        Assert.False(Activities.StartActivity("TapBoy"));
        Clock.UpdateMinorPeriod(2);

        Action stop = way switch
        {
            "by name" => () => Activities.StopActivity("ReadMail"),
            "by record" => () => Activities.StopActivity(mail),
            "cancel" => () => Activities.CancelActivity("ReadMail"),
            _ => () => Activities.TryStopActivityFromName("ReadMail"),
        };
        stop();

        Assert.Equal(isCharged, Clock.IsNoon());
        Assert.Equal((null, false, ""), (Activities.ActiveActivity, Get<bool>("IsOnGoingActivity"), Get<string>("CurrentActivity")));
    }

    [Fact]
    public void HideAndSeekHidesElsewhereAndEndsWhenTheChildIsFound()
    {
        for (var game = 1; game <= 2; game++)
        {
            // Hideouts holds two places, so starting from the LivingRoom leaves the Kitchen as the
            // one place to hide. Without this step the second game would begin in the Kitchen and
            // the expected place would be wrong.
            GoTo("LivingRoom");
            Assert.True(Activities.StartActivity("Seek"));
            Assert.Equal("Kitchen", Get<string>("HideAndSeekNavigation"));
            GoTo("Kitchen");
            Assert.Equal((null, game), (Activities.ActiveActivity, Player.NumItem("Bread")));
        }

        // Two games at one unit each use up the morning.
        Assert.True(Clock.IsNoon());
    }

    [Fact]
    public void RunsEveryMacroLineEvenAfterARefusedOne()
    {
        // The result is false as soon as a line is refused, yet the Bread counted below shows that
        // the last line still ran. An empty list also gives false.
        Assert.False(Activities.FoundAndRunMacros(["nonsense", "add", "add item Bread"]));
        Assert.False(Activities.FoundAndRunMacros([]));
        Assert.Equal(1, Player.NumItem("Bread"));
        AssertError("Macro 'add'");
    }
}
