/*
 * Gives scene objects and components short calls that end either in MessageManager, for named
 * groups, or in a dispatcher that is handed a list of objects. Calls aimed at one object without a
 * mode meet in Dispatch, which wraps the object in a list for DispatchToMany. Calls with a
 * DispatchMode first find an origin through FindOrigin, then send to it alone or with its
 * children. The joining methods pass on to MessageManager, which makes a missing group. The sender
 * is not put among the arguments, so a receiver that must know it has to be given it there.
 */
namespace Vek.Events;

/// <summary>Sends messages and joins groups, from a scene object or a component.</summary>
public static class MessengerExtensions
{
    private static MessageManager Manager => MessageManager.Instance;

    /// <summary>
    /// The sender may be null, as it is not read.
    /// </summary>
    public static void Broadcast<T>(this EngineObject? sender, params object?[] args) where T : class, IMessageDispatcher =>
        MessageManager.BroadcastStatic<T>(args);

    public static void DispatchToGroup<T>(this EngineObject sender, string groupName, params object?[] args)
        where T : class, IMessageDispatcher =>
        MessageManager.DispatchStatic<T>(groupName, args);

    /// <summary>
    /// Hands the objects straight to the dispatcher without looking up a group. An abstract message
    /// type has no dispatcher, so nothing is sent.
    /// </summary>
    public static void DispatchToMany<T>(this EngineObject sender, IEnumerable<SceneObject> objects, params object?[] args)
        where T : class, IMessageDispatcher =>
        MessageManager.GetDispatcherStatic<T>()?.Dispatch(objects, args);

    /// <summary>
    /// A DispatchMode as the first argument selects the overload that takes a mode, so it is read
    /// as the mode and not as part of the message.
    /// </summary>
    public static void Dispatch<T>(this SceneObject target, params object?[] args) where T : class, IMessageDispatcher =>
        target.DispatchToMany<T>([target], args);

    public static void DispatchTo<T>(this SceneObject sender, SceneObject other, params object?[] args) where T : class, IMessageDispatcher =>
        other.Dispatch<T>(args);

    public static void DispatchTo<T>(this Component sender, Component otherComponent, params object?[] args) where T : class, IMessageDispatcher =>
        otherComponent.SceneObject.Dispatch<T>(args);

    public static void DispatchToSelf<T>(this SceneObject sender, params object?[] args) where T : class, IMessageDispatcher =>
        sender.Dispatch<T>(args);

    public static void DispatchToSelf<T>(this Component sender, params object?[] args) where T : class, IMessageDispatcher =>
        sender.SceneObject.Dispatch<T>(args);

    public static void Dispatch<T>(this Component sender, DispatchMode mode, params object?[] args) where T : class, IMessageDispatcher =>
        sender.SceneObject.Dispatch<T>(mode, args);

    /// <summary>
    /// Turns the mode into an origin and a reach. Parent sends to the target's parent alone, while
    /// ParentAndChildren starts GetSelfAndChildren from that parent, so the target's siblings can
    /// be reached too.
    /// </summary>
    public static void Dispatch<T>(this SceneObject? target, DispatchMode mode, params object?[] args) where T : class, IMessageDispatcher
    {
        // Broadcast comes before the check for a live target because it needs none. In the other
        // modes a null or destroyed target sends nothing, without an error here.
        if (mode == DispatchMode.Broadcast)
            target.Broadcast<T>(args);
        else if (target.IsAlive() && FindOrigin(target, mode) is { } origin)
            origin.DispatchToMany<T>(mode is DispatchMode.SelfAndChildren or DispatchMode.ParentAndChildren ? origin.GetSelfAndChildren(true) : [origin], args);
    }

