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
