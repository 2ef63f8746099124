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

    // Only the last box of the living room is charged, so only it says so, once the others are open.
    [Fact]
    public void OnlyTheBoxThatIsChargedShowsItsCost()
    {
        _game.Run(0.5f);
        Assert.Equal("", Badged());
        Open("Box1");
        Open("Box2");
        Assert.Equal((2, 2), (GlobalProperties.Get<int>("LivingRoomBox1"), GlobalProperties.Get<int>("LivingRoomBox2")));
        Assert.Equal("Box3", Badged());

        // And it goes with the box.
        Open("Box3");
        Assert.DoesNotContain(SceneObject.FindAll<ActivityCostIndicator>(), badge => badge.ActivityName == "UnpackingBoxes" && badge.SceneObject.ActiveInHierarchy);

        void Open(string box)
        {
            for (var tap = 0; tap < 3; tap++)
            {
                var carton = SceneObject.Find($"LivingRoom/Boxes/{box}/Carton")!;
                _game.World.Input.Tap(Camera.Main!.WorldToScreen(carton.Transform.Position + new Vector3(0, 1.35f, 0)).XY());
                _game.Run(1f);
            }
        }

        static string Badged() => string.Join(" ", ((string[])["Box1", "Box2", "Box3"])
            .Where(box => SceneObject.Find($"LivingRoom/Boxes/{box}/Carton/Cost") is { ActiveInHierarchy: true }));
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
}
