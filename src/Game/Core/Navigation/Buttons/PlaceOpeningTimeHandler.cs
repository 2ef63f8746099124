/*
 * Compares the game clock with the authored opening day, weekdays and periods, and runs the open
 * or close commands. Loading a game and every clock change go through OnDayTimeChanged, which
 * passes on only a new day or a new period. The day step settles whether today is an opening day,
 * and the period step opens or closes on that basis.
 */
namespace Vantoro.Fennick;

/// <summary>The opening hours of a place: runs commands as it opens and closes.</summary>
public sealed class PlaceOpeningTimeHandler : ManagedBehaviour
{
    [Authored] private int _openingDay;
    [Authored] private Days _activeDays;
    [Authored] private DayPeriod _activePeriods;
    [Authored] private List<CommandBehaviour> _OnOpenCommand = [];
    [Authored] private List<CommandBehaviour> _OnCloseCommands = [];
    private bool _isOpenToday;
    private bool _isOpen;
    private int _currentDay = -1;
    private TimeOfDayPeriod _currentMajorPeriod = TimeOfDayPeriod.Undefined;

    /// <summary>Periods of the day, matched to the clock's by name.</summary>
    [Flags]
    public enum DayPeriod
    {
        Undefined = 1,
        Morning = 2,
        Noon = 4,
        Afternoon = 8,
        Evening = 16,
        Night = 32,
    }

    public void OnDayTimeChanged()
    {
        // The day goes first because the period step reads the _isOpenToday that it sets.
        if (GameTimeService.Instance.Day != _currentDay)
            OnDayChanged();
        if (GameTimeService.Instance.PeriodOfDay != _currentMajorPeriod)
            OnMajorPeriodChanged();
    }

    public void OnDayChanged()
    {
        _currentDay = GameTimeService.Instance.Day;
        if (_currentDay < _openingDay)
        {
            _OnCloseCommands.RunAll();
        }
        else if (_currentDay >= 1)
        {
            // Weekdays repeat from day 1: days 1 and 8 both give 1 << 0 = 1, and day 7 gives 1 <<
            // 6 = 64.
            _isOpenToday = _activeDays.HasFlag((Days)(1 << ((_currentDay - 1) % 7)));
            if (!_isOpenToday && _isOpen)
                _OnCloseCommands.RunAll();
        }
    }

    public void OnMajorPeriodChanged()
    {
        _currentMajorPeriod = GameTimeService.Instance.PeriodOfDay;
        // A period without a namesake in DayPeriod changes nothing.
        if (!_isOpenToday || !Enum.TryParse(_currentMajorPeriod.ToString(), out DayPeriod period))
            return;

        if (_activePeriods.HasFlag(period))
        {
            _isOpen = true;
            _OnOpenCommand.RunAll();
        }
        else if (_isOpen)
        {
            _isOpen = false;
            _OnCloseCommands.RunAll();
        }
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameTimeService.Instance.OnGameTimeChanged += OnDayTimeChanged;
        OnDayTimeChanged();
    }
}
