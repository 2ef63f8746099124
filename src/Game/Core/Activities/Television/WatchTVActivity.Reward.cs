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
    [Authored] private SceneObject? _BlockingCanvas;
    private Transform? _finalTransform;
    private SceneObject? _currentImageObject;
    private TVTweenMode _currentTweenMode;
    private bool _isRunningTween;

    [Authored] public TweenSettings ScaleSettingsTween1 { get; private set; } = new() { Duration = 0.5f, Ease = Ease.OutBack };
    [Authored] public TweenSettings ScaleSettingsTweenGlow { get; private set; } = new() { Duration = 0.4f, Ease = Ease.OutBack };
    [Authored] public TweenSettings ScaleSettingsTween2 { get; private set; } = new() { Duration = 1, Ease = Ease.InBack };

    public static bool HaveWonTokens() => Config.ChancePercentageEarnToken >= Rng.Value;

    /// <summary>Sets the bill up to carry the coins that were paid.</summary>
    public void SetUpMoney(int coins) => SetUpReward(TVTweenMode.Money, _tweenTransformMoney, _moneyImage, _moneyText, coins);

    public void SetUpTokens() => SetUpReward(TVTweenMode.Tokens, _tweenTransformTokens, _tokensImage, _tokensText, Config.TokensEarnedPerTVAd);

    /// <summary>Flies the reward that was last set up out of the television to the middle of the screen.</summary>
    public void RunTween1()
    {
        if (_currentImageObject?.Transform is not { } picture)
            return;

        SetBlocking(true);
        Appear(picture, At(_tweenTransformTV), ScaleSettingsTween1, Vector3.One);
        picture.TweenMove(At(_tweenTransformMiddle), 0.5f).OnComplete(RunTweenGlow);
    }

    public void RunTweenGlow()
    {
        Log.Verbose(TRVKCategory.Activity, "running tween glow ! ", this);
        if (_glowImage?.Transform is not { } glow)
        {
            TweenGlowCompletedCallback();
            return;
        }

        Appear(glow, At(_tweenTransformMiddle), ScaleSettingsTweenGlow, Vector3.One);
        Tween.Value(0, 260, 1, angle => glow.Angle = angle).SetTarget(glow).OnComplete(TweenGlowCompletedCallback);
    }

    public void TweenGlowCompletedCallback()
    {
        _glowImage?.SetActive(false);
        if (_currentImageObject?.Transform is not { } picture)
        {
            Finalize();
            return;
        }

        ScaleSettingsTween2.Apply(picture.TweenScale(Vector3.One * 0.3f, ScaleSettingsTween2.Duration));
        picture.TweenMove(At(_finalTransform), 1).OnComplete(Finalize);
    }

    /// <summary>The picture has reached its wallet. An ordinary method that ends the flight; the class has no finaliser.</summary>
#pragma warning disable CS0465
    public void Finalize()
#pragma warning restore CS0465
    {
        _currentImageObject?.SetActive(false);

        // The flight goes on while the player is in another room, where the set's own routines cannot start; the wait that
        // lifts the blocker must not depend on the set being in sight, or the room would stay covered on the way back.
        Activities.Delay(0.5f, FinalizeTween);
    }

    public void FinalizeTween()
    {
        if (_currentTweenMode == TVTweenMode.Money)
            TryGiveTokensReward().Forget();
        else
            SetBlocking(false);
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

    private Vector3 At(Transform? target) => (target ?? Transform).Position;

    private static void Appear(Transform picture, Vector3 position, TweenSettings settings, Vector3 scale)
    {
        Tween.KillAll(picture);
        (picture.Position, picture.LocalScale, picture.Angle) = (position, Vector3.Zero, 0);
        picture.SceneObject.SetActive(true);
        settings.Apply(picture.TweenScale(scale, settings.Duration));
    }

    private void SetBlocking(bool isBlocking)
    {
        _isRunningTween = isBlocking;
        _BlockingCanvas.OrNull()?.SetActive(isBlocking);
    }
}
