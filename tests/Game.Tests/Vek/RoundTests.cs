/*
 * Loads event rules and a sprite category whose links return to their start, then checks the
 * error, which gives file and line, and what is left of the links. The data goes to the overlay
 * first, since the links are cut during loading.
 */
using Vantoro.Fennick;
using Vantoro.Fennick.Model;

namespace Vek.Tests;

/// <summary>Links from a record to others of its own kind that come back round are left out as they are loaded, so nothing follows them without end.</summary>
public sealed class RoundTests : FrameworkTest
{
    [Fact]
    public void EventsWhoseChildrenComeRoundLoseTheLinkOfTheFirst()
    {
        LoadRules("{}", """
            {
              "A": { "Children": ["B"] },
              "B": { "Children": ["C"] },
              "C": { "Children": ["A"], "Hooks": ["C"] }
            }
            """);

        AssertError("GameEventRules.json:2: 'A' leads to 'B', which leads to 'C', which leads to 'A' again: a round the game would follow without end; the game leaves this link out");
        AssertError("GameEventRules.json:4: 'C' leads to itself: a round");
        GameEvent Event(string name) => (GameEvent)FrameworkRules.Get<IGameEvent>(name)!;
        // A, where the ring was entered, loses its child, and the chain B to C to A remains. C's
        // hook to itself is cut separately, so its ParentEvents are empty while its child A stays.
        Assert.Equal(["", "C", "A", ""], new[] { Event("A").ChildEvents, Event("B").ChildEvents, Event("C").ChildEvents, Event("C").ParentEvents }.Select(links => string.Join(",", links)));
    }

    [Fact]
    public void AFallbackToItselfIsLeftOutAndItsPictureIsLookedForOnce()
    {
        Write("Settings/SpriteCategories/Category-Round.yaml", "type: SpriteCategory\ncategoryName: Round\nfallbackCategory: SpriteCategories/Category-Round\n");

        var category = Resources.Load<SpriteCategory>("SpriteCategories/Category-Round")!;

        AssertError("Category-Round.yaml:3: SpriteCategory.fallbackCategory: 'Category-Round' leads to itself: a round the game would follow without end");
        Assert.Null(category.FallbackCategory);
        // With the fallback gone the search ends in null; a kept link would lead it back to this
        // same category.
        Assert.Null(category.ResolveSprite(new FoodItem()));
    }
}
