/*
 * Keeps named groups of scene objects and the dispatchers of the message types, and brings the two
 * together when a message is sent. A send looks up the group by name, gets the dispatcher for the
 * message type and hands it the group and the arguments; a broadcast is the same send aimed at the
 * root. The manager is entered in the name table as the root itself, while an inner group, _root,
 * keeps the root's members. OnInitialise has to run before the first broadcast, since it enters
 * the root's name.
 */
namespace Vek.Events;

/// <summary>The message bus. It is itself the root group, which every managed component's object joins; tags name the other groups.</summary>
public sealed class MessageManager : UnmanagedSingleton<MessageManager>, IMessageDispatchGroup
{
    public const string RootGroupName = "root";

    private readonly MessageDispatchGroup _root = new(null, RootGroupName);
    /// <summary>
    /// Holds the groups made here at any depth, so a name can be used once in the whole tree;
    /// _childGroups holds just those directly under the root.
    /// </summary>
    private readonly OrderedDictionary<string, IMessageDispatchGroup> _allGroups = [];
    /// <summary>
    /// Filled by GetDispatcher as types are asked for, so it knows the types used so far.
    /// </summary>
    private readonly OrderedDictionary<Type, IMessageDispatcher> _dispatchers = [];
    private readonly List<IMessageDispatchGroup> _childGroups = [];
    private List<string>? _messageNames;
    private List<Type>? _messageTypes;

    public string GroupID => RootGroupName;
    public IMessageDispatchGroup? Parent => null;
    public IEnumerable<SceneObject> GameObjects => _root.GameObjects;
    public IEnumerable<IMessageDispatchGroup> ChildGroups => _childGroups;

    /// <summary>The message types that had a dispatcher when first asked; kept from then on.</summary>
    public IEnumerable<Type> MessageTypes => _messageTypes ??= [.. _dispatchers.Keys];

    /// <summary>
    /// Built from MessageTypes, so reading it first also fixes that list; a type first used later
    /// appears in neither.
    /// </summary>
    public IEnumerable<string> MessageNames => _messageNames ??= [.. MessageTypes.Select(type => type.Name)];

    public IMessageDispatchGroup? this[string name]
    {
        get
        {
            // Reports a missing name together with the known ones, then still returns null;
            // GetGroup gives null without a report.
            Log.PrintIf(TRVKCategory.Messenger, LogVerbosity.Error, !_allGroups.ContainsKey(name),
                $"Indexer did not have a MessageDispatchGroup named '{name}'. Available groups are: {string.Join(", ", _allGroups.Keys)}");
            return GetGroup(name);
        }
    }

    public static IMessageDispatcher? GetDispatcherStatic<TMessage>() where TMessage : class, IMessageDispatcher =>
        Instance.GetDispatcher<TMessage>();

    public static void BroadcastStatic<TMessage>(params object?[] args) where TMessage : class, IMessageDispatcher =>
        DispatchStatic<TMessage>(RootGroupName, args);

    public static void DispatchStatic<TMessage>(string groupName, params object?[] args) where TMessage : class, IMessageDispatcher
    {
        // The group is looked up first, so a wrong name ends in an error before any dispatcher is
        // asked for.
        if (Instance.GetGroup(groupName) is { } group)
            GetDispatcherStatic<TMessage>()?.Dispatch(group, args);
        else
            Log.Error(TRVKCategory.Messenger, $"Group does not exist for: {groupName}");
    }

    public override void OnInitialise()
    {
        _allGroups[RootGroupName] = this;

        // A group that is seldom sent to would hold a room that was left until its next send.
        Scenes.Unloaded += _ => ForgetDestroyed();
    }

    private void ForgetDestroyed()
    {
        // The table holds the manager under the root's name, and OfType passes over it, so _root
        // needs its own call.
        _root.ForgetDestroyed();
        foreach (var group in _allGroups.Values.OfType<MessageDispatchGroup>())
            group.ForgetDestroyed();
    }

    public IMessageDispatchGroup? GetGroup(string name) => _allGroups.GetValueOrDefault(name);

    /// <summary>
    /// A copy, so a caller can keep or change the list without touching the table.
    /// </summary>
    public List<IMessageDispatcher> GetDispatchers() => [.. _dispatchers.Values];

    public IMessageDispatcher? GetDispatcher<TMessage>() where TMessage : class, IMessageDispatcher
    {
        // Asks the factory on each call and stores the answer under the type, replacing the
        // earlier entry. Interfaces count as abstract too, so they get the error and null.
        if (!typeof(TMessage).IsAbstract)
            return _dispatchers[typeof(TMessage)] = StaticMessageDispatchFactory.GetDispatcher<TMessage>();
        Log.Error(TRVKCategory.Messenger, $"MessageManager does not contain a dispatcher for the type: {typeof(TMessage).Name}");
        return null;
    }

    public IMessageDispatchGroup AddToDispatchGroup(params IEnumerable<SceneObject> objects)
    {
        _root.AddToDispatchGroup(objects);
        return this;
    }

    public IMessageDispatchGroup AddDispatchGroup(string name, params IEnumerable<SceneObject> objects) => AddChildGroup(this, name, objects);

    /// <summary>
    /// A group that already has this parent just gains the objects. Under another parent nothing is
    /// added: if "guards" is under the root and is asked for under "castle", the error is logged
    /// and the root's "guards" is returned. The name "root" ends the same way, because its Parent
    /// is null.
    /// </summary>
    internal IMessageDispatchGroup AddChildGroup(IMessageDispatchGroup parent, string name, IEnumerable<SceneObject> objects)
    {
        var group = GetGroup(name) ?? Create(parent, name);
        if (group.Parent == parent)
            return group.AddToDispatchGroup(objects);
        Log.Error(TRVKCategory.Event, parent == this
            ? $"Tried to add dispatch group but it already existed on a different parent. EventDispatch groups must be unique: {name}"
            : $"Tried to add event dispatch group but it was already existed on a different parent. Event groups must be globally unique: {name}");
        return group;
    }

    private MessageDispatchGroup Create(IMessageDispatchGroup parent, string name)
    {
        var group = new MessageDispatchGroup(parent, name);
        _allGroups[name] = group;
        // The manager lists its own children; any deeper group is handed to its parent through
        // Adopt.
        if (parent == this)
            _childGroups.Add(group);
        else
            (parent as MessageDispatchGroup)?.Adopt(group);
        return group;
    }
}
