/*
 * Exercises the debug drawing helpers: the table of highlighted hierarchy items with its
 * countdown, the shapes built from lines, and the line layer that shows lines in the running game.
 * Highlight requests go in through an instance but live in a static table, which OnDebugUpdate
 * counts down and HighlightRequests hands out as a copy. Shapes are given a callback in place of a
 * renderer, so the tests can count and measure what would be drawn. The world is made anew for
 * each test and disposed after it.
 */
namespace Vantoro.Fennick.Tests;

public sealed class DebugDrawingTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();
    private readonly DebugUtility _utility = new();

    public void Dispose()
    {
        _world.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The third case shows the upper limit: 100 seconds are cut to 60, so the request is gone
    /// after 60 ticks.
    /// </summary>
    [Theory]
    [InlineData(4.0, 4)]
    [InlineData(1.0, 1)]
    [InlineData(100.0, 60)]
    public void ARequestIsCountedDownASecondAndAHairATick(double seconds, int ticksToGo)
    {
        var target = new SceneObject("Lamp");
        _utility.ColourHierarchyItem(target, Color.Red, seconds);
        // Starting at 1 leaves one tick over: for 4 seconds three ticks run here, the request must
        // still be there, and the fourth removes it.
        for (var tick = 1; tick < ticksToGo; tick++)
            DebugUtility.OnDebugUpdate(null, EventArgs.Empty);
        Assert.True(DebugUtility.HighlightRequests.ContainsKey(target.InstanceId));
        DebugUtility.OnDebugUpdate(null, EventArgs.Empty);
        Assert.Empty(DebugUtility.HighlightRequests);
    }

    [Fact]
    public void ALaterShorterRequestChangesOnlyTheColourAndTheTableHandedOutIsACopy()
    {
        var target = new SceneObject("Lamp");
        _utility.ColourHierarchyItem(target, Color.Red, 100);
        // Ten seconds are fewer than the 60 left, so the time stays and only the colour turns
        // blue. The two calls after it, with zero seconds and with no target, change nothing and
        // log one error between them.
        _utility.ColourHierarchyItem(target, Color.Blue, 10);
        _utility.ColourHierarchyItem(target, Color.Green, 0);
        _utility.ColourHierarchyItem(null, Color.Green, 3);
        var request = DebugUtility.HighlightRequests[target.InstanceId];
        Assert.Equal((Color.Blue, 60.0), (request.Colour, request.Time));

        // Both the request and the table around it are copies: neither this change nor the Clear
        // below reaches the stored 60 seconds.
        request.Time = 0.5;
        DebugUtility.HighlightRequests.Clear();
        Assert.Equal(60.0, DebugUtility.HighlightRequests[target.InstanceId].Time);
        Assert.Single(_world.Errors);
    }

    [Fact]
    public void TheCountdownOnItsOwnThreadAndNewRequestsDoNotTrip()
    {
        var targets = Enumerable.Range(0, 200).Select(i => new SceneObject($"Thing{i}")).ToList();
        var ticking = Task.Run(() =>
        {
            for (var i = 0; i < 500; i++)
                DebugUtility.OnDebugUpdate(null, EventArgs.Empty);
        });
        foreach (var target in targets)
        {
            _utility.ColourHierarchyItem(target, Color.Red, 60);
            // Reading the property copies the table while the other thread may be removing from
            // it, which would throw if the two were not kept apart.
            _ = DebugUtility.HighlightRequests.Count;
        }

        // Wait rethrows whatever failed on the other thread, so an exception there fails the test.
        ticking.Wait();
        Assert.Empty(_world.Errors);
    }

    /// <summary>
    /// The axis is 2 long: at 0 degrees each of the four rays keeps that length, at 90 it shrinks
    /// to nothing.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f)]
    [InlineData(0f, 2f)]
    public void AConeOfNinetyDegreesHasNoLengthAndOneOfNoneRunsAlongItsAxis(float angle, float length)
    {
        var rays = new List<Vector3>();
        DebugUtility.Cone(Vector3.Zero, new Vector3(0, 2, 0), angle, (_, along) => rays.Add(along));
        Assert.Equal(4, rays.Count);
        Assert.All(rays, ray => Assert.Equal(length, ray.Length(), 3));
    }

    [Fact]
    public void ShapesHaveTheirCountsOfLinesAndAZeroUpCollapsesACircle()
    {
        var lines = new List<(Vector3 From, Vector3 To)>();
        DebugUtility.Capsule(Vector3.Zero, new Vector3(0, 1, 0), 1, (from, to) => lines.Add((from, to)));
        Assert.Equal(204, lines.Count);
        // The ends are one apart and the radius is one, which leaves no straight part: the four
        // sides come first and start and end at the same height.
        Assert.All(lines.Take(4), side => Assert.Equal(0, side.From.Y - side.To.Y, 3));

        lines.Clear();
        DebugUtility.Cylinder(Vector3.Zero, Vector3.UnitY, 1, (from, to) => lines.Add((from, to)));
        Assert.Equal(8, lines.Count);

        var chords = new List<float>();
        // With no up direction there is no plane to draw in. The circle still makes its 91 calls,
        // but each chord starts and ends at the same point.
        DebugUtility.Circle(Vector3.One, Vector3.Zero, Color.White, 2, (from, to, _) => chords.Add(Vector3.Distance(from, to)));
        Assert.Equal(91, chords.Count);
        Assert.All(chords, chord => Assert.Equal(0, chord));
        Assert.Equal(Color.White, DebugUtility.WhiteIfZero(Color.Clear));
        Assert.EndsWith("\n", DebugUtility.MethodsOfType(typeof(HighlightRequest)));
    }

    [Fact]
    public void ALineDrawnInADevelopmentBuildStaysForItsSecondsThenGoes()
    {
        App.IsDevelopmentBuild = true;
        new SceneObject("Lines").Add<DebugLineLayer>();
        DebugUtility.DrawLine(Vector3.Zero, Vector3.One, Color.Red, 1);
        _world.Step();
        Assert.Single(SceneObject.FindAll<LineRenderer>(), line => line.IsActiveAndEnabled);
        // The line was asked to stay for one second, so 1.2 seconds take it past its end.
        _world.Run(1.2f);
        Assert.DoesNotContain(SceneObject.FindAll<LineRenderer>(), line => line.IsActiveAndEnabled);
    }
}
