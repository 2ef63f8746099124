namespace Vantoro.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TriggersReportAnOverlapAtLoadAndItsEnd()
    {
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
        _world.Input.Press();
        _world.Input.Move(Vector2.Zero);
        _world.Input.Release();
        _world.Step(5);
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
        Assert.Equal(2, Vector2.Distance(seat, new Vector2(10, 0)), 0.05);
        Assert.True(seat.Y < -1);

        _world.Run(1);
        Assert.Equal(1, ball.Transform.Position.Y, 0.05);
        Assert.Contains("hit Ground", ball.Heard);
    }

    private static Probe Load(string yaml) => Scenes.LoadText(yaml).Roots[0].Get<Probe>()!;
}
