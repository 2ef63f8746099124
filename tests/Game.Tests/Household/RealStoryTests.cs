using static Vantoro.Fennick.TimeOfDayPeriod;

namespace Vantoro.Fennick.Tests;

public sealed class RealStoryTests : HouseholdTests
{
    [Fact]
    public void ACaredForChildIsToldEveryTrackAndNeverFloodedWithEvents()
    {
        BeginTheRealStory();
        // The Frostmas track waits for its event, which the backend turns on.
        File.WriteAllText(Path.Combine(App.DataFolder, Backend.Folder, EmbeddedBackend.RemoteValuesFileName),
            """{ "config": { "EventChristmasEnabled": true } }""");
        HostBackendService.Instance.RemoteConfigHandler.FetchNewConfigs();
        // Some tracks come with a thing from the shop.
        FennickRules.Get<GameItem>().FindAll(item => item.IsTrackActivationItem()).ForEach(Inventories.Deliver);
        var tracks = FennickRules.Get<Track>().FindAll(track => track.IsGameItemPurchaseRequirementMet());
        while (Clock.Day < 60 && !tracks.TrueForAll(track => track.IsCompleted()))
        {
            foreach (var need in (string[])["StomachFull", "Comfort", "CleanlinessBody", "CleanlinessFace", "CleanlinessClothes"])
                Set(need, 100);
            if (!IncentivesService.Instance.HasSocialBattery)
                IncentivesService.Instance.IncreaseSocialBattery();

            var heard = Talk();
            foreach (var period in (TimeOfDayPeriod[])[Noon, Afternoon, Evening])
            {
                Clock.UpdateMajorAndMinorPeriod(period, 1);
                heard.AddRange(Talk());
            }

            GoTo("BedroomBed");
            heard.AddRange(Talk());
            // Whichever goodnight is said, every night after the first has the book on the bed.
            Assert.True(Clock.Day == 1 || GlobalProperties.Get("CanReadStoryBook", false), $"No book on the bed on day {Clock.Day}");
            Assert.InRange(heard.Count(FennickRules.Contains<SlotEvent>), 0, 3);
            NextDay();
        }

        Assert.All(tracks, track => Assert.True(track.IsCompleted(), track.Name));
    }
}
