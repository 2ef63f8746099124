/*
 * Downloads, checks, caches and loads language packs through AssetBundleService, with one loopback
 * PackServer as the main address and another as the fallback. The constructor publishes "spanish",
 * which depends on "fonts", and boots a game whose settings point at the main server. Each test
 * then changes what is served, or stalls a file, and runs the service's routines with Finish or
 * WaitInRealTime. Those step the game at the pace of the real clock because answers arrive over a
 * socket, while _game.Run spends game seconds where a timeout has to pass.
 */
using System.Diagnostics;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Vantoro.Fennick.Tests;

public sealed class LanguagePackTests : IDisposable
{
    private static readonly LocalizationLanguage Spanish = new("Spanish") { AssetBundleName = "spanish" };
    /// <summary>
    /// PackServer publishes its manifest under the platform's name, so this serves both as a key
    /// into Files and as the name seen in Requests.
    /// </summary>
    private static readonly string Manifest = AssetBundleUtilities.GetPlatformName();

    private readonly PackServer _server = new();
    private readonly PackServer _fallback = new();
    private readonly TestGame _game = new();

    public LanguagePackTests()
    {
        _server.Publish("fonts");
        _server.Publish("spanish", "fonts");
        Boot();
    }

    private static AssetBundleService Packs => AssetBundleService.Instance;

    public void Dispose()
    {
        // The game goes first, since it may still have requests open to the servers.
        _game.Dispose();
        _server.Dispose();
        _fallback.Dispose();
    }

    [Fact]
    public void APackComesWithItsDependenciesAndThenLoadsWithoutTheNetwork()
    {
        Download();
        Assert.Equal((2, 2, false), (Packs.DownloadFilesCurrent, Packs.DownloadFilesMax, Packs.IsUpdateAvailable(Spanish)));
        // The pattern is anchored at the start, so the dependency must be recorded ahead of the
        // pack that needs it.
        Assert.Matches("""^\{"fonts":\{"Key":"[0-9a-f]{32}","Value":2\},"spanish":""", Preferences.GetString("FKQ_BUNDLE_HASHES"));
        // Boot raises the log level so that request paths are written. This line proves that some
        // were, without which the count of zero for the token below would prove nothing.
        Assert.True(_game.CountLogged("Request path is: ") > 0);
        Assert.Equal(0, _game.CountLogged(PackServer.Token));

        // From here every request is answered with 404, the manifest's too, so whatever loads
        // after the restart comes from the cache.
        _server.Files.Clear();
        Boot();
        Assert.True(Packs.HasAssetBundleCached("spanish"));
        Finish(Packs.LoadCachedBundle("spanish"));
        Assert.Equal("fonts", Packs.GetBundle("fonts")?.LoadText("fonts.txt"));
    }

    [Theory]
    [InlineData("another pack", "does not match its published hash")]
    [InlineData("no pack", "Unable to get content")]
    public void ABadPackIsRefusedAsDamagedInThePlayersWordsAndTryingAgainFetchesItAfresh(string served, string reason)
    {
        // Publish records the hash of the three bytes, so they pass that check and fail when read
        // as an archive. The other case swaps the file behind the manifest's back, so the hash
        // check itself fails.
        if (served == "no pack")
            _server.Publish("spanish", [1, 2, 3], []);
        else
            _server.Files["spanish"] = PackServer.Zip("other.txt", served);

        WaitInRealTime(Packs.IsReady);
        Finish(Languages.Download(Spanish, isCancelSilent: false, onLoaded: () => { }));

        Assert.Null(Packs.GetBundle("spanish"));
        Assert.False(Packs.HasAssetBundleCached("spanish"));
        Assert.Equal(1, _game.CountLogged(reason));
        var shown = SceneObject.FindAll<TextLabel>().Where(label => label.IsAlive() && label.SceneObject.ActiveInHierarchy).Select(label => label.Text).ToList();
        Assert.Contains(StringTables.Get(StringTables.DefaultTable, "Language.Refused.Title"), shown);
        Assert.Contains(StringTables.Get(StringTables.DefaultTable, "Language.Refused.Text"), shown);
        // The technical reason belongs in the log and not on screen, and a damaged pack must not
        // be passed off as a lost connection.
        Assert.DoesNotContain(shown, text => text.Contains(reason, StringComparison.Ordinal)
            || text == StringTables.Get(StringTables.DefaultTable, "Network.CannotConnect.Header"));

        var asked = _server.Requests.Count(name => name == "spanish");
        Download();
        // Exactly one more request shows that the refused file was not kept and that trying again
        // does go back to the server.
        Assert.Equal(asked + 1, _server.Requests.Count(name => name == "spanish"));
    }

