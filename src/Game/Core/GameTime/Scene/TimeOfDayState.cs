namespace Vantoro.Fennick;

/// <summary>A game state that can only come about in one major period, or in any when that is undefined.</summary>
public sealed class TimeOfDayState(int priorityLevel, ObservableGameStateSettings settings, TimeOfDayPeriod activeInPeriod)
    : ObservableGameState(settings, priorityLevel, [activeInPeriod])
{
    private readonly TimeOfDayPeriod _timeOfDayPeriod = activeInPeriod;

    public override bool CanActivate() =>
        _timeOfDayPeriod == TimeOfDayPeriod.Undefined || (GameTimeService.Instance.PeriodOfDay == _timeOfDayPeriod && base.CanActivate());
}
