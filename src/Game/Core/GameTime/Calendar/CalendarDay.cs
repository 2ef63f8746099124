namespace Vantoro.Fennick;

/// <summary>A note on a date of the wall calendar.</summary>
public interface ICalendarDay
{
    int Day { get; }
    int Month { get; }
    string Text { get; }
}

/// <inheritdoc cref="ICalendarDay"/>
public sealed class CalendarDay : AbstractRule, ICalendarDay
{
    public int Day { get; set; }
    public int Month { get; set; }
    public string Text { get; set; } = "";
}
