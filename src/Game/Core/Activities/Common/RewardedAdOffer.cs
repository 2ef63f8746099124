namespace Vantoro.Fennick;

/// <summary>Plays a rewarded advertisement for one placement and calls back if it was watched to the end.</summary>
/// <param name="owner">Names the offer in the log.</param>
/// <param name="placement">Names the offer to the advertisement service and in analytics.</param>
/// <param name="noAdsKey">The text that explains why there is nothing to watch.</param>
/// <param name="onRewarded">Runs once the advertisement has closed.</param>
public sealed class RewardedAdOffer(string owner, string placement, string noAdsKey, Action<AdInfo> onRewarded)
{
    private AdInfo? _watchedAd;

    /// <summary>Raised when the advertisement closes, watched or not, before any reward.</summary>
    public event Action? Closed;

    public static bool IsAvailable => Ads.IsRewardedAdAvailable();

    private static AdsHandler Ads => HostBackendService.Instance.AdsHandler;

    public static bool TryLoad()
    {
        try
        {
            Ads.LoadRewardedAd();
            return true;
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Exception caught during ConfirmCallbackNoAds  : {exception}");
            return false;
        }
    }

    public static void ExplainNoAds(string bodyKey) => ModalService.Instance.ShowModal(new ModalSpawnerConfirmPurchase(
        TRVKLocalizedString.FromHost("Modal.Ads.AdsNetwork"), TRVKLocalizedString.FromHost(bodyKey), _ => TryLoad()));

    public void TryToPlay()
    {
        if (!IsAvailable)
        {
            ExplainNoAds(noAdsKey);
            return;
        }

        Unsubscribe();
        _watchedAd = null;
        Ads.OnRewardedAdCompleted += HandleRewardedAdCompleted;
        Ads.OnRewardedAdClosed += HandleRewardedAdClosed;
        Ads.ShowRewardedAd(placement);
    }

    public void LogAnswer(bool accepted)
    {
        var result = accepted ? "accepted" : "refused";
        AnalyticsService.Instance.LogEvent("ad_request", new Dictionary<string, object>
        {
            ["ad_request_type"] = placement,
            ["ad_request_result"] = result,
            ["ad_request_context"] = $"{placement}_{result}",
        });
    }

    public void Unsubscribe()
    {
        Ads.OnRewardedAdCompleted -= HandleRewardedAdCompleted;
        Ads.OnRewardedAdClosed -= HandleRewardedAdClosed;
    }

    private void HandleRewardedAdCompleted(int amount, string rewardName, AdInfo adInfo, AdReward reward)
    {
        Log.Info(TRVKCategory.Activity, $"{owner}: I got HandleRewardedAdCompleted With AdInfo {adInfo}");
        _watchedAd = adInfo;
    }

    private void HandleRewardedAdClosed(AdInfo adInfo)
    {
        Log.Info(TRVKCategory.Activity, $"{owner}: I got HandleRewardedAdClosed With HandleRewardedAdCompleted {_watchedAd is not null}");
        Unsubscribe();
        Closed?.Invoke();
        if (_watchedAd is { } watched)
            onRewarded(watched);
    }
}
