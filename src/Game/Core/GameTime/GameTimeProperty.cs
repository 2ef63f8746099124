/*
 * Gives the running clock and a stored moment one shape, so the static checks here accept either
 * the service or a struct. GetPeriod reads a period from its name and answers Undefined when the
 * name cannot be parsed.
 */
namespace Vantoro.Fennick;

/// <summary>A position in game time.</summary>
public interface IGameTimeProperty
{
    int Day { get; }
    int MinorPeriod { get; }
    string Place { get; }
    TimeOfDayPeriod PeriodOfDay { get; }
}

/// <summary>A stored position in game time. The major period takes no part in equality.</summary>
public readonly record struct GameTimeProperty(int Day, string Place, TimeOfDayPeriod PeriodOfDay, int MinorPeriod) : IGameTimeProperty
{
    /// <summary>
    /// Replaces the comparison a record would generate, and == and != go through it too.
    /// </summary>
    public bool Equals(GameTimeProperty other) => Day == other.Day && Place == other.Place && MinorPeriod == other.MinorPeriod;

    /// <summary>
    /// Hashes just the fields Equals compares; adding PeriodOfDay would give equal positions
    /// different hashes and break dictionary lookups.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Day, Place, MinorPeriod);

    public static bool IsPeriod(IGameTimeProperty time, TimeOfDayPeriod period) => time.PeriodOfDay == period;

    public static bool IsMinorPeriod(IGameTimeProperty time, int minorPeriod) => time.MinorPeriod == minorPeriod;

    public static bool IsDayAndPlace(IGameTimeProperty time, int day, string place) => time.Day == day && time.Place == place;

    public static TimeOfDayPeriod GetPeriod(string name)
    {
        try
        {
            // A null name ends in the catch as well, since ArgumentNullException is an
            // ArgumentException.
            return Enum.Parse<TimeOfDayPeriod>(name, ignoreCase: true);
        }
        catch (ArgumentException error)
        {
            var periods = string.Join(", ", Enum.GetNames<TimeOfDayPeriod>());
            Log.Error(TRVKCategory.Time, $"Period string is not a valid time period: '{name}'. Possible values are: {periods}" +
                $" exception was: {error.Message}\n\n{error.StackTrace}");
            return TimeOfDayPeriod.Undefined;
        }
    }
}
