/*
 * Checks which scenes StartingScene.RefusalOf accepts, signalled by null: without a development
 * build only Boot among these cases, with one also another existing scene, but no unknown name or
 * path leading elsewhere.
 */
namespace Vantoro.Fennick.Tests;

public sealed class StartingSceneTests
{
    [Theory]
    [InlineData("Boot", false, true)]
    [InlineData("Boot", true, true)]
    [InlineData("CommandBenchScene", false, false)]
    [InlineData("ShootingGallery", false, false)]
    [InlineData("LivingRoom", false, false)]
    [InlineData("CommandBenchScene", true, true)]
    [InlineData("NoSuchScene", true, false)]
    [InlineData("../Templates/Rooms/Kitchen", true, false)]
    public void APlainStartBeginsOnlyWhereThePlayerDoes(string scene, bool isDevelopmentBuild, bool opens)
    {
        var refusal = StartingScene.RefusalOf(scene, isDevelopmentBuild);
        Assert.Equal(opens, refusal is null);
        // A development build is told the scene is missing; otherwise the message names the
        // --developer switch.
        if (refusal is not null)
            Assert.Contains(isDevelopmentBuild ? $"There is no scene '{scene}'" : "--developer", refusal);
    }
}
