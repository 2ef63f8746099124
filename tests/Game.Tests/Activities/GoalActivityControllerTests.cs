/*
 * Checks an activity that is worked by tapping until its goal is reached: when taps count, when
 * the goal is reported and when time is charged. LoadTapping sets the progress to 0, loads a desk
 * and listens for the goal message, and Tap sends the taps through the real input. The activity
 * outlasts its goal, and only StopActivity moves the time on.
 */
namespace Vantoro.Fennick.Tests;

public sealed class GoalActivityControllerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TapsCountUntilTheWorkIsDoneAndOnlyTheStopCostsTime()
    {
        var (controller, completed) = LoadTapping();
        var period = GlobalProperties.Get<int>("MinorPeriod");

        controller.StartActivity();
        Tap(5);

        // Each tap adds 20, so the fifth reaches 100 and reports the goal once.
        Assert.Equal(100, GlobalProperties.Get<int>("BakingProgress"));
        Assert.Single(completed);
        Assert.True(controller.HasStartedActivity());
        Assert.Equal(period, GlobalProperties.Get<int>("MinorPeriod"));

        controller.StopActivity();
        _game.Run(0.2f);
        Assert.False(controller.HasStartedActivity());
        Assert.Equal(period + 1, GlobalProperties.Get<int>("MinorPeriod"));
    }

    [Fact]
    public void ACancelledGestureStopsCountingAndCostsNothing()
    {
        var (controller, completed) = LoadTapping();
        var period = GlobalProperties.Get<int>("MinorPeriod");

        controller.StartActivity();
        Tap(2);
        Assert.True(controller.CancelActivity());
        // Two taps made 40. Four more would have passed 100 and reported the goal, so the
        // unchanged 40 shows that they no longer count.
        Tap(4);

        Assert.Equal(40, GlobalProperties.Get<int>("BakingProgress"));
        Assert.Empty(completed);
        Assert.False(GlobalProperties.Get<bool>("IsOnGoingActivity"));
        Assert.Equal(period, GlobalProperties.Get<int>("MinorPeriod"));
    }

    private (ClickOnObjecActivityController Controller, List<string> Completed) LoadTapping()
    {
        GlobalProperties.Set("BakingProgress", 0);
        Scenes.LoadText("""
            - name: Desk
              ClickOnObjecActivityController: { activity: CraftAtDesk, procEvent: [Care/WorkTap], successRestriction: [Care/WorkIsDone] }
              children:
              - { name: Made, GoalCompletedHandler: { goalName: ClickOnObjecActivityController } }
            """);
        _game.Run(0.1f);
        var desk = SceneObject.FindAll<ClickOnObjecActivityController>().Single();
        var completed = new List<string>();
        // The handler's goalName in the scene is the controller's type name, which ties the two
        // together.
        desk.GetInChildren<GoalCompletedHandler>()!.OnGoalCompletedMessage += completed.Add;
        return (desk, completed);
    }

    private void Tap(int times)
    {
        for (var i = 0; i < times; i++)
        {
            // The desk has no collider, so the place of the tap does not matter. The steps after
            // it keep the taps apart.
            _game.World.Input.Tap(new Vector2(960, 540));
            _game.World.Step(3);
        }
    }
}