    /// <summary>
    /// Each row gives a table's path in the pack, its text and the reason expected in the log. A
    /// Spanish pack may write Spanish tables only, and "es/../en" begins like one but leads to the
    /// English table. The 70,000 nested brackets must be turned down by a depth limit, since
    /// parsing them by recursion could exhaust the stack.
    /// </summary>
    public static TheoryData<string, string, string> UnusablePacks => new()
    {
        { "es/MenuAndUI/Day.yaml", "Day.Wait: [unclosed", "is refused" },
        { "es/MenuAndUI/Day.yaml", "Day.Wait: [unclosed\nDay.Next: Then", "es/MenuAndUI/Day.yaml:1: this '[' is not closed" },
        { "en/MenuAndUI/Day.yaml", "Day.Wait: Hijacked", "is not a table of Spanish" },
        { "es/../en/MenuAndUI/Day.yaml", "Day.Wait: Hijacked", "is not a table of Spanish" },
        { "es/MenuAndUI/Day.yaml", $"Day.Wait: {new string('[', 70_000)}{new string(']', 70_000)}", "es/MenuAndUI/Day.yaml:1: lists and maps are nested" },
    };

    [Theory]
    [MemberData(nameof(UnusablePacks))]
    public void APackThatCannotBeReadOrWritesAnotherLanguageIsRefusedAndStartsGoOn(string path, string text, string reason)
    {
        _server.Publish("spanish", PackServer.Zip(path, text), []);
        Download();
        // The first round uses the pack as downloaded; the end of the loop restarts and loads it
        // from the cache, so the second round shows that a bad cached pack does not spoil the next
        // start.
        for (var start = 0; start < 2; start++)
        {
            LocalizationService.Instance.SetBundle("Spanish", Packs.GetBundle("spanish")!);
            Assert.False(Spanish.IsLanguageReady());
            // The game's own English text is still in place, so nothing from the refused pack got
            // in.
            Assert.Equal("Wait", StringTables.Get("MenuAndUI", "Day.Wait"));
            Assert.Equal(1, _game.CountLogged(reason));

            Boot();
            WaitInRealTime(Packs.IsReady);
            Finish(Packs.LoadCachedBundle("spanish"));
        }
    }

    [Fact]
    public void AMissingDependencyIsOfferedAgainAndAnEscapingOneNeverFetched()
    {
        _server.Publish("spanish", "fonts", "../escape");
        // Only the file goes; the manifest still lists "fonts", so it is asked for and answered
        // with 404.
        _server.Files.TryRemove("fonts", out _);
        Download();

        Assert.NotNull(Packs.GetBundle("spanish"));
        Assert.True(Packs.IsUpdateAvailable(Spanish));
        // PackServer records the last part of a path, so a request for "../escape" would show up
        // here as "escape".
        Assert.DoesNotContain("escape", _server.Requests);
    }

    [Fact]
    public void AUsablePackThatTheManifestLacksNeedsNoUpdate()
    {
        WaitInRealTime(Packs.IsReady);
        LocalizationLanguage Shipped(string pack) =>
            new() { AssetBundleName = pack, IsPrePackaged = true, PackagedHashStringAndroid = "1234" };

        // The manifest does not list "english", so there is nothing to compare the shipped hash
        // with. It does list "fonts", whose hash is not "1234", so that one is offered an update.
        Assert.False(Packs.IsUpdateAvailable(Shipped("english")));
        Assert.True(Packs.IsUpdateAvailable(Shipped("fonts")));
    }

