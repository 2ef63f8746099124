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
}
