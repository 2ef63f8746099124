/*
 * Checks that a named stream of Rng depends on the seed and its own name alone: seeding again
 * restarts it, and draws from other streams or Rng.Shared shift nothing.
 */
namespace Vantoro.Engine.Tests;

public sealed class RandomStreamTests
{
    [Fact]
    public void ASystemsDrawsFollowTheSeedAndNoOtherSystemsDraws()
    {
        Rng.Seed(5);
        var alone = Draws(Rng.Stream("Needs"));

        Rng.Seed(5);
        Draws(Rng.Stream("Inventory"));
        Draws(Rng.Shared);
        var afterOthers = Draws(Rng.Stream("Needs"));

        Rng.Seed(6);
        var otherSeed = Draws(Rng.Stream("Needs"));
        Rng.Seed(5);
        var otherSystem = Draws(Rng.Stream("Inventory"));

        Assert.Equal(alone, afterOthers);
        Assert.NotEqual(alone, otherSeed);
        Assert.NotEqual(alone, otherSystem);
    }

    /// <summary>
    /// Twenty draws, so that two different streams won't agree by chance.
    /// </summary>
    private static int[] Draws(RandomStream stream) => [.. Enumerable.Range(0, 20).Select(_ => stream.Range(0, 1000))];
}