    [Fact]
    public void ACancelStopsTheRestButNotALaterCachedLoad()
    {
        _server.Publish("dutch");
        Download("dutch");
        Boot();
        WaitInRealTime(Packs.IsReady);
        // Dependencies are fetched first, so stalling "fonts" holds the download before "spanish"
        // has been asked for.
        _server.Stalled = "fonts";
        var download = Packs.StartRoutine(Packs.DownloadBundle("spanish"));
        WaitInRealTime(() => _server.Requests.Contains("fonts"));

        Packs.CancelActiveBundleDownload();
        // The server is still withholding "fonts", so the routine can end this soon only by giving
        // up the request.
        _game.Until(() => !download.IsRunning, seconds: 0.2f);
        Assert.True(Packs.UserCancelledDownload);
        Assert.DoesNotContain("spanish", _server.Requests);

        // The earlier cancel must not be taken as a cancel of this load, which needs no download.
        Finish(Packs.LoadCachedBundle("dutch"));
        Assert.NotNull(Packs.GetBundle("dutch"));
    }

    [Fact]
    public void AStalledPrimaryGivesWayToTheFallbackAndAStalledFallbackFails()
    {
        WaitInRealTime(Packs.IsReady);
        AssetBundleUtilities.SetFallbackUrl(_fallback.Address);
        // The fallback has published nothing, but a stall is applied before the file is looked up,
        // so it stays silent instead of answering 404.
        _server.Stalled = _fallback.Stalled = "fonts";
        var loader = new AssetBundleLoader("fonts", isManifest: false, Packs.GetAssetBundleHash("fonts"), timeout: 10f, useFallbackUrlIfPossible: true, Packs);
        Packs.StartRoutine(loader.Download());

        // At 9.5 of the 10 seconds allowed, the main server still has its chance and the fallback
        // must not have been asked.
        _game.Run(9.5f);
        Assert.Empty(_fallback.Requests);
        WaitInRealTime(() => !_fallback.Requests.IsEmpty);
        _game.Run(AssetBundleLoader.StallSeconds + 1f);
        Assert.Equal("Request timeout", loader.ErrorMessage);
    }

