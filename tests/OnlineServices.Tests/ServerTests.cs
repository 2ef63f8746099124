/*
 * Exercises the embedded backend's server side: daily grants, choice tallies, ad rewards,
 * simulated connection trouble, remote values, reports and recovery from damaged files. The
 * constructor signs a player in, and tests that claim after a Restart sign in again first. Damage
 * is done inside Restart, while the backend is closed, and the next start then has to cope with
 * it. Claim, Await and Kept wrap the battery call, the wait for an ad notice and the search for
 * files set aside.
 */
using Newtonsoft.Json;
using Vantoro.Tests;

namespace Vantoro.Online.Tests;

public sealed class ServerTests : BackendTest
{
    public ServerTests() => SignIn();

    [Fact]
    public void TheBatteryIsFilledOnceAPeriod()
    {
        Assert.Equal(2, Claim(isNewGame: true));
        Assert.Equal(0, Claim());
        // Leaves six minutes of the day, far more than the 33 seconds at most by which one request
        // moves the clock.
        Clock.Advance(TimeSpan.FromHours(23.9));
        Assert.Equal(0, Claim());

        // Nearly four days have passed since the first claim, yet only one fill is given, at the
        // new total of 4.
        Clock.Advance(TimeSpan.FromDays(3));
        File.WriteAllText(PathOf(EmbeddedBackend.RemoteValuesFileName), """{ "config": { "TotalSocialBatteries": 4 } }""");
        Restart();
        SignIn();
        Assert.Equal(4, Claim());
        Assert.Equal(0, Claim());
    }

    [Fact]
    public void ChoicesAreTalliedByTrack()
    {
        Tally Submit(string trackName, bool choiceA, bool choiceB) =>
            Run(() => Backend.Functions.CallAsync<Tally>("Main", "SubmitChapterChoices", new { trackName, choiceA, choiceB }))!;

        Submit("Bread", true, false);
        Submit("Boat", true, true);
        // Both votes on Bread chose A and one chose B, giving (2, 2, 1); the vote on Boat is not
        // among them.
        Assert.Equal(new Tally(2, 2, 1), Submit("Bread", true, true));
    }

    [Theory]
    [InlineData(true, "Displayed Rewarded Closed", 3)]
    [InlineData(false, "Displayed Closed", 0)]
    public void OnlyAWatchedAdPaysAndOnlyOnce(bool isWatched, string expectedNotices, long expectedTokens)
    {
        WatchesAdsToTheEnd = isWatched;
        var ad = Backend.Ads.CreateAd(AdFormat.Rewarded, "unit");
        Await(ad, AdNotice.Loaded, ad.Load);
        var notices = new List<AdNotice>();
        // Listening starts after the ad has loaded, so Loaded is not among the notices collected.
        foreach (var notice in Enum.GetValues<AdNotice>())
            ad.On(notice, _ => notices.Add(notice));

        // The reward is claimed with the InstanceId of the ad that was shown. A watched ad pays 3
        // on the first Grant and is refused on the second; an ad left early is refused at once,
        // and the balance stays 0.
        string adToken =
            JsonConvert.SerializeObject(new { Await(ad, AdNotice.Closed, () => ad.Show("tv")).Info.InstanceId, RewardAmount = 3 });
        Task Grant() => Backend.Functions.CallAsync<object>("EconomyCloudModule", "HandleGrantVideoAdReward", new { adToken });
        if (isWatched)
            Run(Grant);

        Assert.Equal(expectedNotices, string.Join(' ', notices));
        Assert.Equal(FailureReason.InvalidArgument, Refusal(Grant));
        Assert.Equal(expectedTokens, Run(() => Backend.Economy.GetBalancesAsync(5)).Single().Balance);
    }

