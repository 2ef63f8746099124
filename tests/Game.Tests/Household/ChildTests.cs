/*
 * Checks how the child's needs, hobbies, modes, topics and choice of actions behave in a small
 * household. The constructor starts a new game for each test, since xUnit builds a fresh instance
 * every time. Tests set properties or call services directly, push the clock or the day forward
 * and read the result back; those about lasting state save and load in between.
 */
using static Vantoro.Fennick.ChildProperties;

namespace Vantoro.Fennick.Tests;

public sealed class ChildTests : HouseholdTests
{
    /// <summary>
    /// The tests count on these numbers: ten points a hobby level, two days for Rabbit, three for
    /// Kite, and Noon as the end of Breakfast.
    /// </summary>
    private const string Story = """
        hobby H_Guitar; levels = HL_Guitar1, HL_Guitar2
        hobbyLevel HL_Guitar1; pointsToLevelUp = 10
        hobbyLevel HL_Guitar2; pointsToLevelUp = 10
        topic Rabbit; text = About the rabbit; removeAtEndOfDay = yes; days = 2
          Child: He is an inspector.
        topic Breakfast; text = About breakfast; until = Noon
          Child: Too late.
        topic Kite; text = About the kite; removeAtEndOfDay = yes; days = 3
          Child: It went in the lake.
        dialogue Hello
          Child: Hello.
        """;

    public ChildTests() => Begin(Story);

    /// <summary>
    /// At comfort 0 the flag goes up on the second change of period, not the first. It then holds
    /// at 49 and drops at 50.
    /// </summary>
    [Fact]
    public void ANeedTurnsCriticalAfterTwoEmptyPeriodsAndClearsAtFifty()
    {
        Set(Comfort, 0);
        Clock.UpdateMajorPeriod(TimeOfDayPeriod.Noon);
        Assert.False(Get<bool>("IsUncomfortable"));
        Clock.UpdateMajorPeriod(TimeOfDayPeriod.Afternoon);
        Set(Comfort, 49);
        Assert.True(Get<bool>("IsUncomfortable"));
        Set(Comfort, 50);
        Assert.False(Get<bool>("IsUncomfortable"));
    }

    [Fact]
    public void AFreshlyReachedHobbyLevelIsSaved()
    {
        var guitar = FennickRules.Get<Hobby>("H_Guitar")!;
        guitar.Activate();
        // Level 1 takes 10 of these 25 points. The total of 10 expected after the load shows that
        // the other 15 are not carried into level 2.
        guitar.Improve(25);
        guitar.UpgradeHobbyLevel();
        SaveAndLoad();

        guitar = HobbyHandler.Instance.GetCurrentActiveHobby()!;
        Assert.Equal((2, 10), (guitar.GetCurrentLevelNum(), HobbyHandler.Instance.GetTotalHobbyExp(guitar)));
    }

    /// <summary>
    /// One run adds the increment to both: 98 + 6 stops at 100, and 20 + 6 gives 26.
    /// </summary>
    [Fact]
    public void TheTubCleansFaceAndBody()
    {
        Set(CleanlinessFace, 98);
        Set(CleanlinessBody, 20);
        Set("CleaningInTubIncrement", 6);
        new SceneObject("Sponge").Add<CleanTubActivity>().Run();

        Assert.Equal((100, 26), (Get<int>(CleanlinessFace), Get<int>(CleanlinessBody)));
    }

    [Fact]
    public void AModeThatWasLeftDoesNotWakeTheChildLater()
    {
        Away = AwayState.School;
        // Absent would bring the child home in the afternoon, as the next test shows. Leaving it
        // for another mode has to end that, or the change to Afternoon would disturb the sleep.
        Interaction = InteractionState.Absent;
        Interaction = InteractionState.Dialogue;
        Interaction = InteractionState.Sleeping;
        DialogueService.Instance.RunArticyDialogue(ArticyDatabase.GetObject("Hello")!.Id);
        Talk();
        Clock.UpdateMajorPeriod(TimeOfDayPeriod.Afternoon);

        Assert.Equal(InteractionState.Sleeping, Interaction);
    }

