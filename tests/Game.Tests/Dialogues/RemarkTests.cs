namespace Vantoro.Fennick.Tests;

public sealed class RemarkTests
{
    [Theory]
    [InlineData(true, 100, "GoodbyeAtSchool", "Pyjamas! Is it a theme day")]
    [InlineData(false, 0, "GoodbyeAtSchool", "Is that pond, or breakfast?")]
    [InlineData(true, 0, "GoingToSchool", "Stars on, is it?")]
    [InlineData(false, 0, "GoingToSchool", "Been down a drain?")]
    [InlineData(false, 35, "GoodbyeAtSchool", "Is that pond, or breakfast?")]
    [InlineData(false, 35, "GoingToSchool", "Been down a drain?")]
    [InlineData(false, 60, "GoodbyeAtSchool", null)]
    [InlineData(false, 100, "GoodbyeAtSchool", null)]
    public void WhoeverSeesHerSaysWhatSheWearsAndHowCleanSheIs(bool inPyjamas, int cleanliness, string moment, string? remark)
    {
        using var stage = new StoryStage();
        if (inPyjamas)
            stage.Handler.Equip("Pyjamas");

        // Mud that shows is remarked on long before the need itself turns critical, after two periods with none left.
        foreach (var part in (string[])["CleanlinessBody", "CleanlinessFace", "CleanlinessClothes"])
            GlobalProperties.Set(part, cleanliness);
        GlobalProperties.Set("IsFilthy", cleanliness == 0);

        var said = stage.Play(moment, 0);

        if (remark is null)
            Assert.DoesNotContain(said, line => line.Contains("Pyjamas") || line.Contains("pond"));
        else
            Assert.Contains(said[..1], line => line.Contains(remark, StringComparison.Ordinal));
        Assert.Empty(stage.Errors);
    }
}
