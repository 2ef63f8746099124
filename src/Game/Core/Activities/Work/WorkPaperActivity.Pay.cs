using System.Globalization;

namespace Vantoro.Fennick;

public sealed partial class WorkPaperActivity
{
    private const string CashProperty = "Cash";
    private const string CountingSound = "SFX/TRVK_Work_Cashout_InLoopOut";
    private const string AdPlacement = "work_paper_company";
    private const string PayKey = "Work.Pay";
    private const string DoubledPayKey = "Work.Pay.Doubled";

    [Authored] private UICommand _showWorkPanel = null!;
    [Authored] private UICommand? _enableChoices;
    [Authored] private UICommand? _disableChoices;
    [Authored] private SceneObject? _adsButton;
    [Authored] private TextLabel _moneyEarnedText = null!;
    [Authored] private LocalizedText? _payLabel;
    [Authored] private TextLabel _errorsText = null!;
    [Authored] private TextLabel _correctText = null!;
    [Authored] private SceneObject _errorsTextObject = null!;
    [Authored] private SceneObject _correctTextObject = null!;
    [Authored] private SceneObject _salaryText = null!;
    [Authored] private SceneObject _restedBonusObject = null!;
    [Authored] private TextLabel? _restedBonusText;
    [Authored] private Animator? _moneyAnimator;
    private int _moneyEarned;
    private int _value;
    private bool _isRewardedAdComplete;

    [Authored, Bounds(1)] public int CountFPS { get; set; } = 30;
    [Authored, Bounds(0)] public float Duration { get; set; } = 1;
    [Authored] public string NumberFormat { get; set; } = "N0";

    private static bool IsWellRested => IncentivesService.Instance.HasWellRestedBonus;

    private RewardedAdOffer AdOffer => field ??= CreateAdOffer();

    public int CalculateMoneyEarned()
    {
        var rates = HostBackendService.Instance.RemoteConfigHandler;
        var pay = (_correct * rates.CoinsEarnedPerCorrectPaper) - (_errors * rates.CoinsLostPerIncorrectPaper);
        _isRewardedAdComplete = false;
        return _moneyEarned = Math.Max(0, pay + (IsWellRested ? rates.WellRestedWorkBonus : 0));
    }

    public void TryToPlayAd()
    {
        // The pay may yet be doubled: no button takes a tap until the spot has closed and what it brings is counted, as the
        // spot takes a moment to come and, once watched, to be told to the books.
        if (RewardedAdOffer.IsAvailable)
            _disableChoices?.Run();
        AdOffer.TryToPlay();
    }

    public void HideAdsButton() => ShowAdsButton(false);

    public void OnEditorConfirmed()
    {
        AdOffer.LogAnswer("accepted", "work_paper_company_accepted");
        HideAdsButton();
        DoublePay();
    }

    public void OnEditorCancel()
    {
        AdOffer.LogAnswer("refused", "work_paper_company_refused");
        HideAdsButton();
    }

    public void OnMobileConfirmed(string text) => HideAdsButton();

    public void OnMobileCancel() => HideAdsButton();

    private RewardedAdOffer CreateAdOffer()
    {
        var offer = new RewardedAdOffer(
            AdPlacement,
            "Modal.Ads.NoAdsAvailable",
            "WorkPaperActivity: I got HandleRewardedAdCompleted With AdInfo",
            "WorkPaperActivity: I got HandleRewardedAdClosed With HandleRewardedAdCompleted",
            _ => DoublePay());
        offer.Closed += OnAdClosed;
        return offer;
    }

    private void OnAdClosed()
    {
        HideAdsButton();
        if (this.IsAlive() && IsActiveAndEnabled)
            StartRoutine(ChoicesBackUnlessDoubled());
    }

    // The closing is told before any reward, which counts the doubled pay and puts the buttons back once it stands.
    private IEnumerator ChoicesBackUnlessDoubled()
    {
        yield return null;
        if (!_isRewardedAdComplete)
            _enableChoices?.Run();
    }

