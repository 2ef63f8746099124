namespace Vantoro.Fennick.Tests;

/// <summary>What the story says has happened, or is so, holds where and when it is said.</summary>
public sealed class SaidAndSoStoryTests
{
    // What a visitor says they brought is there afterwards, in the pantry where it can be eaten.
    [Theory]
    [InlineData("ANewHome_TheMove1Week_Tuesday_Neighbour", "Eggs")]
    public void WhatAVisitorSaysTheyBroughtArrives(string scene, string brought)
    {
        using var stage = new StoryStage();
        GameInventory.Player.RemoveItem(brought, removeAll: true);

        stage.Play(scene, 0);

        Assert.True(GameInventory.Player.NumItem(brought) > 0, $"{brought} never came");
        Assert.True(FoodItem.IsInPantry(FennickRules.Get<GameItem>(brought)!));
    }

    // How a newcomer is settling in is asked in her first weeks; by the sixth, Helsa has other things to say.
    [Theory]
    [InlineData(3, "settling in")]
    [InlineData(40, "grown since")]
    public void HelsaAsksAfterTheNewcomerOnlyWhileSheIsNew(int day, string said)
    {
        using var stage = new StoryStage();
        GlobalProperties.Set("Day", day);
        var heard = Enumerable.Range(0, 12).SelectMany(_ => stage.Play("HaveAWordWithHelsa", 0)).ToList();

        Assert.Contains(heard, line => line.Contains(said, StringComparison.Ordinal));
        Assert.DoesNotContain(heard, line => line.Contains(day > 14 ? "settling in" : "grown since", StringComparison.Ordinal));
    }
}
