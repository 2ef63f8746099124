/*
 * Drives GameEventService with small rule sets written inline as JSON, then reads back the global
 * properties, listener calls and log lines that a firing leaves behind. Every test starts with
 * StartSession, which loads the rules, puts a started Game in place and steps the world. Immediate
 * firings are judged by what Fire returns, waiting ones by stepping the world after FireASAP.
 */
namespace Vek.Tests;

public sealed class GameEventTests : FrameworkTest
{
    private const string Properties = """{ "N": { "Value": 0 }, "Open": { "Value": false }, "Word": { "Value": "a" } }""";

    [Fact]
    public void AnEventRunsGoalsChangesPropertiesTellsListenersAndThenFiresItsChildren()
    {
        StartSession(Properties, """
            {
              "Ring": {
                "$type": "BasicEvent", "Targetting": "Invoker", "Firing": "OneShot", "Goals": ["Wave"],
                "Set": ["N = 5"], "Add": [{ "Name": "N", "Value": 2 }], "Toggle": ["Open"], "Children": ["Echo", "Never"]
              },
              "Echo": { "Add": ["Word = b"] },
              "Never": { "Add": ["Word = c"], "Restrictions": ["N > 7"] }
            }
            """);
        var wave = new SceneObject().Add<Wave>();
        var heard = "";
        GameEventService.AddListener("Ring", name => heard = name + GlobalProperties.Get<string>("Word"));

        Assert.True(GameEventService.Fire("Ring", wave));
        Assert.False(GameEventService.Fire("Ring", wave));
        // N is set to 5 and then raised by 2, giving 7; adding before setting would leave 5. Times
        // stays at 1 because the second firing of the OneShot event is refused before its goals
        // run.
        Assert.Equal((1, 7, true), (wave.Times, Count("N"), GlobalProperties.Get<bool>("Open")));
        // The listener still saw Word as "a", so it is told before Echo appends "b". Never needs N
        // above 7, and N is exactly 7, so no "c" follows.
        Assert.Equal(("Ringa", "ab"), (heard, GlobalProperties.Get<string>("Word")));
        AssertNoErrors();
    }

    [Fact]
    public void ARandomChoiceEndsWithTheOneChildThatCanRun()
    {
        StartSession(Properties, """
            {
              "Pick": { "ChildHandling": "Random", "Children": ["Shut", "Count", "Unknown", "Count"] },
              "Shut": { "Restrictions": ["Open == true"], "Add": ["N = 100"] },
              "Count": { "Add": ["N = 1"] }
            }
            """);
        for (var i = 0; i < 20; i++)
            GameEventService.Fire("Pick");
        // Shut is barred while Open is false and Unknown names no event, so every pick has to end
        // at Count and add 1. A single run of Shut would add 100.
        Assert.Equal(20, Count("N"));
        AssertError("Child event does not exist 'Unknown'");
    }

    [Fact]
    public void ChildrenThatLeadBackToTheirParentAreCutOff()
    {
        StartSession(Properties, """{ "A": { "Children": ["B", "B"] }, "B": { "Children": ["A", "A"] }, "Fine": {} }""");
        // The round is said once as the rules load, and A's children there are let go, so that B runs A, and A nothing more.
        Assert.Contains("'A' leads to 'B', which leads to 'A' again: a round the game would follow without end", Assert.Single(World.Errors).Message);
        Assert.True(GameEventService.Fire("B"));
        Assert.True(GameEventService.Fire("Fine"));
    }

    [Fact]
    public void WaitingEventsFireNewestFirstOnceTheyMay()
    {
        StartSession(Properties, """{ "Old": { "Restrictions": ["Open == true"] }, "New": { "Restrictions": ["Open == true"] } }""");
        var fired = new List<string>();
        foreach (var name in new[] { "Old", "New", "Old" })
            Assert.False(GameEventService.FireASAP(name, null, fired.Add));
        World.Step(3);
        Assert.Empty(fired);

        GlobalProperties.Set("Open", true);
        World.Step(3);
        // Old was asked for again after New, yet it fires once and last: the repeat neither queues
        // a second firing nor renews its place.
        Assert.Equal(["New", "Old"], fired);
    }

    [Fact]
    public void AFiringThatFailsIsNotReportedAsASuccess()
    {
        StartSession(Properties, """{ "Aimed": { "Targetting": "Invoker" } }""");
        Log.SetGlobalVerbosity(LogVerbosity.Verbose);
        // An event aimed at its invoker fails when none is given; passing the service as invoker
        // lets the same event through.
        Assert.False(GameEventService.FireASAP("Aimed"));
        Assert.Equal(0, Lines("Successfully invoked event"));
        Assert.True(GameEventService.FireASAP("Aimed", GameEventService.Instance));
        Assert.Equal(1, Lines("Successfully invoked event"));
    }

    private sealed class Wave : Gameplay
    {
        public int Times { get; private set; }

        protected override void InvokeMessageSend() => Times++;
    }
}
