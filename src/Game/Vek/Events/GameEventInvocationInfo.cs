/*
 * Records a delayed firing by the event's name, its delay and the ids of its invoker, holding no
 * reference to the invoker itself. The constructor does the checks, and the controller reads
 * IsValid afterwards to decide whether to keep the entry.
 */
namespace Vek.Events;

/// <summary>A delayed firing, with what is needed to find its invoker again.</summary>
public sealed class GameEventInvocationInfo : INamed
{
    private const string PooledInvokerRefusal =
        "Forbidden! Delayed event referenced a pooled object as its invoker. Pooled objects are forbidden from firing events (until we can achieve this safely), since they are not guarenteed to be valid when the delayed event is eventually executed.";

    private readonly string _name;

    public GameEventInvocationInfo(GameEvent gameEvent, object? invoker, float delay)
    {
        (_name, ExecutingAfterDelay) = (gameEvent.Name, delay);
        // An event without a target skips the checks, so its entry is valid with an InvokerID of
        // -1 even if an invoker was given.
        if (gameEvent.RequiresInvocationTarget())
            Remember(invoker);
    }

    public float ExecutingAfterDelay { get; }
    public int InvokerID { get; private set; } = -1;
    public string? InvokerPersistentID { get; private set; }
    public bool IsValid { get; private set; } = true;

    public string Name
    {
        get => _name;
        set => Log.Error(TRVKCategory.Event, "Forbidden operation");
    }

    private void Remember(object? invoker)
    {
        InvokerPersistentID = (invoker as IPersistant)?.PersistantInstanceID;
        // The checks do not stop at the first fault, so each reason that applies is logged. A null
        // invoker also ends in the last branch, as it is no IUnique.
        Reject(invoker is null, $"Game event '{Name}' required an invoker but recieved null!");
        Reject(invoker is IPooled, PooledInvokerRefusal);
        Reject(invoker is IPersistant && string.IsNullOrEmpty(InvokerPersistentID),
            "Delayed event CANNOT be saved between game-saves, since its invoker is null");
        if (invoker is IUnique unique)
            InvokerID = unique.GetInstanceID();
        else
            IsValid = false;
    }

    private void Reject(bool isFaulty, string reason)
    {
        Log.PrintIf(TRVKCategory.Event, LogVerbosity.Error, isFaulty, reason);
        // Can only turn validity off, so a later check that passes does not undo an earlier
        // failure.
        IsValid &= !isFaulty;
    }
}
