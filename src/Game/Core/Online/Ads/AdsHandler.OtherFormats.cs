namespace Vantoro.Fennick;

// The game shows neither interstitials nor banners; a build that wants them calls the Create methods.
public sealed partial class AdsHandler
{
    private IAd? _interstitialAd;
    private IAd? _bannerAd;
    private bool _isInterstitialAdLoading;

    public delegate void InterstitialOnAdClosedEventHandler(AdInfo adInfo);

    public event InterstitialOnAdClosedEventHandler? OnInterstitialAdClosed;

    public bool IsInterstitialAdAvailable() => _interstitialAd is { IsReady: true };

    public void LoadInterstitialAd() => Load(_interstitialAd, ref _isInterstitialAdLoading);

    public void ShowInterstitialAd(string sourceName)
    {
        Note($"ShowInterstitialAd : {sourceName}");
        TryShow(_interstitialAd, nameof(_interstitialAd), AdType.Interstitial, sourceName);
    }

    public void CreateInterstitialAd()
    {
        _interstitialAd = Create(AdFormat.Interstitial, AdsConfig.InterstitalAdUnitId,
            AdNotice.Loaded, AdNotice.Displayed, AdNotice.DisplayFailed, AdNotice.Clicked, AdNotice.Closed, AdNotice.InfoChanged);
        _interstitialAd.On(AdNotice.Loaded, _ => _isInterstitialAdLoading = false);
        _interstitialAd.On(AdNotice.Closed, InterstitialOnAdClosedEvent);
        Delay(FirstLoadDelay, LoadInterstitialAd);
    }

    public void CreateBannerAd()
    {
        Note("Setting up the banner");
        _bannerAd = Create(AdFormat.Banner, AdsConfig.BannerAdUnitId, AdNotice.Loaded, AdNotice.LoadFailed, AdNotice.Displayed,
            AdNotice.Clicked, AdNotice.Collapsed, AdNotice.LeftApplication, AdNotice.Expanded);
        LoadBannerAd();
    }

    public void LoadBannerAd() => _bannerAd?.Load();

    private void InterstitialOnAdClosedEvent(AdEvent ad)
    {
        OnInterstitialAdClosed?.Invoke(ad.Info);
        LoadInterstitialAd();
    }
}
