namespace Vantoro.Fennick.Tests;

public sealed class OlderComponentsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachBootMakesAFishLikelierAndAFishStartsTheOddsAgain()
    {
        GlobalProperties.Set("InitialCatchFishPercentage", 0f);
        GlobalProperties.Set("IncrementalCatchFishPercentage", 0.5f);
        var fishing = Load("- { name: Jetty, template: Activities/FloatFishing }").Get<ActivityFishing>()!;

        // Odds of 0, then 0.5, then 1: a boot first, and a fish by the third strike at the latest.
        var hauls = Enumerable.Range(0, 4).Select(_ => Strike(fishing)).ToList();

        Assert.Equal("Boot", hauls[0]);
        var fish = hauls.IndexOf("Fish");
        Assert.InRange(fish, 1, 2);
        Assert.Equal("Boot", hauls[fish + 1]);
    }

    [Fact]
    public void StrikingBetweenDipsBringsUpNothing()
    {
        var fishing = Load("- { name: Jetty, template: Activities/FloatFishing }").Get<ActivityFishing>()!;
        Cast();

        fishing.FinalizeFishing();
        _game.Run(0.1f);

        Assert.All(new[] { "Fish", "Boot", "Float" }, name => Assert.False(Part(name)!.ActiveSelf, name));
        Assert.True(Part("Rod")!.Get<SpriteButton>()!.GetIsInteractable());
    }

    [Fact]
    public void AWindfallGoesIntoTheBagAndIsGone()
    {
        var apple = Load("- { name: Windfall, ActivityCollect: {} }");
        var before = Inventories.Player!.NumItem("Apple");

        apple.Get<ActivityCollect>()!.FinalizeCollect();
        _game.Run(0.1f);

        Assert.Equal(before + 1, Inventories.Player.NumItem("Apple"));
        Assert.False(apple.IsAlive());
    }

    [Fact]
    public void APickUpOfSomethingThatDoesNotGrowShowsNothingAndIsReported()
    {
        var container = Load("""
            - name: Container
              children:
              - { name: Find, SpriteRenderer: {}, ActivityPickUp: {} }
            """);
        var pickUp = container.GetInChildren<ActivityPickUp>()!;

        pickUp.UpdatePickUp(FennickRules.Get<GameItem>("Apple"));
        pickUp.FinalizePickup();
        _game.Run(0.1f);

        Assert.Equal(1, _game.CountLogged("ActivityPickUp: PickUp item"));
        Assert.False(container.IsAlive());
    }

    [Fact]
    public void TheGateAndTheWayOutOpenAndShutTogether()
    {
        var gate = Load("""
            - name: Garden
              children:
              - { name: Gate, active: false }
              - { name: Way, NavigationButton: { activityRule: GoToOutside } }
              - { name: Latch, ActivityBall: { outsideNavigationButton: ../Way, gateVisual: ../Gate } }
            """).GetInChildren<ActivityBall>()!;

        gate.ToggleNavigationObject();
        Assert.Equal((true, false), (SceneObject.Find("Gate") is not null, SceneObject.Find("Way") is not null));
        gate.ToggleNavigationObject();
        Assert.Equal((false, true), (SceneObject.Find("Gate") is not null, SceneObject.Find("Way") is not null));
    }

    private static SceneObject? Part(string name) => SceneObject.Find("Jetty")?.Transform.Find(name)?.SceneObject;

    private static void Cast() => Part("Cast")!.Get<EventRunCommand>()!.Run();

    private SceneObject Load(string yaml)
    {
        Scenes.LoadText(yaml);
        _game.Run(0.1f);
        return SceneObject.FindAll<Transform>().Select(transform => transform.SceneObject).First(root => root.Transform.Parent is null
            && yaml.Contains($"name: {root.Name}", StringComparison.Ordinal));
    }

    /// <summary>Casts, waits for the float to go under, and strikes: what comes up, if anything.</summary>
    private string? Strike(ActivityFishing fishing)
    {
        Cast();
        Part("Float")!.Get<TweenCommand>()!.Run();
        _game.Run(0.1f);
        fishing.FinalizeFishing();
        var haul = Part("Fish")!.ActiveSelf ? "Fish" : Part("Boot")!.ActiveSelf ? "Boot" : null;
        _game.Run(5);
        return haul;
    }
}
