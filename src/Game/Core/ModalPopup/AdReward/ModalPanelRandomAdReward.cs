/*
 * Deals one prize for a watched ad and plays it out as a reel. StartModal starts BeginSpin, which
 * awaits the choice of a prize and then runs Play as a routine: draw the foods, lay out the cards,
 * spin, settle, reveal, grant, close. The prize is therefore fixed before anything moves, and the
 * animation only has to land on its card. SetAdInfo belongs before StartModal, because the token
 * award hands that info on. Tokens are raised through the callback given to the selection, while
 * coins and items are paid in Grant at the end.
 */
namespace Vantoro.Fennick;

/// <summary>A reel of prizes that spins, stops on the one dealt, and hands it over.</summary>
public sealed partial class ModalPanelRandomAdReward : ModalPanelBase
{
    private static readonly string[] _foods =
        ["HotDog", "Spaghetti", "ChristmasHam", "Pancake", "Crisps", "Noodles", "Yogurt_Strawberry", "Yogurt_Blueberry"];

    [Authored] private List<AdRewardScriptableObject> _possibleAdRewards = [];
    [Authored] private Image _glowImage = null!;
    [Authored] public TweenSettings ScaleSettingsTweenGlow { get; private set; } = new();
    [Authored] private Transform _tweenTransformMiddle = null!;
    [Authored] private Transform _tweenTransformTopRight = null!;
    [Authored] private Transform _background = null!;
    [Authored] private Image _blackBackgroundImage = null!;
    [Authored] private Transform _finalCurrencyRewardParent = null!;
    [Authored] private TextLabel _currencyRewardText = null!;
    [Authored] private Image _currencyRewardTypeImage = null!;
    [Authored] private Sprite _moneySprite = null!;
    [Authored] private Sprite _tokenSprite = null!;

    private AdInfo? _adInfo;
    private AdRewardScriptableObject? _chosenReward;

    private static EconomyHandler Economy => HostBackendService.Instance.EconomyHandler;
    private static int TokensPerAd => HostBackendService.Instance.RemoteConfigHandler.TokensEarnedPerTVAd;

    /// <summary>The prize the reel dealt, once it has been chosen.</summary>
    public AdRewardScriptableObject? ChosenReward => _chosenReward;

    public void SetAdInfo(AdInfo? adInfo) => _adInfo = adInfo;

    public override void StartModal() => BeginSpin().Forget();

    /// <summary>
    /// The token award goes in as a callback, so _adInfo and TokensPerAd are read when it runs, not
    /// when this method is called.
    /// </summary>
    public Task<AdRewardScriptableObject?> SelectAdReward(IReadOnlyList<AdRewardScriptableObject> candidates) =>
        AdRewardSequence.SelectAdReward(candidates, () => Economy.TryIncreaseTokensFromAds(_adInfo, TokensPerAd));

    private async Task BeginSpin()
    {
        // The wait can outlast the panel, so the routine starts only if the panel is still alive
        // afterwards.
        var prize = _chosenReward = await SelectAdReward(_possibleAdRewards);
        if (prize is null)
        {
            Log.Error(TRVKCategory.Economy, "Was not able to get a reward for the ad watch, major issue !!!", this);
            Close();
        }
        else if (this.IsAlive())
        {
            Log.Info(TRVKCategory.Economy, $"Chosen ad reward : {prize.Name}", this);
            StartRoutine(Play(prize));
        }
    }

    private IEnumerator Play(AdRewardScriptableObject prize)
    {
        foreach (var reward in _possibleAdRewards.Where(reward => reward.AdRewardType == AdRewardType.Item)) DrawFood(reward);
        LayOutCards();

        // _prizeObjects is read by the prize's place in _possibleAdRewards, so the two must keep
        // the same order. A reward listed twice lands on its first card.
        var card = _prizeObjects[_possibleAdRewards.IndexOf(prize)];
        yield return Spin(card);
        yield return StartSettle(card);
        yield return Reveal(prize, card);
        Grant(prize);
        Close();
    }

