namespace Vantoro.Fennick;

/// <summary>What kind of day a weekday is.</summary>
[Flags]
public enum DayInformation
{
    None = 0,
    SchoolDay = 1,
    WorkDay = 2,
    HobbyDay = 4,
    WeekendDay = 8,
}
