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

    // The first bill is glad the baths have started again; the ones after it know they never stopped.
    [Fact]
    public void OnlyTheFirstWaterBillSaysTheBathsHaveStartedAgain()
    {
        using var stage = new StoryStage();
        var post = FennickRules.Get<GameInventory>("HouseInventory")!;
        List<string> bills = [];
        for (var bill = 0; bill < 3; bill++)
        {
            post.RemoveAllItems();
            stage.Play("WaterBillComes");
            bills.AddRange(post.Items.Select(letter => ((DocumentItem)letter).Body));
        }

        Assert.Equal(3, bills.Count);
        Assert.Single(bills, body => body.Contains("started having baths again", StringComparison.Ordinal));
    }
}
