namespace Vek;

/// <summary>Fires a game event: at once, or when a routine component reports that it is done.</summary>
public sealed class EventCommand : AbstractCommandHandler
{
    [Authored, EventName(Optional = true)] private string _event = "";
    [Authored, Bounds(0)] private float _delay;
    [Authored] private Component? _otherBehaviour;
    [Authored] private CoroutineBehaviour? _coroutineBehaviour;

    public void ClearEvent() => _event = "";

    internal static CommandTable FiringCommands(string eventName, ManagedBehaviour invoker, float delay) => new()
    {
        ["Event/FireEvent"] = new RaiseEventCommand(eventName, invoker),
        ["Event/FireDelayed"] = new RaiseDelayedEventCommand(eventName, invoker, delay),
    };

    protected override CommandTable CreateCommandList() => _event.Length > 0 && (_otherBehaviour ?? this) is ManagedBehaviour invoker
        ? FiringCommands(_event, invoker,
            _delay).With(new() { ["Event/FireAfterCoroutine"] = new RaiseEventCoroutine(_event, invoker, _coroutineBehaviour) })
        : [];
}

/// <summary>Fires an event; should the invoker have gone, the component that runs the command stands in.</summary>
public class RaiseEventCommand : AbstractCommand
{
    private readonly ManagedBehaviour? _invoker;

    public RaiseEventCommand(string eventName, ManagedBehaviour? invoker)
    {
        Log.PrintIf(TRVKCategory.Commands, LogVerbosity.Error, invoker is null, "Event Command specified an invoker, but the value was null");
        (EventName, _invoker) = (eventName, invoker);
    }

    protected string EventName { get; }
    protected ManagedBehaviour? Invoker => _invoker.OrNull() ?? Parent;

    protected override void RunInternal() => GameEventService.Fire(EventName, Invoker);
}

/// <summary>Deprecated with all event delays: the event is queued and never runs.</summary>
public sealed class RaiseDelayedEventCommand(string eventName, ManagedBehaviour? invoker, float delay) : RaiseEventCommand(eventName, invoker)
{
    protected override void RunInternal() => GameEventService.QueueDeprecated(EventName, delay, Invoker);
}

/// <summary>Runs a routine component on the session root, so that it outlives the command's object, and then fires an event.</summary>
public sealed class RaiseEventCoroutine(string eventName, ManagedBehaviour? invoker, CoroutineBehaviour? coroutine)
    : RaiseEventCommand(eventName, invoker), ICoroutineCommand
{
    private readonly CoroutineBehaviour? _coroutine = coroutine;

    public bool IsPaused
    {
        get => Work.IsPaused;
        set => Work.IsPaused = value;
    }

    private CoroutineBehaviour Work => _coroutine ?? throw new InvalidOperationException($"There is no routine to wait for before '{EventName}'");

    public IEnumerator Run(Action done) => Work.Run(done);

    public void Pause()
    {
        Work.Pause();
        IsPaused = true;
    }

    public void Resume()
    {
        Work.Resume();
        IsPaused = false;
    }

    public void Cancel()
    {
        Work.Cancel();
        IsPaused = false;
        Invoker?.StopAllRoutines();
    }

    protected override void RunInternal() => Game.Instance.StartRoutine(Run(base.RunInternal));
}
