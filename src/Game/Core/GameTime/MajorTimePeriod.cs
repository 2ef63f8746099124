namespace Vantoro.Fennick;

/// <summary>The rule of one major period: its length and what follows it.</summary>
[DataModel(0, DataModelMode.DontSave)]
public interface IMajorTimePeriod : IStorage
{
    int NumMinorPeriods { get; set; }
    TimeOfDayPeriod MajorPeriod { get; }
    TimeOfDayPeriod NextTimePeriod { get; }

    /// <summary>The next period begins by itself once the units are spent.</summary>
    bool AutomaticRun { get; }
}

/// <inheritdoc cref="IMajorTimePeriod"/>
public sealed class MajorTimePeriod : AbstractRule, IMajorTimePeriod
{
    [Bounds(1)] public int NumMinorPeriods { get; set; }
    public TimeOfDayPeriod MajorPeriod { get; set; }
    public TimeOfDayPeriod NextTimePeriod { get; set; }
    public bool AutomaticRun { get; set; }
}
