/*
 * Adds interstitial and banner ads beside the rewarded one. Each Create method obtains an ad from
 * the mediation service, attaches its handlers and arranges the first load; until it has run, the
 * field is null and a load request does nothing. An interstitial then renews itself: its close
 * tells the listeners and requests the next. It shares Load, TryShow and the last source name with
 * the rewarded ad, while the banner is loaded directly. OnDisable disposes of both.
 */
namespace Vantoro.Fennick;

// The game shows neither interstitials nor banners; a build that wants them calls the Create methods.
public sealed partial class AdsHandler
{
    private IAd? _interstitialAd;
    private IAd? _bannerAd;
    /// <summary>
    /// Set by Load when a request goes out and cleared by the loaded and load-failed handlers;
    /// while it is true, further requests are ignored.
    /// </summary>
    private bool _isInterstitialAdLoading;

    public delegate void InterstitialOnAdClosedEventHandler(AdInfo adInfo);

    /// <summary>
    /// Raised before the next interstitial is requested, so IsInterstitialAdAvailable normally
    /// answers false to a listener that asks straight away.
    /// </summary>
    public event InterstitialOnAdClosedEventHandler? OnInterstitialAdClosed;

    public bool IsInterstitialAdAvailable() => _interstitialAd is { IsReady: true };

    /// <summary>
    /// The flag goes by reference so that Load can set this format's own flag; the rewarded ad
    /// passes a different one, and the two never block each other.
    /// </summary>
    public void LoadInterstitialAd() => Load(_interstitialAd, ref _isInterstitialAdLoading);

    public void ShowInterstitialAd(string sourceName)
    {
        Note($"AdsHandler: ShowInterstitialAd : {sourceName}");
        Note($"AdsHandler: _interstitialAd : {_interstitialAd}");
        Note($"AdsHandler: Is _interstitialAd ready? : {IsInterstitialAdAvailable()}");
        // The result is not used: with no ad ready, the miss is tracked and noted but no load is
        // requested, unlike in ShowRewardedAd.
        TryShow(_interstitialAd, AdType.Interstitial, sourceName);
    }

    /// <summary>
    /// Call it once: a second call replaces the field, and OnDisable disposes only of the ad the
    /// field then holds. The handlers are attached before the delayed load, so its answer finds
    /// them in place.
    /// </summary>
    public void CreateInterstitialAd()
    {
        _interstitialAd = Mediation.CreateAd(AdFormat.Interstitial, AdsConfig.InterstitalAdUnitId);
        _interstitialAd.On(AdNotice.Loaded, InterstitialOnAdLoadedEvent);
        _interstitialAd.On(AdNotice.LoadFailed, InterstitialOnAdLoadFailedEvent);
        _interstitialAd.On(AdNotice.Displayed, InterstitialOnAdDisplayedEvent);
        _interstitialAd.On(AdNotice.DisplayFailed, InterstitialOnAdDisplayFailedEvent);
        _interstitialAd.On(AdNotice.Clicked, InterstitialOnAdClickedEvent);
        _interstitialAd.On(AdNotice.Closed, InterstitialOnAdClosedEvent);
        _interstitialAd.On(AdNotice.InfoChanged, InterstitialOnAdInfoChangedEvent);
        Delay(FirstLoadDelay, LoadInterstitialAd);
    }

    public void CreateBannerAd()
    {
        Note("AdsHandler: Setting up the banner");
        _bannerAd = Mediation.CreateAd(AdFormat.Banner, AdsConfig.BannerAdUnitId);
        _bannerAd.On(AdNotice.Loaded, BannerOnAdLoadedEvent);
        _bannerAd.On(AdNotice.LoadFailed, BannerOnAdLoadFailedEvent);
        _bannerAd.On(AdNotice.Displayed, BannerOnAdDisplayedEvent);
        _bannerAd.On(AdNotice.Clicked, BannerOnAdClickedEvent);
        _bannerAd.On(AdNotice.Collapsed, BannerOnAdCollapsedEvent);
        _bannerAd.On(AdNotice.LeftApplication, BannerOnAdLeftApplicationEvent);
        _bannerAd.On(AdNotice.Expanded, BannerOnAdExpandedEvent);
        LoadBannerAd();
    }

    /// <summary>
    /// Has neither the loading flag nor the reachability check of Load, so each call after
    /// CreateBannerAd reaches the ad; before it, the call does nothing.
    /// </summary>
    public void LoadBannerAd() => _bannerAd?.Load();

    private void InterstitialOnAdLoadedEvent(AdEvent ad)
    {
        _isInterstitialAdLoading = false;
        Note($"AdsHandler: I got InterstitialOnAdLoadedEvent With AdInfo {ad.Info}");
    }

    /// <summary>Says nothing, but lets the next request through, as a load that never ends would stop them all.</summary>
    private void InterstitialOnAdLoadFailedEvent(AdEvent ad) => _isInterstitialAdLoading = false;

    private static void InterstitialOnAdDisplayedEvent(AdEvent ad) =>
        Note($"AdsHandler: I got InterstitialOnAdDisplayedEvent With AdInfo {ad.Info}");

    private static void InterstitialOnAdDisplayFailedEvent(AdEvent ad) =>
        Note($"AdsHandler: I got InterstitialOnAdDisplayFailedEvent With Error {ad.Error}And AdInfo {ad.Info}");

    private static void InterstitialOnAdClickedEvent(AdEvent ad) =>
        Note($"AdsHandler: I got InterstitialOnAdClickedEvent With AdInfo {ad.Info}");

    private void InterstitialOnAdClosedEvent(AdEvent ad)
    {
        Note($"AdsHandler: I got InterstitialOnAdClosedEvent With AdInfo {ad.Info}");
        OnInterstitialAdClosed?.Invoke(ad.Info);
        // If a listener has already requested a load, the flag is set and this call does nothing.
        LoadInterstitialAd();
    }

    private static void InterstitialOnAdInfoChangedEvent(AdEvent ad) =>
        Note($"AdsHandler: I got InterstitialOnAdInfoChangedEvent With AdInfo {ad.Info}");

    private static void BannerOnAdLoadedEvent(AdEvent ad) =>
        Note($"AdsHandler: I got BannerOnAdLoadedEvent With AdInfo {ad.Info}");

    /// <summary>
    /// There is no loading flag to clear here, so a failed banner load is only logged, and the next
    /// attempt is up to a caller of LoadBannerAd.
    /// </summary>
    private static void BannerOnAdLoadFailedEvent(AdEvent ad) =>
        Log.Error(TRVKCategory.HostBackend, $"AdsHandler: I got BannerOnAdLoadFailedEvent With Error {ad.Error}");

    private static void BannerOnAdDisplayedEvent(AdEvent ad) =>
        Note($"AdsHandler: I got BannerOnAdDisplayedEvent With AdInfo {ad.Info}");

    private static void BannerOnAdClickedEvent(AdEvent ad) =>
        Note($"AdsHandler: I got BannerOnAdClickedEvent With AdInfo {ad.Info}");

    private static void BannerOnAdCollapsedEvent(AdEvent ad) =>
        Note($"AdsHandler: I got BannerOnAdCollapsedEvent With AdInfo {ad.Info}");

    private static void BannerOnAdLeftApplicationEvent(AdEvent ad) =>
        Note($"AdsHandler: I got BannerOnAdLeftApplicationEvent With AdInfo {ad.Info}");

    private static void BannerOnAdExpandedEvent(AdEvent ad) =>
        Note($"AdsHandler: I got BannerOnAdExpandedEvent With AdInfo {ad.Info}");
}
