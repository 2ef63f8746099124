/*
 * Sends untyped argument arrays to the receivers of a message, with one dispatcher class for each
 * kind of message. The overloads for a group and for a single object both end in the one for many
 * objects, which walks the live targets and calls DispatchInternal on each. MessageDispatcher
 * implements that step: it checks the listed argument types, then lets MessageDelivery find the
 * receivers and run the call. StaticMessageDispatchFactory is where callers get a dispatcher.
 */
namespace Vek.Events;

/// <summary>Sends one kind of message. Failures are logged; a send always returns normally.</summary>
public interface IMessageDispatcher
{
    void Dispatch(IMessageDispatchGroup? group, params object?[] args);

    void Dispatch(IEnumerable<SceneObject> objects, params object?[] args);

    void Dispatch(SceneObject? target, params object?[] args);
}

/// <summary>Walks the targets of a send; a subclass delivers to each.</summary>
public abstract class BaseMessageDispatcher : IMessageDispatcher
{
    protected static MessageManager Manager => MessageManager.Instance;
    /// <summary>
    /// One empty instance shared by all dispatchers; the real arguments travel separately in args.
    /// </summary>
    protected static MessageData StaticMessageData { get; } = new();

    /// <summary>
    /// The run-time class name, so log lines name the concrete message, such as ChangedScreen.
    /// </summary>
    private string MessageName => GetType().Name;

    public virtual void Dispatch(IMessageDispatchGroup? group, params object?[] args)
    {
        if (group is null)
            Log.Error(TRVKCategory.Messenger, "'MessageDispatchGroup' object was null.");
        else
            Dispatch(group.GameObjects, args);
    }

    public virtual void Dispatch(SceneObject? target, params object?[] args)
    {
        // A null or destroyed target ends here with a warning and is not passed on.
        if (target.IsAlive())
            Dispatch([target], args);
        else
            Log.Warning(TRVKCategory.Messenger, "Target gameobject enumerator was empty. Message Dispatch will fail silently!");
    }

    public virtual void Dispatch(IEnumerable<SceneObject> objects, params object?[] args)
    {
        // The snapshot keeps the walk steady if receivers change the source collection during the
        // send.
        var targets = objects.ToArray();
        if (targets.Length == 0)
            Log.Warning(TRVKCategory.Messenger, "Target gameobjects enumerator was empty. Message Dispatch will fail silently!");
        try
        {
            // Where is lazy, so each target is tested just before its turn: one that an earlier
            // receiver destroyed is skipped.
            foreach (var target in targets.Where(target => target.IsAlive()))
                DispatchInternal(target, StaticMessageData, args);
        }
        catch (Exception e)
        {
            // Receivers' own exceptions are caught inside MessageDelivery; what arrives here was
            // thrown outside those calls, and it ends the walk, so later targets get nothing.
            Log.Error(TRVKCategory.Messenger, $"Failed to execute event message - event parameters were incorrect for message: {MessageName}"
                + $". Exception follows:\n{e.Message}\n{e.StackTrace}");
        }
    }

    /// <summary>Whether the argument has exactly that type.</summary>
    public bool ValidateMessageArg(object?[] args, int argIndex, Type expectedType)
    {
        // The comparison is exact, so an instance of a class derived from expectedType is
        // rejected. An empty array gives null and so counts as a mismatch.
        var actual = args.Length == 0 ? null : args[argIndex]!.GetType();
        if (actual == expectedType)
            return true;
        var fault = actual is null
            ? $"has NO arguments! When it was supposed to have at least{argIndex} of type: {expectedType.Name}"
            : $"argument [{argIndex}] had type-mismatch '{actual.Name}'! Expected type: {expectedType.Name}";
        // The key joins message and position, as in "AnimationStarted.TypeError.ArgNum:1", so a
        // wrong second argument is told apart from a wrong first one.
        Log.PrintOnce(TRVKCategory.Messenger, LogVerbosity.Error, $"{MessageName}.TypeError.ArgNum:{argIndex}",
            $"Wrong Message Type! Message : {MessageName} {fault}");
        return false;
    }

    /// <summary>Delivers the message to one object, with the arguments its receivers take.</summary>
    protected abstract void DispatchInternal(SceneObject target, MessageData eventData, object?[] args);
}

/// <summary>A message that calls one operation on every <typeparamref name="TReceiver"/> of a target.</summary>
public abstract class MessageDispatcher<TReceiver>(Action<TReceiver, object?[]> call, params Type[] checkedArgs) : BaseMessageDispatcher
    where TReceiver : class
{
    protected override void DispatchInternal(SceneObject target, MessageData eventData, object?[] args)
    {
        // The types match args by position, starting at 0. The first mismatch leaves this target
        // without the message; arguments beyond the list go unchecked.
        for (var i = 0; i < checkedArgs.Length; i++)
        {
            if (!ValidateMessageArg(args, i, checkedArgs[i]))
                return;
        }

        // The whole array is the data here, and call casts its elements for each receiver.
        MessageDelivery.Execute(target, args, call);
    }
}

/// <summary>Hands out the one dispatcher of each message.</summary>
public static class StaticMessageDispatchFactory
{
    public static TMessage GetDispatcher<TMessage>() where TMessage : class, IMessageDispatcher =>
        SingletonHelper.GetPlain<TMessage>(static _ => { });
}
