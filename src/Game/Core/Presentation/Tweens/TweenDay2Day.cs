using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>Slides the calendar strip of the day card on by one day.</summary>
public sealed class TweenDay2Day : AbstractTween
{
    private const float StepSeconds = 2;
    private const float SmallFontSize = 27;
    private const float LargeFontSize = 60;

    [Authored] private Ease easing = Ease.Linear;
    [Authored] public TextLabel PreviousDay { get; private set; } = null!;
    [Authored] public TextLabel CurrentDay { get; private set; } = null!;
    [Authored] public TextLabel NextDay { get; private set; } = null!;
    [Authored] public TextLabel NextAgainDay { get; private set; } = null!;
    [Authored] public Transform DayContainer { get; private set; } = null!;
    [Authored] public Transform DayContainerTarget { get; private set; } = null!;
    [Authored] public TextLabel CurrentNamedDay { get; private set; } = null!;
    [Authored] public TextLabel NextNamedDay { get; private set; } = null!;
    [Authored] public LocalizedText LocalizedCurrentNamedDay { get; private set; } = null!;
    [Authored] public LocalizedText LocalizedNextNamedDay { get; private set; } = null!;
    [Authored] public Transform NamedDayContainer { get; private set; } = null!;
    [Authored] public Transform NamedDayContainerTarget { get; private set; } = null!;
    [Authored] public TextLabel CurrentMonth { get; private set; } = null!;
    [Authored] public TextLabel NextMonth { get; private set; } = null!;
    [Authored] public Transform MonthContainer { get; private set; } = null!;
    [Authored] public Transform MonthContainerTarget { get; private set; } = null!;
    private int _dayNum;
    private DateTime _oldDateTime;
    private DateTime _newDateTime;
    private Placement[] _start = [];
    private (float Current, float Next) _startFontSizes;
    private float _weekdayAlpha = 1;

    public void InitializeDate(int day)
    {
        _dayNum = day;
        (_oldDateTime, _newDateTime) = (GameCalendar.DateOfDay(day - 1), GameCalendar.DateOfDay(day));
        Log.Verbose(TRVKCategory.Tween, "Parsed datetime correctly");
        ShowDay(_dayNum - 1);
    }

    public override void PrepareTween()
    {
        Log.Temporary("Day2Day", "TweenDay2Day -> PrepareTween");
        ShowDay(_dayNum - 1);
        StoreTweenObjectValues();
    }

    public override void RunTween(Action? tweenFinishedCallback)
    {
        base.RunTween(tweenFinishedCallback);
        Log.Temporary("Day2Day", "TweenDay2Day -> RunTween");
        // A weekday is too long a word to slide through its window without showing cut in two, so the day's name fades
        // out while the numbers roll on, and the next one fades in after it.
        const float WeekdayFade = StepSeconds * 0.45f;
        _weekdayAlpha = CurrentNamedDay.Color.A;
        // The numbers at the ends would be cut in two by the window's edge on their way through it, and a half "21" beside
        // "1" reads as another number: the one leaving fades out and the one arriving fades in.
        const float EdgeFade = StepSeconds * 0.35f;
        var dayAlpha = CurrentDay.Color.A;
        var strip = new Sequence()
            .Append(Slide(DayContainer, DayContainerTarget))
            .Join(Slide(NamedDayContainer, NamedDayContainerTarget))
            .Join(CurrentNamedDay.TweenFade(0, WeekdayFade))
            .Join(Resize(CurrentDay, SmallFontSize))
            .Join(Resize(NextDay, LargeFontSize))
            .Join(PreviousDay.TweenFade(0, EdgeFade))
            .Insert(StepSeconds - WeekdayFade, NextNamedDay.TweenFade(_weekdayAlpha, WeekdayFade))
            .Insert(StepSeconds - EdgeFade, NextAgainDay.TweenFade(dayAlpha, EdgeFade));
        if (_newDateTime.Month != _oldDateTime.Month)
        {
            // The month's name slides in above the day that grows into the middle, so that day needs no name of its own.
            NextDay.Text = $"{_newDateTime.Day}";
            strip.Join(Slide(MonthContainer, MonthContainerTarget));
        }
        strip.SetEase(easing).TimeScale = 0.5f;
        RunAndRestore(strip, () =>
        {
            ShowDay(_dayNum);
            tweenFinishedCallback?.Invoke();
            IsCompleted = true;
        });
    }

