/*
 * Checks that badges and scrapbook pages, unlocked one call at a time, keep their level, number
 * and linked reflection right when a call is repeated.
 */
namespace Vantoro.Fennick.Tests;

public sealed class OrganiserRecordTests : HouseholdTests
{
    public OrganiserRecordTests() => Begin("""
        badge Baker; title = Baker; level2 name = Master baker
        reflection Why; title = Why?
        scrapbook First; layout = AllText; text = One.
        scrapbook Second; layout = AllText; text = Two.; reflection = Why
        """);

    [Fact]
    public void ABadgeIgnoresADoubleCallAndStopsAtItsLastLevel()
    {
        var badge = FennickRules.Get<Badge>("Baker")!;
        var levels = new List<int>();
        // Each pause follows its call. The second call comes after 0.5 and is ignored, the third
        // comes 1.1 later and reaches level 1, and the fourth finds no higher level.
        foreach (var pause in (float[])[0.5f, 1.1f, 1.1f, 0f])
        {
            badge.UnlockOrUpgrade();
            levels.Add(badge.CurrentLevel);
            World.Run(pause);
        }

        Assert.Equal([0, 0, 1, 1], levels);
    }

    [Fact]
    public void ScrapbookPagesAreNumberedAsUnlockedAndBringTheirReflection()
    {
        var (first, second) = (FennickRules.Get<ScrapbookEntry>("First")!, FennickRules.Get<ScrapbookEntry>("Second")!);
        second.Unlock();
        first.Unlock();
        // The repeated unlock must not renumber the page: Second keeps 1.
        second.Unlock();

        Assert.Equal((2, 1, true), (first.ID, second.ID, FennickRules.Get<ReflectionEntry>("Why")!.IsUnlocked));
    }
}
