using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>Which reward is flying from the television to the wallet.</summary>
public enum TVTweenMode
{
    Money,
    Tokens,
}

public sealed partial class WatchTVActivity
{
    [Authored] private Transform? _tweenTransformMiddle;
    [Authored] private Transform? _tweenTransformTV;
    [Authored] private Transform? _tweenTransformTokens;
    [Authored] private Transform? _tweenTransformMoney;
    [Authored] private SceneObject? _tokensImage;
    [Authored] private TextLabel? _tokensText;
    [Authored] private SceneObject? _moneyImage;
    [Authored] private TextLabel? _moneyText;
    [Authored] private SceneObject? _glowImage;
    [Authored] private SceneObject? _blockingCanvas;
    private Transform? _finalTransform;
    private SceneObject? _currentImageObject;
    private TVTweenMode _currentTweenMode;
    private bool _isRunningTween;

    public static bool HaveWonTokens() => Config.ChancePercentageEarnToken >= Rng.Value;

    public void SetUpMoney() => SetUpReward(TVTweenMode.Money, _tweenTransformMoney, _moneyImage, _moneyText, Config.CoinsEarnedPerTVAd);

    public void SetUpTokens() => SetUpReward(TVTweenMode.Tokens, _tweenTransformTokens, _tokensImage, _tokensText, Config.TokensEarnedPerTVAd);

    /// <summary>Flies the reward that was last set up from the television, by way of the middle of the screen, to its wallet.</summary>
    public void RunTween1()
    {
        if (_currentImageObject is null)
            return;

        SetBlocking(true);
        StartRoutine(FlyToWallet(_currentImageObject.Transform));
    }

    public async Task TryGiveTokensReward()
    {
        var economy = HostBackendService.Instance.EconomyHandler;
        if (_watchedAd is { } ad && HaveWonTokens() && await economy.TryIncreaseTokensFromAds(ad, Config.TokensEarnedPerTVAd) && this.IsAlive())
        {
            economy.OnPlayerBalanceUpdated(EconomyHandler.CURRENCY_TOKEN_ID);
            SetUpTokens();
            RunTween1();
        }
        else
        {
            SetBlocking(false);
        }
    }

    private void SetUpReward(TVTweenMode mode, Transform? wallet, SceneObject? picture, TextLabel? amountText, int amount)
    {
        (_currentTweenMode, _finalTransform, _currentImageObject) = (mode, wallet, picture);
        amountText?.Text = amount.ToString(CultureInfo.InvariantCulture);
        amountText?.SceneObject.SetActive(amount > 1);
    }

    private IEnumerator FlyToWallet(Transform picture)
    {
        var middle = (_tweenTransformMiddle ?? Transform).Position;
        Appear(picture, (_tweenTransformTV ?? Transform).Position, 0.5f);
        yield return picture.TweenMove(middle, 0.5f);

        Log.Verbose(TRVKCategory.Activity, "running tween glow ! ", this);
        if (_glowImage?.Transform is { } glow)
        {
            Appear(glow, middle, 1);
            yield return Tween.Value(0, 260, 1, angle => glow.Angle = angle);
            _glowImage.SetActive(false);
        }

        picture.TweenScale(Vector3.Zero, 1).SetEase(Ease.InBack);
        yield return picture.TweenMove((_finalTransform ?? Transform).Position, 1);
        picture.SceneObject.SetActive(false);
        yield return Wait.Seconds(0.5f);
        if (_currentTweenMode == TVTweenMode.Money)
            TryGiveTokensReward().Forget();
        else
            SetBlocking(false);
    }

    private static void Appear(Transform picture, Vector3 position, float seconds)
    {
        (picture.Position, picture.LocalScale) = (position, Vector3.Zero);
        picture.SceneObject.SetActive(true);
        picture.TweenScale(Vector3.One, seconds).SetEase(Ease.OutBack);
    }

    private void SetBlocking(bool isBlocking)
    {
        _isRunningTween = isBlocking;
        _blockingCanvas.OrNull()?.SetActive(isBlocking);
    }
}
