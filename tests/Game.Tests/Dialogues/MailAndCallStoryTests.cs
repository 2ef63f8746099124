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
}
