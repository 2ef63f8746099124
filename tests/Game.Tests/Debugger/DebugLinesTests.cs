namespace Vantoro.Fennick.Tests;

public sealed class DebugLinesTests
{
    [Fact]
    public void ATimedLineLastsItsTimeAndAOneFrameLineOneShowing()
    {
        using var world = World.CreateHeadless();
        DebugLines.Add(Vector3.Zero, Vector3.One, Color.White, 1);
        DebugLines.Add(Vector3.Zero, Vector3.UnitX, Color.White, 0);
        List<int> left = [];

        DebugLines.Expire();
        left.Add(DebugLines.Lines.Count);
        DebugLines.Expire();
        left.Add(DebugLines.Lines.Count);
        world.Step(40);
        DebugLines.Expire();
        left.Add(DebugLines.Lines.Count);

        Assert.Equal([2, 1, 0], left);
    }
}