    [Fact]
    public void TheChildComesHomeFromSchoolEveryAfternoon()
    {
        // The second round shows that the return works again on a later day.
        for (var day = 0; day < 2; day++)
        {
            Away = AwayState.School;
            Interaction = InteractionState.Absent;
            Clock.UpdateMinorPeriod(2);
            Assert.Equal(AwayState.School, Away);
            Clock.UpdateMajorPeriod(TimeOfDayPeriod.Afternoon);
            Assert.Equal((InteractionState.Follow, AwayState.Available), (Interaction, Away));
            NextDay();
        }
    }

    [Fact]
    public void TopicsLapseByPeriodAndByDayAndSurviveALoad()
    {
        ChildInteractionService.Instance.AddInteraction("Rabbit");
        ChildInteractionService.Instance.AddInteraction("Breakfast");
        Assert.Equal(2, TopicList().GetCount());
        // Noon ends Breakfast, and the night uses up one of Rabbit's two days, so one topic is
        // left to load. The second night ends that one.
        Clock.UpdateMajorPeriod(TimeOfDayPeriod.Noon);
        NextDay();
        SaveAndLoad();
        Assert.Equal(1, TopicList().GetCount());

        NextDay();
        Assert.Equal((0, false), (TopicList().GetCount(), ChildInteractionService.Instance.HasPlayerStartedDialoguesAvailable()));
    }

    [Fact]
    public void ANewlyOpenedTopicLeadsTheMenuBeforeAndAfterALoad()
    {
        ChildInteractionService.Instance.AddInteraction("Rabbit");
        NextDay();
        ChildInteractionService.Instance.AddInteraction("Kite");
        Assert.Equal("Kite Rabbit", ShownTopics());

        SaveAndLoad();
        Assert.Equal("Kite Rabbit", ShownTopics());
    }

    /// <summary>
    /// The buttons that turn the page take up slots too. Six topics therefore split into five and
    /// one, and a page in the middle holds four topics between two such buttons.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "0 1 2 3 4")]
    [InlineData(6, 0, "0 1 2 3 4 more")]
    [InlineData(6, 1, "more 5")]
    [InlineData(10, 1, "more 5 6 7 8 more")]
    public void TheMenuShowsSixSlotsAPage(int topics, int page, string shown)
    {
        var list = TopicList();
        foreach (var name in Enumerable.Range(0, topics).Select(number => $"{number}"))
            list.AddButton(new SceneObject(name, list.Transform).Add<InteractionButton>(),
                new ActivityInteractionInfo(name, new Activity()));
        list.ShowPanel(page);

        // A name longer than one character is taken for a page button, so the topics must keep to
        // single digits, ten at the most.
        var names = list.Transform.Children.Where(child => child.SceneObject.ActiveSelf)
            .Select(child => child.Name.Length > 1 ? "more" : child.Name);
        Assert.Equal(shown, string.Join(' ', names));
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.4375f)]
    [InlineData(0, 1f)]
    public void SeveralReasonsMakeUpForBeingMultiplied(int reasons, float score)
    {
        // Whatever IsHappy is, one of the two parameters matches, which gives 0.5. Two of these
        // multiplied would be 0.25; the expected 0.4375 lies between that and the score of one.
        var half = new Consideration { parameters = [new("IsHappy", false), new("IsHappy", true)] };
        Assert.Equal(score, UtilityService.ComputeScore(new ChildAction { considerations = [.. Enumerable.Repeat(half, reasons)] }));
    }

    /// <summary>
    /// Reads the buttons in their order under the panel. Children without a button or an
    /// interaction are dropped, and technical names are turned back into the story's short ones.
    /// </summary>
    private static string ShownTopics() => string.Join(' ', TopicList().Transform.Children
        .Select(child => child.SceneObject.Get<InteractionButton>()?.InteractionInfo?.Name).OfType<string>()
        .Select(technical => FennickRules.Get<PlayerStartDialogue>().Find(topic => topic.ArticyTechnicalName == technical)?.Name));

    private static ChildInteractionPanel TopicList() => SceneObject.Find("Topics")!.GetInChildren<ChildInteractionPanel>()!;
}
