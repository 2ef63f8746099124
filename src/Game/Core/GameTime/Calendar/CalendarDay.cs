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
public sealed class CalendarDay : AbstractRule, ICalendarDay, IHeldRecord
{
    /// <summary>A leap year's: the calendar shows no year, so the 29th of February is a day it may hold.</summary>
    private const int AnyYear = 2024;

    [Bounds(1, 31)] public int Day { get; set; }
    [Bounds(1, 12)] public int Month { get; set; }
    public string Text { get; set; } = "";

    /// <summary>A day past its month's last, as the 31st of June, is on no page: it is held to the month's last day.</summary>
    public IEnumerable<(string Member, object Written, object Held, string Range)> Hold(string key)
    {
        if (Month is < 1 or > 12 || DateTime.DaysInMonth(AnyYear, Month) is var last && Day <= last)
            yield break;
        var written = Day;
        Day = last;
        yield return (nameof(Day), written, last, $"a day of month {Month}, from 1 to {last}");
    }
}
