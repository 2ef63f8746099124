/*
 * Takes a firing by name or by record through to its broadcast. FireEvent looks the name up and
 * either puts the event on the delayed list or passes it to FireEventInternal, which guards the
 * depth and calls FireWithChildren; that runs the event through InvokeEvent, then its children,
 * then sends the message. Children come back in through FireDelayedEvent, so one firing can nest
 * many others. The nesting count and the runaway flag are shared by the whole chain and are reset
 * only as its outermost firing ends.
 */
using System.Runtime.CompilerServices;

namespace Vek.Events;

/// <summary>Decides whether an event may fire, fires it and its children, and tells every registered object.</summary>
public sealed class GameEventController(ManagedBehaviour behaviour) : IController
{
    /// <summary>
    /// Limits depth, not number: children fired one after another at the same level do not add up.
    /// </summary>
    private const int MaxNesting = 64;

    private readonly List<GameEventInvocationInfo> _delayed = [];
    private readonly List<EventTypeTrigger> _typeTriggers = [];
    private readonly List<Predicate<GameEvent>> _monitors = [];
    private int _nesting;
    /// <summary>
    /// Set when the limit is hit and kept until the outermost firing leaves. While it is set,
    /// further firings are refused at once, so the remaining siblings cannot start the loop again.
    /// </summary>
    private bool _isUnwindingRunaway;

    public ManagedBehaviour Behaviour => behaviour;
    public SceneObject Owner => behaviour.SceneObject;
    public List<string> CompletedEvents { get; } = [];

    /// <summary>Delays are deprecated: these entries are kept, and never run.</summary>
    public IReadOnlyList<GameEventInvocationInfo> DelayedEvents => _delayed;

    public static bool ConditionsPass(IReadOnlyList<EventCondition> conditions)
    {
        // Stops at the first condition that fails, so later ones are neither evaluated nor logged.
        // An empty list passes.
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!Passes(conditions[i]))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The trigger adds itself to the list, so that it can take this controller as its owner in the
    /// same step.
    /// </summary>
    public void AddSetting(EventTypeTrigger typeTrigger) => typeTrigger.AddSettingTo(this, _typeTriggers);

    /// <summary>A debugging watch: an event for which it answers true is logged as it runs.</summary>
    public void AddMonitor(Predicate<GameEvent> monitor) => _monitors.Add(monitor);

    /// <summary>The id of a story object also counts as an event that may fire.</summary>
    public bool CanInvoke(string? eventName)
    {
        if (Find(eventName) is { } gameEvent)
            return CanInvoke(gameEvent);
        // Text that is not a number leaves id at 0, so isId must be tested before the lookup.
        var isId = ulong.TryParse(eventName, out var id);
        if (isId && ArticyDatabase.GetObject(id) is not null)
            return true;
        Fail(isId ? $"No dialogue object has the id {id}" : $"'{eventName}' is not the id of a dialogue object");
        return FailUnknown(eventName);
    }

    public bool CanInvoke(GameEvent gameEvent)
    {
        // Only a OneShot event that has already run is held back here. The others need their
        // restrictions to pass first and then their own CanInvoke.
        if (gameEvent is not { Firing: EventFiring.OneShot, HasFired: true })
            return ConditionsPass(gameEvent.Restrictions) && gameEvent.CanInvoke();
        Log.PrintOnce(TRVKCategory.Event, LogVerbosity.Warning, $"Events.CanInvoke.OneShot:{gameEvent.Name}",
            $"Event '{gameEvent.Name}' is OneShot and has already fired.");
        return false;
    }

    /// <summary>An unknown name gives false and logs nothing.</summary>
    public bool FireEvent(string? eventName, object? invoker) => FireDelayedEvent(eventName, 0f, invoker);

    /// <summary>
    /// An unknown name is logged only when a delay was asked for; with none, the answer is a quiet
    /// false.
    /// </summary>
    public bool FireDelayedEvent(string? eventName, float delay, object? invoker)
    {
        if (Find(eventName) is not { } gameEvent)
            return delay > 0f && FailUnknown(eventName);
        // A delay from either side puts the event on the list: a call with 0 for an event whose
        // Delay is 2 stores an entry of 2, and a call with 3 stores 5.
        if (delay <= 0f && gameEvent.Delay <= 0f)
            return FireEventInternal(gameEvent, invoker);
        if (!gameEvent.CanInvoke())
            return false;

        var entry = new GameEventInvocationInfo(gameEvent, invoker, gameEvent.Delay + delay);
        if (entry.IsValid)
            _delayed.Add(entry);
        // True means here that the entry was accepted, not that the event ran.
        return entry.IsValid || Fail($"The state of the invoker is not valid for the event '{gameEvent.GetType().Name}"
            + "'. Events that require an Invoker must implement the IUnique interface");
    }

