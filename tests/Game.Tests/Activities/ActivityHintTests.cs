namespace Vantoro.Fennick.Tests;

public sealed class ActivityHintTests : IDisposable
{
    // A tall thing with a box drawn in front of its lower half, as a guitar stands behind a moving box.
    private const string Corner = """
        - name: Corner
          children:
          - { name: Guitar, pixel: [960, 600], SpriteRenderer: { sortingLayer: Effects, sortingOrder: 90 }, BoxCollider: { size: [2, 6] } }
          - { name: Box, pixel: [960, 640], SpriteRenderer: { sortingLayer: Effects, sortingOrder: 91 }, BoxCollider: { size: [4, 3] } }
          - name: Hint
            template: Activities/Parts/Hint
            ActivityHint: { lines: [{ text: Guitar.Hint.Start, from: Guitar }] }
        """;

    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHandTapsTheThingAndNotWhatStandsBeforeIt()
    {
        Scenes.LoadText(Corner);
        _game.Run(1.5f);

        var hand = SceneObject.Find("Corner/Hint/Hand")!;
        var tapped = Physics.PointQuery(Camera.Main!.ScreenToWorld(hand.Transform.Position.XY()));
        Console.WriteLine($"hand {hand.Transform.Position} guitar {SceneObject.Find("Corner/Guitar")!.Get<Collider>()!.Bounds} box {SceneObject.Find("Corner/Box")!.Get<Collider>()!.Bounds} w {Camera.Main!.ScreenToWorld(hand.Transform.Position.XY())}");
        Assert.True(hand.Get<Image>()!.Enabled);
        Assert.Equal("Guitar", tapped?.SceneObject.Name);
    }

    // The living room's tag says three clicks open a box: its hand's fingertip rests on a shut box, and on the next once that one is open.
    [Fact]
    public void TheBoxTagsHandPointsAtABoxStillShut()
    {
        var hand = SceneObject.Find("LivingRoom/BoxHint")!.Transform.Find("Hand")!.SceneObject;
        hand.SetActive(true);
        _game.Run(0.5f);
        Assert.Equal("Box1", Pointed()?.Transform.Parent!.SceneObject.Name);

        for (var tap = 0; tap < 3; tap++)
        {
            _game.World.Input.Tap(Camera.Main!.WorldToScreen(hand.Transform.Position).XY());
            _game.Run(1f);
        }

        Assert.Equal(2, GlobalProperties.Get<int>("LivingRoomBox1"));
        Assert.Equal("Box2", Pointed()?.Transform.Parent!.SceneObject.Name);

        SceneObject? Pointed() => Physics.PointQuery(hand.Transform.Position.XY()) is { } hit && hit.SceneObject.Name == "Carton" ? hit.SceneObject : null;
    }

    // The comb lies to one side of her, the hair is above: a drag that must sweep the hair shows the way through it.
    [Fact]
    public void TheHandShowsADragByWayOfWhereItMustPass()
    {
        Scenes.LoadText("""
            - name: Stand
              children:
              - { name: Comb, pixel: [1500, 900], BoxCollider: { size: [2, 2] } }
              - { name: Hair, pixel: [960, 300], BoxCollider: { size: [3, 2] } }
              - { name: Past, pixel: [420, 900] }
              - name: Hint
                template: Activities/Parts/Hint
                ActivityHint: { lines: [{ text: Care.Comb, from: Comb, through: Hair, to: Past }] }
            """);
        var (hand, hair) = (SceneObject.Find("Stand/Hint/Hand")!, SceneObject.Find("Stand/Hair")!.Get<Collider>()!);
        var passed = false;
        for (var frame = 0; frame < 90; frame++)
        {
            _game.World.Step();
            passed |= hand.Get<Image>()!.Enabled && hair.Contains(Camera.Main!.ScreenToWorld(hand.Transform.Position.XY()));
        }

        Assert.True(passed);
    }

