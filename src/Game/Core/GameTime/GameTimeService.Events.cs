/*
 * Keeps the service's listener lists and passes each change down from the coarse to the fine. A
 * new day tells the day listeners, then major, minor and general ones, so the general event fires
 * once at the end of the chain. Listeners receive values read from the service while they are
 * being called, so the new time has to be stored before any notification.
 */
namespace Vantoro.Fennick;

public sealed partial class GameTimeService
{
    private readonly TimeListeners<Action> _timeListeners = new();
    private readonly TimeListeners<Action<int>> _dayListeners = new();
    private readonly TimeListeners<Action<TimeOfDayPeriod>> _majorListeners = new();
    private readonly TimeListeners<Action<int>> _minorListeners = new();

    /// <summary>Raised last, after any change of day, major or minor period.</summary>
    public event Action OnGameTimeChanged
    {
        // Adding a handler that is already listed does nothing, so one removal is enough.
        add => _timeListeners.Add(value);
        remove => _timeListeners.Remove(value);
    }

    public event Action<int> OnDayChanged
    {
        add => _dayListeners.Add(value);
        remove => _dayListeners.Remove(value);
    }

    public event Action<TimeOfDayPeriod> OnMajorPeriodChanged
    {
        add => _majorListeners.Add(value);
        remove => _majorListeners.Remove(value);
    }

    public event Action<int> OnMinorPeriodChanged
    {
        add => _minorListeners.Add(value);
        remove => _minorListeners.Remove(value);
    }

    public void NotifyNewDay()
    {
        _dayListeners.Raise(listener => listener(Day));
        NotifyMajorPeriodChanged();
    }

    public void NotifyMajorPeriodChanged()
    {
        _majorListeners.Raise(listener => listener(PeriodOfDay));
        NotifyMinorPeriodChanged();
    }

    public void NotifyMinorPeriodChanged()
    {
        _minorListeners.Raise(listener => listener(MinorPeriod));
        _timeListeners.Raise(listener => listener());
    }

    /// <summary>
    /// Reaches the general listeners alone; day, major and minor listeners hear nothing.
    /// </summary>
    public void RaiseGameTimeChanged()
    {
        Log.Info(TRVKCategory.Time, $"Time has updated : Day={Day}, Major={GetMajorTimePeriod()?.Name}, Minor={MinorPeriod}");
        _timeListeners.Raise(listener => listener());
    }
}
