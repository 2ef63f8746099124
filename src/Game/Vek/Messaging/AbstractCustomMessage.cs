/*
 * Gives a custom message its sending methods, in variants for zero to three arguments that differ
 * only in the MessageData record they build. A concrete message supplies ExecuteInterfaceMethod,
 * which unpacks that record into a call on the receiver's interface. Broadcast and DispatchTo go
 * through MessageDelivery, which finds the enabled receivers on live, active objects and logs what
 * they throw. DeliverTo calls the listeners it is given, with no such filter and no catch.
 */
namespace Vek;

/// <summary>
/// A message class with a receiver contract of its own, reached through <see cref="Message.Custom{T}"/>. Each send has its own
/// arguments, so a receiver may send the same message again without disturbing the receivers after it.
/// </summary>
public abstract class CustomMessageBase<TMessage, TData> : ICustomMessage where TMessage : class where TData : MessageData
{
    /// <summary>
    /// Read anew at each broadcast, so objects that joined or left the manager's group since the
    /// last one are taken into account.
    /// </summary>
    protected static IEnumerable<SceneObject> Everyone => MessageManager.Instance.GameObjects;

    /// <summary>
    /// Called once for each receiver, with the same eventData instance for all receivers of one
    /// send.
    /// </summary>
    protected abstract void ExecuteInterfaceMethod(TMessage handler, TData eventData);

    /// <summary>
    /// An exception from one receiver is logged in MessageDelivery and does not keep the message
    /// from the next one.
    /// </summary>
    protected void Send(IEnumerable<SceneObject> targets, TData data) =>
        MessageDelivery.Execute<TMessage, TData>(targets, data, ExecuteInterfaceMethod);

    /// <summary>
    /// ToList takes a snapshot first, so a listener may add to or remove from the source collection
    /// while it is being called. An exception from a listener reaches the caller, and the listeners
    /// after it are not called.
    /// </summary>
    protected void Send(IEnumerable<TMessage> listeners, TData data) =>
        listeners.ToList().ForEach(listener => ExecuteInterfaceMethod(listener, data));
}

/// <summary>A custom message with no arguments.</summary>
public abstract class AbstractCustomMessage<TMessage> : CustomMessageBase<TMessage, MessageData>
    where TMessage : class, ICustomMessage
{
    /// <summary>
    /// With no arguments to carry, the record is empty and serves only to fit the shared Send
    /// signature.
    /// </summary>
    public void Broadcast() => Send(Everyone, new());

    public void DispatchTo(IEnumerable<SceneObject> targets) => Send(targets, new());

    public void DispatchTo(SceneObject target) => DispatchTo([target]);

    public void DeliverTo(IEnumerable<TMessage> listeners) => Send(listeners, new());

    public void DeliverTo(TMessage listener) => ExecuteInterfaceMethod(listener, new());
}

/// <summary>A custom message with one argument.</summary>
public abstract class AbstractCustomMessage<TMessage, T0> : CustomMessageBase<TMessage, MessageData<T0>>
    where TMessage : class, ICustomMessage<T0>
{
    public void Broadcast(T0 arg1) => Send(Everyone, new(arg1));

    public void DispatchTo(IEnumerable<SceneObject> targets, T0 arg1) => Send(targets, new(arg1));

    /// <summary>
    /// Wraps the object in a one-element collection, so a single target gets the same checks and
    /// logging as many.
    /// </summary>
    public void DispatchTo(SceneObject target, T0 arg1) => DispatchTo([target], arg1);

    public void DeliverTo(IEnumerable<TMessage> listeners, T0 arg1) => Send(listeners, new(arg1));

    public void DeliverTo(TMessage listener, T0 arg1) => ExecuteInterfaceMethod(listener, new(arg1));
}

/// <summary>A custom message with two arguments.</summary>
public abstract class AbstractCustomMessage<TMessage, T0, T1> : CustomMessageBase<TMessage, MessageData<T0, T1>>
    where TMessage : class, ICustomMessage<T0, T1>
{
    public void Broadcast(T0 arg1, T1 arg2) => Send(Everyone, new(arg1, arg2));

    public void DispatchTo(IEnumerable<SceneObject> targets, T0 arg1, T1 arg2) => Send(targets, new(arg1, arg2));

    public void DispatchTo(SceneObject target, T0 arg1, T1 arg2) => DispatchTo([target], arg1, arg2);

    public void DeliverTo(IEnumerable<TMessage> listeners, T0 arg1, T1 arg2) => Send(listeners, new(arg1, arg2));

    /// <summary>
    /// Skips Send altogether: the listener is called even if it is a disabled component, and its
    /// exception goes to the caller.
    /// </summary>
    public void DeliverTo(TMessage listener, T0 arg1, T1 arg2) => ExecuteInterfaceMethod(listener, new(arg1, arg2));
}

/// <summary>A custom message with three arguments.</summary>
public abstract class AbstractCustomMessage<TMessage, T0, T1, T2> : CustomMessageBase<TMessage, MessageData<T0, T1, T2>>
    where TMessage : class, ICustomMessage<T0, T1, T2>
{
    public void Broadcast(T0 arg1, T1 arg2, T2 arg3) => Send(Everyone, new(arg1, arg2, arg3));

    public void DispatchTo(IEnumerable<SceneObject> targets, T0 arg1, T1 arg2, T2 arg3) => Send(targets, new(arg1, arg2, arg3));

    public void DispatchTo(SceneObject target, T0 arg1, T1 arg2, T2 arg3) => DispatchTo([target], arg1, arg2, arg3);

    public void DeliverTo(IEnumerable<TMessage> listeners, T0 arg1, T1 arg2, T2 arg3) => Send(listeners, new(arg1, arg2, arg3));

    public void DeliverTo(TMessage listener, T0 arg1, T1 arg2, T2 arg3) => ExecuteInterfaceMethod(listener, new(arg1, arg2, arg3));
}
