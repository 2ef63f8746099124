namespace Vantoro.Fennick;

/// <summary>Measures a buff's age in days, a quarter for each major period.</summary>
public sealed class ProgressTracker : IProgress
{
    /// <summary>The parts a day is cut into, night included; ages count only the four periods before it.</summary>
    public const int NumDayTimePortions = 5;

    private readonly int _startDay;
    private readonly float _startPortion;
    private readonly Action? _onComplete;

    /// <summary>If the time is already up it is born completed and never calls back; the mood model prunes such buffs.</summary>
    public ProgressTracker(float duration, int startDay, float startPortion, Action? onComplete = null)
    {
        (Duration, _startPortion) = (duration, startPortion);
        _startDay = startDay == 0 ? GameTime.Day : startDay;
        GameTime.OnGameTimeChanged += OnTimeChanged;
        OnTimeChanged();
        _onComplete = onComplete;
    }

    public float Duration { get; }
    public float Elapsed { get; private set; }
    public bool HasCompleted { get; private set; }

    private static GameTimeService GameTime => GameTimeService.Instance;

    public static float GetTimeOfDayPercentage(TimeOfDayPeriod period)
    {
        if (period == TimeOfDayPeriod.Night)
            return 1f;
        if (GameTimeService.IsUsedPeriod(period))
            return GameTimeService.GetPeriodIndex(period) * 0.25f;

        Log.Error(TRVKCategory.Game, $"Time of day period does not exist: {period}");
        return 0f;
    }

    public float GetProgress() => Duration > 0f ? Maths.Clamp01(Elapsed / Duration) : 1f;

    public void Stop() => GameTime.OnGameTimeChanged -= OnTimeChanged;

    public void OnTimeChanged()
    {
        var (days, periods) = (GameTime.Day - _startDay, GetTimeOfDayPercentage(GameTime.PeriodOfDay) - _startPortion);
        Elapsed = days + periods;
        Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose, $"Days elapsed: {days} periods elapsed: {periods}");
        if (Elapsed < Duration)
            return;

        HasCompleted = true;
        Stop();
        _onComplete?.Invoke();
    }
}
