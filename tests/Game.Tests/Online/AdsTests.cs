/*
 * Drives rewarded and interstitial ads through the handler, and event reporting through two
 * providers. The constructor subscribes to the reward and close events and waits for a rewarded ad
 * to be ready; the tests then show one, press its button after a set time and compare what was
 * heard, paid and logged. The analytics test stands apart and writes into a recording sink.
 */
namespace Vantoro.Fennick.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();
    private readonly List<string> _heard = [];
    /// <summary>
    /// Set only by the completion event, so it stays null when the spot is skipped.
    /// </summary>
    private AdInfo? _watched;

    public AdsTests()
    {
        Ads.OnRewardedAdCompleted += (_, _, ad, _) =>
        {
            _watched = ad;
            _heard.Add("reward");
        };
        Ads.OnRewardedAdClosed += _ => _heard.Add("closed");
        _game.Until(Ads.IsRewardedAdAvailable);
    }

    private static AdsHandler Ads => HostBackendService.Instance.AdsHandler;

    /// <summary>
    /// Lets the ad play, taps the button's centre, then waits until the next rewarded ad is
    /// available, so another can be shown straight after.
    /// </summary>
    private void WatchFor(float seconds, string button)
    {
        _game.Run(seconds).World.Input.Tap(SceneObject.Find(button)!.Transform.ScreenCenter());
        _game.Run(0.5f).Until(Ads.IsRewardedAdAvailable);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(7f, "Collect", "reward closed", 1)]
    [InlineData(2f, "Skip", "closed", 0)]
    public void OnlyASpotWatchedToTheEndPaysAndOnlyOnce(float seconds, string button, string expected, int tokens)
    {
        var economy = HostBackendService.Instance.EconomyHandler;
        Ads.ShowRewardedAd("tv");
        WatchFor(seconds, button);

        // The first claim pays if the spot was completed. The second, for the same ad, must be
        // refused in both cases, so the refreshed balance is 1 after Collect and 0 after Skip.
        _game.Finish(economy.TryIncreaseTokensFromAds(_watched, 1));
        Assert.False(_game.Finish(economy.TryIncreaseTokensFromAds(_watched, 1)));
        _game.Finish(economy.RefreshCurrencyBalances());
        Assert.Equal((expected, tokens), (string.Join(' ', _heard), economy.GetCurrentTokens()));
        Assert.Equal((1, tokens, 1), (_game.CountLogged("AdsHandler: Is _rewardAd ready? : True"),
            _game.CountLogged("AdsHandler: I got RewardedOnAdRewardedEvent With Reward"),
            _game.CountLogged("AdsHandler: I got RewardedOnAdClosedEvent With AdInfo")));
    }

    [Theory]
    [InlineData(7f, "Collect", 1, "True")]
    [InlineData(2f, "Skip", 0, "False")]
    public void AnOfferRewardsOnceOnlyASpotWatchedToTheEnd(float seconds, string button, int rewards, string granted)
    {
        var rewarded = 0;
        var offer = new RewardedAdOffer("outside_shop", "Modal.Ads.NoShopAdsAvailable", "Shop: granted", "Shop: closed", _ => rewarded++);
        offer.TryToPlay();
        WatchFor(seconds, button);

        // A later spot is somebody else's: the offer stopped listening when its own closed.
        Ads.ShowRewardedAd("tv");
        // This spot is watched to its end in both cases, so an offer still listening would count
        // one reward too many: 2 instead of 1, or 1 instead of 0.
        WatchFor(7, "Collect");

        Assert.Equal((rewards, rewards), (rewarded, _game.CountLogged("Shop: granted")));
        Assert.Equal(1, _game.CountLogged("Shop: closed"));
        // The closing line carries whether the reward was granted, so it differs between the cases
        // though it is logged once in both.
        Assert.Equal(1, _game.CountLogged($"Shop: closed {granted}"));
    }

    [Fact]
    public void ASpotThatCannotBeShownClosesWithoutAReward()
    {
        Backend.Connection.IsFailing = true;
        // The failure ends as soon as the spot closes, so that the wait below can see a new ad
        // load.
        Ads.OnRewardedAdClosed += _ => Backend.Connection.IsFailing = false;
        Ads.ShowRewardedAd("tv");

        _game.Until(Ads.IsRewardedAdAvailable);
        Assert.Equal(["closed"], _heard);
        Assert.Equal(1, _game.CountLogged("AdsHandler: I got RewardedOnAdDisplayFailedEvent With Error"));
    }

    [Fact]
    public void AnInterstitialThatFailedToLoadCanBeAskedForAgain()
    {
        Backend.Connection.IsFailing = true;
        Ads.CreateInterstitialAd();
        _game.Run(1f);
        Assert.False(Ads.IsInterstitialAdAvailable());

        Backend.Connection.IsFailing = false;
        // The failed load must not block a second one. The loaded event is logged once, for this
        // attempt alone.
        Ads.LoadInterstitialAd();
        _game.Until(Ads.IsInterstitialAdAvailable);
        Assert.Equal(1, _game.CountLogged("AdsHandler: I got InterstitialOnAdLoadedEvent With AdInfo"));
    }

    [Fact]
    public void EachProviderRendersAnEventByItsOwnRules()
    {
        var sink = new Sink();
        var typed = new FirebaseAnalyticsProvider(sink);
        var design = new GameAnalyticsProvider(sink);
        // Sent before Initialize, this event leaves no line in the sink.
        typed.LogEvent("too_early");
        typed.Initialize();

        // Only two of the five parameters come through: the int widened to Int64 and the float to
        // Double. The capitalised name, the bool and the 41-character name are dropped.
        typed.LogEvent("e", new() { ["a"] = 1, ["Bad"] = 2, ["flag"] = true, [new string('x', 41)] = 3, ["f"] = 0.5f });
        design.LogEvent("e", new() { ["a"] = 1, ["b"] = "x" });
        // With two parameters the design ID holds names and values, e:a:1:b:x; with three it holds
        // the values alone, e:1:x:True.
        design.LogEvent("e", new() { ["a"] = 1, ["b"] = "x", ["c"] = true });
        // A negative amount becomes a Sink flow of 25, with the item type written ahead of the
        // item ID.
        design.LogResourceEvent("Cash", -25, "Apple", "Purchase");

        Assert.Equal(["e a=Int64 f=Double", "e:a:1:b:x", "e:1:x:True", "Sink Cash 25 Purchase Apple"], sink.Lines);
    }

    /// <summary>
    /// Turns each reported event into one line of text, so a single list can be compared for both
    /// providers. Parameters are written with their runtime type, not their value, which makes the
    /// widening visible.
    /// </summary>
    private sealed class Sink : IEventAnalytics, IDesignAnalytics
    {
        public List<string> Lines { get; } = [];
        public bool ReportUncaughtExceptionsAsFatal { get; set; }
        public string? CustomUserId { get; set; }

        public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null) =>
            Lines.Add(name + string.Concat(parameters?.Select(parameter => $" {parameter.Key}={parameter.Value.GetType().Name}") ?? []));

        public void NewDesignEvent(string id) => Lines.Add(id);

        public void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
            Lines.Add($"{flow} {currency} {amount} {itemType} {itemId}");

        public void ReportException(string message, string? trace) { }

        public void Initialize() { }

        public void NewAdEvent(string action, string type, string network, string placement) { }
    }
}
