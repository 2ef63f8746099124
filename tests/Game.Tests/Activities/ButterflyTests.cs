/*
 * Checks the butterfly game: how many butterflies come in how many flights, which ones the net may
 * catch, and how fast they fly. Load builds a small scene with the sky, the net with its rim, and
 * the end command, and the tests call the sky and net handlers directly instead of playing by
 * pointer. The sky's ButterfliesLeft is the count by which they follow a game.
 */
namespace Vantoro.Fennick.Tests;

public sealed class ButterflyTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GamesComeInTwoAndThreeFlightsOfTwoToFourAndEachLastCatchRunsTheEndCommand()
    {
        // The sizes and numbers of flights vary from game to game, so thirty games are played and
        // the values met are gathered in sets.
        var (sky, _) = Load();
        var ended = 0;
        SceneObject.Find("End")!.Get<EventRunCommand>()!.EventsOnRun.Add(() => ended++);
        var (flightCounts, flightSizes) = (new SortedSet<int>(), new SortedSet<int>());
        for (var game = 1; game <= 30; game++)
        {
            sky.StartActivity();
            var (caught, flights) = (0, 1);
            flightSizes.Add(sky.ButterfliesLeft);
            // The limit of 20 keeps a game that never ends from looping for ever; the check of
            // ended below then fails.
            while (ended < game && caught < 20)
            {
                Assert.InRange(sky.ButterfliesLeft, 1, 4);
                // Read before the catch, because catching the last one may at once bring the next
                // flight and raise the count again.
                var isLastOfFlight = sky.ButterfliesLeft == 1;
                sky.ButterflyCaught();
                caught++;
                if (isLastOfFlight && ended < game)
                {
                    flights++;
                    flightSizes.Add(sky.ButterfliesLeft);
                }
            }

            Assert.Equal(game, ended);
            // Two flights of 2 make 4 catches at least, three flights of 4 make 12 at most.
            Assert.InRange(caught, 4, 12);
            flightCounts.Add(flights);
        }

        Assert.Equal([2, 3], flightCounts);
        Assert.Equal([2, 3, 4], flightSizes);
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(700, true)]
    public void OnlyAButterflyAboveTheNetsRimIsCaught(float height, bool isCaught)
    {
        var (sky, net) = Load();
        sky.SpawnButterflies(2);
        _game.Run(0.1f);
        var butterfly = sky.GetAllInChildren<Butterfly>()[0];
        // Switched off so that it does not fly away from the height set next.
        butterfly.Enabled = false;
        butterfly.SceneObject.RectTransform.AnchoredPosition = new Vector2(900, height);
        net.BeginDrag();
        // Called by hand, so no real overlap is needed. The rim is at the net's centre, 500 up:
        // 300 is below it and leaves both butterflies, 700 is above it and leaves one.
        net.OnTriggerEnter(butterfly.Get<Collider>()!);
        Assert.Equal(isCaught ? 1 : 2, sky.ButterfliesLeft);
    }

    [Fact]
    public void AButterflyOnANewScreenKeepsWithinTheFastestSpeed()
    {
        var (sky, _) = Load();
        sky.SpawnButterflies(1);
        var butterfly = sky.GetAllInChildren<Butterfly>()[0];
        Assert.InRange(butterfly.Speed, Butterfly.MIN_SPEED, Butterfly.MAX_SPEED);
        butterfly.OnScreenResolutionChanged();
        Assert.True(butterfly.Speed <= Butterfly.MAX_SPEED);
    }

    private static (ButterflyActivityManager Sky, ButterflyNetHandler Net) Load()
    {
        var root = Scenes.LoadText("""
            - name: Game
              Canvas: {}
              children:
              - { name: Sky, rect: stretch, ButterflyActivityManager: { butterflyPrefab: "asset:Activities/Parts/Butterfly", endActivityCommand: End } }
              - name: Net
                rect: { anchor: bottom-left, pivot: [0.5, 0.5], position: [900, 500], size: [200, 250] }
                BoxCollider: { isTrigger: true }
                ButterflyNetHandler: { pointToPreventCatchingFromBelow: Rim }
                children: [{ name: Rim, rect: { anchor: center, position: [0, 0] } }]
              - { name: End, EventRunCommand: {} }
            """).Roots[0];
        return (root.GetInChildren<ButterflyActivityManager>()!, root.GetInChildren<ButterflyNetHandler>()!);
    }
}
