namespace Vantoro.Fennick;

/// <summary>Watches the scheduler run through many days without dialogues, to show which events its rules pick.</summary>
public sealed class TrackSimulationHandler : ManagedBehaviour
{
    [Authored] private TrackSimulationDisplay _display = null!;
    [Authored] private TextField _daysInput = null!;
    [Authored] private TextField _stepInput = null!;
    [Authored] private float _simulationStep = 0.1f;
    [Authored, Bounds(0)] private int _daysToSimulate = 100;

    private static GameTimeService GameTime => GameTimeService.Instance;

    public void StartSimulationProcess()
    {
        GetSimulationSettingsFromInputfields();
        StartRoutine(DelayTrackInitializationSimulation());
        StartRoutine(SimulationProcess());
    }

    /// <summary>Time is moved on by the game's own means, as in play; the simulation only watches the days go by.</summary>
    public void ProgressTimeSimulation() { }

    public void GetSimulationSettingsFromInputfields()
    {
        if (float.TryParse(_stepInput.Text, out var step))
            _simulationStep = step;
        if (int.TryParse(_daysInput.Text, out var days))
            _daysToSimulate = days;
    }

    public void OnDialogueCompleteSimulation(string message)
    {
        var story = TrackService.Instance;
        if (story.IsSimulation)
            _display.AddEventText(GameTime.PeriodOfDay, GameTime.MinorPeriod, message);
        if (story.LastEvent is { DialogueName.Length: > 0 } last && message.Contains(last.DialogueName))
            last.Complete();
    }

    // The handler lives in the simulation's own scene, so it hands itself to the scheduler.
    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        TrackService.Instance.SimulationHandler = this;
    }

    private static IEnumerator DelayTrackInitializationSimulation()
    {
        yield return Wait.Seconds(0.01f);
        GlobalProperties.Set("IsSchoolDay", false);
        GameTime.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Morning, 1);
    }

    private IEnumerator SimulationProcess()
    {
        var endDay = GameTime.Day + _daysToSimulate;
        yield return Wait.Seconds(1f);
        while (GameTime.Day < endDay)
            yield return Wait.Seconds(_simulationStep);
        _display.ShowSimulationRecap();
    }
}
