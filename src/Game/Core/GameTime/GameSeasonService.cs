namespace Vantoro.Fennick;

/// <summary>Turns the day counter into weeks and seasons, and keeps the "Season" property in step.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules, 100)]
public sealed class GameSeasonService : Service<GameSeasonService>
{
    private const int SeasonCount = 4;

    private int _previousDay;
    private bool _initialized;
    private Season _currentSeason;

    [Authored, Bounds(1)] public int DaysPerWeek { get; private set; } = 7;
    [Authored, Bounds(1)] public int WeeksPerSeason { get; private set; } = 3;
    [Authored] public Season StartingSeason { get; private set; } = Season.Summer;

    public int GetDaysPerWeek => DaysPerWeek;
    public int GetWeeksPerSeason => WeeksPerSeason;
    private int DaysPerSeason => DaysPerWeek * WeeksPerSeason;

    /// <summary>
    /// The place of a count in a round of that length, from 0, for any count: the calendar's weeks and seasons repeat
    /// before the first day and past the last as they do in between, so no day falls outside them.
    /// </summary>
    public static int Wrap(long count, int length) => (int)((count % length + length) % length);

    public int CalculateDayInWeekNum(int day) => Wrap(day - 1L, DaysPerWeek) + 1;
    public DayOfWeek CalculateDayInWeek(int day) => (DayOfWeek)(CalculateDayInWeekNum(day) % 7);
    public int CalculateWeekNumberInSeasonForDay(int day) => Wrap(day - 1L, DaysPerSeason) / DaysPerWeek + 1;
    public Season CalculateSeasonForDay(int day) => (Season)(((int)StartingSeason + Wrap(day - 1L, SeasonCount * DaysPerSeason) / DaysPerSeason) % SeasonCount);
    public Season CalculateSeasonForWeek(int weekOffset) => CalculateSeasonForDay(GameTimeService.Instance.Day + weekOffset * DaysPerWeek);
    public Season CalculateCurrentSeason() => CalculateSeasonForWeek(0);

    protected override void OnStart()
    {
        base.OnStart();
        if (ServiceManager.Instance.FinishedPulse)
            Initialize();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Initialize();
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        GameTimeService.Instance.OnGameTimeChanged -= UpdateSeason;
    }

    public override void PostGameReset()
    {
        base.PostGameReset();
        _initialized = false;
    }

    private void Initialize()
    {
        GameTimeService.Instance.OnGameTimeChanged += UpdateSeason;
        _initialized = false;
        UpdateSeason();
        _initialized = true;
    }

    private void UpdateSeason()
    {
        var day = GameTimeService.Instance.Day;
        if (_initialized && day == _previousDay)
            return;

        _previousDay = day;
        var season = CalculateCurrentSeason();

        // A start-of-day save is written before the season turns, so a fresh start never trusts the stored value.
        if (_initialized && season == _currentSeason)
            return;

        _currentSeason = season;
        GlobalProperties.Set("Season", season);
    }
}
