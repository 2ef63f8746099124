/*
 * Checks when routines, nested waits and task delays resume, and what happens when they are ended.
 * Test bodies write to the shared _steps list, often the frame number through Mark, and the
 * asserts compare the whole list, so an extra, missing or late step fails. The world runs at 30
 * frames a second, which the expected numbers rest on.
 */
namespace Vantoro.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();
    /// <summary>
    /// Needs the world from the field above, so the order of these fields matters.
    /// </summary>
    private readonly Probe _host = new SceneObject().Add<Probe>();
    private readonly List<string> _steps = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheFirstStepRunsAtOnceAndWaitsTakeExactFrames()
    {
        IEnumerator Outer()
        {
            Mark();
            yield return Inner();
            Mark();
            yield return Wait.Seconds(1);
            Mark();
            yield return _host.StartRoutine(Inner());
            Mark();
        }

        IEnumerator Inner()
        {
            yield return null;
        }

        _host.StartRoutine(Outer());
        _world.Step(40);
        // Frame 0 is the start itself, the nested routine's single yield costs one frame, one
        // second costs 30, and the started routine one more: 0, 1, 31, 32.
        Assert.Equal(["0", "1", "31", "32"], _steps);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("self")]
    public void EndingARoutineRunsItsFinallyBlocksAndNothingElse(string how)
    {
        Routine? routine = null;
        IEnumerator Steps()
        {
            try
            {
                // This yield lets StartRoutine return, so that routine is set before the "self"
                // case uses it. That case runs on to the next yield after stopping itself, and
                // ends there.
                yield return null;
                routine!.Stop();
                yield return null;
                _steps.Add("too far");
            }
            finally
            {
                _steps.Add("finally");
            }
        }

        routine = _host.StartRoutine(Steps());
        if (how == "stop")
            routine.Stop();
        _host.SceneObject.SetActive(how != "deactivate");
        _world.Step(3);
        Assert.Equal(["finally"], _steps);
    }

    [Fact]
    public void PausingHoldsScaledWaitsButNotTaskDelays()
    {
        async Task Delayed()
        {
            // 490 ms is 14.7 frames, so the delay ends on frame 15 even though the time scale is
            // 0.
            await Time.Delay(490);
            Mark();
            await Task.Yield();
            throw new InvalidOperationException("unobserved");
        }

        Time.Scale = 0;
        _host.Delay(0.1f, () => _steps.Add("scaled"));
        Delayed().Forget();
        _world.Run(1);
        Assert.Equal(["15"], _steps);
        Assert.Contains("unobserved", Assert.Single(_world.Errors).Message);
    }

    private void Mark() => _steps.Add($"{Time.FrameCount}");
}
