/*
 * Exercises small activity components one at a time: float fishing, collecting, gates, signs,
 * crafting and the cocoa. Each test writes a scene as text and hands it to `Load`, which runs it
 * briefly and returns its root; the test then works the component and compares what is active,
 * held or logged. Several refusals are checked by counting log messages, so those texts are part
 * of what the tests fix. `Part`, `Cast` and `Strike` work only on a root called Jetty, which the
 * fishing tests load first.
 */
using Vantoro.Engine.Audio;

namespace Vantoro.Fennick.Tests;

public sealed class OlderComponentsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachBootMakesAFishLikelierAndAFishStartsTheOddsAgain()
    {
        // Both odds are set before the jetty is loaded, so the component finds them however early
        // it reads them.
        GlobalProperties.Set("InitialCatchFishPercentage", 0f);
        GlobalProperties.Set("IncrementalCatchFishPercentage", 0.5f);
        var fishing = Load("- { name: Jetty, template: Activities/FloatFishing }").Get<ActivityFishing>()!;

        // Odds of 0, then 0.5, then 1: a boot first, and a fish by the third strike at the latest.
        var hauls = Enumerable.Range(0, 4).Select(_ => Strike(fishing)).ToList();

        // With odds of 0 the first haul has to be a boot. The fish comes at index 1 or 2, so index
        // `fish + 1` is at most 3 and lies within the four hauls; it must be a boot again, as the
        // odds are back at 0.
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

        // No dip has been set off since the cast, so the strike finds the float above water:
        // nothing comes up and the rod can be used again.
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

        // An apple is not a thing that grows, so the pick-up is refused with one message, yet
        // finishing still takes away the whole container and not just Find.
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
        // `SceneObject.Find` passes over inactive objects, so null here means hidden. Gate starts
        // hidden and Way shown, and each toggle swaps the two.
        Assert.Equal((true, false), (SceneObject.Find("Gate") is not null, SceneObject.Find("Way") is not null));
        gate.ToggleNavigationObject();
        Assert.Equal((false, true), (SceneObject.Find("Gate") is not null, SceneObject.Find("Way") is not null));
    }

    [Theory]
    [InlineData("", "", "missing references to objects")]
    [InlineData("", "Way", "no valid Activity on NavButton References")]
    [InlineData("GoToNowhere", "Way", "no valid Activity found for activity GoToNowhere")]
    [InlineData("GoToGardenShed", "Way", null)]
    public void APrototypeSignIsLabelledWithWhereItLeads(string activity, string button, string? error)
    {
        // An empty name leaves the `navButton` setting out altogether, which is the case of the
        // missing reference.
        var target = button.Length > 0 ? $"navButton: ../{button}" : "";
        var sign = Load($$"""
            - name: Sign
              Canvas: {}
              children:
              - { name: Way, NavigationButton: { activityRule: "{{activity}}" } }
              - { name: Label, rect: { size: [300, 60] }, TextLabel: { text: "?" } }
              - { name: Text, NavigationButtonText: { textField: ../Label, {{target}} } }
            """);

        var text = sign.Transform.Find("Label")!.SceneObject.Get<TextLabel>()!.Text;

        Assert.Equal(error is null ? "GardenShed" : "?", text);
        // A null error turns into empty text, so the last case searches for the bare prefix and
        // demands that no complaint of any kind was logged.
        Assert.Equal(error is null ? 0 : 1, _game.CountLogged($"Unable to set PrototypeNavButtonText, {error}"));
    }

    [Fact]
    public void TheClickPrototypeCountsOnlyWhileItRunsAndNeverTouchesTheClock()
    {
        var toy = Load("""
            - name: Toy
              DummyActivityController: { activity: Bubbles }
              children:
              - name: Canvas
                Canvas: {}
                children: [{ name: Press, active: false, rect: { size: [100, 100] }, Image: {}, Button: {} }]
            """).Get<DummyActivityController>()!;
        var period = GameTimeService.Instance.MinorPeriod;

        toy.StartActivity();
        var press = toy.GetInChildren<Button>()!;
        // Clicks are raised on the event itself, so they arrive even when Press is hidden. That
        // the count stays at 3 after the stop is therefore the controller's doing.
        Enumerable.Range(0, 3).ToList().ForEach(_ => press.OnClick.Invoke());
        Assert.Equal((3, true), (toy.NumberOfClicks, press.SceneObject.ActiveSelf));

        toy.StopActivity();
        press.OnClick.Invoke();
        Assert.Equal((3, false), (toy.NumberOfClicks, press.SceneObject.ActiveSelf));

        // A new start counts from zero: one click gives 1, not 4.
        toy.StartActivity();
        press.OnClick.Invoke();
        Assert.Equal(1, toy.NumberOfClicks);
        Assert.False(GlobalProperties.Get<bool>("IsOnGoingActivity"));
        Assert.Equal(period, GameTimeService.Instance.MinorPeriod);
    }

    [Fact]
    public void AKitsStepsShowBesideItAndAnythingElseChangesNothing()
    {
        var tag = Load("""
            - name: KitSteps
              children: [{ name: Count, rect: { size: [90, 60] }, TextLabel: {} }]
              TimeUnitIndicator: { textContainer: Count }
            """);
        var indicator = tag.Get<TimeUnitIndicator>()!;
        var count = tag.Transform.Find("Count")!.SceneObject.Get<TextLabel>()!;
        var kit = (CraftingItem)GameInventory.Player.GetItem("PatchKit")!;
        kit.IncrementProgress();

        // The kit has two steps and one is done, hence 1/2. An apple and null are each logged and
        // leave the text alone; only the removal hides the tag.
        indicator.UpdateGameItem(kit);
        Assert.Equal(("1/2", true), (count.Text, tag.ActiveSelf));

        indicator.UpdateGameItem(FennickRules.Get<GameItem>("Apple"));
        indicator.UpdateGameItem(null);
        Assert.Equal("1/2", count.Text);
        Assert.Equal(2, _game.CountLogged("it is no crafting item"));

        indicator.OnGameitemRemoved();
        Assert.False(tag.ActiveSelf);
    }

    [Fact]
    public void TheCocoaEndsOnTheSpaceBarOrATapOnTheCupOnceButNotOnASpaceTyped()
    {
        var kitchen = Load("- { name: Table, children: [{ name: Cocoa, template: Activities/Cocoa }] }");
        var starter = kitchen.GetInChildren<ClickActivityStarter>()!;
        // Counts how often the activity was charged, going by the log, to catch a finish that runs
        // twice.
        int Charged() => _game.CountLogged("Running activity 'Cocoa'");

        starter.Run();
        _game.Run(0.2f);
        Input.IsTyping = true;
        Press(Key.Space);
        Assert.True(starter.IsActivityRunning());

        Input.IsTyping = false;
        Press(Key.Space);
        // The space bar has already ended the game, so this second finish must not charge again.
        // The next round tries it the other way about: `Finish` first, then the key.
        starter.Finish();
        _game.Run(0.2f);
        Assert.Equal((false, 1), (starter.IsActivityRunning(), Charged()));

        starter.Run();
        _game.Run(0.2f);
        starter.Finish();
        Press(Key.Space);
        Assert.Equal((false, 2), (starter.IsActivityRunning(), Charged()));
    }

    [Fact]
    public void ACocoaWhoseCupIsGoneIsReportedAndNotStarted()
    {
        var kitchen = Load("- { name: Table, children: [{ name: Cocoa, template: Activities/Cocoa }] }");
        var starter = kitchen.GetInChildren<ClickActivityStarter>()!;
        Assert.True(starter.CheckComponents());

        kitchen.Transform.Find("Cocoa/Cup")!.SceneObject.Destroy();
        _game.Run(0.1f);
        starter.Run();
        _game.Run(0.2f);

        Assert.False(starter.CheckComponents());
        Assert.False(starter.IsActivityRunning());
        Assert.False(GlobalProperties.Get<bool>("IsOnGoingActivity"));
        Assert.Equal(1, _game.CountLogged("has no object to show for Cocoa"));
    }

    [Fact]
    public void TheFloatsBobbingRunsUntilItEndsOrIsKilled()
    {
        // Out of the game, so that nothing sets off another dip.
        Load("- { name: Jetty, template: Activities/FloatFishing }");
        Part("Float")!.SetActive(true);
        var bobbing = Part("Float")!.Get<TweenDuckBobbing>()!;
        Assert.False(bobbing.IsRunning());

        Part("Float")!.Get<TweenCommand>()!.Run();
        Assert.True(bobbing.IsRunning());
        // Three seconds outlast one bobbing. The kill below is checked with no time run, so it has
        // to take effect at once.
        _game.Run(3f);
        Assert.False(bobbing.IsRunning());

        Part("Float")!.Get<TweenCommand>()!.Run();
        bobbing.ForceKill();
        Assert.False(bobbing.IsRunning());
    }

    private void Press(Key key)
    {
        // Press and release both come before any time is run, so a short tap still has to count.
        _game.World.Input.PressKey(key);
        _game.World.Input.ReleaseKey(key);
        _game.Run(0.2f);
    }

    [Fact]
    public void ACanvasCraftOfAFinishedPieceIsReportedAndMakesNothingMore()
    {
        var bench = Load("""
            - name: CraftCard
              Canvas: {}
              ActivityCraft: { imageReplacementProgress: Piece, itemDisplay: Piece }
              children:
              - { name: Piece, rect: { size: [200, 200] }, Image: {}, CanvasGroup: {}, ItemDisplay: {}, ImageReplacementProgress: { image: [Items/Things#patchKit] } }
            """);
        var craft = bench.Get<ActivityCraft>()!;
        var kit = (CraftingItem)GameInventory.Player.GetItem("PatchKit")!;
        var display = bench.GetInChildren<ItemDisplay>()!;

        // PatchKit takes two steps. The first pair of calls brings it to 1 with no blanket, the
        // second finishes it and makes one, and the third, on the finished kit, is only reported.
        display.GameItem = kit;
        craft.UpdateBakingItems();
        craft.UpdateCfartingStatus();
        Assert.Equal((1, 0), (kit.Progress, GameInventory.Player.NumItem("RabbitBlanket")));

        craft.UpdateBakingItems();
        craft.UpdateCfartingStatus();
        Assert.Equal(1, GameInventory.Player.NumItem("RabbitBlanket"));

        display.GameItem = kit;
        craft.UpdateBakingItems();
        craft.UpdateCfartingStatus();
        Assert.Equal(1, _game.CountLogged("There is problem with the Progress Image Resources, please check"));
        Assert.Equal(1, GameInventory.Player.NumItem("RabbitBlanket"));
    }

    [Fact]
    public void ACanvasCraftStopsTheSoundOfThePieceItLaidOutAfterTheSlotHasMovedOn()
    {
        var bench = Load("""
            - name: CraftCard
              Canvas: {}
              ActivityCraft: { imageReplacementProgress: Piece, itemDisplay: Piece }
              children:
              - { name: Piece, rect: { size: [200, 200] }, Image: {}, CanvasGroup: {}, ItemDisplay: {}, ImageReplacementProgress: { image: [Items/Things#patchKit] } }
            """);
        var craft = bench.Get<ActivityCraft>()!;
        var kite = (CraftingItem)FennickRules.Get<GameItem>("KiteKit")!;
        // Gives the kite a sound of its own. `StopCraftSound` must stop Tinker, the sound of the
        // piece laid out, and not go by the item now in the slot.
        kite.PickupSFX = "SFX/ButtonClick";

        bench.GetInChildren<ItemDisplay>()!.GameItem = GameInventory.Player.GetItem("PatchKit");
        craft.UpdateBakingItems();
        craft.PlayCraftSound();
        Assert.Contains("Tinker", AudioMixer.Current.ActiveEvents);

        craft.UpdateGameItem(kite);
        craft.StopCraftSound();
        Assert.DoesNotContain("Tinker", AudioMixer.Current.ActiveEvents);
    }

    private static SceneObject? Part(string name) => SceneObject.Find("Jetty")?.Transform.Find(name)?.SceneObject;

    private static void Cast() => Part("Cast")!.Get<EventRunCommand>()!.Run();

    /// <summary>
    /// The root is the first parentless object whose name stands in the text right after `name: `.
    /// So each text must write it just so, and a root loaded before must not match too.
    /// </summary>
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
        // Sets off the dip by hand, so the strike falls while the float is under.
        Part("Float")!.Get<TweenCommand>()!.Run();
        _game.Run(0.1f);
        fishing.FinalizeFishing();
        // Read before the five seconds below, which give the haul time to be put away before the
        // next cast.
        var haul = Part("Fish")!.ActiveSelf ? "Fish" : Part("Boot")!.ActiveSelf ? "Boot" : null;
        _game.Run(5);
        return haul;
    }
}
