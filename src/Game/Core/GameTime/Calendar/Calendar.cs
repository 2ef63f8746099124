/*
 * Shows the weekday, its colour and the label of the present period. UpdateCalendar redraws the
 * lot and runs once on load, then on each change of game time or language. Update separately keeps
 * the free-time button in step, as that depends on the running activity too.
 */
namespace Vantoro.Fennick.Model;

/// <summary>The little calendar of the HUD, which shows today's weekday.</summary>
public sealed class Calendar : ManagedBehaviour
{
    /// <summary>
    /// Day numbers of the game, not of a month, shown in the holiday colour even when they are no
    /// Sunday.
    /// </summary>
    private static readonly int[] RedOverrideDays = [159, 304];

    [Authored] private TextLabel dayText = null!;
    [Authored] private Color _weekdayColor = Color.Black;
    [Authored] private Color _holidayColor = Color.Red;

    /// <summary>One label a period, named after it; the one shown changes with the weekday, not before it at night.</summary>
    [Authored] private Transform? _periodLabels;

    /// <summary>The day shown, and its date.</summary>
    private int _day;
    private DateTime _dateTime;

    [Authored] public ActivityRestrictionsHandler? FreeActivity { get; private set; }

    public static int GetDay() => GameTimeService.Instance.Day;

    public static string GetMonthAbbrevText(DateTime date, bool toUpper)
    {
        var text = LocalizationService.GetText($"Time_Month_Abbreviated_{date:MMMM}");
        return toUpper ? text.ToUpperInvariant() : text;
    }

    public void UpdateCalendar()
    {
        _day = GetDay();
        _dateTime = GameCalendar.DateOfDay(_day);
        // Keeps the first three characters of the translated name, or all of a shorter one.
        dayText.Text = string.Concat(LocalizationService.GetText($"TimeAndDate.Day.{_dateTime.DayOfWeek}").Take(3));
        dayText.Color = _dateTime.DayOfWeek == DayOfWeek.Sunday || RedOverrideDays.Contains(_day) ? _holidayColor : _weekdayColor;
        if (_periodLabels is null) return;
        string period = GameTimeService.Instance.PeriodOfDay.ToString();
        // Labels are matched by object name, so a label must be called exactly as its period is in
        // the enum, or it stays hidden.
        foreach (var label in _periodLabels.Children)
            label.SceneObject.SetActive(label.SceneObject.Name == period);
    }

    protected override void Update() =>
        FreeActivity?.Get<Button>()?.Interactable = Game.IsReady()
            && ActivityService.Instance is { RemainingTimeUnits: > 0, ActiveActivity: null };

    /// <summary>
    /// Registers the calendar with Game before loading ends, for those that look it up there.
    /// </summary>
    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameTimeService.Instance.OnGameTimeChanged += UpdateCalendar;
        LocalizationService.Instance.OnLanguageUpdated += UpdateCalendar;
        UpdateCalendar();
    }
}