    private void DrawFood(AdRewardScriptableObject reward)
    {
        // Names that do not yield a FoodItem drop out here, nulls included. If none remains, the
        // reward keeps the item and sprite it already had.
        if (_foods.Select(name => FennickRules.Get<GameItem>(name, false)).OfType<FoodItem>().ToList() is not { Count: > 0 } foods) return;

        var food = foods[Rng.Range(0, foods.Count)];
        // The draw is written into the reward object itself, not a copy, so it stays in
        // _possibleAdRewards after the spin.
        reward.Item = food.Name;
        reward.Sprite = SimpleResourceHandler.LoadAsset<Sprite>(food.GetResource(), SceneObject);
    }

    private IEnumerator Reveal(AdRewardScriptableObject prize, Transform card)
    {
        bool isCurrency = prize.AdRewardType != AdRewardType.Item, isTokens = prize.AdRewardType == AdRewardType.Tokens;
        Punch(card);
        // For an item the amount is empty and the sprite falls back to money; neither matters,
        // because their parent is switched on below for a currency only.
        _currencyRewardText.Text = AmountOf(prize);
        _currencyRewardTypeImage.Sprite = isTokens ? _tokenSprite : _moneySprite;

        var glow = _glowImage.Transform;
        (glow.LocalScale, glow.Position, glow.LocalAngle) = (Vector3.Zero, _tweenTransformMiddle.Position, 0f);
        glow.SceneObject.SetActive(true);
        // The growth is not waited for. It runs beside the one-second turn below, and the routine
        // moves on when the turn ends, whatever Duration is.
        ScaleSettingsTweenGlow.Apply(glow.TweenScale(Vector3.One, ScaleSettingsTweenGlow.Duration));
        yield return Tween.Value(0f, 260f, 1f, angle => glow.LocalAngle = angle).SetTarget(glow);

        _finalCurrencyRewardParent.SceneObject.SetActive(isCurrency);
        glow.SceneObject.SetActive(false);
        // The shrinking runs beside the fade, and waiting for the fade covers both, as each lasts
        // one second.
        _background.TweenScale(Vector3.Zero, 1f);
        yield return _blackBackgroundImage.TweenFade(0f, 1f);
        if (!isCurrency) yield break;

        yield return Punch(_finalCurrencyRewardParent);
        _finalCurrencyRewardParent.TweenScale(Vector3.Zero, 1f);
        yield return _finalCurrencyRewardParent.TweenMove(_tweenTransformTopRight.Position, 1f);
    }

    /// <summary>The coins or tokens a prize pays, as a number; nothing for a treat, whose picture says what it is.</summary>
    private static string AmountOf(AdRewardScriptableObject prize) => prize.AdRewardType switch
    {
        AdRewardType.Coins => $"{prize.Quantity}",
        AdRewardType.Tokens => $"{TokensPerAd}",
        _ => "",
    };

    /// <summary>
    /// The strength follows the target's own scale: 0.35 at scale 1, 0.7 at scale 2.
    /// </summary>
    private static Tween Punch(Transform target) => target.PunchScale(target.LocalScale * 0.35f, 0.18f, 1, 0.4f);

    private static void Grant(AdRewardScriptableObject prize)
    {
        // Coins add the prize's Quantity to Cash. Tokens only have their balance announced, since
        // the increase was left to the selection's callback. An item is added once, whatever
        // Quantity says.
        if (prize.AdRewardType == AdRewardType.Coins) GlobalProperties.Add("Cash", prize.Quantity);
        else if (prize.AdRewardType == AdRewardType.Tokens) Economy.OnPlayerBalanceUpdated(EconomyHandler.CURRENCY_TOKEN_ID);
        else if (prize.GameItem is { } item) FennickRules.Get<GameInventory>("PlayerInventory", false)?.AddItem(item, 1);

        // Saving comes last so that the autosave is written after the prize has been handed out.
        SaveService.Instance.WriteGameplaySave("AutoSave", SaveEntryType.Autosave, false);
    }
}
