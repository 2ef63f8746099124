using Vantoro.Engine.Flow;

namespace Vantoro.Fennick.Tests;

public sealed class TodoListTests
{
    private static TodoHandler Todos => VavezirService.Instance.TodoHandler;

    [Fact]
    public void AQuestCompletedDuringAnothersRewardIsRewardedOnce()
    {
        using var stage = new StoryStage("""
            quest Opener; text = Open
              when Game.Day > 0
              reward = Fact.LastActivity = "Eat"
            quest Sequel; text = Follow
              when Game.Day > 0
              reward = Game.Cash += 7
            """);
        var cash = GlobalProperties.Get<int>("Cash");
        List<Quest> quests = [FennickRules.Get<Quest>("Opener")!, FennickRules.Get<Quest>("Sequel")!];
        quests.ForEach(quest => quest.Activate(silent: true));

        Todos.CheckForQuestsToComplete();
        Assert.All(quests, quest => Assert.True(quest.IsCompleted()));

        Todos.CheckForQuestsToComplete();
        Assert.Equal(cash + 7, GlobalProperties.Get<int>("Cash"));
    }

    // The story may ask for what the player has done already, as boxes opened before the first meal. Such a to-do is not
    // given: neither told nor listed, and what it leads to comes as on its tick. One still to do is given as it always was.
    [Fact]
    public void AToDoForWhatIsDoneAlreadyIsNotGivenAndWhatItLeadsToIs()
    {
        using var stage = new StoryStage("""
            quest Opened; text = Open the boxes
              when Game.Day > 0
              reward = ActivateQuest("Chat")
            quest Chat; text = Ask about the rabbit
              when Game.Day > 99
            dialogue Boxes
              Child: Boxes.
              do ActivateQuest("Opened")
            """);
        var bar = Game.Find<VavezirTaskNotification>()!;
        stage.Until(() => bar.ShownBar is null);

        stage.Play("Boxes");
        HashSet<string> told = [];
        for (var time = 0f; time < 10; time += 0.1f)
        {
            stage.World.Run(0.1f);
            if (bar.ShownBar is not null)
                told.Add(bar.QuestText.Text);
        }

        var (opened, chat) = (FennickRules.Get<Quest>("Opened")!, FennickRules.Get<Quest>("Chat")!);
        Assert.Equal(["Ask about the rabbit"], told);
        Assert.Equal((StoryState.Completed, true, StoryState.Active), (opened.QuestState, opened.IsArchived(), chat.QuestState));
        Assert.Equal([chat], Todos.GetActiveTodos());
    }

    /// <summary>
    /// A chapter's day with more to come after its morning says on the list where to be for it; the book points there too.
    /// The first weeks guide the player by their own to-do lists.
    /// </summary>
    [Fact]
    public void EveryChapterDayWithMoreThanItsMorningPutsALineOnTheList()
    {
        using var game = TestGame.Started();
        var unguided = FennickRules.Get<Track>().Where(track => !track.IsPartOfPrologue)
            .SelectMany(track => FennickRules.GetMany<TrackDay>(track.TrackDayNames))
            .Where(day => day.GetAllSubEvents().Exists(scene => scene.overrideDialogueSlotName != nameof(DialogueSlotName.MorningGreeting)))
            .Where(day => !ScriptsOf(day).Any(script => script.Contains("ActivateQuest(", StringComparison.Ordinal)))
            .Select(day => day.Name);

        Assert.Empty(unguided);

        static IEnumerable<string> ScriptsOf(TrackDay day) =>
            ArticyDatabase.GetObject(day.ArticyTechnicalName) is { } content
                ? Descendants(content).SelectMany(ScriptsIn).Prepend(day.RawStartedInstructionReference)
                : [day.RawStartedInstructionReference];

        static IEnumerable<ContentObject> Descendants(ContentObject content) => content.Children.SelectMany(Descendants).Prepend(content);

        static IEnumerable<string> ScriptsIn(ContentObject content) => content switch
        {
            InstructionNode node => [node.Expression.RawScript],
            FlowNode node => node.OutputPins.Select(pin => pin.Text?.RawScript ?? ""),
            _ => [],
        };
    }

    /// <summary>The mill is away from the house and the child: a meal asked for there is told once the player has left it.</summary>
    // A wipe let go of half way is a wash begun, not done: the to-do waits for the face it asks for, and the next wipe,
    // which is the same activity again, ticks it.
    [Fact]
    public void TheWashIsTickedByACleanFaceNotByTheFlannelTouchingIt()
    {
        using var game = TestGame.Started();
        var wash = FennickRules.Get<Quest>("WashUp")!;
        VavezirService.Instance.TodoHandler.ActivateQuest(wash);
        GlobalProperties.Set(ChildProperties.CleanlinessFace, 40);

        GlobalProperties.Set("LastActivity", "WashSink");
        game.World.Run(0.5f);
        Assert.False(wash.IsCompleted());

        GlobalProperties.Set(ChildProperties.CleanlinessFace, 100);
        game.World.Run(0.5f);
        Assert.True(wash.IsCompleted());
    }

    // A meal she wakes wanting is told as the saved game starts, while its properties are still being pulsed: the words name
    // the child of the save, not the girl whom they name by default.
    [Fact]
    public void AGameCarriedOnAsksForItsOwnChildsMeal()
    {
        using var game = TestGame.Started();
        GlobalProperties.Set("ChosenCharacter", "Orrin");
        GlobalProperties.Set("Day", 2);
        GlobalProperties.Set(ChildProperties.StomachFull, 40);
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);

