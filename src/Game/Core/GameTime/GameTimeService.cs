using static Vantoro.Fennick.DayInformation;
using static Vantoro.Fennick.TimeOfDayPeriod;

namespace Vantoro.Fennick;

/// <summary>Reads and advances the position in game time: day, major period, minor period and place.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules)]
public sealed partial class GameTimeService : Service<GameTimeService>, IGameTimeProperty
{
    public const int MinorPeriodsPerMajor = 2;
    public const int FirstDay = 1;

    /// <summary>
    /// The last day the game counts to, which is never ended: some 2,700 years of play, and far from where a day's number or a
    /// sum of days would pass what a number holds. The calendar repeats its weeks and seasons, so it can show any day.
    /// </summary>
    public const int LastDay = 1_000_000;

    public static readonly TimeOfDayPeriod[] OrderedPeriods = [Morning, Noon, Afternoon, Evening];

    /// <summary>Indexed by the day modulo seven, so Sunday comes first; see <see cref="DayInformationOf"/>.</summary>
    public static readonly IReadOnlyList<DayInformation> WeekInformation =
    [
        WeekendDay,
        SchoolDay | WorkDay | HobbyDay,
        SchoolDay | WorkDay,
        SchoolDay | WorkDay | HobbyDay,
        SchoolDay | WorkDay,
        SchoolDay | WorkDay,
        WeekendDay,
    ];

    private readonly CachedProperty<int> _cachedMinorPeriod = new(GameTimeProperties.MinorPeriod, 0);
    private readonly CachedProperty<string> _cachedPlace = new(GameTimeProperties.Place, "");
    private readonly CachedProperty<TimeOfDayPeriod> _cachedPeriodOfDay = new(GameTimeProperties.PeriodOfDay, Undefined);
    private MajorTimePeriod? _cachedMajorTimePeriod;
    private TimeOfDayPeriod _cachedPeriodOfDayForMajorPeriod;

    public int Day => GlobalProperties.Get(GameTimeProperties.Day, 0);

    /// <summary>Runs from 1 to one more than the period's units, which means they are all spent.</summary>
    public int MinorPeriod => _cachedMinorPeriod.Value;

    public TimeOfDayPeriod PeriodOfDay => _cachedPeriodOfDay.Value;
    public string Place => _cachedPlace.Value;
    public int NumOfMinorPeriods => GetNumOfMinorPeriods(PeriodOfDay);
    public bool IsFirstMinorPeriod => MinorPeriod == 1;
    public bool IsLastMinorPeriod => MinorPeriod == NumOfMinorPeriods + 1;

    public DayOfWeek DayInWeek =>
        GlobalProperties.Get("DayInWeek", 1) is var day and >= 1 and <= 7 ? (DayOfWeek)(day % 7) : DayOfWeek.Monday;

    public int GetNextDay() => Day + 1;
    public int GetPreviousDay() => Day - 1;
    public bool IsMorning() => PeriodOfDay == Morning;
    public bool IsNoon() => PeriodOfDay == Noon;
    public bool IsAfternoon() => PeriodOfDay == Afternoon;
    public bool IsEvening() => PeriodOfDay == Evening;
    public bool IsWeekend() => DayInWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
    public bool IsWeekDay() => !IsWeekend();
    public bool HasMorningActivities() => GlobalProperties.Get("IsWorkDay", false);
    public DayInformation GetCurrentDayInformation() => DayInformationOf(Day);

    /// <summary>What kind of day any day is, before the first and past the last too, as the calendar repeats its weeks.</summary>
    public static DayInformation DayInformationOf(long day) => WeekInformation[GameSeasonService.Wrap(day, WeekInformation.Count)];
    public static IReadOnlyList<DayInformation> GetWeekInformation() => WeekInformation;
    public static bool IsUsedPeriod(TimeOfDayPeriod period) => period is Morning or Noon or Afternoon or Evening;

    /// <summary>Which of a set of four pictures or lights a period uses; the night shares the evening's. -1 for no period.</summary>
    public static int GetPeriodIndex(TimeOfDayPeriod period) => Array.IndexOf(OrderedPeriods, period == Night ? Evening : period);

    public static int GetNumOfMinorPeriods(TimeOfDayPeriod period)
    {
        if (MajorTimePeriodKeys.For(period) is { } key)
            return FennickRules.Get<IMajorTimePeriod>(key)?.NumMinorPeriods ?? 0;

        Log.Error(TRVKCategory.Time, $"This period is not implemented {period}");
        return 0;
    }

    public MajorTimePeriod? GetMajorTimePeriod()
    {
        if (_cachedMajorTimePeriod is null || _cachedPeriodOfDayForMajorPeriod != PeriodOfDay)
        {
            _cachedPeriodOfDayForMajorPeriod = PeriodOfDay;
            _cachedMajorTimePeriod = FennickRules.Get<IMajorTimePeriod>($"{PeriodOfDay}TimePeriod") as MajorTimePeriod;
        }

        return _cachedMajorTimePeriod;
    }

