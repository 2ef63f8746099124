namespace Vantoro.Fennick;

/// <summary>Slides the calendar strip of the day card on by one day.</summary>
public sealed class TweenDay2Day : AbstractTween
{
    private const float StepSeconds = 2;
    private const float SmallFontSize = 27;
    private const float LargeFontSize = 60;
    private static readonly DateTime FirstDay = new(2019, 4, 1);

    [Authored] private Ease _easing = Ease.Linear;
    [Authored] private TextLabel _previousDay = null!;
    [Authored] private TextLabel _currentDay = null!;
    [Authored] private TextLabel _nextDay = null!;
    [Authored] private TextLabel _nextAgainDay = null!;
    [Authored] private Transform _dayContainer = null!;
    [Authored] private Transform _dayContainerTarget = null!;
    [Authored] private TextLabel _currentNamedDay = null!;
    [Authored] private TextLabel _nextNamedDay = null!;
    [Authored] private LocalizedText _localizedCurrentNamedDay = null!;
    [Authored] private LocalizedText _localizedNextNamedDay = null!;
    [Authored] private Transform _namedDayContainer = null!;
    [Authored] private Transform _namedDayContainerTarget = null!;
    [Authored] private TextLabel _currentMonth = null!;
    [Authored] private TextLabel _nextMonth = null!;
    [Authored] private Transform _monthContainer = null!;
    [Authored] private Transform _monthContainerTarget = null!;
    private int _dayNum;
    private Placement[] _start = [];
    private (float Current, float Next) _startFontSizes;

    private DateTime OldDate => FirstDay.AddDays(_dayNum - 2);
    private DateTime NewDate => OldDate.AddDays(1);

    public void InitializeDate(int day)
    {
        _dayNum = day;
        Log.Verbose(TRVKCategory.Tween, "Parsed datetime correctly");
        UpdateAllDateValues(OldDate);
    }

    public override void PrepareTween()
    {
        Log.Temporary("Day2Day", "TweenDay2Day -> PrepareTween");
        UpdateAllDateValues(OldDate);
        StoreTweenObjectValues();
    }

    public override void RunTween(Action? tweenFinishedCallback)
    {
        base.RunTween(tweenFinishedCallback);
        Log.Temporary("Day2Day", "TweenDay2Day -> RunTween");
        var strip = new Sequence()
            .Append(Slide(_dayContainer, _dayContainerTarget))
            .Join(Slide(_namedDayContainer, _namedDayContainerTarget))
            .Join(Resize(_currentDay, SmallFontSize))
            .Join(Resize(_nextDay, LargeFontSize));
        if (NewDate.Month != OldDate.Month)
            strip.Join(Slide(_monthContainer, _monthContainerTarget));
        strip.SetEase(_easing).TimeScale = 0.5f;
        RunAndRestore(strip, () =>
        {
            UpdateAllDateValues(NewDate);
            tweenFinishedCallback?.Invoke();
            IsCompleted = true;
        });
    }

    public void UpdateAllDateValues(DateTime date)
    {
        var rightToLeft = "Arabic".EqualsInvariantLower(LocalizationService.GetLanguage());
        foreach (var label in (TextLabel[])[_currentNamedDay, _nextNamedDay, _currentMonth, _nextMonth])
            label.RightToLeft = rightToLeft;

        TextLabel[] days = [_previousDay, _currentDay, _nextDay, _nextAgainDay];
        for (var i = 0; i < days.Length; i++)
            days[i].Text = $"{date.AddDays(i - 1).Day}";
        ShowWeekday(_localizedCurrentNamedDay, date);
        ShowWeekday(_localizedNextNamedDay, date.AddDays(1));
        _currentMonth.Text = MonthName(date);
        _nextMonth.Text = MonthName(date.AddMonths(1));
    }

    protected override void StoreTweenObjectValues()
    {
        _start = [new(_dayContainer), new(_namedDayContainer), new(_monthContainer)];
        _startFontSizes = (_currentDay.FontSize, _nextDay.FontSize);
    }

    protected override void ResetTweenObjectValues()
    {
        foreach (var placement in _start)
            placement.Restore();
        (_currentDay.FontSize, _nextDay.FontSize) = _startFontSizes;
    }

    private static Tween Slide(Transform strip, Transform to) => strip.TweenMove(to.Position, StepSeconds).SetEase(Ease.Linear);

    private static Tween Resize(TextLabel label, float size) =>
        Tween.To(() => label.FontSize, value => label.FontSize = value, size, StepSeconds);

    private static void ShowWeekday(LocalizedText text, DateTime date) =>
        text.InternalAssignHostLocalizationKey(HostLocalizationTuples.MenuAndUI, $"TimeAndDate.Day.{date.DayOfWeek}");

    private static string MonthName(DateTime date)
    {
        var key = $"TimeAndDate.Month.{date:MMMM}";
        if (LocalizationService.HasKey(key))
            return LocalizationService.GetText(key);
        Log.Error(TRVKCategory.Game, $"Localisation key does not exist: {key}");
        return $"{date:MMMM}";
    }
}
