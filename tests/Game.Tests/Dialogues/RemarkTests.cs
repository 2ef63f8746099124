/*
 * Checks that lines in story moments follow from what the child wears, how muddy she is and what
 * is in the wash. Each test sets up a fresh StoryStage first, then calls Play with the answers to
 * pick, because the lines are chosen from the state at that time. Play returns the lines said,
 * which are searched for fragments of text, and the stage must end without errors.
 */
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
        // Only the rows with cleanliness 0 count as filthy. Those with 35 leave this false and
        // still expect the mud remark, while 60 expects none.
        GlobalProperties.Set("IsFilthy", cleanliness == 0);

        var said = stage.Play(moment, 0);

        // A remark has to come in the very first line, hence the slice of one. Its absence is
        // checked over the whole moment.
        if (remark is null)
            Assert.DoesNotContain(said, line => line.Contains("Pyjamas") || line.Contains("pond"));
        else
            Assert.Contains(said[..1], line => line.Contains(remark, StringComparison.Ordinal));
        Assert.Empty(stage.Errors);
    }

    // Whoever first meets her out of the house in pyjamas says so, in the first week as later.
    [Theory]
    [InlineData(true, "stars on, for the shops")]
    [InlineData(false, null)]
    public void HelsaRemarksOnPyjamasAtTheirFirstMeeting(bool inPyjamas, string? remark)
    {
        using var stage = new StoryStage();
        if (inPyjamas)
            stage.Handler.Equip("Pyjamas");

        var said = stage.Play("ANewHome_TheMove1Week_Wednesday_Shop", 0);

        Assert.Contains(said, line => line.Contains("I'm Helsa", StringComparison.Ordinal));
        // One assertion serves both rows: without a remark the search falls back to "stars", and
        // the expected value is then false, so no line may mention them.
        Assert.Equal(remark is not null, said.Exists(line => line.Contains(remark ?? "stars", StringComparison.Ordinal)));
        Assert.Empty(stage.Errors);
    }

    // In pyjamas and muddy with it, both are remarked on: the pyjamas first, then the mud.
    [Theory]
    [InlineData("GoingToSchool", "Stars on, is it?", "Muddy stars, too.")]
    [InlineData("GoodbyeAtSchool", "Pyjamas! Is it a theme day", "a little of the garden with them")]
    [InlineData("HelsasBiscuit", "Out in your pyjamas!", "mud up to the elbows")]
    public void MudIsRemarkedOnAsWellAsThePyjamas(string moment, string pyjamas, string mud)
    {
        using var stage = new StoryStage();
        stage.Handler.Equip("Pyjamas");
        foreach (var part in (string[])["CleanlinessBody", "CleanlinessFace", "CleanlinessClothes"])
            GlobalProperties.Set(part, 0);
        GlobalProperties.Set("IsFilthy", true);

        var said = stage.Play(moment, 0);

        // FindIndex gives -1 for a line that never came. Asking for first >= 0 and second > first
        // therefore also proves the second was found: 0 and -1 fails, and so do two remarks in one
        // line.
        var (first, second) = (said.FindIndex(line => line.Contains(pyjamas)), said.FindIndex(line => line.Contains(mud)));
        Assert.True(first >= 0 && second > first, string.Join(" / ", said));
        Assert.Empty(stage.Errors);
    }

    // Sent back in, she goes to the wardrobe to change; with every day outfit in the wash there is nothing to go back for.
    [Theory]
    [InlineData(0, false, "BedroomCloset", "fast buttons")]
    [InlineData(1, false, "Outside", "Slippers'll mind")]
    [InlineData(0, true, "Outside", "It was these or a towel")]
    public void BackInsideTakesHerToTheWardrobeWhileAnOutfitIsClean(int answer, bool jumperInWash, string place, string said)
    {
        using var stage = new StoryStage();
        stage.Handler.Equip("Pyjamas");
        // With StandardClothes in the hamper, the same answer 0 that otherwise leads to
        // BedroomCloset leaves her Outside.
        if (jumperInWash)
            ((ClothingItem)GameInventory.Player.GetItem("StandardClothes")!).FlagAsDirtyAndMoveToHamper();
        stage.Handler.GoTo("Outside");
        // The move takes game time, so the moment is played only once she is really outside.
        stage.Until(() => HasArrived("Outside"));

        var lines = stage.Play("GoingToSchool", answer);
        // The answer may have set off another move; the place is read after it is over.
        stage.Until(() => !Navigation.IsNavigationSwitchInProgress());

        Assert.Contains(lines, line => line.Contains(said, StringComparison.Ordinal));
        Assert.Equal(place, GameTimeService.Instance.Place);
        Assert.Empty(stage.Errors);
    }

    private static bool HasArrived(string place) => GameTimeService.Instance.Place == place && !Navigation.IsNavigationSwitchInProgress();
}