    [Fact]
    public void OneHintIsUpAtATimeAndTheNextWaitsForItsTurn()
    {
        Scenes.LoadText(Corner + "\n" + """
              - name: Other
                template: Activities/Parts/Hint
                ActivityHint: { lines: [{ text: Plants.Hint.Sow, from: Box }] }
            """);
        _game.Run(1.5f);

        var hints = SceneObject.FindAll<ActivityHint>();
        var shown = hints.Where(hint => hint.ShownCard is not null).ToList();
        Assert.Single(shown);
        Assert.Single(hints, hint => hint.Transform.Find("Hand")!.SceneObject.Get<Image>()!.Enabled);

        shown[0].SceneObject.SetActive(false);
        _game.Run(0.5f);
        Assert.Single(hints, hint => hint.ShownCard is not null);
        Assert.DoesNotContain(shown[0], hints.Where(hint => hint.ShownCard is not null));
    }

    // The evening's last time is kept for her supper, her wash and bed: a pastime is not invited into it, her care is.
    [Theory]
    [InlineData("GuitarActivity", "Afternoon", true)]
    [InlineData("GuitarActivity", "Evening", false)]
    [InlineData("Eat", "Evening", true)]
    public void NoHintInvitesTheDaysLastTimeAwayFromHerCare(string activity, string period, bool isShown)
    {
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(Enum.Parse<TimeOfDayPeriod>(period), 1);
        Scenes.LoadText(Corner.Replace("from: Guitar", $"activity: {activity}, from: Guitar"));
        _game.Run(1.5f);

        Assert.Equal(isShown, SceneObject.Find("Corner/Hint")!.Get<ActivityHint>()!.ShownCard is not null);
    }

    // The words over a meal are for the first days of meals: once she has eaten on an earlier day they are not said over
    // each meal again, unless they carry a bar to watch.
    [Theory]
    [InlineData(false, "", true)]
    [InlineData(true, "", false)]
    [InlineData(true, ", meter: StomachFull", true)]
    public void AnActivitysWordsStopOnceItWasDoneOnAnEarlierDay(bool doneBefore, string meter, bool isShown)
    {
        if (doneBefore)
        {
            GlobalProperties.Set("Day", 1);
            ExecutionHistoryHandler.Instance.ActivitiesHistory.IncrementHistory("Eat");
        }

        GlobalProperties.Set("Day", 2);
        Scenes.LoadText(Corner.Replace("from: Guitar", "activity: Eat, from: Guitar" + meter));
        Assert.True(ActivityService.Instance.StartActivity("Eat"));
        _game.Run(1.5f);

        Assert.Equal(isShown, SceneObject.Find("Corner/Hint")!.Get<ActivityHint>()!.ShownCard is not null);
    }

    // While the morning's round asks for her to be dressed, her room's hint sends the player to the bed the to-do names, not
    // to the guitar beside it; once dressed, the guitar has its turn.
    [Fact]
    public void HerRoomShowsTheWayToHerClothesWhileTheToDoAsksForThem()
    {
        GlobalProperties.Set("Day", 1);
        FennickRules.Get<Quest>("FirstPyjamas")!.CompleteUntold();
        GlobalProperties.Set("Day", 2);
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Morning, 1);
        GameManager.Instance.MacroHandler.Equip("Pyjamas");
        Navigation.Find("Bedroom")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "Bedroom").Run(2f);

        Assert.Equal(["Bedroom/DressHint"], Shown());

        GameManager.Instance.MacroHandler.Equip("StandardClothes");
        _game.Run(1f);
        Assert.Equal(["Guitar/Hint"], Shown());

        static List<string> Shown() => [.. SceneObject.FindAll<ActivityHint>().Where(hint => hint.ShownCard is not null)
            .Select(hint => $"{hint.Transform.Parent!.SceneObject.Name}/{hint.SceneObject.Name}")];
    }
}