    [Fact]
    public void TheConnectionsSwitchesFailRequestsWithTheirOwnReasons()
    {
        Task Hello() => Backend.Functions.CallAsync<string>("Main", "SayHello", new { name = "Wenna" });
        var line = Backend.Connection;

        line.IsOffline = true;
        Assert.Equal(FailureReason.NoConnection, Refusal(Hello));
        (line.IsOffline, line.IsFailing) = (false, true);
        Assert.Equal(FailureReason.ServiceUnavailable, Refusal(Hello));
        (line.IsFailing, line.RateLimitedUntil) = (false, Clock.GetUtcNow().AddSeconds(5));
        Assert.Equal(5, Assert.Throws<RateLimitedException>(() => Run(Hello)).RetryAfterSeconds);

        // The six seconds a request now takes outlast the five of the limit, so it succeeds with
        // RateLimitedUntil still set.
        line.Latency = TimeSpan.FromSeconds(6);
        Run(Hello);
    }

    [Fact]
    public void EachDamagedDatabaseIsKeptAndReplaced()
    {
        string database = PathOf(EmbeddedBackend.DatabaseFileName);
        foreach (int size in new[] { 5000, 6000 })
        {
            // Damaged at the same second, both are kept all the same.
            Restart(() =>
            {
                // With the copy still there the store would have something sound to go back to,
                // and no replacement would be needed.
                LoseCopy();
                File.WriteAllText(database, new string('x', size));
                File.SetLastWriteTimeUtc(database, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
            });
            SignIn();
            Assert.Equal(2, Claim());
        }

        Assert.Equal([5000L, 6000L], Kept(database).Select(file => new FileInfo(file).Length).Order());
    }

    [Theory]
    [InlineData(504, true)]
    [InlineData(505, false)]
    public void AStoreUnderAPathTooLongForItSaysWhy(int length, bool opens)
    {
        string folder = Folder;
        // Each folder adds 151 characters and the file name takes the rest, so that no single name
        // grows too long for the file system. From a folder of 30 characters and a length of 504:
        // 181, then 332, then a separator and a name of 171.
        while (length - folder.Length > 200)
            folder = Path.Combine(folder, new string('d', 150));
        string path = Path.Combine(folder, new string('x', length - folder.Length - 1));
        Directory.CreateDirectory(folder);
        using var database = new Database(path);

        var refusal = Record.Exception(() => database.Transact(db => db.Scalar("SELECT 1")));

        if (opens)
            Assert.Null(refusal);
        else
            Assert.Contains($"cannot be opened under a path of {length} characters", Assert.IsType<IOException>(refusal).Message);
    }

    [Fact]
    public void RemoteValuesComeFromTheFileOrTheCacheAndABrokenFileIsKeptAsideAndMadeAgain()
    {
        (ConfigOrigin, int) Fetch()
        {
            // The handler is added before the request so that the completion is not missed. The 5
            // passed to Get is what comes back when no Loss value is held.
            ConfigResponse response = default;
            Backend.RemoteConfig.FetchCompleted += completed => response = completed;
            Run(() => Backend.RemoteConfig.FetchConfigsAsync(new(), new()));
            return (response.Origin, Backend.RemoteConfig.AppConfig.Get("Loss", 5));
        }

        Backend.Connection.IsOffline = true;
        Assert.Equal((ConfigOrigin.Default, 5), Fetch());

        string file = PathOf(EmbeddedBackend.RemoteValuesFileName);
        Restart(() => File.WriteAllText(file, """{ "config": { "Loss": 9, "Odd": "many" } }"""));
        Assert.Equal((ConfigOrigin.Remote, 9), Fetch());
        // A value that is no number gives way to the caller's fallback.
        Assert.Equal(1, Backend.RemoteConfig.AppConfig.Get("Odd", 1));

        // The values fetched just before were cached, so they answer while offline. The Restart
        // below opens a new backend, which is online again.
        Backend.Connection.IsOffline = true;
        Assert.Equal((ConfigOrigin.Cached, 9), Fetch());

        Restart(() => File.WriteAllText(file, "{ \"config\": "));
        Assert.Equal((ConfigOrigin.Remote, 5), Fetch());
        Assert.Equal("{ \"config\": ", File.ReadAllText(Assert.Single(Kept(file))));
        Assert.Equal(ConfigOrigin.Remote, Fetch().Item1);

        // A cache that is no set of values is kept, and the built-in values hold while the backend cannot be reached.
        string cache = PathOf(EmbeddedBackend.CacheFileName);
        Restart(() => File.WriteAllText(cache, "[9]"));
        Backend.Connection.IsOffline = true;
        Assert.Equal((ConfigOrigin.Default, 5), Fetch());
        Assert.Equal("[9]", File.ReadAllText(Assert.Single(Kept(cache))));
        Assert.All(new[] { file, cache }, kept => Assert.Single(Told, line => line.Contains(Path.GetFileName(Kept(kept)[0]), StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(Impostor.Kinds), MemberType = typeof(Impostor))]
    public void WhatElseTakesTheNamesOfTheServicesFilesIsKeptAsideAndTheFilesAreMadeAgain(string kind)
    {
        string[] files = [.. new[] { EmbeddedBackend.RemoteValuesFileName, EmbeddedBackend.SessionFileName, EmbeddedBackend.CacheFileName,
            EmbeddedBackend.DatabaseFileName }.Select(PathOf)];
        Restart(() =>
        {
            foreach (var file in files)
                Impostor.Put(file, kind);
        });

        var (origin, loss) = Impostor.Within(() =>
        {
            SignIn();
            ConfigResponse response = default;
            Backend.RemoteConfig.FetchCompleted += completed => response = completed;
            Run(() => Backend.RemoteConfig.FetchConfigsAsync(new(), new()));
            return (response.Origin, Backend.RemoteConfig.AppConfig.Get("Loss", 5));
        });

        Assert.Equal((ConfigOrigin.Remote, 5), (origin, loss));
        Assert.NotNull(PlayerId);
        Assert.All(files, file => Assert.True(PlainFile.IsPlain(file) && Kept(file).Length == 1, file));
        Assert.All(files, file => Assert.Single(Told, line => line.Contains(Path.GetFileName(Kept(file)[0]), StringComparison.Ordinal)));
    }

    [Fact]
    public void AReportCarriesOnlyTheNewestMeasures()
    {
        // With room for one measure, the second sample pushes out the first before the report is
        // made.
        Backend.Reports.Configure(new ReportLimits(MaximumMeasureCount: 1), "project");
        Backend.Reports.SampleMetric("older", 1);
        Backend.Reports.SampleMetric("newer", 2);
        Backend.Reports.CreateNewReport();

        Assert.True(Run(() => Backend.Reports.SendAsync(_ => { })));
        string stored = Assert.Single(Column("SELECT content FROM reports"));
        Assert.Contains("newer", stored);
        Assert.DoesNotContain("older", stored);
    }

    /// <summary>
    /// Searches all entries, not files alone, because what stood in a file's place may be something
    /// other than a plain file. The first * covers the part that keeps apart several entries set
    /// aside from the same name.
    /// </summary>
    private static string[] Kept(string file) =>
        Directory.GetFileSystemEntries(Path.GetDirectoryName(file)!, Path.GetFileName(file) + ".*.damaged");

    private int Claim(bool isNewGame = false) =>
        Run(() => Backend.Functions.CallAsync<Grant>("Main", "DailyBatterySync", new { isNewGame }))!.BatteryChargesToGive;

    /// <summary>
    /// The listener is added before the cause runs, so the notice cannot slip by. It stays on the
    /// ad afterwards, and TrySetResult lets a later notice of the same kind pass where SetResult
    /// would throw.
    /// </summary>
    private AdEvent Await(IAd ad, AdNotice notice, Action cause) => Run(() =>
    {
        var heard = new TaskCompletionSource<AdEvent>();
        ad.On(notice, details => heard.TrySetResult(details));
        cause();
        return heard.Task;
    });

    private sealed record Grant(int BatteryChargesToGive);

    private sealed record Tally(long Total, long ChoiceATrue, long ChoiceBTrue);
}
