/*
 * Replaces a story file with conditions that require one another and asks ConditionalHandler about
 * them. The file must be overridden before CacheArticyRules, and that must run before the
 * questions. Always is needed by Twice directly and through Once, which must not pass for a ring.
 */
using Vantoro.Fennick.Tests;

namespace Vek.Tests;

public sealed class ReusableConditionTests
{
    [Fact]
    public void ConditionsThatIncludeEachOtherAreFalseButOneNeededTwiceIsNot()
    {
        using var game = new TestGame();
        game.Override("Story/Test.story", """
            condition Hen; requires = Egg
            condition Egg; requires = Hen
            condition Always
            condition Once; requires = Always
            condition Twice; requires = Always, Once
            """);
        var handler = new SceneObject().Add<ConditionalHandler>();
        handler.CacheArticyRules();

        Assert.True(handler.IsConditionValid(TechnicalName("Twice")));
        Assert.False(handler.IsConditionValid(TechnicalName("Hen")));
        Assert.Single(game.World.Errors, entry => entry.Message.Contains("includes itself"));

        // Matches on what follows the last underscore of the technical name.
        static string TechnicalName(string name) =>
            ArticyDatabase.GetAllOfType<ContentObject>().Single(content => content.TechnicalName.Split('_')[^1] == name).TechnicalName;
    }
}
