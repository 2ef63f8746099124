namespace Vantoro.Fennick.Tests;

public sealed class ButterflyTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGameHasTwoOrThreeFlightsOfTwoToFourAndItsLastCatchRunsTheEndCommand()
    {
        var (sky, _) = Load();
        var ended = 0;
        SceneObject.Find("End")!.Get<EventRunCommand>()!.EventsOnRun.Add(() => ended++);
        sky.StartActivity();
        var caught = 0;
        while (ended == 0 && caught < 20)
        {
            Assert.InRange(sky.ButterfliesLeft, 1, 4);
            sky.ButterflyCaught();
            caught++;
        }

        Assert.Equal(1, ended);
        Assert.InRange(caught, 4, 12);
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
        butterfly.Enabled = false;
        butterfly.SceneObject.RectTransform.AnchoredPosition = new Vector2(900, height);
        net.BeginDrag();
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
