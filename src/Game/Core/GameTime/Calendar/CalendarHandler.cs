using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>A month page with the past days crossed out and the days with a note marked.</summary>
public sealed class CalendarHandler : Component
{
    [Authored] private List<CalendarCell> calendarDays = [];
    [Authored] private TextLabel CloseupDay = null!;
    [Authored] private TextLabel CloseupText = null!;

    /// <summary>Shows the month's name, when set.</summary>
    [Authored] private TextLabel? _monthText;

    private List<CalendarDay> _thisMonthDays = [];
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
        var today = GameCalendar.DateOfDay(GameTimeService.Instance.Day);
        _thisMonthDays = FennickRules.Get<CalendarDay>().FindAll(note => note.Month == today.Month);
        calendarDays.ForEach(cell => cell.ClearAll());
        _monthText?.Text = LocalizationService.GetText($"TimeAndDate.Month.{today.ToString("MMMM", CultureInfo.InvariantCulture)}");

        var daysSinceMonday = ((int)new DateTime(today.Year, today.Month, 1).DayOfWeek + 6) % 7;
        foreach (var (cell, day) in calendarDays.Skip(daysSinceMonday)
            .Zip(Enumerable.Range(1, GameCalendar.DaysInMonth)))
        {
            cell.SetDay(day);
            if (day < today.Day)
                cell.SetCrossedDay();
            if (NoteFor(day) is not null)
                cell.SetActiveDay();
            cell.Get<Button>()?.Enabled = NoteFor(day) is not null;
        }
    }
}
