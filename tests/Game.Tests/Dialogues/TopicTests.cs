/*
 * Checks which topic the child offers after the player asks how she is. Each test boots a
 * StoryStage, sets the day and other properties, plays "HowAreYou" with its first answer and lists
 * which topics have become active.
 */
namespace Vantoro.Fennick.Tests;

public sealed class TopicTests
{
    /// <summary>
    /// Every topic "HowAreYou" is tested against. Active filters this list, so a second topic
    /// opening by mistake shows up in the result.
    /// </summary>
    private static readonly string[] LaterTopics =
    [
        "AboutLater", "AboutThePatience", "AboutTheLodger", "AboutTheMountain", "AboutWhatsChanged", "AboutNumberOne", "AboutAutumn",
        "AboutWinter", "AboutSpring", "AboutSummer", "AboutBeingCross", "AboutTheBag", "AboutInspectorNow", "AboutHome",
    ];

    /// <summary>
    /// Neighbouring rows mostly change one value to show what decides: from day 9 to 12 a first
    /// topic opens, from trust 60 to 70 AboutNumberOne takes the place of AboutAutumn, and from day
    /// 25 to 41 AboutWhatsChanged comes before both.
    /// </summary>
    [Theory]
    [InlineData(9, "Summer", 30, null)]
    [InlineData(12, "Summer", 30, "AboutHome")]
    [InlineData(19, "Summer", 30, "AboutSummer")]
    [InlineData(25, "Autumn", 60, "AboutAutumn")]
    [InlineData(25, "Autumn", 70, "AboutNumberOne")]
    [InlineData(41, "Autumn", 70, "AboutWhatsChanged")]
    public void AskingHowSheIsOpensOneTopicThatFitsTheWeekTheSeasonAndHerTrust(int day, string season, int trust, string? expected)
    {
        // The stage starts a new game, so the properties are set only after it.
        using var stage = new StoryStage();
        GlobalProperties.Set("Day", day);
        GlobalProperties.Set("Season", season);
        GlobalProperties.Set("Trait_Trust", trust);

        stage.Play("HowAreYou", 0);

        Assert.Equal(expected is null ? [] : [expected], Active(LaterTopics));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void AHeardTopicMakesWayForTheNextAndTheFirstWeeksQuestionsGoStale()
    {
        using var stage = new StoryStage();
        var topics = ChildInteractionService.Instance;
        topics.AddInteraction("AboutColours");
        GlobalProperties.Set("Day", 20);

        stage.Play("HowAreYou", 0);
        Assert.Equal(["AboutSummer"], Active(LaterTopics));
        // As its button does, picking a topic puts it away.
        topics.RemoveInteractionByName("AboutSummer");
        // AboutSummer has to be played, not just put away, to count as heard. The next "HowAreYou"
        // then moves on to AboutInspectorNow.
        stage.Play("AboutSummer", 0);
        stage.Play("HowAreYou", 0);
        Assert.Equal(["AboutInspectorNow"], Active(LaterTopics));

        // Six days pass without either topic being picked, enough for both to be pruned.
        for (var day = 0; day < 6; day++)
            topics.IncrementDayAndPruneDialogues();
        Assert.Empty(Active("AboutColours", "AboutInspectorNow"));
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// Keeps the order of the names given. A name without a rule counts as not active.
    /// </summary>
    private static List<string> Active(params string[] names) =>
        [.. names.Where(name => FennickRules.Get<PlayerStartDialogue>(name)?.IsActive == true)];
}
