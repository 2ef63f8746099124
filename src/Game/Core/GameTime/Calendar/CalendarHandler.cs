using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>A month page with the past days crossed out and the days with a note marked.</summary>
public sealed class CalendarHandler : Component
{
    [Authored, Distinct("one cell shows two days of the month, and another none")] private List<CalendarCell> calendarDays = [];
    [Authored] private TextLabel CloseupDay = null!;
    [Authored] private TextLabel CloseupText = null!;

    /// <summary>Shows the month's name, when set.</summary>
    [Authored] private TextLabel? monthText;

    private List<CalendarDay> _thisMonthDays = [];

    /// <summary>Today, and its day of the month and month.</summary>
    private DateTime _dateTime;
    private int _day;
    private int _month;
    private bool _hasStarted;

    public void PopulateDayCloseup(CalendarCell cell)
    {
        CloseupDay.Text = $"{cell.Day}";
        CloseupText.Text = NoteFor(cell.Day)?.Text ?? CloseupText.Text;
    }

    protected override void Start()
    {
        _hasStarted = true;
        InitialMonthSetup();
    }

    // A page that is put away and opened again on a later day shows that day.
    protected override void OnEnable()
    {
        if (_hasStarted)
            InitialMonthSetup();
    }

    private CalendarDay? NoteFor(int day) => _thisMonthDays.Find(note => note.Day == day);

    private void InitialMonthSetup()
    {
        _dateTime = GameCalendar.DateOfDay(GameTimeService.Instance.Day);
        (_day, _month) = (_dateTime.Day, _dateTime.Month);
        _thisMonthDays = FennickRules.Get<CalendarDay>().FindAll(note => note.Month == _month);
        calendarDays.ForEach(cell => cell.ClearAll());
        monthText?.Text = LocalizationService.GetText($"TimeAndDate.Month.{_dateTime.ToString("MMMM", CultureInfo.InvariantCulture)}");

        var daysSinceMonday = ((int)new DateTime(_dateTime.Year, _month, 1).DayOfWeek + 6) % 7;
        foreach (var (cell, day) in calendarDays.Skip(daysSinceMonday)
            .Zip(Enumerable.Range(1, GameCalendar.DaysInMonth)))
        {
            cell.SetDay(day);
            if (day < _day)
                cell.SetCrossedDay();
            if (NoteFor(day) is not null)
                cell.SetActiveDay();
            cell.Get<Button>()?.Enabled = NoteFor(day) is not null;
        }
    }
}
