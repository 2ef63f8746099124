/*
 * Checks how WindowPlacement.Within turns a stored window rectangle into one that lies inside a
 * display's usable area and is no smaller than a given least size.
 */
namespace Vantoro.Engine.Tests;

public sealed class WindowPlacementTests
{
    // A display whose usable part starts below a 40-pixel bar: 1920x1040 at (0, 40).
    private static readonly WindowPlacement Usable = new(0, 40, 1920, 1040);

    /// <summary>
    /// Place follows size: at x 1800 a width of 1280 would end at 3080, so x moves back to 1920 -
    /// 1280 = 640. The int.MaxValue row fails if the arithmetic overflows.
    /// </summary>
    [Theory]
    [InlineData(320, 180, 1280, 720, 320, 180, 1280, 720)]
    [InlineData(320, 180, 30000, 30000, 0, 40, 1920, 1040)]
    [InlineData(320, 180, int.MaxValue, int.MaxValue, 0, 40, 1920, 1040)]
    [InlineData(320, 180, 0, 0, 320, 180, 640, 360)]
    [InlineData(320, 180, -5, -700, 320, 180, 640, 360)]
    [InlineData(320, 180, int.MinValue, 512, 320, 180, 640, 512)]
    [InlineData(1800, 900, 1280, 720, 640, 360, 1280, 720)]
    [InlineData(-30000, -30000, 800, 600, 0, 40, 800, 600)]
    [InlineData(320, 0, 700, 1024, 320, 40, 700, 1024)]
    public void AStoredSizeAndPlaceEndWithinTheUsableArea(int x, int y, int width, int height, int fitX, int fitY, int fitWidth, int fitHeight) =>
        Assert.Equal(new WindowPlacement(fitX, fitY, fitWidth, fitHeight), new WindowPlacement(x, y, width, height).Within(Usable, 640, 360));

    /// <summary>
    /// The least size, 640x360, exceeds the 600x300 area, so the area's size is the result and its
    /// corner replaces (50, 50).
    /// </summary>
    [Fact]
    public void AUsableAreaSmallerThanTheLeastSizeWins() =>
        Assert.Equal(new WindowPlacement(0, 0, 600, 300), new WindowPlacement(50, 50, 1280, 720).Within(new(0, 0, 600, 300), 640, 360));
}
