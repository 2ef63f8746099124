namespace Vantoro.Fennick;

/// <summary>The HUD clock: the period's icon, and a marker for each unit of time that goes out as it is spent, last marker first.</summary>
public sealed class Clock : ClockBase
{
    private const float GlowScale = 1.5f;

    [Authored] private Image _periodIconImage = null!;
    [Authored] private Image _periodIconImageTween = null!;
    [Authored] private List<Sprite> _periodIconSprites = [];
    [Authored] private List<Image> _timeUnitImages_Glows = [];
    [Authored] private List<Image> _timeUnitImages_Unused = [];
    [Authored] private List<Sprite> _timeUnitSprites_Unused = [];
    [Authored] private List<Image> _timeUnitImages_Used = [];
    [Authored] private List<Sprite> _timeUnitSprites_Used = [];
    [Authored] private Sprite? _whiteGlow;
    [Authored] private string _timeSpendAudio = "SFX/LookAtPhoto";
    private int _currentDay = 1;
    private TimeOfDayPeriod _currentMajorPeriod = TimeOfDayPeriod.Morning;
    private int _unitsLeft;
    private Sequence? _tweenSequence;

    private int Units => Math.Min(GameTime.GetMajorTimePeriod()?.NumMinorPeriods ?? 0, _timeUnitImages_Unused.Count);
    private int UnitsLeft => Math.Clamp(Units - GameTime.MinorPeriod + 1, 0, Units);

    public override void ForceUpdate()
    {
        FinishAnimation();
        Remember();
        ShowIcon();
        UpdateGraphicsForMajorPeriod();
        for (var i = 0; i < _timeUnitImages_Unused.Count; i++)
            _timeUnitImages_Unused[i].Color = Color.White.WithAlpha(i < _unitsLeft ? 1f : 0f);
    }

    /// <summary>Shows as many markers as the period has units, in its colours.</summary>
    public void UpdateGraphicsForMajorPeriod()
    {
        for (var i = 0; i < _timeUnitImages_Unused.Count; i++)
        {
            _timeUnitImages_Unused[i].Enabled = _timeUnitImages_Used[i].Enabled = i < Units;
            _timeUnitImages_Unused[i].Sprite = GetCorrectIconForCurrentPeriod(_timeUnitSprites_Unused);
            _timeUnitImages_Used[i].Sprite = GetCorrectIconForCurrentPeriod(_timeUnitSprites_Used);
        }
    }

    protected override void OnDayTimeChanged()
    {
        Log.PrintIf(TRVKCategory.Clock, LogVerbosity.Warning, !GameTimeService.IsUsedPeriod(GameTime.PeriodOfDay),
            $"Unhandled current major period {GameTime.PeriodOfDay}");
        var isNewPeriod = GameTime.PeriodOfDay != _currentMajorPeriod;
        if (GameTime.Day != _currentDay || (!isNewPeriod && UnitsLeft > _unitsLeft))
        {
            ForceUpdate();
        }
        else if (isNewPeriod || UnitsLeft < _unitsLeft)
        {
            FinishAnimation();
            _tweenSequence = Spend(from: _unitsLeft, to: isNewPeriod ? 0 : UnitsLeft);
            Remember();
            if (isNewPeriod)
                AppendNewPeriod(_tweenSequence);
        }
    }

    protected override void OutOfTimeTriggered()
    {
        FinishAnimation();
        _tweenSequence = new Sequence();
        foreach (var glow in _timeUnitImages_Glows.Take(Units))
            _tweenSequence.Insert(0f, Warn(glow, GlowScale));
    }

    private Sequence Spend(int from, int to)
    {
        var spending = new Sequence();
        foreach (var (marker, glow) in _timeUnitImages_Unused.Zip(_timeUnitImages_Glows).Take(to..from))
            spending.Insert(0f, Flash(glow, _whiteGlow, _timeSpendAudio, GlowScale, () => marker.Color = Color.White.WithAlpha(0f)));
        return spending;
    }

    private void AppendNewPeriod(Sequence sequence)
    {
        _periodIconImageTween.Color = Color.White.WithAlpha(0f);
        _periodIconImageTween.Sprite = GetCorrectIconForCurrentPeriod(_periodIconSprites);
        _periodIconImageTween.Enabled = true;
        sequence.AppendCallback(UpdateGraphicsForMajorPeriod).Append(_periodIconImageTween.TweenFade(1f, FadeSeconds));
        foreach (var marker in _timeUnitImages_Unused.Take(_unitsLeft))
            sequence.Join(marker.TweenFade(1f, FadeSeconds));
        sequence.OnComplete(ShowIcon);
    }

    private void ShowIcon() =>
        (_periodIconImage.Sprite, _periodIconImageTween.Enabled) = (GetCorrectIconForCurrentPeriod(_periodIconSprites), false);

    private void Remember() => (_currentDay, _currentMajorPeriod, _unitsLeft) = (GameTime.Day, GameTime.PeriodOfDay, UnitsLeft);

    private void FinishAnimation() => _tweenSequence?.Kill(complete: true);
}
