/*
 * Maps a period to the name of its rule, by which GameTimeService finds the period's length. Each
 * name must stay the enum name plus "TimePeriod", because GetMajorTimePeriod builds its key that
 * way.
 */
namespace Vantoro.Fennick;

/// <summary>Names of the period rules.</summary>
public static class MajorTimePeriodKeys
{
    public const string MorningTimePeriod = "MorningTimePeriod";
    public const string NoonTimePeriod = "NoonTimePeriod";
    public const string AfternoonTimePeriod = "AfternoonTimePeriod";
    public const string EveningTimePeriod = "EveningTimePeriod";
    public const string NightTimePeriod = "NightTimePeriod";

    /// <summary>
    /// Undefined or a mix such as Morning | Noon gives null.
    /// </summary>
    public static string? For(TimeOfDayPeriod period) => period switch
    {
        TimeOfDayPeriod.Morning => MorningTimePeriod,
        TimeOfDayPeriod.Noon => NoonTimePeriod,
        TimeOfDayPeriod.Afternoon => AfternoonTimePeriod,
        TimeOfDayPeriod.Evening => EveningTimePeriod,
        TimeOfDayPeriod.Night => NightTimePeriod,
        _ => null,
    };
}