        game.Restart().Boot().Continue();

        var bar = Game.Find<VavezirTaskNotification>()!;
        game.Until(() => bar.ShownBar is not null && bar.QuestText.Text.Contains("is getting hungry", StringComparison.Ordinal), 20);
        Assert.StartsWith("Orrin is getting hungry", bar.QuestText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AMealAskedForAtTheMillIsToldOnThePlayersWayHome()
    {
        using var game = TestGame.Started();
        var bar = Game.Find<VavezirTaskNotification>()!;
        GlobalProperties.Set("Day", 2);
        foreach (var place in (string[])["PaperCompany", "Outside"])
            Navigation.Find(place)!.Unlock();
        Navigation.Find("PaperCompany")!.ChangeToNavigation();
        game.Until(() => GameTimeService.Instance.Place == "PaperCompany" && bar.ShownBar is null, 40).Run(1);

        GlobalProperties.Set(ChildProperties.StomachFull, 40);
        Assert.Empty(Told(game, bar, 8));
        Navigation.Find("Outside")!.ChangeToNavigation();
        Assert.Contains(Told(game, bar, 10), told => told.Contains("is getting hungry", StringComparison.Ordinal));
    }

    // A portion that leaves her short of full is still the meal of its part of the day: the list ticks it, and asks again in the next.
    [Fact]
    public void AMealJustEatenIsNotAskedForAgainUntilTheNextPartOfTheDay()
    {
        using var game = TestGame.Started();
        GlobalProperties.Set("Day", 2);
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Noon, 1);
        GlobalProperties.Set(ChildProperties.StomachFull, 20);
        Assert.Equal(false, Meal());

        ((FoodItem)FennickRules.Get<GameItem>("Bread")!).Consume();
        ExecutionHistoryHandler.Instance.ActivitiesHistory.IncrementHistory("Eat");
        Assert.InRange(GlobalProperties.Get(ChildProperties.StomachFull, 100), 0, 69);
        Assert.Equal(true, Meal());

        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Afternoon, 1);
        Assert.Equal(false, Meal());

        static bool? Meal() => DayTask.Today().Find(task => task.GetUniqueName() == DayTask.Meal)?.IsCompleted();
    }

    // The morning's round spells out the way for the first mornings after its lesson, then names the thing alone.
    [Theory]
    [InlineData(2, "click the bed and drag")]
    [InlineData(3, "click the bed and drag")]
    [InlineData(4, "dressed for the day")]
    [InlineData(40, "dressed for the day")]
    public void TheRoundSpellsOutTheWayOnlyWhileItsLessonIsNew(int day, string said)
    {
        using var game = TestGame.Started();
        GlobalProperties.Set("Day", 1);
        FennickRules.Get<Quest>("FirstPyjamas")!.CompleteUntold();
        GlobalProperties.Set("Day", day);

        var wording = DayTask.Wording("FirstPyjamas", DayTask.Dress);
        Assert.Contains(said, FennickRules.Get<NoteNotification>(wording)!.LocalizedText.GetText(), StringComparison.Ordinal);
    }

    [Fact]
    public void ATaskAddedAfterADeletionAndALoadOverwritesNothing()
    {
        using var game = TestGame.Started();
        var first = Todos.CreatePlayerTodo("Buy socks");
        Todos.CreatePlayerTodo("Mend the gutter");
        Todos.DeletePlayerTask(first);
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        game.Restart().Boot().Continue();

        Todos.CreatePlayerTodo("Ring Helsa");

        Assert.Equal(["Mend the gutter", "Ring Helsa"], Todos.GetAllPlayerTasks().Select(task => task.GetTitle()));
    }

    // A to-do given while the place it sends the player to is shut is neither listed nor told until the place opens: the
    // list never leads to a way that refuses the tap.
    [Theory]
    [InlineData("PickInTheForest", "OutsideForest")]
    [InlineData("CatchAFish", "OutsideDocks")]
    [InlineData("GoShopping", "OutsideShop")]
    public void AToDoForAShutPlaceWaitsUntilItOpens(string name, string place)
    {
        using var game = TestGame.Started();
        var bar = Game.Find<VavezirTaskNotification>()!;
        game.Until(() => bar.ShownBar is null, 40).Run(1);
        var quest = FennickRules.Get<Quest>(name)!;
        Navigation.Find(place)!.Lock();

        Todos.GiveQuest(quest);
        Assert.True(quest.IsActivated());
        Assert.DoesNotContain(Todos.GetActiveTodos(), task => task.GetUniqueName() == name);
        Assert.DoesNotContain(Told(game, bar, 4), told => told == quest.GetTitle());

        Navigation.Find(place)!.Unlock();
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Noon, 1);
        Assert.Contains(Todos.GetActiveTodos(), task => task.GetUniqueName() == name);
        Assert.Contains(Told(game, bar, 6), told => told == quest.GetTitle());
    }

    /// <summary>The lines the bar tells over so many seconds of play.</summary>
    private static HashSet<string> Told(TestGame game, VavezirTaskNotification bar, float seconds)
    {
        HashSet<string> told = [];
        for (var time = 0f; time < seconds; time += 0.1f)
        {
            game.World.Run(0.1f);
            if (bar.ShownBar is not null)
                told.Add(bar.QuestText.Text);
        }

        return told;
    }
}
