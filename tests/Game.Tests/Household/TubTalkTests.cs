/*
 * Plays the first days of the real story, up to day 7, and sorts the talks by where the child was
 * when they came: in the tub or elsewhere. Each part of the day begins in the tub, so a talk due
 * then must hold back until the move to the kitchen.
 */
using static Vantoro.Fennick.TimeOfDayPeriod;

namespace Vantoro.Fennick.Tests;

public sealed class TubTalkTests : HouseholdTests
{
    // Talks about the house that wait for a part of the day at home.
    private static readonly string[] HouseTalks = ["_Tuesday_Bread", "_Wednesday_TheBag", "_Friday_Biscuits", "_Friday_Mending", "_Saturday_DoorFrame"];

    [Fact]
    public void TheFirstWeeksTalksAboutTheHouseWaitUntilTheChildIsOutOfTheTub()
    {
        BeginTheRealStory();
        var (inTub, heard) = (new List<string>(), new List<string>());
        while (Clock.Day < 7)
        {
            // Full needs, set afresh each day.
            foreach (var need in (string[])["StomachFull", "Comfort", "CleanlinessBody", "CleanlinessFace", "CleanlinessClothes"])
                Set(need, 100);
            heard.AddRange(Talk());
            foreach (var period in (TimeOfDayPeriod[])[Noon, Afternoon, Evening])
            {
                GoTo("BathroomTub");
                Clock.UpdateMajorAndMinorPeriod(period, 1);
                inTub.AddRange(Talk());
                GoTo("Kitchen");
                heard.AddRange(Talk());
            }

            GoTo("BedroomBed");
            // Talks at the bedside are played through but counted in neither list.
            Talk();
            NextDay();
        }

        Assert.DoesNotContain(inTub, name => HouseTalks.Any(name.EndsWith));
        // Mending is barred from the tub like the rest, but is not required to be heard.
        Assert.All(HouseTalks.Where(talk => talk != "_Friday_Mending"), talk => Assert.Contains(heard, name => name.EndsWith(talk)));
    }
}