    [Theory]
    [InlineData("file:///home/someone/", true, false)]
    [InlineData("http://packs.example/", true, false)]
    [InlineData("LanguagePacks/elsewhere/", true, false)]
    [InlineData("https://packs.example/", false, false)]
    [InlineData("https://packs.example/", true, true)]
    public void ARemoteFallbackIsTakenOnlyAsASecureAddressWithItsManifestsHash(string address, bool withHash, bool taken)
    {
        OnlineSettings.Instance.FallbackPackAddress = "LanguagePacks/own/";
        // Four of the five cases leave the configured address alone. The https address appears
        // with and without a hash, which shows that a secure address is not enough by itself.
        AssetBundleUtilities.SetRemoteFallbackUrl(address, withHash ? new string('a', AssetBundle.HashLength) : "");
        Assert.Equal(taken ? address : "LanguagePacks/own/", AssetBundleUtilities.FALLBACK_URL);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallbacksManifestMustMatchItsPublishedHash(bool matches)
    {
        WaitInRealTime(Packs.IsReady);
        _fallback.Publish("fonts");
        var published = AssetBundle.HashOf(_fallback.Files[Manifest]);
        AssetBundleUtilities.SetFallbackUrl(_fallback.Address, matches ? published : new string('0', AssetBundle.HashLength));
        // With the main manifest stalled, the loader turns to the fallback after its 1 second
        // timeout. It is given no hash of its own, so the one passed to SetFallbackUrl decides.
        _server.Stalled = Manifest;
        var loader = new AssetBundleLoader(Manifest, isManifest: true, hash: null, timeout: 1f, useFallbackUrlIfPossible: true, Packs);
        var download = Packs.StartRoutine(loader.Download());

        WaitInRealTime(() => !download.IsRunning);
        Assert.Equal(matches ? null : "The manifest at the fallback address does not match its published hash", loader.ErrorMessage);
        Assert.Equal(matches, loader.HasBundle());
    }

    [Fact]
    public void InitialisationSucceedsOnlyOnceALateManifestHasCome()
    {
        _server.Stalled = Manifest;
        Assert.False(Packs.IsReady());
        // Initialize comes to an end without a manifest, but ending is not success, so
        // HasInitialized stays false.
        _game.Run(2f).Finish(Packs.Initialize());
        Assert.False(Packs.HasInitialized());

        _server.Stalled = null;
        WaitInRealTime(Packs.IsReady);
        // One request in all: the late answer to the first was used, and no second was sent.
        Assert.Single(_server.Requests, Manifest);
    }

    [Fact]
    public void AnErrorPageIsNotAPackSize()
    {
        Finish(AssetBundleSizeFetcher.GetFileSize("spanish"));
        Finish(AssetBundleSizeFetcher.GetFileSize("missing"));

        Assert.Equal(_server.Files["spanish"].Length, AssetBundleSizeFetcher.GetCachedBundleSize("spanish"));
        // The 404 answer has a body and a Content-Length of its own, which must not be stored as
        // the pack's size.
        Assert.False(AssetBundleSizeFetcher.HasCachedBundleSize("missing"));
        // Sizes are divided by 1024, but the unit changes at 1000: 1000 bytes is 0.98 KB and shows
        // as 1.0 KB. One byte short of 1000 KB would round to 1000.0 KB, so it moves up to 1.0 MB.
        Assert.Equal(["0.0 bytes", "999.0 bytes", "1.0 KB", "999.0 KB", "1.0 MB", "-2.0 KB"],
            new long[] { 0, 999, 1000, 999 * 1024, 1000 * 1024 - 1, -2048 }.Select(size => AssetBundleSizeFetcher.SizeSuffix(size)));
    }

    [Theory]
    [InlineData("en", "\n(86.3 KB)")]
    [InlineData("es", "\n(86,3 KB)")]
    public void APackSizeIsWrittenAsTheChosenLanguageWritesNumbers(string locale, string expected)
    {
        StringTables.SelectedLocale = locale;
        // 88371 / 1024 is 86.299, which rounds to 86.3; only the decimal mark differs between the
        // two languages.
        Assert.Equal(expected, AssetBundleSizeFetcher.GetSizeText(88_371));
    }

    [Fact]
    public void APinnedKeyAddsToTheStandardChecksAndDoesNotReplaceThem()
    {
        using var key = RSA.Create();
        using var certificate = new CertificateRequest("CN=packs", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(1));
        bool Accepts(string pinned, SslPolicyErrors errors)
        {
            OnlineSettings.Instance.PinnedKey = pinned;
            return new PinnedKeyCertificateHandler().ValidateCertificate(this, certificate, null, errors);
        }

        // The pin is the public key in PKCS#1 form, written as lowercase hex.
        string own = Convert.ToHexStringLower(key.ExportRSAPublicKey());
        Assert.True(Accepts("", SslPolicyErrors.None) && Accepts(own, SslPolicyErrors.None));
        // A wrong pin is refused even when the standard checks found nothing, and the right pin
        // does not make up for a chain error.
        Assert.False(Accepts("abcd", SslPolicyErrors.None) || Accepts(own, SslPolicyErrors.RemoteCertificateChainErrors));
    }

    [Theory]
    [InlineData("fonts", true)]
    [InlineData("missing", false)]
    public void TheConnectivityProbeCountsOnlyAGoodAnswerAsOnline(string page, bool expected)
    {
        bool? isOnline = null;
        // The server answers both pages, but a 404 must count as offline.
        OnlineSettings.Instance.ProbeAddress = _server.Address + page;
        NetworkConnectivityChecker.IsOnline(answer => isOnline = answer);

        WaitInRealTime(() => isOnline is not null);
        Assert.Equal(expected, isOnline);
    }

    /// <summary>
    /// Restarts the same game, so packs cached earlier in a test are still there afterwards. The
    /// log level is set after each boot because some tests count request lines.
    /// </summary>
    private void Boot()
    {
        _game.Override("Settings/OnlineSettings.yaml", $"type: OnlineSettings\nadAppKey: key\npackAddress: {_server.Address}").Restart()
            .Boot();
        Log.SetCategoryVerbosity(TRVKCategory.AssetBundle, LogVerbosity.VeryVerbose);
    }

    private void Download(string pack = "spanish")
    {
        WaitInRealTime(Packs.IsReady);
        Finish(Packs.DownloadBundle(pack));
    }

    /// <summary>
    /// Returns when the routine has ended, whether or not it succeeded; callers check the outcome
    /// themselves.
    /// </summary>
    private void Finish(IEnumerator routine)
    {
        var running = Packs.StartRoutine(routine);
        WaitInRealTime(() => !running.IsRunning);
    }

    /// <summary>Steps no faster than a window would, since the network does not run on the game's clock.</summary>
    private void WaitInRealTime(Func<bool> condition)
    {
        // The condition is tested before each step, so one already met costs no game time, and one
        // never met fails after 20 real seconds instead of hanging.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, "Timed out.");
            _game.World.Step();
        }
    }
}
