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
