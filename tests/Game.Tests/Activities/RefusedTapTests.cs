namespace Vantoro.Fennick.Tests;

/// <summary>A tap that cannot be answered now is told why, in the note panel, whichever way it was refused.</summary>
public sealed class RefusedTapTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    private static NotePanel Notes => Game.Find<NotePanel>()!;

    [Theory]
    [InlineData("GoToOutsideForest", "workday", "OpenOnDaysOff")]
    [InlineData("GoToOutsideDocks", "evening", "GettingDark")]
    [InlineData("GoToPaperCompany", "", "NoShiftToday")]
    [InlineData("GoToOutsideShop", "sunday", "ShopShut")]
    [InlineData("HideAndSeek", "school", "ChildAtSchool")]
    [InlineData("HideAndSeek", "bed", "ChildInBed")]
    [InlineData("HideAndSeek", "busy", "OneThingAtATime")]
    [InlineData("HideAndSeek", "late", "NoTimeLeft")]
    [InlineData("GoToLivingRoom", "", null)]
    public void EachRefusalHasItsReason(string activity, string situation, string? note)
    {
        switch (situation)
        {
            case "workday":
                GlobalProperties.Set("IsWorkDay", true);
                Navigation.Find("OutsideForest")!.Lock();
                break;
            case "evening":
                GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Evening, 1);
                Navigation.Find("OutsideDocks")!.Lock();
                break;
            case "sunday":
                Navigation.Find("OutsideShop")!.Lock();
                break;
            case "school":
                ChildProperties.Away = AwayState.School;
                break;
            case "bed":
                ChildProperties.Away = AwayState.InBed;
                break;
            case "busy":
                ActivityService.Instance.StartActivity("ReadLetters");
                break;
            case "late":
                GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Evening, 1);
                ActivityService.Instance.RunActivity("UnpackingBoxes");
                break;
        }

        if (activity == "GoToPaperCompany")
            Navigation.Find("PaperCompany")!.Lock();
        _game.Run(0.5f);
        Assert.Equal(note, ActivityService.Instance.RefusalNote(FennickRules.Get<Activity>(activity)!));
        if (note is not null)
            Assert.NotNull(FennickRules.Get<NoteNotification>(note, false));
    }

    // The forest's sign is greyed on a work day; a tap on it is answered all the same, and so is one on the walk badge.
    [Theory]
    [InlineData("ForestSign")]
    [InlineData("WalkBadge")]
    public void ATapOnAGreyedSignSaysWhy(string sign)
    {
        GoTo("Outside");
        GlobalProperties.Set("IsWorkDay", true);
        foreach (var place in (string[])["OutsideForest", "OutsideDocks"])
            Navigation.Find(place)!.Lock();
        _game.Run(1f);
        var button = SceneObject.FindAll<Button>().First(found => found.SceneObject.Name == sign && found.SceneObject.ActiveInHierarchy);
        Assert.False(button.IsInteractable);

        _game.World.Input.Tap(button.Transform.ScreenCenter());
        _game.Run(0.5f);

        Assert.True(Notes.IsQueued<NoteNotification>("OpenOnDaysOff"));
        Assert.Equal("Outside", GameTimeService.Instance.Place);
    }

    // A greyed sign or badge in town, whatever shut it, says when it opens, as the words on it or the note of a tap would.
    [Theory]
    [InlineData("workday")]
    [InlineData("sunday")]
    public void EveryGreyedWayInTownSaysWhenItOpens(string day)
    {
        GoTo("Outside");
        GlobalProperties.Set("IsWorkDay", day == "workday");
        string[] shut = day == "workday" ? ["OutsideForest", "OutsideDocks", "Mountains"] : ["OutsideShop", "SchoolRoad"];
        foreach (var place in shut)
            Navigation.Find(place)!.Lock();
        _game.Run(1f);

        var greyed = SceneObject.FindAll<Button>()
            .Where(button => button.SceneObject.ActiveInHierarchy && !button.IsInteractable && button.GetInParent<NavigationPanel>(true) is not null)
            .ToList();
        Assert.NotEmpty(greyed);
        foreach (var button in greyed)
        {
            var hours = button.SceneObject.GetAllInChildren<TextLabel>(true)
                .Where(label => label.SceneObject.ActiveInHierarchy && "Hours" == (label.SceneObject.Name == "Label" ? label.Transform.Parent?.SceneObject.Name : label.SceneObject.Name))
                .Select(label => label.Text)
                .ToList();
            Assert.True(hours.Count > 0 && hours.All(text => text.Length > 0), $"'{button.SceneObject.Name}' is greyed and says nothing of when it opens.");
        }
    }

    // A talk the story began by itself waits for the pointer to rest; a tap on a way out meanwhile brings it on at once.
    [Fact]
    public void ATapRefusedForAComingTalkBringsTheTalkOn()
    {
        _game.Run(1f);
        DialogueService.Instance.RunUnaskedDialogue(ArticyDatabase.GetObject("OrderStoreItem")!.Id);
        for (var tap = 0; tap < 3 && !DialogueService.Instance.IsDialogueRunning(); tap++)
        {
            _game.World.Input.Tap(new Vector2(5, 5));
            _game.World.Step(2);
            ActivityService.Instance.ExplainRefusal("GoToKitchen");
            _game.World.Step(3);
        }

        Assert.True(DialogueService.Instance.IsDialogueRunning());
    }

    // A room's signs are put away while a talk the story began here waits for the pointer to rest; a tap where one was, or
    // on the button that ends the day, is answered by the talk at once instead of going to nothing.
    [Theory]
    [InlineData("DoorSign")]
    [InlineData("Sleep")]
    public void ATapOnASignPutAwayForAComingTalkBringsTheTalkOn(string tapped)
    {
        GoTo("LivingRoom");
        _game.Run(1f);
        var sign = SceneObject.FindAll<NavigationButton>().First(found => found.SceneObject.Name == "DoorSign" && found.SceneObject.ActiveInHierarchy);
        var at = sign.Transform.ScreenCenter();
        DialogueService.Instance.RunUnaskedDialogue(ArticyDatabase.GetObject("OrderStoreItem")!.Id);
        // On the way to the sign, the pointer never rests.
        for (var step = 0; step < 10; step++)
        {
            _game.World.Input.Move(at + new Vector2(step * 4, 0));
            _game.World.Step(1);
        }

        Assert.True(DialogueService.Instance.IsDialogueComing());
        Assert.False(DialogueService.Instance.IsDialogueRunning());
        if (tapped == "Sleep")
            SceneObject.FindFirst<DayPrompt>()!.Sleep();
        else
            _game.World.Input.Tap(at);
        _game.World.Step(3);

        Assert.True(DialogueService.Instance.IsDialogueRunning());
    }

    private void GoTo(string place)
    {
        Navigation.Find(place)!.Unlock();
        Navigation.Find(place)!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == place).Run(1.5f);
    }
}
