namespace Vantoro.Fennick;

/// <summary>The child is away. From school it comes home when the afternoon begins.</summary>
public sealed class AbsentState() : CharacterInteractionState(InteractionState.Absent)
{
    private TimeOfDayPeriod _currentMajorPeriod;

    private static GameTimeService GameTime => GameTimeService.Instance;

    public override void StartState()
    {
        _currentMajorPeriod = GameTime.PeriodOfDay;
        if (ChildProperties.Away == AwayState.School)
            GameTime.OnGameTimeChanged += OnTimeChanged;
    }

    protected override void OnStopped()
    {
        GameTime.OnGameTimeChanged -= OnTimeChanged;
        ChildProperties.Away = AwayState.Available;
    }

    private void OnTimeChanged()
    {
        if (GameTime.PeriodOfDay == _currentMajorPeriod)
            return;

        _currentMajorPeriod = GameTime.PeriodOfDay;
        if (_currentMajorPeriod is not (TimeOfDayPeriod.Morning or TimeOfDayPeriod.Noon))
            ReturnToFollowing();
    }
}
