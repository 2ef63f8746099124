/*
 * Checks how the ball game turns the power of a swipe into a throwing impulse, with a controller
 * loaded from a minimal scene.
 */
namespace Vantoro.Fennick.Tests;

public sealed class GardenGameTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A bound belongs to the band below it: 2000 still gives 300, and 2000.5 gives 800. Weak
    /// swipes such as 50 get the lowest impulse too.
    /// </summary>
    [Theory]
    [InlineData(50, 300)]
    [InlineData(2000, 300)]
    [InlineData(2000.5f, 800)]
    [InlineData(6001, 1400)]
    [InlineData(12000.5f, 2000)]
    public void ASwipeThrowsWithTheImpulseOfTheLastBandItPasses(float power, float impulse)
    {
        var ball = Scenes.LoadText("[{ name: Game, BallActivityController: { activity: PlayWithBall, activityParentObject: ., ballRigidbody: Ball, activityStartButton: ., scoreZoneLevel1: ., scoreZoneLevel2: ., scoreText: Label, scoreTextReference: Label }, children: [{ name: Ball, RigidBody: {} }, { name: Label, Canvas: {}, TextLabel: {} }] }]")
            .Roots[0].Get<BallActivityController>()!;
        Assert.Equal(impulse, ball.ImpulseFor(power));
    }
}
