namespace Vantoro.Fennick;

/// <summary>The major periods of a day.</summary>
[Flags]
public enum TimeOfDayPeriod
{
    Undefined = 0,
    Morning = 1,
    Noon = 2,
    Afternoon = 4,
    Evening = 8,
    Night = 16,
}

/// <summary>The five periods a clock can show, as opposed to none or a mix of them.</summary>
public static class TimeOfDayPeriods
{
    public static readonly TimeOfDayPeriod[] OfADay =
        [TimeOfDayPeriod.Morning, TimeOfDayPeriod.Noon, TimeOfDayPeriod.Afternoon, TimeOfDayPeriod.Evening, TimeOfDayPeriod.Night];

    public static bool IsOfADay(this TimeOfDayPeriod period) => Array.IndexOf(OfADay, period) >= 0;

    /// <summary>The period a stored value names, when it is one of a day.</summary>
    public static TimeOfDayPeriod? Parse(object? stored) => stored switch
    {
        TimeOfDayPeriod period when period.IsOfADay() => period,
        string name when Enum.TryParse<TimeOfDayPeriod>(name, out var period) && period.IsOfADay() && !char.IsDigit(name.Trim()[0]) => period,
        _ => null,
    };
}