    /// <summary>Units from one time of day forward to another, wrapping at midnight; -1 outside the four waking periods.</summary>
    public static int CalculateMinorPeriodDistance(TimeOfDayPeriod startMajor, int startMinor, TimeOfDayPeriod endMajor, int endMinor)
    {
        if (!IsUsedPeriod(startMajor) || !IsUsedPeriod(endMajor))
            return -1;

        var start = Normalize(startMajor, startMinor);
        var end = Normalize(endMajor, endMinor);
        var unitsPerDay = MinorPeriodsPerMajor * OrderedPeriods.Length;
        return (MinorPeriodsPerMajor * (end.Index - start.Index) + end.Minor - start.Minor + unitsPerDay) % unitsPerDay;
    }

    public static (int Index, int Minor) Normalize(TimeOfDayPeriod major, int minor)
    {
        var index = Array.IndexOf(OrderedPeriods, major);
        return minor switch
        {
            1 or 2 => (index, minor),
            3 => ((index + 1) % OrderedPeriods.Length, 1),
            _ => throw new ArgumentOutOfRangeException(nameof(minor), "Minor must be 1, 2, or 3."),
        };
    }

    public void UpdateMinorPeriod(int minorPeriod, bool raiseChange = true)
    {
        if (minorPeriod == MinorPeriod)
            return;

        _cachedMinorPeriod.Value = minorPeriod;
        if (GetMajorTimePeriod() is { } period && CanChangeToNextMajorPeriod(period))
            UpdateMajorAndMinorPeriod(period.NextTimePeriod, 1);
        else
            GameManager.Instance.HandleMinorPeriodUpdated(minorPeriod, raiseChange);
    }

    public void UpdateMajorPeriod(TimeOfDayPeriod majorPeriod, bool raiseChange = true)
    {
        if (majorPeriod == PeriodOfDay)
            return;

        _cachedMinorPeriod.Value = 1;
        _cachedPeriodOfDay.Value = majorPeriod;
        if (raiseChange)
            GameManager.Instance.HandleMajorPeriodUpdated(majorPeriod, true);
    }

    public void UpdateMajorAndMinorPeriod(TimeOfDayPeriod majorPeriod, int minorPeriod, bool raiseChange = true)
    {
        if (majorPeriod == PeriodOfDay && minorPeriod == MinorPeriod)
        {
            Log.Warning(TRVKCategory.Time,
                "Setting major & minor period to current values, shouldn't happen (unless game is started directly I suppose)");
        }

        _cachedMinorPeriod.Value = minorPeriod;
        UpdateMajorPeriod(majorPeriod, raiseChange);
    }

    /// <summary>Moves to the morning of a day. Listeners hear of it later, when the day starts.</summary>
    public void UpdateDate(int day)
    {
        if (day == Day && GameManager.Instance.IsLoaded)
        {
            Log.Error(TRVKCategory.Game, $"Game is already on this day '{day}' and the game manager is already loaded");
            return;
        }

        GlobalProperties.Set(GameTimeProperties.Day, day);
        _cachedPeriodOfDay.Value = Morning;
        _cachedMinorPeriod.Value = 1;
        Log.Verbose(TRVKCategory.Game, $"Finished updating day '{day}'!");
    }

    public void UpdateArea(string area)
    {
        if (area != Place)
            _cachedPlace.Value = area;
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        _timeListeners.Clear();
        _cachedMajorTimePeriod = null;
    }

    // A work-day morning waits for the parent to go to work.
    private bool CanChangeToNextMajorPeriod(MajorTimePeriod period) =>
        MinorPeriod > period.NumMinorPeriods && period.AutomaticRun && !(period.MajorPeriod == Morning && HasMorningActivities());

    /// <summary>
    /// Keeps the property store out of reads made every frame; a write from elsewhere is seen within a tenth of a second.
    /// </summary>
    private sealed class CachedProperty<T>(string name, T fallback)
    {
        private const float Lifetime = 0.1f;
        private T _value = default!;
        private float _lastTimeCheck = float.NegativeInfinity;

        public T Value
        {
            get
            {
                // A load rewrites the properties, and whatever wakes after it must see the loaded time.
                if (Time.RealElapsed - _lastTimeCheck >= Lifetime || !Game.IsReady())
                {
                    _value = GlobalProperties.Get(name, fallback);
                    _lastTimeCheck = Time.RealElapsed;
                }

                return _value;
            }
            set
            {
                _value = value;
                GlobalProperties.Set(name, value, true);
            }
        }
    }
}
