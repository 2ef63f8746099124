namespace Vantoro.Fennick.Tests;

public sealed class BroughtStoryTests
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
}
