namespace Vantoro.Fennick;

/// <summary>A note on a date of the wall calendar.</summary>
public interface ICalendarDay
{
    int Day { get; }
    int Month { get; }
    string Text { get; }
}

/// <inheritdoc cref="ICalendarDay"/>
[DataModel(0, DataModelMode.DontSave)]
public sealed class CalendarDay : AbstractRule, ICalendarDay
{
    [Bounds(1, 31)] public int Day { get; set; }
    [Bounds(1, 12)] public int Month { get; set; }
    public string Text { get; set; } = "";
}
