using System.Text.RegularExpressions;

namespace Vantoro.Fennick.Tests;

/// <summary>Whatever takes some of the day says so before it is done: each place that starts one carries its clock badge.</summary>
public sealed partial class TimeCostBadgeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    // What names an activity without starting it: a badge, a hint's line, a handler of its end, a condition or a check on it,
    // a piece of a chore that is put right only while the chore runs.
    private static readonly string[] NotStarting =
        ["ActivityCostIndicator", "ActivityRunHandler", "text:", "Condition", "PropertyChangedHandler", "RestrictionsHandler", "FixableItem"];

    [GeneratedRegex(@"\bactivity(?:Name)?:\s*(\w+)")]
    private static partial Regex Named();

    [GeneratedRegex(@"ActivityCostIndicator:\s*\{\s*activityName:\s*(\w+)")]
    private static partial Regex Badge();

    [GeneratedRegex(@"\btemplate:\s*([\w/]+)")]
    private static partial Regex Uses();

    [Fact]
    public void EveryPlaceThatStartsWhatCostsTimeShowsItsCost()
    {
        var files = new[] { "Templates", "Scenes" }
            .SelectMany(folder => Directory.GetFiles(Path.Combine(Content.Root, folder), "*.yaml", SearchOption.AllDirectories))
            .ToDictionary(path => Path.GetRelativePath(Path.Combine(Content.Root, "Templates"), path)[..^5].Replace('\\', '/'), File.ReadAllText);
        var uses = files.ToDictionary(file => file.Key, file => Uses().Matches(file.Value).Select(use => use.Groups[1].Value).ToList());

        var unbadged =
            from file in files
            from line in file.Value.Split('\n')
            where !NotStarting.Any(line.Contains)
            from System.Text.RegularExpressions.Match named in Named().Matches(line)
            let activity = named.Groups[1].Value
            where FennickRules.Get<Activity>(activity, false) is { Cost: > 0 } && !Family(file.Key).Any(near => Badge().Matches(files[near]).Any(badge => badge.Groups[1].Value == activity))
            select $"{file.Key}: {activity}";

        Assert.Empty(unbadged.Distinct());

        // The file, the templates it is built of, and those it is part of.
        IEnumerable<string> Family(string name) =>
            uses[name].Where(files.ContainsKey).Prepend(name).Concat(uses.Where(user => user.Value.Contains(name)).Select(user => user.Key));
    }

    [Fact]
    public void TheGamesOfferedByTheChildSayTheirCost()
    {
        var menu = Game.Find<InteractionHandler>()!;
        var badges = menu.GetAllInChildren<ActivityCostIndicator>(true).Where(badge => badge.SceneObject.ActiveSelf).ToList();
        Assert.Equal(["1"], badges.Select(badge => badge.SceneObject.GetInChildren<TextLabel>(true)!.Text));
    }

    // A set of boxes is charged as its last opens, whichever that is, so every box that can be opened says so from the first,
    // and its badge goes with it. Opened in either order, no dot is taken unsaid.
    [Theory]
    [InlineData("LivingRoom", new[] { "Box1", "Box2", "Box3" })]
    [InlineData("LivingRoom", new[] { "Box3", "Box2", "Box1" })]
    [InlineData("Bedroom", new[] { "Box1", "Box2", "Box3" })]
    [InlineData("Bedroom", new[] { "Box2", "Box3", "Box1" })]
    [InlineData("Kitchen", new[] { "Box2", "Box1" })]
    [InlineData("Bathroom", new[] { "Box1", "Box2" })]
    [InlineData("PlayerBedroom", new[] { "Box2", "Box1" })]
    public void EveryBoxThatCanBeOpenedSaysWhatItsSetTakes(string room, string[] order)
    {
        Enter(room);

        var boxes = order.ToDictionary(name => name, name => SceneObject.Find($"{room}/Boxes/{name}/Carton")!.Get<HomeFixingObject>()!);
        var states = boxes.ToDictionary(box => box.Key, box => box.Value.UnboxingGameProperty);
        var cards = order.Select(name => SceneObject.Find($"{room}/Boxes/{name}")!.Transform.Find("Cost/Card")!.SceneObject).ToList();
        foreach (var state in states.Values)
            GlobalProperties.Set(state, 1);
        // The tag's hand comes once she has asked for the boxes, pointing at the first still shut.
        SceneObject.Find($"{room}/BoxHint")?.Transform.Find("Hand")?.SceneObject.SetActive(true);
        _game.Run(0.5f);
        var minor = (GameTimeService.Instance.PeriodOfDay, GameTimeService.Instance.MinorPeriod);

        Assert.Equal(string.Join(" ", order.Order()), Badged());
        foreach (var (index, name) in order.Index())
        {
            Assert.Empty(Covered());
            Open(name);
            Assert.Equal(string.Join(" ", order.Skip(index + 1).Order()), Badged());
        }

        Assert.NotEqual(minor, (GameTimeService.Instance.PeriodOfDay, GameTimeService.Instance.MinorPeriod));
        Assert.Empty(_game.World.Log.Where(entry => entry.Message.Contains("no clock badge")).Select(entry => entry.Message));

        void Open(string name)
        {
            var at = Camera.Main!.WorldToScreen(boxes[name].Transform.Position + new Vector3(0, 1.35f, 0)).XY();
            for (var tap = 0; tap < 6 && GlobalProperties.Get<int>(states[name]) < 2; tap++)
            {
                _game.World.Input.Tap(at);
                _game.Run(1f);
            }

            Assert.Equal(2, GlobalProperties.Get<int>(states[name]));
            // Until what came out has risen clear of the boxes.
            _game.Run(1);
        }

        // A badge is read only where nothing drawn over it lies on it: the tag by the boxes and its hand, another badge, a
        // hint's hand or card on the screen.
        IEnumerable<string> Covered() =>
            from card in cards
            where card.IsAlive() && card.ActiveInHierarchy
            let sprite = card.Get<SpriteRenderer>()!
            let bounds = sprite.Bounds
            let onScreen = new Rect(Camera.Main!.WorldToScreen(bounds.Min.WithZ(0)).XY(), Vector2.Zero).Including(Camera.Main.WorldToScreen(bounds.Max.WithZ(0)).XY())
            from other in SceneObject.FindAll<SpriteRenderer>()
                .Where(other => other.Sprite is not null && Drawn(other).CompareTo(Drawn(sprite)) >= 0 && !other.Transform.IsChildOf(card.Transform.Parent!))
                .Where(other => other.IsActiveAndEnabled && other.Bounds.Overlaps(bounds)).Select(other => other.SceneObject)
                .Concat(SceneObject.FindAll<Image>().Where(image => image.IsActiveAndEnabled && image.Color.A > 0 && (image.Sprite is not null || image.Card)
                    && CanvasGroup.Inherited(image.Transform).Alpha > 0.05f && image.SceneObject.GetAllInParent<Canvas>().TrueForAll(canvas => canvas.Enabled)
                    && image.Transform.ScreenBounds().Overlaps(onScreen)).Select(image => image.SceneObject))
            select $"{card.Path} under {other.Path}";

        // Where a picture is drawn among the others: the room's own under what is drawn over it, and in a sorting group at the
        // group's place.
        static (bool OverTheRoom, int Order) Drawn(SpriteRenderer sprite) => sprite.GetAllInParent<SortingGroup>().LastOrDefault() is Sortable group
            ? (group.SortingLayer == "UI", group.SortingOrder)
            : (sprite.SortingLayer == "UI", sprite.SortingOrder);

        string Badged() => string.Join(" ", order.Order()
            .Where(name => SceneObject.Find($"{room}/Boxes/{name}/Cost") is { ActiveInHierarchy: true }));
    }

    // A second helping shares the first's time, and her supper once the evening is spent takes none: the badge says nothing then.
    [Fact]
    public void TheTablesBadgeSaysWhatTheNextHelpingTakes()
    {
        Navigation.Find("KitchenTable")!.Unlock();
        Navigation.Find("KitchenTable")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "KitchenTable").Run(1.5f);
        var badge = SceneObject.FindAll<ActivityCostIndicator>().Single(badge => badge.SceneObject.ActiveInHierarchy && badge.ActivityName == "Eat");
        var panel = badge.SceneObject.Get<BasicPanel>()!;
        Assert.True(IsShown());

        ActivityService.Instance.RunActivity("Eat");
        _game.Run(0.5f);
        Assert.False(IsShown());

        ActivityService.Instance.SetPreviousCostActivitySharedLabelsToNull();
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Afternoon, 1);
        _game.Run(0.5f);
        Assert.True(IsShown());

        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Evening, 1);
        GameTimeService.Instance.UpdateMinorPeriod(2);
        _game.Run(0.5f);
        Assert.False(IsShown());

        // Also as the table is come back to with the evening spent.
        Navigation.Find("Kitchen")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "Kitchen").Run(1.5f);
        Navigation.Find("KitchenTable")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "KitchenTable").Run(1.5f);
        Assert.False(IsShown());

        bool IsShown() => badge.SceneObject.ActiveInHierarchy && panel.TargetState;
    }

    // What a search took is judged by what was in sight as it began, not by what the walks through the house show as it ends:
    // picked at the desk it was said, begun where no badge is it was not, wherever she is found.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASearchIsJudgedByWhatWasInSightAsItBegan(bool atTheDesk)
    {
        Enter("Bedroom");
        if (atTheDesk)
        {
            _game.World.Input.Tap(SceneObject.Find("DeskSign")!.Transform.ScreenCenter());
            _game.Run(1f);
            Assert.True(ActivityCostIndicator.IsShowing("HideAndSeek"));
            SceneObject.Find("DeskActivities")!.Get<BedroomDeskActivities>()!.StartHideAndSeek();
        }
        else
        {
            Assert.False(ActivityCostIndicator.IsShowing("HideAndSeek"));
            ActivityService.Instance.StartActivity("HideAndSeek");
        }

        Assert.True(ActivityService.Instance.IsActivityStarted("HideAndSeek"));
        var hiding = Navigation.Find(GlobalProperties.Get<string>("HideAndSeekNavigation"))!.SceneName;
        foreach (var room in new[] { new[] { "Garden", "PlayerBedroom" }.First(room => room != hiding), hiding })
        {
            ActivityService.Instance.RunActivity("GoTo" + room);
            _game.Until(() => GameTimeService.Instance.Place == room).Run(2f);
        }

        _game.Until(() => !ActivityService.Instance.IsActivityStarted("HideAndSeek"), 20);
        Assert.Equal(atTheDesk ? 0 : 1, _game.CountLogged("'HideAndSeek' took 1 of the day's time with no clock badge"));
    }

    // Homework is charged once its talk is over, long after the desk's badge said what it takes as it was picked.
    [Fact]
    public void HomeworkIsChargedAsTheDesksBadgeSaidBeforeItsTalk()
    {
        Enter("Bedroom");
        _game.World.Input.Tap(SceneObject.Find("DeskSign")!.Transform.ScreenCenter());
        _game.Run(1f);
        Assert.True(ActivityCostIndicator.IsShowing("Homeworks"));
        SceneObject.Find("DeskActivities")!.Get<BedroomDeskActivities>()!.StartHomework();
        _game.Run(1f);
        HearOut();

        _game.Until(() => GlobalProperties.Get<string>("LastActivity") == "Homeworks", 10);
        Assert.Equal(0, _game.CountLogged("no clock badge"));
    }

    private void Enter(string room)
    {
        Navigation.Find(room)!.Unlock();
        Navigation.Find(room)!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == room).Run(1.5f);
        // A room's first visit may be talked about: heard out first, as a player would.
        HearOut();
    }

    private void HearOut()
    {
        for (var taps = 0; taps < 30 && DialogueService.Instance.IsDialogueRunning(); taps++)
        {
            _game.World.Input.Tap(SceneObject.Find("Answer1") is { ActiveInHierarchy: true } choice ? choice.Transform.ScreenCenter() : new Vector2(960, 540));
            _game.Run(1);
        }
    }
}
