/*
 * Checks two limits on swinging, the wait between swipes and the pendulum's top speed, on small
 * scenes built from text and run by the test game.
 */
namespace Vantoro.Fennick.Tests;

public sealed class SwingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(0.6f, true)]
    public void ASecondSwipeCountsOnlyHalfASecondOfRealTimeAfterTheFirst(float apart, bool counts)
    {
        var swing = Scenes.LoadText("""
            - name: Swing
              SwingActivityController: { activity: Swing, swingRb: Seat, swingArtContainer: Seat, swingStartButton: ., swingParentObject: ., swipeManager: . }
              SwipeManager: {}
              children: [{ name: Seat, RigidBody: { kind: Kinematic }, CircleCollider: {} }]
            """).Roots[0].Get<SwingActivityController>()!;
        // This call stands for the first swipe: its yes starts the half second, so 0.4 later the
        // answer is no and 0.6 later yes.
        Assert.True(swing.CanProcessInput());
        _game.Run(apart);
        Assert.Equal(counts, swing.CanProcessInput());
    }

    [Fact]
    public void ThePendulumIsPushedWithinItsFastestSwing()
    {
        var pendulum = Scenes.LoadText("[{ name: Pendulum, Pendulum6: {} }]").Roots[0].Get<Pendulum6>()!;
        pendulum.Push(50);
        _game.Run(0.1f);
        // The push of 50 is held to 20; the 0.5 leaves room for the speed to change during the
        // run.
        Assert.Equal(20, pendulum.AngularVelocity, 0.5);
        Assert.NotEqual(0, pendulum.Transform.LocalAngle);
    }
}