    public void UpdateAllDateValues(DateTime date) => Show(offset => date.AddDays(offset), date.AddMonths(1));

    // The neighbours come from the calendar too, so that the strip runs from the last day of one season into the first of the
    // next; the game has no day before its first, so nothing stands before day 1.
    private void ShowDay(int day) => Show(
        offset => day + offset >= 1 ? GameCalendar.DateOfDay(day + offset) : null, GameCalendar.DateOfDay(day + GameCalendar.DaysInMonth));

    private void Show(Func<int, DateTime?> dateAt, DateTime nextMonth)
    {
        var rightToLeft = "Arabic".EqualsInvariantLower(LocalizationService.GetLanguage());
        foreach (var label in (TextLabel[])[CurrentNamedDay, NextNamedDay, CurrentMonth, NextMonth])
            label.RightToLeft = rightToLeft;

        var today = dateAt(0)!.Value;
        TextLabel[] days = [PreviousDay, CurrentDay, NextDay, NextAgainDay];
        for (var i = 0; i < days.Length; i++)
            days[i].Text = DayNumber(dateAt(i - 1), today);
        ShowWeekday(LocalizedCurrentNamedDay, today);
        ShowWeekday(LocalizedNextNamedDay, dateAt(1)!.Value);
        // The next day's name lies over this one's and waits unseen for its turn, as the day after next does beyond the edge.
        NextNamedDay.Color = NextNamedDay.Color.WithAlpha(0);
        PreviousDay.Color = PreviousDay.Color.WithAlpha(CurrentDay.Color.A);
        NextAgainDay.Color = NextAgainDay.Color.WithAlpha(0);
        CurrentMonth.Text = MonthName(today);
        NextMonth.Text = MonthName(nextMonth);
    }

    // A day of another month than the one over the strip says which, so that the last of a season beside the first of the
    // next reads as the turn of a month, not as a jump.
    private static string DayNumber(DateTime? date, DateTime today) =>
        date is not { } day ? ""
        : day.Month == today.Month ? $"{day.Day}"
        : $"{day.Day}\n<size=55%>{MonthName(day, "TimeAndDate.Month.Abbreviated")}</size>";

    protected override void StoreTweenObjectValues()
    {
        _start = [new(DayContainer), new(NamedDayContainer), new(MonthContainer)];
        _startFontSizes = (CurrentDay.FontSize, NextDay.FontSize);
    }

    protected override void ResetTweenObjectValues()
    {
        foreach (var placement in _start)
            placement.Restore();
        (CurrentDay.FontSize, NextDay.FontSize) = _startFontSizes;
        CurrentNamedDay.Color = CurrentNamedDay.Color.WithAlpha(_weekdayAlpha);
        NextNamedDay.Color = NextNamedDay.Color.WithAlpha(0);
        PreviousDay.Color = PreviousDay.Color.WithAlpha(CurrentDay.Color.A);
        NextAgainDay.Color = NextAgainDay.Color.WithAlpha(0);
    }

    private static Tween Slide(Transform strip, Transform to) => strip.TweenMove(to.Position, StepSeconds).SetEase(Ease.Linear);

    private static Tween Resize(TextLabel label, float size) =>
        Tween.To(() => label.FontSize, value => label.FontSize = value, size, StepSeconds);

    private static void ShowWeekday(LocalizedText text, DateTime date) =>
        text.InternalAssignHostLocalizationKey(HostLocalizationTuples.MenuAndUI, $"TimeAndDate.Day.{date.DayOfWeek}");

    private static string MonthName(DateTime date, string keys = "TimeAndDate.Month")
    {
        var key = $"{keys}.{date.ToString("MMMM", CultureInfo.InvariantCulture)}";
        if (LocalizationService.HasKey(key))
            return LocalizationService.GetText(key);
        Log.Error(TRVKCategory.Game, $"Localisation key does not exist: {key}");
        return date.ToString("MMMM", CultureInfo.InvariantCulture);
    }
}
