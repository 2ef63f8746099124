/*
 * Puts a gate in front of the base Run, by time or by count as UseTimeRepeatDelay chooses. Both
 * tests change their own state as they answer, so they must be asked once per activation. Run with
 * a target passes through the same gate.
 */
namespace Vantoro.Fennick;

/// <summary>Runs its commands only on the Nth activation, or at most once in a stretch of time.</summary>
public sealed class RepeatActivationDelayHandler : AbstractHandler
{
    [Authored, Bounds(0)] private int _numTimesActivatedBeforeExecuting;
    [Authored] private bool _resetCounterAfterExecution;
    [Authored] private bool _resetCounterIfDisabled;
    private int _numTimesActivated;
    private float _lastTimePressed;
    private SceneObject? _target;

    [Authored] public bool UseTimeRepeatDelay { get; set; }
    [Authored, Bounds(0)] public float TimeDelay { get; set; } = 1f;

    public override void Run()
    {
        if (UseTimeRepeatDelay ? TakeTurnByTime() : TakeTurnByCount())
            base.Run();
    }

    public override void Run(SceneObject? target)
    {
        // The first target given is kept. A different one later is logged as a warning, but the
        // activation still goes ahead.
        _target ??= target;
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Warning, _target.OrNull() != target,
            $"Trying to run RepeatActivationDelayHandler, but have different context than previosly provided. _target is {_target}, new context is {target}");
        Run();
    }

    protected override void OnEnable()
    {
        _lastTimePressed = 0f;
        if (_resetCounterIfDisabled)
            _numTimesActivated = 0;
    }

    private bool TakeTurnByTime()
    {
        // A refused press leaves the stored time alone. With a delay of 1, a run at 5.0 refuses
        // 5.9 and allows 6.0.
        if (Time.Elapsed < _lastTimePressed + TimeDelay)
            return false;
        _lastTimePressed = Time.Elapsed;
        return true;
    }

    private bool TakeTurnByCount()
    {
        // With 3 set and the reset on, the count goes 1, 2, 3, then 4 becomes 1, so activations 3,
        // 6 and 9 run. Without the reset only activation 3 does.
        if (++_numTimesActivated > _numTimesActivatedBeforeExecuting && _resetCounterAfterExecution)
            _numTimesActivated = 1;
        return _numTimesActivated == _numTimesActivatedBeforeExecuting;
    }
}