    public static void DispatchTargetted<T>(this Component sender, DispatchMode mode, DispatchTargetting target, params object?[] args)
        where T : class, IMessageDispatcher
    {
        // Checked first, so that the cast in the switch below holds.
        if (target == DispatchTargetting.SpecificGameObject && sender is not IDispatchTarget)
        {
            Log.Error(TRVKCategory.Messenger,
                $"Component '{sender.Name}' did not implement the interface IDispatchTarget. No way to resolve what the dispatch target is?");
            return;
        }

        var aimedAt = target switch
        {
            DispatchTargetting.This => sender.SceneObject,
            DispatchTargetting.Player => Game.PlayerObject,
            DispatchTargetting.WorldCamera => Game.WorldCameraObject,
            DispatchTargetting.UICamera => Game.UICameraObject,
            DispatchTargetting.SpecificGameObject => ((IDispatchTarget)sender).GetDispatchTarget(),
            _ => null,
        };
        // The mode counts from the object aimed at: Player with Parent reaches the player's
        // parent. A null aim still broadcasts, but sends nothing in the other modes.
        aimedAt.Dispatch<T>(mode, args);
    }

    /// <summary>
    /// Joins a group directly under the root, which is made if the name is new.
    /// </summary>
    public static void AddToDispatchGroup(this SceneObject member, string groupName) => Manager.AddDispatchGroup(groupName, member);

    public static void AddToDispatchGroup(this SceneObject member, string parentGroupName, string groupName) =>
        member.AddDispatchGroup(parentGroupName, groupName, member);

    public static void AddToDispatchGroup(this Component member, string groupName) => member.SceneObject.AddToDispatchGroup(groupName);

    public static void AddToDispatchGroup(this Component member, string parentGroupName, string groupName) =>
        member.SceneObject.AddToDispatchGroup(parentGroupName, groupName);

    /// <summary>
    /// The parent group has to exist already: an unknown name is reported by the indexer and
    /// nothing is added. With "root" as the parent this does the same as AddGlobalDispatchGroup.
    /// </summary>
    public static void AddDispatchGroup(this SceneObject sender, string parentGroupName, string groupName, params SceneObject[] objects) =>
        Manager[parentGroupName]?.AddDispatchGroup(groupName, objects);

    /// <summary>
    /// The sender itself does not join unless it is also among the objects.
    /// </summary>
    public static void AddGlobalDispatchGroup(this SceneObject sender, string groupName, params SceneObject[] objects) =>
        Manager.AddDispatchGroup(groupName, objects);

    /// <summary>
    /// Adds to the root group, the one that broadcasts go to, and does not walk the named groups.
    /// </summary>
    public static void AddToAllDispatchGroups(this SceneObject sender, params SceneObject[] objects) => Manager.AddToDispatchGroup(objects);

    public static void AddSelfToDispatchGroup(this SceneObject member, string parentGroupName, string groupName) =>
        member.AddToDispatchGroup(parentGroupName, groupName);

    public static void AddSelfToGlobalDispatchGroup(this SceneObject member, string groupName) => member.AddToDispatchGroup(groupName);

    public static void AddSelfToAllDispatchGroups(this SceneObject member) => Manager.AddToDispatchGroup(member);

    /// <summary>
    /// Finds the object a send starts from, or null, on which the caller sends nothing. The target
    /// must be alive, as its transform is read.
    /// </summary>
    private static SceneObject? FindOrigin(SceneObject target, DispatchMode mode)
    {
        switch (mode)
        {
            case DispatchMode.Self or DispatchMode.SelfAndChildren:
                return target;
            case DispatchMode.Parent or DispatchMode.ParentAndChildren:
                Log.PrintIf(TRVKCategory.Messenger, LogVerbosity.Error, target.Transform.Parent is null,
                    $"Cannot dispatch message to parent, parent was null on gameobject '{target.Name}'", target);
                return target.Transform.Parent?.SceneObject;
            case DispatchMode.Root:
                return AbstractSceneRoot.FindAbove(target, LogVerbosity.Error);
            // Dispatch handles Broadcast before it asks for an origin, so this is for modes not
            // listed above, which end without a log.
            default:
                return null;
        }
    }
}
