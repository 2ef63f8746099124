namespace Vantoro.Fennick.Tests;

/// <summary>
/// A talk the story begins by itself waits a moment for the pointer to rest; meanwhile the player must not move the game on past
/// it, to another room or to the next day, where it would start out of its place.
/// </summary>
public sealed class TalkStillToComeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    private static bool IsSleepOffered => SceneObject.Find("DayPrompt/Sleep")?.ActiveInHierarchy == true;

    private static DialogueService Dialogues => DialogueService.Instance;

    public void Dispose() => _game.Dispose();

    private void AtTheBedsideInTheEvening()
    {
        Navigation.Find("BedroomBed")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "BedroomBed" && !Navigation.IsNavigationSwitchInProgress()).Run(1);
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Evening, 1, raiseChange: true);
        _game.Until(() => IsSleepOffered, 5);
    }

    private static void Begin() => Dialogues.RunUnaskedDialogue(ArticyDatabase.GetObject("OrderStoreItem")!.Id);

    // The goodnight is queued as the bed is reached; slept past, it would begin the next morning and hold up that whole day.
    [Fact]
    public void TheDayIsNotSleptPastIt()
    {
        AtTheBedsideInTheEvening();
        var day = GameTimeService.Instance.Day;

        _game.World.Input.Press();
        Begin();
        _game.Run(0.5f);
        Assert.Equal((false, 1), (IsSleepOffered, Dialogues.QueuedDialogues));

        SceneObject.FindAll<DayPrompt>().Single().Sleep();
        _game.Run(3);
        Assert.Equal(day, GameTimeService.Instance.Day);
        _game.World.Input.Release();
        _game.Until(Dialogues.IsDialogueRunning, 5);
        Dialogues.Stop();
        _game.Until(() => IsSleepOffered, 10).Run(2);
    }

    // A scene at the school gate, begun after the player had gone on to the office, called for visitors the office has no room for.
    [Fact]
    public void ATapOnTheWayOutLeavesThePlayerWhereItBegins()
    {
        AtTheBedsideInTheEvening();
        var back = SceneObject.Find("SubRoom/Back")!.Transform.ScreenCenter();

        Begin();
        _game.World.Input.Tap(back);
        _game.Until(Dialogues.IsDialogueRunning, 5);

        Assert.Equal(("BedroomBed", false), (GameTimeService.Instance.Place, Navigation.IsNavigationSwitchInProgress()));
        Dialogues.Stop();
        _game.Until(() => ActivityService.Instance.CanRunActivity(FennickRules.Get<Model.Activity>("GoToBedroom")), 5);
    }
}
