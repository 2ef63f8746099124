namespace Vantoro.Fennick;

/// <summary>A set of weekdays.</summary>
[Flags]
public enum Days
{
    Monday = 1,
    Tuesday = 2,
    Wednesday = 4,
    Thursday = 8,
    Friday = 16,
    Saturday = 32,
    Sunday = 64,
}