    /// <summary>Events that keep firing each other are cut off, and the whole chain answers false.</summary>
    public bool FireEventInternal(GameEvent gameEvent, object? invoker)
    {
        if (_isUnwindingRunaway)
            return false;
        // The outermost firing finds a count of 0 and the 64th nested one finds 63, so both run;
        // the next finds 64 and is stopped.
        if (_nesting >= MaxNesting)
        {
            _isUnwindingRunaway = true;
            return Fail($"Event '{gameEvent.Name}' was stopped {MaxNesting} firings deep. Do its children or listeners lead back to it?");
        }

        _nesting++;
        try
        {
            return FireWithChildren(gameEvent, invoker);
        }
        finally
        {
            // The count goes down even when the flag is false, since this operator evaluates both
            // sides. Going from 64 to 63 keeps a set flag, and going from 1 to 0 clears it. Being
            // in the finally block, this also holds when a firing throws.
            _isUnwindingRunaway &= --_nesting > 0;
        }
    }

    public bool InvokeEvent(GameEvent gameEvent, object? invoker)
    {
        // CanInvoke comes first, so a barred event changes nothing. The name is recorded as
        // completed only after a successful run.
        if (!CanInvoke(gameEvent) || !gameEvent.Invoke(invoker))
            return false;
        CompletedEvents.AddOrUpdate(gameEvent.Name);
        Log.Verbose(TRVKCategory.Event,
            $"Successfully invoked event '{gameEvent.Name}' - firing counter is now: '{gameEvent.InvocationCount}'.");
        Log.PrintIf(TRVKCategory.Editor, LogVerbosity.Warning, _monitors.Exists(monitor => monitor(gameEvent)),
            $"Watched event ran: {gameEvent.Name}");
        return true;
    }

    /// <summary>
    /// A rule that is an IGameEvent but not a GameEvent gives null, and is treated as unknown.
    /// </summary>
    private static GameEvent? Find(string? eventName) => FrameworkRules.Get<IGameEvent>(eventName) as GameEvent;

    private static bool Passes(EventCondition condition)
    {
        // A condition on a property that does not exist counts as failed, so a misspelt name keeps
        // the event from firing.
        if (!GlobalProperties.TryGetGameProperty(condition.Name, out var property))
        {
            Log.PrintOnce(TRVKCategory.Event, LogVerbosity.Error, $"EventConditions.NameExists:{condition.Name}",
                $"No property exists with name '{condition.Name}"
                + $"'. Condition invalid! Event will not fire!... Valid property names for conditions follow below:\n{string.Join(", ", GlobalProperties.GetKeys())}");
            return false;
        }

        if (property.Evaluate(condition))
            return true;
        Log.PrintOnce(TRVKCategory.Event, LogVerbosity.Warning, $"EventConditions.ConditionFails:{condition.Name}",
            $"Event '{condition.Owner}' Could not fire because of the following condition did not pass: {condition}");
        return false;
    }

    /// <summary>
    /// The caller's name is passed on, so the log names the method that failed and not this helper.
    /// </summary>
    private static bool FailUnknown(string? eventName, [CallerMemberName] string member = "") =>
        Fail($"No game event of name: '{eventName}'", member);

    private static bool Fail(string message, [CallerMemberName] string member = "")
    {
        Log.Error(TRVKCategory.Event, message, null, member);
        return false;
    }

    private bool FireWithChildren(GameEvent gameEvent, object? invoker)
    {
        // The event runs before its children, and a failure here means they are not tried.
        if (!InvokeEvent(gameEvent, invoker))
        {
            Log.Warning(TRVKCategory.Event, $"Event '{gameEvent.Name}' could not be run!");
            return false;
        }

        if (gameEvent.HasChildren)
        {
            if (gameEvent.ChildHandling == ChildEventHandling.All)
                FireAllChildren(gameEvent, invoker);
            else if (gameEvent.ChildHandling == ChildEventHandling.Random)
                FireRandomChild(gameEvent, invoker);
            else
                return Fail($"Child event handling not implemented: '{gameEvent.ChildHandling}'");
        }

        // The children may have set the flag by now. A child that merely fails does not alter the
        // parent's result, but a runaway one silences the broadcast and makes it false. Listeners
        // hear of children before the parent.
        if (!_isUnwindingRunaway)
            MessageManager.BroadcastStatic<EventFired>(gameEvent.Name);
        return !_isUnwindingRunaway;
    }

    private void FireAllChildren(GameEvent parent, object? invoker)
    {
        // Plain children share the parent's ChildDelay, while each delayed child brings its own.
        parent.ChildEvents.ForEach(child => FireDelayedEvent(child, parent.ChildDelay, invoker));
        parent.DelayedChildEvents.ForEach(child => FireDelayedEvent(child.Name, child.Delay, invoker));
    }

    /// <summary>Tries the children in random order until one runs.</summary>
    private void FireRandomChild(GameEvent parent, object? invoker)
    {
        // FindAll makes a new list, so the shuffle below leaves the authored order alone. Unknown
        // names are logged and dropped before the choice.
        var candidates = parent.ChildEvents.FindAll(child => Find(child) is not null || Fail($"Child event does not exist '{child}'"));
        if (parent.DelayedChildCount > 0)
            Fail("Delayed child found, but this is not implemented yet by the random choice event dispatch, yet");
        candidates.Shuffle(Chances.Story);
        // Exists stops at the first true, so later candidates are tried only after earlier ones
        // fail. A child put on the delayed list also counts as a success.
        candidates.Exists(child => FireDelayedEvent(child, parent.ChildDelay, invoker));
    }
}
