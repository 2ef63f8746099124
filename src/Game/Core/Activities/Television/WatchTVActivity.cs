namespace Vantoro.Fennick;

/// <summary>The television, or the coin shop's offer: a reward for watching an advertisement. It costs no time.</summary>
public sealed partial class WatchTVActivity : ActivityController
{
    // The key really does end in a tab.
    private const string NoTVAdsKey = "Modal.Ads.NoTVAdsAvailable\t";

    private AdInfo? _watchedAd;

    /// <summary>Where the offer is made. The member names are the placement names.</summary>
    public enum TVActivitySource
    {
        tv,
        CoinShop,
    }

    [Authored] public TVActivitySource ActivitySource { get; set; }

    private static RemoteConfigHandler Config => HostBackendService.Instance.RemoteConfigHandler;

    private bool IsCoinShop => ActivitySource == TVActivitySource.CoinShop;

    private RewardedAdOffer Offer => field ??= new RewardedAdOffer(
        ActivitySource.ToString(),
        IsCoinShop ? "Modal.Ads.NoAdsAvailable" : NoTVAdsKey,
        "WatchTVActivity: I got HandleRewardedAdCompleted With AdInfo",
        "WatchTVActivity: I got HandleRewardedAdClosed With HandleRewardedAdCompleted",
        GiveMoneyReward);

    public override void StartActivity()
    {
        if (_isRunningTween || !Activities.CanRunActivity("WatchTV", true, true))
            return;

        if (!Config.ShowModifiedTVAdWorkflow)
            ShowOffer("Watch ad for reward");
        else if (RewardedAdOffer.IsAvailable)
            ShowWatchAdModal();
        else if (RewardedAdOffer.TryLoad())
            DelayAndCheckForValidAd();
    }

    public override void StopActivity()
    {
    }

    public void ShowWatchAdModal() => ShowOffer(TRVKLocalizedString.FromHost("Popup.WatchAdPrompt.text").GetText());

    public void OnEditorConfirmed()
    {
        Offer.LogAnswer("accepted", IsCoinShop ? "CoinShop_accepted" : "tv_accepted");
        TryToPlayAd();
    }

    public void OnEditorCancel() => Offer.LogAnswer("refused", IsCoinShop ? "CoinShop_refused" : "tv_refused");

    public void TryToPlayAd() => Offer.TryToPlay();

    /// <summary>Once the reward has been handed over, the set pays out its own little flourish, with a chance of tokens.</summary>
    public void GiveMoneyReward(AdInfo ad)
    {
        _watchedAd = ad;
        if (ModalService.Instance.ShowModal(new ModalSpawnerRandomAdReward(ad)) is { } reward)
            reward.Destroyed += () => PayOut(reward.ChosenReward);
    }

    public void UnsubEvents() => Offer.UnsubEvents();

    /// <summary>Gives a requested advertisement a moment to arrive before offering it.</summary>
    public void DelayAndCheckForValidAd() => Delay(0.3f, () =>
    {
        if (RewardedAdOffer.IsAvailable)
            ShowWatchAdModal();
        else
            RewardedAdOffer.ExplainNoAds(NoTVAdsKey);
    });

    public void OnConfirmCallbackNoAds(string text) => RewardedAdOffer.TryLoad();

    /// <summary>The ad service's own confirmations, which need nothing further here.</summary>
    public void OnMobileConfirmed(string text)
    {
    }

    public void OnMobileCancel()
    {
    }

    // An ad pays tokens at most once: when the reel already dealt tokens, the token picture flies and no second chance is drawn.
    // The bill that flies to the purse carries the coins the reel paid, and none flies for a treat, which paid no coins.
    private void PayOut(AdRewardScriptableObject? prize)
    {
        if (!this.IsAlive() || App.IsQuitting)
            return;

        switch (prize?.AdRewardType)
        {
            case AdRewardType.Tokens:
                SetUpTokens();
                break;
            case AdRewardType.Coins:
                SetUpMoney(prize.Quantity);
                break;
            default:
                SetBlocking(true);
                TryGiveTokensReward().Forget();
                return;
        }

        RunTween1();
    }

    private void ShowOffer(string text) => ModalService.Instance.ShowModal(new ModalSpawnerWatchAd(text, OnEditorConfirmed, OnEditorCancel));

}
