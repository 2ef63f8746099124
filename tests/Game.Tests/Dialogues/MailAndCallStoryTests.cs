/*
 * Plays short stretches of story on a StoryStage and checks what they leave behind: an open letter
 * holding a dialogue, a phone property, or the bills in the house inventory. Each test builds its
 * own stage, so state set by one play carries over only within that test.
 */
using Vek;

namespace Vantoro.Fennick.Tests;

public sealed class MailAndCallStoryTests
{
    [Fact]
    public void ADialogueWaitsInsideAnAnswerUntilItsLetterIsPutAway()
    {
        using var stage = new StoryStage("""
            dialogue Post
              > Open it.
                  mail LetterFromTheOffice
                  Child: Well?
            """);
        var panel = Game.Find<MailModalPanel>("MailPanel")!;
        stage.Start("Post");
        stage.Until(() => stage.Answers.Count > 0);
        stage.Service.SelectedOption(0);
        // Running on gives the dialogue time to move past the mail line if it were not held there;
        // the letter is open by now, yet "Child: Well?" must not have come up.
        stage.World.Run(5);
        Assert.Equal("Notice of review", panel.ContentTitle.Text);
        Assert.False(stage.Presenter.IsWaitingToAdvance);

        panel.CloseMail();
        stage.Until(() => stage.Presenter.IsWaitingToAdvance);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void TheFireDrillHasTheSchoolRingDuringTheShift()
    {
        using var stage = new StoryStage();
        stage.Play("FireDrill");
        Assert.True(GlobalProperties.Get<bool>(Phone.InterruptsWorkProperty));
    }

    // The first bill is glad the baths have started again; the ones after it know they never stopped, and so does a first
    // bill that comes only once they are long under way.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 1)]
    [InlineData(40, 0)]
    public void OnlyTheFirstWaterBillWhileTheBathsAreNewSaysTheyHaveStartedAgain(int day, int glad)
    {
        using var stage = new StoryStage();
        GlobalProperties.Set("Day", day);
        var post = FennickRules.Get<GameInventory>("HouseInventory")!;
        List<string> bills = [];
        for (var bill = 0; bill < 3; bill++)
        {
            // Emptied before each play, so that only the new bill is collected. Otherwise earlier
            // letters would be gathered again and the three plays would yield more than three
            // bodies.
            post.RemoveAllItems();
            stage.Play("WaterBillComes");
            bills.AddRange(post.Items.Select(letter => ((DocumentItem)letter).Body));
        }

        Assert.Equal(3, bills.Count);
        Assert.Equal(glad, bills.Count(body => body.Contains("started having baths again", StringComparison.Ordinal)));
    }
}
