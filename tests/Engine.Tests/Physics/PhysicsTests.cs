/*
 * Loads small scenes from text, runs the world for some frames or seconds, and reads the outcome
 * from positions and from the words that Probe heard. Load returns the probe of the first root, so
 * the first entry of each scene has to carry one; other objects are found by name. The tests cover
 * triggers, taps, contacts, layers and hinges.
 */
namespace Vantoro.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TriggersReportAnOverlapAtLoadAndItsEnd()
    {
        // The zone reaches to x = 1 and the ball has a radius of 0.5. At 1.2 its edge is at 0.7,
        // inside from the start; at 1.6 it is at 1.1, outside.
        var probe = Load("""
            - { name: Zone, Probe: {}, BoxCollider: { size: [2, 2], isTrigger: true } }
            - { name: Ball, position: [1.2, 0], CircleCollider: {} }
            """);
        _world.Step(3);
        SceneObject.Find("Ball")!.Transform.Position = new Vector3(1.6f, 0, 0);
        _world.Step(3);
        Assert.Equal(["enter Ball", "exit Ball"], probe.Heard.Where(word => word.Contains("Ball")));
    }

    [Fact]
    public void ATapWithinOneFrameClicksAndAReleaseElsewhereDoesNot()
    {
        var probe = Load("[{ name: Toy, Probe: {}, BoxCollider: { size: [2, 2] } }, { name: Rug, BoxCollider: { size: [9, 9] } }]");
        _world.Input.Tap(Screen.Size / 2);
        // A second press, at the place of the tap, that is moved to the corner of the screen
        // before its release. All of it happens before a frame runs, so the events must be kept in
        // order.
        _world.Input.Press();
        _world.Input.Move(Vector2.Zero);
        _world.Input.Release();
        _world.Step(5);
        // The first three words are create, enable and start. The tap gives a click and an up, the
        // second release only an up.
        Assert.Equal(["click", "up", "up"], probe.Heard[3..]);
    }

    [Fact]
    public void ABodyFallsOntoTheGroundAndAHingedOneSwings()
    {
        var ball = Load("""
            - { name: Ball, position: [0, 3], Probe: {}, RigidBody: {}, CircleCollider: {} }
            - { name: Ground, BoxCollider: { size: [4, 1] } }
            - { name: Seat, position: [12, 0], RigidBody: {}, CircleCollider: {}, Hinge: { anchor: [-2, 0] } }
            """);
        _world.Run(0.8f);
        var seat = SceneObject.Find("Seat")!.Transform.Position.XY();
        // The anchor lies 2 to the left of the seat, so the seat has to stay at distance 2 from
        // (10, 0) while it swings down.
        Assert.Equal(2, Vector2.Distance(seat, new Vector2(10, 0)), 0.05);
        Assert.True(seat.Y < -1);

        _world.Run(1);
        // The top of the ground is at 0.5 and the radius of the ball is 0.5, so it rests at 1.
        Assert.Equal(1, ball.Transform.Position.Y, 0.05);
        Assert.Contains("hit Ground", ball.Heard);
    }

    [Fact]
    public void ABallThatBouncesOffTheGroundIsToldWhenItLeavesIt()
    {
        var ball = Load("""
            - { name: Ball, position: [0, 2], Probe: {}, RigidBody: { bounce: 0.8 }, CircleCollider: {} }
            - { name: Ground, BoxCollider: { size: [4, 1] } }
            """);
        var highest = 0f;
        // The height is held at 0 until the ball has left the ground, so the drop from 2 is not
        // taken for the bounce. It falls by 1 and keeps 0.8 of its speed, which carries it about
        // 0.64 up again, to 1.64.
        for (var time = 0f; time < 1.2f; time += Time.FixedDelta, _world.Step())
            highest = ball.Heard.Contains("part Ground") ? MathF.Max(highest, ball.Transform.Position.Y) : 0;
        Assert.Equal(["hit Ground", "part Ground"], ball.Heard.Where(word => word.EndsWith("Ground")).Take(2));
        Assert.InRange(highest, 1.3f, 1.8f);
    }

    [Fact]
    public void ABodyPassesThroughShapesOutsideTheLayersItCollidesWith()
    {
        var ball = Load("""
            - { name: Ball, position: [0, 3], Probe: {}, RigidBody: { collidesWith: Field }, CircleCollider: {} }
            - { name: Sign, position: [0, 1], BoxCollider: { size: [4, 0.5] } }
            - { name: Ground, layer: Field, position: [0, -2], BoxCollider: { size: [4, 1] } }
            """);
        _world.Run(2);
        // The sign in the way is not on the layer Field and is passed. The ground's top is at
        // -1.5, so the ball rests at -1.
        Assert.Equal(-1, ball.Transform.Position.Y, 0.05);
        Assert.DoesNotContain("hit Sign", ball.Heard);
    }

    /// <summary>
    /// The time of a swing goes with one over the root of gravity, so a quarter of it doubles 0.84
    /// to 1.68.
    /// </summary>
    [Theory]
    [InlineData(1, 0.84)]
    [InlineData(0.25, 1.68)]
    public void AHingedBodySwingsSlowerUnderLessGravity(float gravityScale, float quarterSwing)
    {
        // With two dollar signs only double braces are filled in, so the single braces stay part
        // of the text. The hinge lies at the origin, 2 to the left of the seat.
        var seat = Load($$"""
            - { name: Seat, position: [2, 0], Probe: {}, RigidBody: { gravityScale: {{gravityScale}} }, CircleCollider: { radius: 0.2 }, Hinge: { anchor: [-2, 0] } }
            """).Transform;
        var lowest = (Time: 0f, Y: 0f);
        for (var time = 0f; time < 3; time += Time.FixedDelta)
        {
            _world.Step();
            if (seat.Position.Y < lowest.Y)
                lowest = (time, seat.Position.Y);
            // Checked in every frame, so a hinge that stretches for a moment fails too.
            Assert.Equal(2, Vector2.Distance(seat.Position.XY(), Vector2.Zero), 0.05);
        }

        // Dropped from level, the seat is lowest after a quarter of a swing, which takes twice as long under a quarter of the pull.
        Assert.Equal(-2, lowest.Y, 0.05);
        Assert.Equal(quarterSwing, lowest.Time, 0.1);
    }

    private static Probe Load(string yaml) => Scenes.LoadText(yaml).Roots[0].Get<Probe>()!;
}
