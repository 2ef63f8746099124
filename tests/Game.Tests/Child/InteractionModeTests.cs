using static Vantoro.Fennick.ChildProperties;

namespace Vantoro.Fennick.Tests;

/// <summary>The child's interaction modes in the whole game, with its scenes as they are built.</summary>
public sealed class InteractionModeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OfQuickChangesOfModeOnlyTheLatestStarts()
    {
        // The modes sit under the child's mind, and her rig stands in a spot of its own.
        Interaction = InteractionState.Autonomous;
        _game.Run(1f);
        var spot = Live2DManager.Instance.Live2DController!.GetLive2DModel()!.GetInParent<Live2DPanel>()!.Get<SpriteRendererGroup>()!;

        // Leaving that mode fades her spot out over half a second, and she is called back.
        Interaction = InteractionState.PlayingGuitar;
        Interaction = InteractionState.Sleeping;
        Assert.False(GlobalProperties.Get<bool>("IsSleeping"));
        _game.Run(0.3f);
        Assert.InRange(spot.Alpha, 0.05f, 0.95f);
        _game.Run(2f);

        Assert.Equal((true, AwayState.Available), (GlobalProperties.Get<bool>("IsSleeping"), Away));
        Assert.Equal(1f, Live2DManager.Instance.Live2DController!.GetLive2DModel()!.GetInParent<Live2DPanel>()!.Get<SpriteRendererGroup>()!.Alpha);
    }

    // A chat held while she follows is one she is in, and its end gives her back; one held while she sleeps leaves her asleep.
    [Theory]
    [InlineData(InteractionState.Follow, InteractionState.Dialogue)]
    [InlineData(InteractionState.Sleeping, InteractionState.Sleeping)]
    public void AChatPutsTheFollowingChildIntoTheTalkUntilItEnds(InteractionState before, InteractionState during)
    {
        Interaction = before;
        _game.Run(0.5f);
        DialogueService.Instance.RunArticyDialogue(ArticyDatabase.GetObject("OrderStoreItem")!.Id);
        _game.Until(DialogueService.Instance.IsDialogueRunning).Run(0.2f);
        Assert.Equal(during, Interaction);

        Dialogue.Instance.EndCurrentArticyDialogue();
        _game.Run(0.5f);
        Assert.Equal(before, Interaction);
    }

    // Sent to school she is absent; she is back at the afternoon, or, while the school is on the telephone, once fetched.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtSchoolTheChildIsAbsentUntilSheIsHomeAgain(bool schoolRings)
    {
        GlobalProperties.Set("IsSchoolDay", true);
        Away = AwayState.School;
        _game.Run(0.5f);
        Assert.Equal(InteractionState.Absent, Interaction);

        GlobalProperties.Set(Phone.InterruptsWorkProperty, schoolRings);
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Afternoon, 1);
        _game.Run(0.5f);
        Assert.Equal(schoolRings ? (InteractionState.Absent, AwayState.School) : (InteractionState.Follow, AwayState.Available), (Interaction, Away));

        GlobalProperties.Set(Phone.InterruptsWorkProperty, false);
        AutoPropertyHandler.FetchChildFromSchool();
        _game.Run(0.5f);
        Assert.Equal((InteractionState.Follow, AwayState.Available), (Interaction, Away));
    }

    // After a session with the player she keeps at it in her room until time moves on, with a word for a parent who looks in.
    // Anything that needs her, asked for meanwhile, calls her back.
    [Theory]
    [InlineData(InteractionState.PlayingGuitar, AwayState.PlayingGuitar, "FFr_ABA783E6", false)]
    [InlineData(InteractionState.DoingHomeworks, AwayState.OnBedDrawing, "FFr_155D5847", false)]
    [InlineData(InteractionState.PlayingGuitar, AwayState.PlayingGuitar, "FFr_ABA783E6", true)]
    [InlineData(InteractionState.DoingHomeworks, AwayState.OnBedDrawing, "FFr_155D5847", true)]
    public void AfterASessionTheChildKeepsAtItInHerRoomUntilTimeMovesOn(InteractionState mode, AwayState away, string line, bool asked)
    {
        GoTo("Bedroom");
        Hush();

        if (mode == InteractionState.PlayingGuitar)
        {
            FennickRules.Get<Hobby>("H_Guitar")!.Activate();
            var guitar = SceneObject.FindAll<GuitarActivityController>().First();
            guitar.StartActivity();
            _game.Run(1f);
            foreach (var tutorial in SceneObject.FindAll<Button>().Where(button => button.SceneObject.ActiveInHierarchy && button.Name == "GotIt"))
                tutorial.OnClick.Invoke();
            for (var note = 0; note < GuitarActivityController.NOTES_TO_SPAWN_LEVEL1; note++)
                guitar.GoodNoteClicked();
        }
        else
            SceneObject.FindAll<BedroomDeskActivities>(includeInactive: true).First().StartHomework();

        for (var wait = 0; wait < 40 && Interaction != mode; wait++)
        {
            if (DialogueService.Instance.IsDialogueRunning())
                Dialogue.Instance.EndCurrentArticyDialogue();
            _game.Run(0.5f);
        }

        Hush();
        Assert.Equal((mode, away), (Interaction, Away));
        GoTo("LivingRoom");
        GoTo("Bedroom");
        Assert.True(DialogueService.Instance.IsDialogueRunning());
        Assert.StartsWith(line, Dialogue.Instance.CurrentDialogueFragment?.TechnicalName ?? "none");
        Dialogue.Instance.EndCurrentArticyDialogue();
        _game.Run(1f);
        Assert.Equal(mode, Interaction);

        if (asked)
        {
            Assert.True(ActivityService.Instance.StartActivity("HideAndSeek"));
            _game.Run(1f);
            Assert.Equal((InteractionState.Follow, AwayState.HideAndSeek), (Interaction, Away));
            return;
        }

        GameTimeService.Instance.UpdateMinorPeriod(GameTimeService.Instance.MinorPeriod + 1);
        _game.Run(1f);
        Assert.Equal((InteractionState.Follow, AwayState.Available), (Interaction, Away));
    }

    private void Hush()
    {
        for (var wait = 0; wait < 10; wait++)
        {
            if (DialogueService.Instance.IsDialogueRunning())
                Dialogue.Instance.EndCurrentArticyDialogue();
            _game.Run(0.5f);
        }
    }

    private void GoTo(string place)
    {
        Navigation.Find(place)!.Unlock();
        Navigation.Find(place)!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == place).Run(1.5f);
    }
}
