namespace Vantoro.Fennick.Tests;

public sealed class RemarkTests
{
    [Theory]
    [InlineData(true, false, "GoodbyeAtSchool", "Pyjamas! Is it a theme day")]
    [InlineData(false, true, "GoodbyeAtSchool", "Is that pond, or breakfast?")]
    [InlineData(true, true, "GoingToSchool", "Stars on, is it?")]
    [InlineData(false, true, "GoingToSchool", "Been down a drain?")]
    [InlineData(false, false, "GoodbyeAtSchool", null)]
    public void WhoeverSeesHerSaysWhatSheWearsAndHowCleanSheIs(bool inPyjamas, bool isFilthy, string moment, string? remark)
    {
        using var stage = new StoryStage();
        if (inPyjamas)
            stage.Handler.Equip("Pyjamas");
        GlobalProperties.Set("IsFilthy", isFilthy);

        var said = stage.Play(moment, 0);

        if (remark is null)
            Assert.DoesNotContain(said, line => line.Contains("Pyjamas") || line.Contains("pond"));
        else
            Assert.Contains(said[..1], line => line.Contains(remark, StringComparison.Ordinal));
        Assert.Empty(stage.Errors);
    }
}
