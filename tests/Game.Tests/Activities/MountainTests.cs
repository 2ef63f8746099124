/*
 * Checks the tent on the mountain and its neighbour, the ice-fishing hole, in a running game.
 * Tests steer the tent as the story does, by writing a mode into a global property, then tap its
 * button; progress runs from 0, packed, to 2, pitched, and is kept in a second property. `Tent`
 * travels to the mountains and must come first. After a restart or a journey the old controller is
 * dead and has to be fetched again.
 */
namespace Vantoro.Fennick.Tests;

public sealed class MountainTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    private static string Mode => GlobalProperties.Get(MountainTentActivityController.ModeProperty, "");
    /// <summary>
    /// The fallback of -1 lies outside the stages 0 to 2, so an unset property cannot pass for a
    /// packed tent.
    /// </summary>
    private static int Progress => GlobalProperties.Get(MountainTentActivityController.ProgressProperty, -1);
    /// <summary>
    /// Counts half periods since the morning, two to each period: the second half of the morning is
    /// 1, the start of the next period 2.
    /// </summary>
    private static int TimeUsed => (GameTimeService.Instance.PeriodOfDay - TimeOfDayPeriod.Morning) * 2 + GameTimeService.Instance.MinorPeriod;

    private T GoTo<T>(string place) where T : Component
    {
        Navigation.Find(place)!.Unlock();
        Navigation.Find(place)!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == place).Run(1.5f);
        return SceneObject.FindAll<T>().First();
    }

    private MountainTentActivityController Tent() => GoTo<MountainTentActivityController>("Mountains");

    [Theory]
    [InlineData("Unpacking", 0, true, "Unpacking", 0)]
    [InlineData("unpacking", 1, true, "unpacking", 1)]
    [InlineData("Unpacking", 2, false, "None", 2)]
    [InlineData("Packing", 0, false, "None", 0)]
    [InlineData("Unpacking", 5, false, "None", 2)]
    [InlineData("Packing", -3, false, "None", 0)]
    [InlineData("Sideways", 1, false, "Sideways", 1)]
    public void TheStoryAsksForTheTentByName(string asked, int saved, bool shown, string mode, int progress)
    {
        var tent = Tent();
        // Progress goes in before the mode, because the mode is judged against it. Values outside
        // 0 to 2 are clamped: 5 becomes 2 and -3 becomes 0. Unpacking at 2 or packing at 0 has
        // nothing left to do and falls back to None, while an unknown word stays as written and
        // shows no button.
        GlobalProperties.Set(MountainTentActivityController.ProgressProperty, saved);
        tent.RefreshFromProperty();
        GlobalProperties.Set(MountainTentActivityController.ModeProperty, asked);
        _game.Run(0.2f);

        Assert.Equal(shown, tent.UnpackTentButton!.ActiveSelf);
        Assert.Equal(mode, Mode);
        Assert.Equal(progress, tent.TentProgress);
        Assert.Equal(progress, Progress);
    }

    [Fact]
    public void SixTapsPitchTheTentInTwoStagesAndThreePackIt()
    {
        var tent = Tent();
        GlobalProperties.Set(MountainTentActivityController.ModeProperty, "Unpacking");
        var (start, picture) = (TimeUsed, tent.Transform.Find("Picture")!.SceneObject.Get<SpriteRenderer>()!);
        // Three taps make a stage, and the time moves by one only when the stage is complete.
        tent.TentButtonPressed();
        tent.TentButtonPressed();
        Assert.Equal((0, start), (Progress, TimeUsed));
        tent.TentButtonPressed();
        Assert.Equal((1, start + 1), (Progress, TimeUsed));
        Assert.EndsWith("tent-1", picture.Sprite!.Name);
        _game.Run(1);

        for (var tap = 0; tap < 3; tap++)
            tent.TentButtonPressed();
        Assert.Equal((2, start + 2, "None"), (Progress, TimeUsed, Mode));
        Assert.False(tent.UnpackTentButton!.ActiveSelf);
        tent.TentButtonPressed();
        Assert.Equal(start + 2, TimeUsed);

        // Two taps, then a change of mode and back: the taps so far are dropped. The next tap is
        // the first of three, so progress falls to 1 only after two more.
        GlobalProperties.Set(MountainTentActivityController.ModeProperty, "Packing");
        tent.TentButtonPressed();
        tent.TentButtonPressed();
        GlobalProperties.Set(MountainTentActivityController.ModeProperty, "None");
        GlobalProperties.Set(MountainTentActivityController.ModeProperty, "Packing");
        tent.TentButtonPressed();
        Assert.Equal(2, Progress);
        tent.TentButtonPressed();
        tent.TentButtonPressed();
        Assert.Equal(1, Progress);
    }

    [Fact]
    public void WritingTheModeAfterTheMountainsAreLeftReachesNoGoneTent()
    {
        var tent = Tent();
        GoTo<Component>("LivingRoom");
        _game.Until(() => !tent.IsAlive());

        // The write must raise no error now that its tent is gone, and the property is still read
        // when a new tent is loaded.
        GlobalProperties.Set(MountainTentActivityController.ModeProperty, "Unpacking");
        _game.Run(0.5f);
        Assert.Empty(_game.World.Errors);

        var again = Tent();
        Assert.True(again.UnpackTentButton!.ActiveSelf);
        Assert.Equal(TentMode.Unpacking, again.CurrentTentMode);
    }

    [Theory]
    [InlineData("Unpacking", 0, 0)]
    [InlineData("Unpacking", 3, 1)]
    [InlineData("Unpacking", 6, 2)]
    [InlineData("Packing", 0, 2)]
    [InlineData("Packing", 3, 1)]
    [InlineData("Packing", 6, 0)]
    public void AQuitAtAnyStageOfPitchingOrPackingCarriesOnThere(string mode, int taps, int stage)
    {
        // As the trip does: the game comes back up on the mountain, so the tent is there while the save is read.
        var tent = Tent();
        GameManager.Instance.MacroHandler.SetOverrideStartNavigation(Navigation.Find("Mountains"));
        if (mode == "Packing")
        {
            GlobalProperties.Set(MountainTentActivityController.ModeProperty, "Unpacking");
            for (var tap = 0; tap < 6; tap++)
                tent.TentButtonPressed();
        }

        GlobalProperties.Set(MountainTentActivityController.ModeProperty, mode);
        for (var tap = 0; tap < taps; tap++)
            tent.TentButtonPressed();
        // A stage of 0 or 2 is the end only if taps led to it: six taps of unpacking leave None,
        // but no taps at stage 0 leave the mode waiting.
        var left = stage is 0 or 2 && taps > 0 ? "None" : mode;
        Assert.Equal((left, stage), (Mode, Progress));
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);

        _game.Restart().Boot().Continue();
        Assert.Equal("Mountains", GameTimeService.Instance.Place);
        tent = SceneObject.FindAll<MountainTentActivityController>().First();
        Assert.Equal((left, stage, left != "None"), (Mode, Progress, tent.UnpackTentButton!.ActiveSelf));
        // Taps until the mode ends by itself, wherever the save left off.
        while (Mode != "None")
            tent.TentButtonPressed();
        Assert.Equal((mode == "Packing" ? 0 : 2, false), (Progress, tent.UnpackTentButton!.ActiveSelf));
    }

    [Fact]
    public void TheTentAndTheHoleShowTheirCostsSideBySideAndHideBothDuringAGame()
    {
        Tent();
        GlobalProperties.Set(MountainTentActivityController.ModeProperty, "Unpacking");
        _game.Run(0.5f);
        var costs = SceneObject.FindAll<ActivityCostIndicator>().Where(cost => cost.ActivityName is "MountainsTentActivity" or "IceFishing")
            .Select(cost => cost.Get<BasicPanel>()!).ToList();
        Assert.Equal(2, costs.Count);
        Assert.DoesNotContain(_game.World.Log, entry => entry.Kind >= LogKind.Warning && entry.Message.Contains("already registered") &&
            entry.Message.Contains($"type: {nameof(BasicPanel)}"));

        ActivityService.Instance.TryStartActivity(SceneObject.FindAll<IceFishingActivityController>().First());
        _game.Run(0.5f);
        Assert.All(costs, cost => Assert.False(cost.TargetState));
    }
}
