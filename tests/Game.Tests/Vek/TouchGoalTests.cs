/*
 * Drives a drag, slide or tap command on one Goal object and reads what it did from four session
 * counters. Begin starts the session, loads the scene and ends with Grab, so a test starts with
 * the pointer pressed at Away and the goal running. MoveTo and DropAt then play the gesture, and
 * Outcome gives all four counters together. A counter rises by one for each matching event, fired
 * by the goal or by its completion and failure handlers.
 */
namespace Vek.Tests;

/// <summary>Plays each touch goal by pointer. Progress adds one to N; success needs three of them.</summary>
public sealed class TouchGoalTests : FrameworkTest
{
    /// <summary>
    /// Target sits at the centre of the canvas and Second 500 to its right, hence x = 960 + 500 =
    /// 1460. Both are 200 wide and high, so Away lies outside them.
    /// </summary>
    private static readonly Vector2 Away = new(100, 100), OnTarget = new(960, 540), OnSecond = new(1460, 540);

    private static (int Progress, int Misses, int Completed, int Failed) Outcome =>
        (Count("N"), Count("Misses"), Count("Completed"), Count("Failed"));

    [Fact]
    public void HoldingOnTheTargetSucceedsOnceAndTakesAToggleOnReleaseToRearm()
    {
        Begin("DragAndHold", nameof(DragAndHoldGoalCommand));
        MoveTo(Away, 0.25f);
        Assert.Equal((0, 2, 0, 0), Outcome);
        MoveTo(OnTarget, 2f);
        Assert.Equal((3, 1), (Outcome.Progress, Outcome.Completed));
        Assert.Equal(OnTarget, Find("Tool").Transform.Position.XY());

        // The first run after success only switches the goal off, so a further second on the
        // target adds nothing. The next run arms it again, and as N rises to 4, still at least 3,
        // one progress is enough to complete.
        Run("Goal");
        World.Run(1f);
        Assert.Equal(3, Outcome.Progress);
        Run("Goal");
        World.Run(1f);
        Assert.Equal((4, 2), (Outcome.Progress, Outcome.Completed));
    }

    [Fact]
    public void HoldingEndsSilentlyOnFailure()
    {
        Begin("DragAndHold", nameof(DragAndHoldGoalCommand));
        GlobalProperties.Set("Refuses", true);
        MoveTo(OnTarget, 2f);
        // Refusal is already met at the first progress, so the hold stops at 1, and Failed stays
        // 0.
        Assert.Equal((1, 0, 0, 0), Outcome);
    }

    [Fact]
    public void EachStrokeOverTheTargetCompletesUntilTheGoalsObjectIsGone()
    {
        Begin("DragOver", nameof(DragOverGoalCommand));
        MoveTo(OnTarget, 0.5f);
        Assert.Equal(0, Outcome.Completed);
        // Resting on the target completed nothing. These moves hold two departures from it and two
        // returns, and count as two strokes, each completing although N has not reached the 3 of
        // Enough.
        Array.ForEach([Away, OnTarget, Away, OnTarget], point => MoveTo(point));
        Assert.Equal((2, 2), (Outcome.Progress, Outcome.Completed));
        Assert.True(Outcome.Misses > 0);

        Find("Goal").DestroyNow();
        MoveTo(Away);
        Assert.Equal(2, Outcome.Progress);
    }

    [Theory]
    [InlineData(true, false, 1, 0)]
    [InlineData(true, true, 0, 1)]
    [InlineData(false, false, 0, 1)]
    public void ADropSucceedsOnlyOnAWillingTarget(bool isOnTarget, bool refuses, int completed, int failed)
    {
        Begin("DragAndDrop", nameof(DragAndDropGoalCommand));
        GlobalProperties.Set("Refuses", refuses);
        DropAt(isOnTarget ? OnTarget : OnSecond);
        Assert.Equal((completed, 0, completed, failed), Outcome);
    }

    [Fact]
    public void SeveralTargetsAreRememberedFromDropToDrop()
    {
        Begin("MultiDragAndDrop", nameof(MultiDragAndDropGoalCommand));
        foreach (var point in new[] { OnTarget, OnTarget, Away })
        {
            DropAt(point);
            Grab();
        }

        // Each drop fires Miss once, even one that scores: Target gives one progress and one miss,
        // Target again and Away only a miss each, making (1, 3). Second then brings (2, 4) and
        // completion, which shows that Target was remembered.
        Assert.Equal((1, 3, 0, 0), Outcome);
        DropAt(OnSecond);
        Assert.Equal((2, 4, 1, 0), Outcome);
    }

