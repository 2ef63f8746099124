/*
 * Runs the rewarded ad from start-up to reward. InitializeHandler starts the mediation service,
 * whose success notice creates the ad and, after a short delay, loads it. ShowRewardedAd shows a
 * ready ad or requests one; the service's notices then raise the reward and close events, and
 * every close or failed display requests a replacement. Load and TryShow also serve the
 * interstitial, each format with its own loading flag, while one source name is shared for
 * analytics.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

/// <summary>Keeps one rewarded advertisement loaded, shows it on request and tells the requester of its reward and its close.</summary>
public sealed partial class AdsHandler : BaseServiceHandler
{
    /// <summary>
    /// In seconds; the first load of both the rewarded ad and the interstitial waits this long
    /// after creation.
    /// </summary>
    private const float FirstLoadDelay = 0.5f;

    private IAd? _rewardAd;
    /// <summary>
    /// Source of the latest show request, whether or not an ad was ready. Track reads it, so a
    /// reward, which arrives later, is reported under the same source as its showing.
    /// </summary>
    private string _currentAdSourceName = "";
    /// <summary>
    /// True from the request until the loaded or load-failed notice; a handler that did not clear
    /// it would block each later load.
    /// </summary>
    private bool _isRewardAdLoading;
    private bool isInitialized;

    public delegate void RewardedAdCompletedEventHandler(int rewardAmount, string rewardName, AdInfo adInfo, AdReward reward);

    public delegate void RewardedVideoOnAdClosedEventHandler(AdInfo adInfo);

    /// <summary>
    /// Raised only when the service grants the reward. The close event does not say whether one was
    /// earned, so a listener that pays out has to rely on this one.
    /// </summary>
    public event RewardedAdCompletedEventHandler? OnRewardedAdCompleted;

    /// <summary>Ends every showing, whether it was watched, skipped or could not be displayed.</summary>
    public event RewardedVideoOnAdClosedEventHandler? OnRewardedAdClosed;

    public bool IsInitialized => isInitialized;

    private static IAdMediation Mediation => Backend.Services.Ads;

    protected override void OnAwake() => Note("AdsHandler: Created");

    protected override void OnAppPaused(bool paused) => Log.Verbose(TRVKCategory.HostBackend, $"AdsHandler: OnApplicationPause = {paused}");

    /// <summary>
    /// The fields may be null here: the rewarded ad exists only after initialization has succeeded,
    /// the other two only after their Create methods.
    /// </summary>
    protected override void OnDisable()
    {
        _bannerAd?.Dispose();
        _interstitialAd?.Dispose();
        _rewardAd?.Dispose();
    }

    public override void InitializeHandler()
    {
        Note("AdsHandler: Validating the integration");
        Mediation.ValidateIntegration();
        Note("AdsHandler: Initializing the mediation service");
        // Both handlers are attached before Initialize, so an answer that comes during the call is
        // not missed.
        Mediation.InitSucceeded += SdkInitializationCompletedEvent;
        Mediation.InitFailed += SdkInitializationFailedEvent;
        Mediation.Initialize(AdsConfig.AppKey);
        Mediation.SetMetadata("Yandex_COPPA", "false");
        Mediation.SetMetadata("Pangle_COPPA", "0");
    }

    public bool IsRewardedAdAvailable() => _rewardAd is { IsReady: true };

    public void LoadRewardedAd() => Load(_rewardAd, ref _isRewardAdLoading);

    /// <summary>
    /// When no ad is ready, neither the reward nor the close event follows from this call; a caller
    /// that waits for them should check IsRewardedAdAvailable first.
    /// </summary>
    public void ShowRewardedAd(string sourceName)
    {
        Note($"AdsHandler: ShowRewardedAd : {sourceName}");
        Note($"AdsHandler: _rewardAd : {_rewardAd}");
        Note($"AdsHandler: Is _rewardAd ready? : {IsRewardedAdAvailable()}");
        // A failed attempt requests an ad for the next time. After a successful one the request
        // waits for the close or display-failed notice.
        if (!TryShow(_rewardAd, AdType.RewardedVideo, sourceName, placement: sourceName))
            LoadRewardedAd();
    }

    public void LaunchTestSuite() => Mediation.LaunchTestSuite();

    public void ShowFakeAdd() => ModalService.Instance.ShowModal(
        new ModalSpawnerGenericMessage("Ads Placeholder", "Do you want to watch an Ad to double today work income?", () => { }, () => { }));

    private void SdkInitializationCompletedEvent(string config)
    {
        // A repeated success notice stops here; otherwise it would subscribe to the impression
        // data again and replace the rewarded ad with a second one.
        if (isInitialized)
            return;
        Note($"AdsHandler: I got SdkInitializationCompletedEvent with config: {config}");
        isInitialized = true;
        EnableAds();
    }

    private static void SdkInitializationFailedEvent(string error) =>
        Log.Error(TRVKCategory.HostBackend, $"AdsHandler: I got SdkInitializationFailedEvent with error: {error}");

    private void EnableAds()
    {
        Mediation.ImpressionDataReady += ImpressionDataReadyEvent;
        CreateRewardedAd();
    }

    /// <summary>
    /// The handlers are attached before the delayed load starts, because the loaded and load-failed
    /// ones must clear the flag that Load sets.
    /// </summary>
    private void CreateRewardedAd()
    {
        Note("AdsHandler: Setting up the rewarded ad");
        _rewardAd = Mediation.CreateAd(AdFormat.Rewarded, AdsConfig.RewardedVideoAdUnitId);
        _rewardAd.On(AdNotice.Loaded, RewardedOnAdLoadedEvent);
        _rewardAd.On(AdNotice.LoadFailed, RewardedOnAdLoadFailedEvent);
        _rewardAd.On(AdNotice.Displayed, RewardedOnAdDisplayedEvent);
        _rewardAd.On(AdNotice.DisplayFailed, RewardedOnAdDisplayFailedEvent);
        _rewardAd.On(AdNotice.Rewarded, RewardedOnAdRewardedEvent);
        _rewardAd.On(AdNotice.Closed, RewardedOnAdClosedEvent);
        StartRoutine(DelayLoadRewardedAd());
    }

    private IEnumerator DelayLoadRewardedAd()
    {
        yield return Wait.Seconds(FirstLoadDelay);
        LoadRewardedAd();
    }

    private void RewardedOnAdLoadedEvent(AdEvent ad)
    {
        _isRewardAdLoading = false;
        Note($"AdsHandler: I got RewardedOnAdLoadedEvent With AdInfo {ad.Info}");
    }

    /// <summary>
    /// Nothing is retried here; the next attempt comes from a later LoadRewardedAd, such as the one
    /// ShowRewardedAd makes when no ad is ready.
    /// </summary>
    private void RewardedOnAdLoadFailedEvent(AdEvent ad)
    {
        _isRewardAdLoading = false;
        Note($"AdsHandler: I got RewardedOnAdLoadFailedEvent With Error {ad.Error}");
    }

    private static void RewardedOnAdDisplayedEvent(AdEvent ad) =>
        Note($"AdsHandler: I got RewardedOnAdDisplayedEvent With AdInfo {ad.Info}");

    /// <summary>A showing that could not start still ends, so that whoever asked for it is not left waiting.</summary>
    private void RewardedOnAdDisplayFailedEvent(AdEvent ad)
    {
        Note($"AdsHandler: I got RewardedOnAdDisplayFailedEvent With Error {ad.Error}And AdInfo {ad.Info}");
        OnRewardedAdClosed?.Invoke(ad.Info);
        LoadRewardedAd();
    }

    private void RewardedOnAdRewardedEvent(AdEvent ad)
    {
        Note($"AdsHandler: I got RewardedOnAdRewardedEvent With Reward{ad.Reward}And AdInfo {ad.Info}");
        Track(AdAction.RewardReceived, AdType.RewardedVideo);
        // The reward notice is expected to carry a reward. Without listeners the arguments are not
        // evaluated, so Reward is then not read here.
        OnRewardedAdCompleted?.Invoke(ad.Reward!.Amount, ad.Reward.Name, ad.Info, ad.Reward);
    }

    private void RewardedOnAdClosedEvent(AdEvent ad)
    {
        Note($"AdsHandler: I got RewardedOnAdClosedEvent With AdInfo {ad.Info}");
        OnRewardedAdClosed?.Invoke(ad.Info);
        LoadRewardedAd();
    }

    private static void ImpressionDataReadyEvent(ImpressionData impressionData)
    {
        Note($"AdsHandler: Received ImpressionDataReadyEvent ToString(): {impressionData}");
        Note($"AdsHandler: Received ImpressionDataReadyEvent allData: {impressionData.AllData}");
    }

    /// <summary>
    /// Requests an ad only if it exists, is not ready, is not already loading and the services are
    /// reachable. A refused request is dropped, not queued, and leaves the flag as it was.
    /// </summary>
    private static void Load(IAd? ad, ref bool isLoading)
    {
        if (ad is not { IsReady: false } || isLoading || !Backend.Services.IsReachable)
            return;
        // Set before the call, so that a notice arriving during Load clears the flag for good
        // instead of having it set again afterwards.
        isLoading = true;
        ad.Load();
    }

    /// <summary>
    /// Returns whether an ad was ready and Show was called, not whether it was displayed; a display
    /// failure comes later as a notice.
    /// </summary>
    private bool TryShow(IAd? ad, AdType type, string sourceName, string placement = "")
    {
        bool isReady = ad is { IsReady: true };
        // Must precede Track, which takes the source from this field; the other way round, the
        // event would carry the previous request's source.
        _currentAdSourceName = sourceName;
        Track(isReady ? AdAction.Show : AdAction.FailedShow, type);
        if (isReady)
            ad!.Show(placement);
        else
            Note($"AdsHandler: No {type} ad is available");
        return isReady;
    }

    private void Track(AdAction action, AdType type) =>
        AnalyticsService.Instance.LogAdEvent(action, type, OnlineSettings.Instance.AdProviderName, _currentAdSourceName);

    /// <summary>
    /// The compiler fills in the calling method's name, and it is passed on so that the log entry
    /// names that method rather than Note.
    /// </summary>
    private static void Note(string message, [CallerMemberName] string member = "") =>
        Log.Info(TRVKCategory.HostBackend, message, null, member);
}
