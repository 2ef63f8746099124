/*
 * Makes pointer strokes on the input of a headless world and checks the swipes that SwipeTracker
 * reports. Step runs one frame and then asks Follow once, as a game loop would, and gathers each
 * answer in _swipes. The tests can therefore see what was reported and also how often.
 */
namespace Vantoro.Engine.Tests;

public sealed class SwipeTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();
    private readonly SwipeTracker _tracker = new();
    private readonly List<Swipe> _swipes = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AStrokeGivesItsWayAndSpeedOnceAtItsRelease()
    {
        _world.Input.Move(new Vector2(900, 800));
        Step();
        _world.Input.Press();
        Step();
        _world.Input.Move(new Vector2(1000, 500));
        Step(5);
        _world.Input.Release();
        Step(3);

        var swipe = Assert.Single(_swipes);
        Assert.Equal(new Vector2(100, -300), swipe.Delta);
        // One frame passes between the press and the move and five more before the release, six in
        // all.
        Assert.Equal(6 * Time.FixedDelta, swipe.Duration, 0.01);
        // The length of (100, -300) is the root of 10,000 + 90,000.
        Assert.Equal(MathF.Sqrt(100_000) / swipe.Duration, swipe.Speed, 1);
        Assert.Equal(1, swipe.Direction.Length(), 0.001);
        // Y falls from 800 to 500 and that is downward, so Y grows upward. The 100 to the right
        // does not make the stroke rightward as well.
        Assert.True(swipe.IsDownward);
        Assert.False(swipe.IsRightward);
    }

    [Theory]
    [InlineData(false)] // the whole stroke made while a frame stalls, its press and release left to the next two frames
    [InlineData(true)] // the press seen at once, then a frame that stalls over the release
    public void AStrokeLastsAsLongAsItsStampsSayHoweverLateTheFramesSeeIt(bool pressSeenFirst)
    {
        var host = (HeadlessHost)_world.Host;
        _world.Input.Move(new Vector2(900, 800));
        Step();
        var pressedAt = Time.RealNow;
        // The stamps set the stroke at 0.15 seconds, while the host's clock jumps by 0.5 before
        // the release is seen. A duration measured from frame to frame would come out too long.
        _world.Input.Press(pressedAt);
        if (pressSeenFirst)
            Step();
        _world.Input.Move(new Vector2(900, 500));
        _world.Input.Release(pressedAt + 0.15);
        host.Advance(TimeSpan.FromSeconds(0.5));
        Step(3);

        var swipe = Assert.Single(_swipes);
        Assert.Equal(new Vector2(0, -300), swipe.Delta);
        Assert.Equal(0.15, swipe.Duration, 0.001);
    }

    [Fact]
    public void ATapInOneFrameOrAPressReleasedWhereItWasIsNoStroke()
    {
        _world.Input.Tap(new Vector2(400, 400));
        Step(3);
        // Pressed and released without a move, so the length is zero however many frames it lasts.
        _world.Input.Press();
        Step(4);
        _world.Input.Release();
        Step(3);
        Assert.Empty(_swipes);
    }

    [Fact]
    public void ACancelledStrokeGivesNothingAtItsRelease()
    {
        _world.Input.Press();
        Step();
        // Cancelled while still held down: the later move and release must not start or finish a
        // stroke.
        _tracker.Cancel();
        _world.Input.Move(new Vector2(1500, 300));
        Step(2);
        _world.Input.Release();
        Step(2);
        Assert.Empty(_swipes);
    }

    private void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _world.Step();
            // Follow is asked after every frame, also when nothing is expected, so a swipe
            // reported twice would be caught.
            if (_tracker.Follow(out var swipe))
                _swipes.Add(swipe);
        }
    }
}
