namespace Vantoro.Fennick;

/// <summary>The child is away. Sent to school she is in this mode, and comes home from it when the afternoon begins.</summary>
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

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register(ChildProperties.AwayStateName, OnWhereaboutsChanged);
    }

    protected override void OnStopped()
    {
        GameTime.OnGameTimeChanged -= OnTimeChanged;
        ChildProperties.Away = AwayState.Available;
    }

    // The whereabouts lead: gone to school from the player's side she is absent, and fetched or home she is back with them.
    private void OnWhereaboutsChanged(GameProperty away)
    {
        if (ChildProperties.Away == AwayState.School && ChildProperties.Interaction == InteractionState.Follow)
            ChildProperties.Interaction = InteractionState.Absent;
        else if (ChildProperties.Away != AwayState.School)
            ReturnToFollowing();
    }

    private void OnTimeChanged()
    {
        if (GameTime.PeriodOfDay == _currentMajorPeriod)
            return;

        _currentMajorPeriod = GameTime.PeriodOfDay;
        // While the school is on the telephone she waits on its wall until fetched, which ends the mode by her whereabouts.
        if (_currentMajorPeriod is not (TimeOfDayPeriod.Morning or TimeOfDayPeriod.Noon) && !GlobalProperties.Get<bool>(Phone.InterruptsWorkProperty))
            ReturnToFollowing();
    }
}
