namespace Vantoro.Fennick.Tests;

public sealed class DayPromptTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    private static DayPrompt Prompt => SceneObject.FindAll<DayPrompt>().Single();

    private static bool IsSleepOffered => SceneObject.Find("DayPrompt/Sleep")?.ActiveInHierarchy == true;

    public void Dispose() => _game.Dispose();

    // The goodnight is queued as the bed is reached, and waits while the pointer is busy; sleeping then would carry it into the
    // next morning, where it holds up the whole day.
    [Fact]
    public void ATalkStillToComeAtTheBedsideIsNotSleptPast()
    {
        Navigation.Find("BedroomBed")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "BedroomBed" && !Navigation.IsNavigationSwitchInProgress()).Run(1);
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Evening, 1, raiseChange: true);
        _game.Until(() => IsSleepOffered, 5);
        var day = GameTimeService.Instance.Day;

        _game.World.Input.Press();
        DialogueService.Instance.RunUnaskedDialogue(ArticyDatabase.GetObject("OrderStoreItem")!.Id);
        _game.Run(0.5f);
        Assert.Equal((false, 1), (IsSleepOffered, DialogueService.Instance.QueuedDialogues));

        Prompt.Sleep();
        _game.Run(3);
        Assert.Equal(day, GameTimeService.Instance.Day);
        _game.World.Input.Release();
        _game.Until(() => DialogueService.Instance.IsDialogueRunning(), 5);
        DialogueService.Instance.Stop();
        _game.Until(() => IsSleepOffered, 10);
    }
}
