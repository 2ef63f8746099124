/*
 * Maps the period of the day held in the global properties to one of four authored colours, for
 * derived classes to apply.
 */
namespace Vantoro.Fennick;

/// <summary>A colour for each period of the day; white at night.</summary>
public abstract class AbstractDaylightTinter : ManagedBehaviour
{
    [Authored] public Color MorningTint { get; set; } = Color.White;
    [Authored] public Color NoonTint { get; set; } = Color.White;
    [Authored] public Color AfternoonTint { get; set; } = Color.White;
    [Authored] public Color EveningTint { get; set; } = Color.White;

    /// <summary>
    /// Looked up on each read, so a derived class must read it again after the period changes.
    /// </summary>
    protected Color CurrentTint => GlobalProperties.Get("PeriodOfDay", TimeOfDayPeriod.Undefined) switch
    {
        TimeOfDayPeriod.Morning => MorningTint,
        TimeOfDayPeriod.Noon => NoonTint,
        TimeOfDayPeriod.Afternoon => AfternoonTint,
        TimeOfDayPeriod.Evening => EveningTint,
        _ => Color.White,
    };
}
