/*
 * Counts down in Update and then runs the handler's commands. Both Run methods only start the
 * timer; Update lowers RemainingTime and, once it is used up, stops the timer, calls
 * TimerCompleted, runs the children and raises _onComplete. Subclasses loop by overriding what
 * starting, stopping or completing does.
 */
namespace Vek;

/// <summary>Runs its commands after a delay, never inside the call that starts it. Time only counts while the session is ready.</summary>
public class DelayedHandler : AbstractHandler
{
    private readonly SceneEvent _onStart = new();
    private readonly SceneEvent _onComplete = new();
    private SceneObject? _target;

    [Authored, Bounds(0)] public new float Delay { get; set; }

    public float RemainingTime { get; protected set; }

    public bool IsRunning
    {
        get;
        set
        {
            // Raised only on the change from stopped to running, so restarting a running timer
            // resets its time without a second start event. Listeners still read IsRunning as
            // false here.
            if (value && !field)
                _onStart.Invoke();
            field = value;
        }
    }

    public bool HasDelay() => Delay > 0f;

    public override void Run() => StartTimer();

    public override void Run(SceneObject? target)
    {
        // A countdown under way keeps its first target; later ones are ignored.
        if (IsRunning)
            return;
        Run();
        _target = target;
    }

    public virtual void RestartTimer() => (RemainingTime, IsRunning) = (Delay, true);

    public virtual void StartTimer()
    {
        if (!IsRunning)
            RestartTimer();
    }

    public virtual void StopTimer() => (RemainingTime, IsRunning) = (0f, false);

    public delegate void OnTimerStarted();

    public delegate void OnTimerCompleted();

    public void AddOnStartListener(OnTimerStarted callback) => ListenOnce(_onStart, callback.Invoke);

    public void AddOnCompleteListener(OnTimerCompleted callback) => ListenOnce(_onComplete, callback.Invoke);

    public void RemoveOnStartListener(OnTimerStarted callback) => _onStart.Remove(callback.Invoke);

    public void RemoveOnCompleteListener(OnTimerCompleted callback) => _onComplete.Remove(callback.Invoke);

    protected virtual void TimerCompleted() { }

    protected override void Update()
    {
        if (!IsRunning || !Game.IsReady())
            return;
        // The update that uses up the time still returns, and the commands run in the next. With
        // Delay 1 and steps of 0.4, RemainingTime goes 0.6, 0.2, -0.2, and the fourth update runs
        // them.
        if (RemainingTime > 0f)
        {
            RemainingTime -= Time.Delta;
            return;
        }

        // Must come before TimerCompleted: TimedHandler restarts there through StartTimer, which
        // does nothing while IsRunning is true.
        StopTimer();
        TimerCompleted();
        RunChildren();
        _onComplete.Invoke();
    }

    private static void ListenOnce(SceneEvent listeners, Action callback)
    {
        // Removing an equal callback first keeps it from being listed twice.
        listeners.Remove(callback);
        listeners.Add(callback);
    }

    /// <summary>
    /// Takes the target and clears the field, so a TimedHandler passes it on in its first round
    /// only. No target at all is fine and the commands run without one; a target that has since
    /// been destroyed is logged and nothing runs.
    /// </summary>
    private void RunChildren()
    {
        (var target, _target) = (_target, null);
        if (target is null || target.IsAlive())
        {
            RunCommands(Command, target);
            return;
        }

        Log.Error(TRVKCategory.Commands,
            "Delayed handler's reference to its gameobject was null since it had already been deleted from the scene. We shouldn't keep references to objects for long periods of time e.g. when an NPC is walking between scenes");
    }
}

/// <summary>Runs its commands again and again, until it is stopped.</summary>
public sealed class TimedHandler : DelayedHandler
{
    protected override void TimerCompleted() => StartTimer();
}

/// <summary>A clock that cannot be stopped: starting or stopping it only begins the countdown anew.</summary>
public sealed class LoopableClockHandler : DelayedHandler
{
    public override void StartTimer() => RestartTimer();

    /// <summary>
    /// Update calls this when the time is up, so the countdown is refilled there and IsRunning
    /// stays true, which makes the clock loop.
    /// </summary>
    public override void StopTimer() => StartTimer();
}
