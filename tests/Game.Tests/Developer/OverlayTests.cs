/*
 * Covers the developer overlay: its hold over activities and quests while it is unfolded, and the
 * rows its panels show for damaged or circular data. The first two tests start a whole game,
 * switch the overlay with ToggleImGui and let some time run before asking whether it is visible.
 * The other two build a panel element directly and read its rows through Texts, with no overlay on
 * screen. IsShowing tells what was toggled, while IsShowingAndVisible also needs the overlay's
 * component to be alive, and blocking follows the second.
 */
using Vantoro.Fennick.DebugPanels;
using Vantoro.Fennick.ImGuiExtensions;

namespace Vantoro.Fennick.Tests;

public sealed class OverlayTests
{
    private const string Blocked = "Cannot run activity, imgui is visible";

    [Fact]
    public void TheUnfoldedOverlayBlocksActivitiesUntilItIsToggledOffOrItsComponentIsLost()
    {
        using var game = TestGame.Started();
        Log.SetCategoryVerbosity(TRVKCategory.Activity, LogVerbosity.Verbose);
        // An activity that can run at this moment is chosen, so a later refusal can only come from
        // the overlay.
        var activity = FennickRules.Get<Activity>().First(candidate => ActivityService.Instance.CanRunActivity(candidate));
        Assert.False(FennickImGui.IsQueryingActivities());
        Assert.False(FennickImGui.IsShowingAndVisible());

        FennickImGui.ToggleImGui();
        game.Run(0.2f);
        Assert.True(FennickImGui.IsShowingAndVisible());
        Assert.False(ActivityService.Instance.CanRunActivity(activity, log: true));
        Assert.Equal(1, game.CountLogged(Blocked));

        // Off and on again with no time between: the state flips at once and ends as showing.
        FennickImGui.ToggleImGui();
        FennickImGui.ToggleImGui();
        Assert.True(FennickImGui.IsShowing());

        // Losing the component with its window unfolded must not leave every activity blocked with nothing drawn.
        SceneObject.Find("DeveloperOverlay")!.SetActive(false);
        game.Run(0.2f);
        Assert.True(FennickImGui.IsShowing());
        Assert.False(FennickImGui.IsShowingAndVisible());
        Assert.True(ActivityService.Instance.CanRunActivity(activity));
    }

    [Fact]
    public void NoQuestCompletesByItselfBehindTheUnfoldedOverlay()
    {
        using var game = TestGame.Started();
        var todos = VavezirService.Instance.TodoHandler;
        // The quest already meets its criteria but is not yet active, so once it is activated
        // nothing except the overlay can hold back its completion.
        var quest = todos.GetAllQuests().First(candidate => !candidate.IsActivated() && candidate.IsCompletionCriteriaMet());
        todos.ActivateQuest(quest);
        FennickImGui.ToggleImGui();
        game.Run(0.2f);
        // Asked for by hand while the overlay is up, and again after it is folded: the same call
        // must first do nothing and then complete the quest.
        todos.CheckForQuestsToComplete();
        Assert.False(quest.IsCompleted());

        FennickImGui.ToggleImGui();
        todos.CheckForQuestsToComplete();
        Assert.True(quest.IsCompleted());
    }

    [Fact]
    public void ASaveWithoutGameStateOrTrackDataShowsThoseRowsAsMissing()
    {
        using var game = new TestGame();
        var display = new SaveRelatedTabDisplays.SaveGameDisplayInfo();
        // A save read from a damaged file can lack whole sections. The nulls stand for that, and
        // each row must say so instead of throwing.
        display.AssignEntry(new QuillmarchSaveFile { GameState = null!, TrackData = null!, GameVersion = "1.0" });
        var rows = Texts(display);
        Assert.Contains("Num inventory : Missing", rows);
        Assert.Contains("Queued Storyline Name : Missing", rows);
        Assert.Contains("ChosenCharacter : Empty properties", rows);
        Assert.Contains("Tracks Completed : Missing", rows);

        // Assigning null replaces the rows of the save before it with a single message.
        display.AssignEntry(null);
        Assert.Equal(["Invalid savegame, load was unsuccessful"], Texts(display));
    }

    [Fact]
    public void ReusableConditionsThatReferToEachOtherAreShownOnceAndMarked()
    {
        using var game = new TestGame();
        var first = new ArticyReusableCondition { TechnicalName = "LoopFirst", DisplayName = "Loop first", Id = 0x7100_0001 };
        var second = new ArticyReusableCondition { TechnicalName = "LoopSecond", DisplayName = "Loop second", Id = 0x7100_0002 };
        first.GetFeature<GeneralConditionsFeature>()!.RequiredAssets.Add(second);
        second.GetFeature<GeneralConditionsFeature>()!.RequiredAssets.Add(first);
        // Both conditions must be in the database before the element is built, as the story's
        // references are looked up there.
        Assert.True(ArticyDatabase.Story.Database.TryAdd(first) && ArticyDatabase.Story.Database.TryAdd(second));

        var rows = Texts(new ScriptConditionElement(new ArticyGeneralConditions(first), null));
        // Following the references gives first, second, then first again. The walk has to stop at
        // that third step with one marked row, or it would never end.
        Assert.Single(rows, row => row.Contains("refers back to itself", StringComparison.Ordinal));
        Assert.Equal(2, rows.Count(row => row == "Invalid"));
    }

    /// <summary>Each row's labels read together, as a developer reads the panel.</summary>
    private static List<string> Texts(DebugPanels.VisualElement element)
    {
        // A value row is read as one string, such as "Num inventory : Missing". This case comes
        // first so that its labels are joined and not taken apart by the recursion at the end.
        if (element is ValueLabel row)
            return [string.Concat(row.Children.OfType<DebugPanels.Label>().Select(label => label.Text))];
        if (element is DebugPanels.Label label)
            return [label.Text];
        return [.. element.Children.SelectMany(Texts)];
    }
}