    private void DoublePay()
    {
        if (_moneyEarned == 0 || _isRewardedAdComplete)
            return;

        _isRewardedAdComplete = true;
        GlobalProperties.Add(CashProperty, _moneyEarned);
        AnalyticsService.Instance.LogResourceEvent(CashProperty, _moneyEarned, AdPlacement, "work");
        if (this.IsAlive() && IsActiveAndEnabled)
            StartRoutine(CountDoubledPay());
    }

    /// <summary>The lines above still add up to the pay before the advertisement; the pay says it is twice that.</summary>
    private IEnumerator CountDoubledPay()
    {
        // No button takes a tap while the sum is still on its way, so none is pressed on a number that is not the pay.
        _disableChoices?.Run();
        _payLabel?.AssignHostLocalizationKey(DoubledPayKey);
        _value = _moneyEarned;
        yield return CountText(_moneyEarned * 2);
        _enableChoices?.Run();
    }

    /// <summary>Reveals the payslip line by line. The money has already been paid.</summary>
    private IEnumerator ShowEndPanel()
    {
        // Each line says what it adds, so the lines add up to the pay beneath them.
        var rates = HostBackendService.Instance.RemoteConfigHandler;
        _correctText.Text = Line(_correct, rates.CoinsEarnedPerCorrectPaper, "");
        _errorsText.Text = Line(_errors, rates.CoinsLostPerIncorrectPaper, "\u2212");
        _restedBonusText?.Text = $"+{rates.WellRestedWorkBonus.ToString(CultureInfo.CurrentCulture)}";
        _moneyEarnedText.Text = "";
        _payLabel?.AssignHostLocalizationKey(PayKey);
        _showWorkPanel.Run();
        _disableChoices?.Run();

        List<SceneObject> lines = [_correctTextObject, _errorsTextObject, _restedBonusObject, _salaryText];
        lines.ForEach(line => line.SetActive(false));
        if (!IsWellRested)
            lines.Remove(_restedBonusObject);
        foreach (var line in lines)
        {
            yield return Wait.Seconds(1);
            line.SetActive(true);
        }

        yield return Wait.Seconds(0.5f);
        _value = 0;
        yield return CountText(_moneyEarned);
        _moneyAnimator?.SetTrigger("BounceText");
        _enableChoices?.Run();
        OfferAdOnTuesdayAndFriday();
    }

    private void OfferAdOnTuesdayAndFriday()
    {
        if (GameSeasonService.Instance.CalculateDayInWeekNum(GameTimeService.Instance.Day) is not (2 or 5))
            return;

        if (RewardedAdOffer.IsAvailable)
            ShowAdsButton(true);
        else
            RewardedAdOffer.TryLoad();
    }

    // The offer comes in beside the way out, which stays where it stands on every other day, so that a tap made from habit
    // leaves rather than opening the advertisement.
    private void ShowAdsButton(bool isShown) => _adsButton.OrNull()?.SetActive(isShown);

    /// <summary>Counts the amount shown up from where it stands to <paramref name="newValue"/>.</summary>
    private IEnumerator CountText(int newValue)
    {
        var step = Math.Max(1, (int)MathF.Ceiling((newValue - _value) / (Duration * CountFPS)));
        ShowPay(_value);
        if (_value >= newValue)
            yield break;

        Sfx.Play(CountingSound);
        while (_value < newValue)
        {
            _value = Math.Min(newValue, _value + step);
            ShowPay(_value);
            yield return Wait.Seconds(1f / CountFPS);
        }

        Sfx.Stop(CountingSound);
    }

    private static string Line(int sheets, int coins, string sign) =>
        string.Create(CultureInfo.CurrentCulture, $"{sheets} \u00d7 {sign}{coins}");

    private void ShowPay(int amount) => _moneyEarnedText.Text = amount.ToString(NumberFormat, CultureInfo.CurrentCulture);
}
