namespace Vantoro.Fennick;

/// <summary>Names of the global properties that hold the position in game time.</summary>
public static class GameTimeProperties
{
    public const string Undefined = "Undefined";
    public const string MinorPeriod = "MinorPeriod";
    public const string Place = "Place";
    public const string Day = "Day";
    public const string NamedDay = "NamedDay";
    public const string PeriodOfDay = "PeriodOfDay";
}
