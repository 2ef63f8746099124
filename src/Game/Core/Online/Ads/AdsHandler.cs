using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

/// <summary>Keeps one rewarded advertisement loaded, shows it on request and tells the requester of its reward and its close.</summary>
public sealed partial class AdsHandler : BaseServiceHandler
{
    private const float FirstLoadDelay = 0.5f;

    private IAd? _rewardAd;
    private string _currentAdSourceName = "";
    private bool _isRewardAdLoading;

    public delegate void RewardedAdCompletedEventHandler(int rewardAmount, string rewardName, AdInfo adInfo, AdReward reward);

    public delegate void RewardedVideoOnAdClosedEventHandler(AdInfo adInfo);

    public event RewardedAdCompletedEventHandler? OnRewardedAdCompleted;

    /// <summary>Ends every showing, whether it was watched, skipped or could not be displayed.</summary>
    public event RewardedVideoOnAdClosedEventHandler? OnRewardedAdClosed;

    public bool IsInitialized { get; private set; }

    private static IAdMediation Mediation => Backend.Services.Ads;

    protected override void OnAwake() => Note("Created");

    protected override void OnAppPaused(bool paused) => Log.Verbose(TRVKCategory.HostBackend, $"AdsHandler: OnApplicationPause = {paused}");

    protected override void OnDisable()
    {
        _bannerAd?.Dispose();
        _interstitialAd?.Dispose();
        _rewardAd?.Dispose();
    }

    public override void InitializeHandler()
    {
        Note("Validating the integration");
        Mediation.ValidateIntegration();
        Note("Initializing the mediation service");
        Mediation.InitSucceeded += SdkInitializationCompletedEvent;
        Mediation.InitFailed += SdkInitializationFailedEvent;
        Mediation.Initialize(AdsConfig.AppKey);
        Mediation.SetMetadata("Yandex_COPPA", "false");
        Mediation.SetMetadata("Pangle_COPPA", "0");
    }

    public bool IsRewardedAdAvailable() => _rewardAd is { IsReady: true };

    public void LoadRewardedAd() => Load(_rewardAd, ref _isRewardAdLoading);

    public void ShowRewardedAd(string sourceName)
    {
        Note($"ShowRewardedAd : {sourceName}");
        if (!TryShow(_rewardAd, nameof(_rewardAd), AdType.RewardedVideo, sourceName, placement: sourceName))
            LoadRewardedAd();
    }

    public void LaunchTestSuite() => Mediation.LaunchTestSuite();

    public void ShowFakeAdd() => ModalService.Instance.ShowModal(
        new ModalSpawnerGenericMessage("Ads Placeholder", "Do you want to watch an Ad to double today work income?", () => { }, () => { }));

    private void SdkInitializationCompletedEvent(string config)
    {
        if (IsInitialized)
            return;
        Note($"I got SdkInitializationCompletedEvent with config: {config}");
        IsInitialized = true;
        EnableAds();
    }

    private static void SdkInitializationFailedEvent(string error) =>
        Log.Error(TRVKCategory.HostBackend, $"AdsHandler: I got SdkInitializationFailedEvent with error: {error}");

    private void EnableAds()
    {
        Mediation.ImpressionDataReady += ImpressionDataReadyEvent;
        CreateRewardedAd();
    }

    private void CreateRewardedAd()
    {
        Note("Setting up the rewarded ad");
        _rewardAd = Create(AdFormat.Rewarded, AdsConfig.RewardedVideoAdUnitId,
            AdNotice.Loaded, AdNotice.LoadFailed, AdNotice.Displayed, AdNotice.DisplayFailed, AdNotice.Rewarded, AdNotice.Closed);
        _rewardAd.On(AdNotice.Loaded, _ => _isRewardAdLoading = false);
        _rewardAd.On(AdNotice.LoadFailed, _ => _isRewardAdLoading = false);
        _rewardAd.On(AdNotice.Rewarded, RewardedOnAdRewardedEvent);
        _rewardAd.On(AdNotice.Closed, RewardedOnAdClosedEvent);
        _rewardAd.On(AdNotice.DisplayFailed, RewardedOnAdClosedEvent);
        Delay(FirstLoadDelay, LoadRewardedAd);
    }

    private void RewardedOnAdRewardedEvent(AdEvent ad)
    {
        Track(AdAction.RewardReceived, AdType.RewardedVideo);
        OnRewardedAdCompleted?.Invoke(ad.Reward!.Amount, ad.Reward.Name, ad.Info, ad.Reward);
    }

    private void RewardedOnAdClosedEvent(AdEvent ad)
    {
        OnRewardedAdClosed?.Invoke(ad.Info);
        LoadRewardedAd();
    }

    private static void ImpressionDataReadyEvent(ImpressionData impression)
    {
        Note($"Received ImpressionDataReadyEvent ToString(): {impression}");
        Note($"Received ImpressionDataReadyEvent allData: {impression.AllData}");
    }

    /// <summary>Makes an ad slot whose given notices are all logged.</summary>
    private static IAd Create(AdFormat format, string unitId, params AdNotice[] notices)
    {
        var ad = Mediation.CreateAd(format, unitId);
        foreach (var notice in notices)
        {
            var verbosity = (format, notice) is (AdFormat.Banner, AdNotice.LoadFailed) ? LogVerbosity.Error : LogVerbosity.Info;
            ad.On(notice, details =>
                Log.Print(TRVKCategory.HostBackend, verbosity,
                    $"AdsHandler: I got {format}OnAd{notice}Event With {Describe(notice, details)}"));
        }
        return ad;
    }

    private static string Describe(AdNotice notice, AdEvent ad) => notice switch
    {
        AdNotice.LoadFailed => $"Error {ad.Error}",
        AdNotice.DisplayFailed => $"Error {ad.Error}And AdInfo {ad.Info}",
        AdNotice.Rewarded => $"Reward{ad.Reward}And AdInfo {ad.Info}",
        _ => $"AdInfo {ad.Info}",
    };

    private static void Load(IAd? ad, ref bool isLoading)
    {
        if (ad is not { IsReady: false } || isLoading || !Backend.Services.IsReachable)
            return;
        isLoading = true;
        ad.Load();
    }

    private bool TryShow(IAd? ad, string label, AdType type, string sourceName, string placement = "")
    {
        bool isReady = ad is { IsReady: true };
        Note($"{label} : {ad}");
        Note($"Is {label} ready? : {isReady}");
        _currentAdSourceName = sourceName;
        Track(isReady ? AdAction.Show : AdAction.FailedShow, type);
        if (isReady)
            ad!.Show(placement);
        else
            Note($"No {type} ad is available");
        return isReady;
    }

    private void Track(AdAction action, AdType type) =>
        AnalyticsService.Instance.LogAdEvent(action, type, OnlineSettings.Instance.AdProviderName, _currentAdSourceName);

    private static void Note(string message, [CallerMemberName] string member = "") =>
        Log.Info(TRVKCategory.HostBackend, $"AdsHandler: {message}", null, member);
}
