/*
 * Checks the lines that tell a player how to meet a child's critical needs. The constructor begins
 * a fresh game for each test case, the test sets the larder, the open places and the needs, and
 * NeedTask.Current then gives one title per need, worded by the matching note in the Story text.
 */
namespace Vantoro.Fennick.Tests;

public sealed class NeedGuidanceTests : HouseholdTests
{
    private const string Story = """
        food Bread; nourishment = 25; usages = 3
        ingredient Perch; creates = Bread
        note NeedFood; text = Eat at the table
        note NeedFoodToBake; text = Bake first
        note NeedFoodFromShop; text = Go to the shop
        note NeedFoodFromShopOrWild; text = Shop or forest
        note NeedFoodShopShut; text = Forest only
        note NeedFoodTownShut; text = All shut
        note NeedWash; text = Wash
        note NeedComfort; text = Comfort
        """;

    public NeedGuidanceTests() => Begin(Story);

    /// <summary>
    /// What is in the larder decides first: Bread is eaten even with everything shut, and Perch is
    /// baked even with shop and forest open. Only an empty larder makes the line depend on which
    /// places are open.
    /// </summary>
    [Theory]
    [InlineData("Bread", false, false, "Eat at the table")]
    [InlineData("Perch", true, true, "Bake first")]
    [InlineData("", true, true, "Shop or forest")]
    [InlineData("", true, false, "Go to the shop")]
    [InlineData("", false, true, "Forest only")]
    [InlineData("", false, false, "All shut")]
    public void AHungryChildsLineSaysWhereFoodComesFromAsThingsStand(string larder, bool isShopOpen, bool isForestOpen, string line)
    {
        if (larder.Length > 0)
            Player.AddItem(larder);
        Set("Navigation/Outside/IsAccessible", true);
        Set("Navigation/Outside/IsShopAccessible", isShopOpen);
        Set("Navigation/Outside/IsForestAccessible", isForestOpen);
        Set("IsStarving", true);

        Assert.Equal([line], NeedTask.Current().Select(task => task.GetTitle()));
    }

    [Fact]
    public void EachCriticalNeedHasALineUntilItIsMet()
    {
        Player.AddItem("Bread");
        Set("IsFilthy", true);
        Set("IsStarving", true);
        // Hunger comes before washing although IsFilthy was set first, so the order is not that of
        // the setting.
        Assert.Equal(["Eat at the table", "Wash"], NeedTask.Current().Select(task => task.GetTitle()));

        Set("IsStarving", false);
        Set("IsFilthy", false);
        Assert.Empty(NeedTask.Current());
    }
}