    [Theory]
    [InlineData(false, 3, 1)]
    [InlineData(true, 1, 0)]
    public void TapsOnTheTargetCountUntilSuccessOrFailure(bool refuses, int progress, int completed)
    {
        Begin("TapOnObject", nameof(ClickOnObjectGoalCommand));
        GlobalProperties.Set("Refuses", refuses);
        // Releases the press made by Begin, so that the taps start from a pointer that is up. The
        // tap at Away counts nothing, and the fourth on the target comes after success and adds
        // nothing either.
        DropAt(Away);
        foreach (var point in new[] { Away, OnTarget, OnTarget, OnTarget, OnTarget })
        {
            World.Input.Tap(point);
            World.Step(3);
        }

        Assert.Equal((progress, 0, completed, 0), Outcome);
    }

    [Fact]
    public void ASlideStaysOnItsLineAndEndsSilently()
    {
        Begin("SlideAndDrop", nameof(SlideAndDropGoalCommand));
        MoveTo(Away + new Vector2(200, 0));
        Assert.Equal(new Vector2(660, 540), Find("Tool").Transform.Position.XY());
        // The tool started at (460, 540) and took only the pointer's 200 to the right. Following
        // this move of 1700 would carry it to x = 2160, but it stops at the target's 960.
        DropAt(new Vector2(1800, 900));
        MoveTo(Away);
        Assert.Equal(OnTarget, Find("Tool").Transform.Position.XY());
        Assert.Equal((0, 0, 0, 0), Outcome);
    }

    private void Begin(string key, string goalName)
    {
        StartSession("""
            { "N": { "Value": 0 }, "Misses": { "Value": 0 }, "Completed": { "Value": 0 }, "Failed": { "Value": 0 }, "Refuses": { "Value": false } }
            """, """
            {
              "Progress": { "Add": ["N = 1"] }, "Miss": { "Add": ["Misses = 1"] },
              "Complete": { "Add": ["Completed = 1"] }, "Fail": { "Add": ["Failed = 1"] },
              "Enough": { "Restrictions": ["N >= 3"] }, "Refusal": { "Restrictions": ["Refuses == true"] }
            }
            """);
        // One Goal carries the fields of all the command kinds, and runCommand picks the kind. In
        // a $$ string only double braces are filled in, which leaves YAML's single ones as text.
        Load($$"""
            - name: Canvas
              Canvas: {}
              children:
              - { name: Target, rect: { anchor: center, size: [200, 200] } }
              - { name: Second, rect: { anchor: center, position: [500, 0], size: [200, 200] } }
              - { name: Start, rect: { anchor: center, position: [-500, 0], size: [50, 50] } }
              - { name: Tool, rect: { anchor: center, position: [-500, 0], size: [50, 50] } }
            - name: Goal
              GoalActivityCommand:
                runCommand: {{key}}
                dragObject: Tool
                hitTestAgainstObject: Target
                slideStartObject: Start
                multiTargetsAndCommands: [{ gameobject: Target }, { gameobject: Second }]
                procEvent: [Progress]
                failedProcCommand: [Miss]
                successRestriction: [Enough]
                failureRestriction: [Refusal]
              GoalCompletedHandler: { goalName: {{goalName}}, commands: [Complete] }
              GoalFailedHandler: { goalName: {{goalName}}, commands: [Fail] }
            - { name: Miss, EventCommand: { runCommand: Event/FireEvent, event: Miss } }
            - { name: Complete, EventCommand: { runCommand: Event/FireEvent, event: Complete } }
            - { name: Fail, EventCommand: { runCommand: Event/FireEvent, event: Fail } }
            """);

        // The game manager only hosts the goals here, so it is kept from starting.
        GameManager.Instance.Enabled = false;
        Grab();
    }

    private void Grab()
    {
        World.Input.Move(Away);
        World.Input.Press();
        World.Step();
        Run("Goal");
    }

    private void MoveTo(Vector2 point, float seconds = 0.1f)
    {
        World.Input.Move(point);
        World.Run(seconds);
    }

    private void DropAt(Vector2 point)
    {
        MoveTo(point);
        World.Input.Release();
        World.Step(2);
    }
}
