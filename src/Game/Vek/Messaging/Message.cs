/*
 * Sends typed messages in three forms: enumeration members, packets, and custom message objects
 * held in a cache. Receivers are chosen by type, so the enumeration or packet struct decides which
 * interface is looked for. Broadcast and Dispatch methods pass through MessageDelivery, which
 * skips inactive objects and disabled components and logs exceptions. Deliver methods call the
 * receivers they are given, whatever their state, and let exceptions through to the caller.
 */
namespace Vek;

/// <summary>Receives the members of an enumeration as messages.</summary>
public interface IMessageReceiver<TMessageID> where TMessageID : struct, Enum
{
    /// <summary>
    /// Gets every member of the enumeration that is sent, so an implementation has to look at type
    /// to tell them apart.
    /// </summary>
    void OnMessage(TMessageID type);
}

/// <summary>Receives the members of an enumeration as messages with one argument.</summary>
public interface IMessageReceiver<TMessageID, in T0> where TMessageID : struct, Enum
{
    /// <summary>
    /// Found only by sends that carry an argument; a send of the same member without one looks for
    /// the one-parameter interface.
    /// </summary>
    void OnMessage(TMessageID type, T0 arg1);
}

/// <summary>A small value that is itself a message.</summary>
public interface IMessagePacketData;

/// <summary>Receives packets of some kind.</summary>
public interface IMessagePacketReceiver;

/// <inheritdoc/>
public interface IMessagePacketReceiver<TPacketData> : IMessagePacketReceiver where TPacketData : struct, IMessagePacketData
{
    /// <summary>
    /// A struct that receives nothing else in common with other packets still needs its own
    /// interface: a class may implement this once for each packet type it wants.
    /// </summary>
    void OnMessagePacket(TPacketData data);
}

/// <summary>
/// Typed messages that need no dispatcher. Dispatching reaches the enabled receivers on scene objects and logs their failures;
/// delivering calls the given receivers directly.
/// </summary>
public static class Message
{
    /// <summary>
    /// Holds one instance for each custom message type. Null until first use and again after a
    /// reset.
    /// </summary>
    private static Dictionary<Type, ICustomMessage>? _sMessages;

    private static IEnumerable<SceneObject> Everyone => MessageManager.Instance.GameObjects;

    /// <summary>
    /// Creates the message on first request and returns the same object afterwards, until
    /// ResetStatics drops the cache. Sharing it works because each send builds its own data.
    /// </summary>
    public static T Custom<T>() where T : class, ICustomMessage, new()
    {
        InitialiseCache();
        return (T)_sMessages!.GetOrAdd(typeof(T), static () => new T());
    }

    /// <summary>
    /// Does nothing if the cache exists, so repeated calls keep the messages already made.
    /// </summary>
    public static void InitialiseCache() => _sMessages ??= [];

    [WorldReset]
    private static void ResetStatics() => _sMessages = null;

    public static void Broadcast<TId>(TId messageID) where TId : struct, Enum => DispatchToMany(Everyone, messageID);

    public static void Broadcast<TId, T0>(TId messageID, T0 arg1) where TId : struct, Enum => DispatchToMany(Everyone, messageID, arg1);

    public static void DispatchTo<TId>(SceneObject target, TId messageID) where TId : struct, Enum => DispatchToMany([target], messageID);

    public static void DispatchTo<TId, T0>(SceneObject target, TId messageID, T0 arg1) where TId : struct, Enum =>
        DispatchToMany([target], messageID, arg1);

    /// <summary>
    /// The member itself serves as the data, so DeliverTo can be passed as the call without a
    /// closure over it.
    /// </summary>
    public static void DispatchToMany<TId>(IEnumerable<SceneObject> targets, TId messageID) where TId : struct, Enum =>
        MessageDelivery.Execute<IMessageReceiver<TId>, TId>(targets, messageID, DeliverTo);

    /// <summary>
    /// Here the data slot carries arg1, so the lambda has to capture messageID.
    /// </summary>
    public static void DispatchToMany<TId, T0>(IEnumerable<SceneObject> targets, TId messageID, T0 arg1) where TId : struct, Enum =>
        MessageDelivery.Execute<IMessageReceiver<TId, T0>, T0>(targets, arg1, (receiver, arg) => receiver.OnMessage(messageID, arg));

    public static void DeliverTo<TId>(IMessageReceiver<TId> target, TId messageID) where TId : struct, Enum => target.OnMessage(messageID);

    public static void DeliverTo<TId, T0>(IMessageReceiver<TId, T0> target, TId messageID, T0 arg1) where TId : struct, Enum =>
        target.OnMessage(messageID, arg1);

    /// <summary>
    /// Calls a snapshot of the receivers, so one may leave the source collection while handling the
    /// message. If one throws, those after it are not called.
    /// </summary>
    public static void DeliverToMany<TId>(IEnumerable<IMessageReceiver<TId>> targets, TId messageID) where TId : struct, Enum =>
        targets.ToList().ForEach(target => target.OnMessage(messageID));

    public static void DeliverToMany<TId, T0>(IEnumerable<IMessageReceiver<TId, T0>> targets, TId messageID, T0 arg1) where TId : struct, Enum =>
        targets.ToList().ForEach(target => target.OnMessage(messageID, arg1));

    public static void BroadcastPacket<TData>(TData data) where TData : struct, IMessagePacketData => DispatchPacketToMany(Everyone, data);

    public static void DispatchPacketTo<TData>(SceneObject target, TData data) where TData : struct, IMessagePacketData =>
        DispatchPacketToMany([target], data);

    /// <summary>
    /// Looks for receivers of exactly this struct type, so a receiver of another packet type on the
    /// same object is passed over.
    /// </summary>
    public static void DispatchPacketToMany<TData>(IEnumerable<SceneObject> targets, TData data) where TData : struct, IMessagePacketData =>
        MessageDelivery.Execute<IMessagePacketReceiver<TData>, TData>(targets, data, DeliverPacketTo);

    public static void DeliverPacketTo<TData>(IMessagePacketReceiver<TData> target, TData data) where TData : struct, IMessagePacketData =>
        target.OnMessagePacket(data);

    public static void DeliverPacketToMany<TData>(IEnumerable<IMessagePacketReceiver<TData>> targets, TData data)
        where TData : struct, IMessagePacketData =>
        targets.ToList().ForEach(target => target.OnMessagePacket(data));

    /// <summary>
    /// Ignores baseEventData and does the same as DeliverPacketTo.
    /// </summary>
    public static void ExecuteDispatch<TData>(IMessagePacketReceiver<TData> handler, MessageData baseEventData, TData data)
        where TData : struct, IMessagePacketData =>
        handler.OnMessagePacket(data);
}
