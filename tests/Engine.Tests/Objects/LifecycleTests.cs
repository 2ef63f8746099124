/*
 * Checks how scene objects and their components live in a headless world: the order of callbacks,
 * the moment of destruction, failures that stay apart, memory use, walks of the tree, unloading
 * and rectangles. Tests build objects in code or from text, step the world and read the result.
 * Probe serves as witness: Heard lists its callbacks in order, Updates counts its frames, and
 * Throws makes it fail.
 */
namespace Vantoro.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void CallbacksComeInOrderAndDestructionWaitsForTheFrameToEnd()
    {
        var parent = new SceneObject();
        // Switched off before the child exists, so the probe hears nothing, not even "create",
        // until the parent is active.
        parent.SetActive(false);
        var probe = new SceneObject("Child", parent.Transform).Add<Probe>();
        Assert.Empty(probe.Heard);

        parent.SetActive(true);
        Assert.Equal(["create", "enable"], probe.Heard);
        _world.Step(2);
        // Takes effect only at the end of the next frame, so the probe is still alive on the line
        // below.
        parent.Destroy();
        Assert.True(probe.IsAlive());
        _world.Step(2);

        Assert.Equal(["create", "enable", "start", "disable", "destroy"], probe.Heard);
        // Two frames before Destroy and one after it; by the second frame after, the probe is
        // gone.
        Assert.Equal(3, probe.Updates);
        Assert.False(probe.IsAlive());
        Assert.Null(SceneObject.FindFirst<Probe>(includeInactive: true));
    }

    [Fact]
    public void TogglingWithinAFrameUpdatesOnce()
    {
        var probe = new SceneObject().Add<Probe>();
        // Off and on again before any frame has run: a component entered twice in the list of
        // updates would count 2.
        probe.Enabled = false;
        probe.Enabled = true;
        _world.Step();
        Assert.Equal(1, probe.Updates);
    }

    [Fact]
    public void AnExceptionInOneComponentStopsNoOther()
    {
        new SceneObject().Add<Probe>().Throws = true;
        var healthy = new SceneObject().Add<Probe>();
        _world.Step(2);
        Assert.Equal(2, healthy.Updates);
        // One error for each of the two frames, so the failing component goes on being called
        // after its first failure.
        Assert.Equal(2, _world.Errors.Count());
    }

    [Fact]
    public void ClosingIsToldWhileEverythingRunsAndAFailingListenerStopsNoOther()
    {
        var probe = new SceneObject().Add<Probe>();
        var told = new List<string>();
        // The failing listener is added first, so the second is told only if the failure is caught
        // for each listener by itself.
        App.Closing += () => throw new InvalidOperationException("broken");
        App.Closing += () => told.Add($"quitting {App.IsQuitting}, {string.Join(" ", probe.Heard)}");
        // xUnit calls Dispose on the class afterwards, so the world is disposed twice and has to
        // bear it.
        _world.Dispose();

        // No frame has run, so there is no "start", and no "disable" either, because listeners are
        // told before anything is taken down.
        Assert.Equal(["quitting False, create enable"], told);
        Assert.Contains("quit", probe.Heard);
        Assert.Single(_world.Errors);
    }

    [Fact]
    public void IdleComponentsAllocateNothing()
    {
        for (var i = 0; i < 2000; i++)
            new SceneObject().Add<Probe>();
        // Frames to warm up, so that first-time work such as the start of each probe falls outside
        // the measurement.
        _world.Step(5);

        // What a frame allocates it allocates in every stretch of frames; the runtime's own first-time work
        // (a method compiled again, a type loaded) can fall into one stretch on a busy machine, not into all.
        var stretches = new List<long>();
        // Stops at the first stretch without a single byte and gives up after four.
        for (var i = 0; i < 4 && !stretches.Contains(0); i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _world.Step(30);
            stretches.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.True(stretches.Contains(0), $"bytes allocated in each stretch of 30 frames: {string.Join(", ", stretches)}");
    }

    [Fact]
    public void AWalkOfTheTreeInsideAnotherOrLeftHalfWayMeetsEveryObjectInOrder()
    {
        Scenes.LoadText("[{ name: A, children: [{ name: B, children: [{ name: C }] }, { name: D }] }, { name: E }]");
        var a = SceneObject.Find("A")!;
        string Walk(SceneObject from) => string.Concat(from.SelfAndDescendants().Select(o => o.Name));

        // First leaves the walk at B and never finishes it; the next line shows that a new walk
        // still begins at A.
        Assert.Equal("B", a.SelfAndDescendants().First(o => o.Name == "B").Name);
        Assert.Equal("ABCD", Walk(a));
        // Starts a full walk from each object while the outer walk is under way, so walks that
        // shared their state would lose their place: A gives ABCD, B gives BC, C and D themselves.
        Assert.Equal("ABCD BC C D", string.Join(" ", a.SelfAndDescendants().Select(Walk)));
        // Only names of one letter are kept, so other objects in the world can't disturb the
        // result.
        Assert.Equal("ABCDE", string.Concat(SceneObject.Everything().Select(o => o.Name).Where(name => name.Length == 1)));
    }

    [Fact]
    public void UnloadingASceneTakesWhatWasMovedIntoItAndSparesWhatLeft()
    {
        var scene = Scenes.LoadText("[{ name: Room, children: [{ name: Leaver }] }]");
        var (leaver, guest) = (SceneObject.Find("Leaver")!, new SceneObject("Guest"));
        guest.KeepAcrossScenes();
        // The guest was to be kept, but being put under a root of the scene makes it part of that
        // scene and ends the protection.
        guest.Transform.SetParent(scene.Roots[0].Transform);
        // Taken out of the room first and then kept, so the leaver no longer belongs to the scene
        // when it is unloaded.
        leaver.Transform.SetParent(null);
        leaver.KeepAcrossScenes();

        Scenes.UnloadAsync(scene);
        // Destruction waits for the end of a frame, so one has to pass before the check.
        _world.Step();
        Assert.Equal((true, false), (leaver.IsAlive(), guest.IsAlive()));
    }

    [Fact]
    public void RectanglesFollowTheirParentAndReparentingKeepsTheWorldPose()
    {
        Scenes.LoadText("""
            - name: Frame
              rect: { size: [400, 200] }
              children:
              - { name: Corner, rect: { anchor: top-right, position: [-10, -10], size: [50, 20] } }
              - { name: Inner, rect: { anchor: stretch, margin: [10, 20, 30, 40] } }
            - { name: Turned, position: [5, 5], rotation: 90, scale: 2 }
            """);
        var (corner, inner) = (SceneObject.Find("Corner")!.RectTransform, SceneObject.Find("Inner")!.RectTransform);
        // Widened after loading, so the children must follow the new size. The right edge is now
        // at 300 and the top at 100, which puts the corner at (290, 90). The margins are left,
        // top, right, bottom, so the inner size is 600 - 10 - 30 = 560 by 200 - 20 - 40 = 140.
        SceneObject.Find("Frame")!.RectTransform.Size = new Vector2(600, 200);
        Assert.Equal(new Vector3(290, 90, 0), corner.Position);
        Assert.Equal((new Vector2(10, 40), new Vector2(-30, -20), new Vector2(560, 140)), (inner.OffsetMin, inner.OffsetMax, inner.Size));

        corner.SetParent(SceneObject.Find("Turned")!.Transform);
        Assert.Equal(0, Vector3.Distance(new Vector3(290, 90, 0), corner.Position), 0.01);
        // The corner stays upright in the world under a parent turned by 90, so its own angle is
        // -90, given as 270.
        Assert.Equal(270, corner.LocalAngle, 0.01);
    }
}
