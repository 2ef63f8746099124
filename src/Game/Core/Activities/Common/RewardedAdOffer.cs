using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>Plays a rewarded advertisement for one placement and calls back if it was watched to the end.</summary>
/// <param name="placement">Names the offer to the advertisement service and in analytics.</param>
/// <param name="noAdsKey">The text that explains why there is nothing to watch.</param>
/// <param name="completedLog">Written, with the advertisement, when its reward is granted.</param>
/// <param name="closedLog">Written, with whether the reward was granted, when the advertisement closes.</param>
/// <param name="onRewarded">Runs once the advertisement has closed.</param>
public sealed class RewardedAdOffer(string placement, string noAdsKey, string completedLog, string closedLog, Action<AdInfo> onRewarded)
{
    private readonly string _placement = placement;
    private bool _isRewardedAdComplete;
    private string _rewardamount = "";
    private string _rewardname = "";
    private string _adinfo = "";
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

        UnsubEvents();
        _isRewardedAdComplete = false;
        _watchedAd = null;
        Ads.OnRewardedAdCompleted += HandleRewardedAdCompleted;
        Ads.OnRewardedAdClosed += HandleRewardedAdClosed;
        Ads.ShowRewardedAd(_placement);
    }

    /// <summary>Tells analytics how the player answered the offer.</summary>
    /// <param name="result">"accepted" or "refused".</param>
    /// <param name="context">The placement and the answer together, as analytics knows them.</param>
    public void LogAnswer(string result, string context) =>
        AnalyticsService.Instance.LogEvent("ad_request", new Dictionary<string, object>
        {
            ["ad_request_type"] = _placement,
            ["ad_request_result"] = result,
            ["ad_request_context"] = context,
        });

    public void UnsubEvents()
    {
        Ads.OnRewardedAdCompleted -= HandleRewardedAdCompleted;
        Ads.OnRewardedAdClosed -= HandleRewardedAdClosed;
    }

    private void HandleRewardedAdCompleted(int amount, string rewardName, AdInfo adInfo, AdReward reward)
    {
        Log.Info(TRVKCategory.Activity, $"{completedLog} {adInfo}");
        _isRewardedAdComplete = true;
        (_rewardamount, _rewardname, _adinfo, _watchedAd) = (amount.ToString(CultureInfo.InvariantCulture), rewardName, adInfo.ToString(), adInfo);
    }

    private void HandleRewardedAdClosed(AdInfo adInfo)
    {
        Log.Info(TRVKCategory.Activity, $"{closedLog} {_isRewardedAdComplete}");
        UnsubEvents();
        Closed?.Invoke();
        if (_isRewardedAdComplete && _watchedAd is { } watched)
            onRewarded(watched);
    }
}
