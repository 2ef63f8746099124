namespace Vek.Events;

/// <summary>A named set of scene objects that messages can be sent to. Its child groups are not reached by those messages.</summary>
public interface IMessageDispatchGroup
{
    string GroupID { get; }
    IMessageDispatchGroup? Parent { get; }
    IEnumerable<SceneObject> GameObjects { get; }
    IEnumerable<IMessageDispatchGroup> ChildGroups { get; }

    IMessageDispatchGroup AddToDispatchGroup(params IEnumerable<SceneObject> objects);

    /// <summary>Gets or creates a child group and adds the objects to it. One name names one group in the whole game.</summary>
    IMessageDispatchGroup AddDispatchGroup(string name, params IEnumerable<SceneObject> objects);
}

/// <inheritdoc/>
public sealed class MessageDispatchGroup(IMessageDispatchGroup? owner, string name) : IMessageDispatchGroup
{
    private readonly List<IMessageDispatchGroup> _childGroups = [];
    private readonly HashSet<SceneObject> _members = [];
    private List<SceneObject> _gameObjects = [];
    private bool _hasLeavers;

    public string GroupID => name;
    public IMessageDispatchGroup? Parent => owner;
    public IEnumerable<SceneObject> GameObjects => ForgetDestroyed();
    public IEnumerable<IMessageDispatchGroup> ChildGroups => _childGroups;

    public static IMessageDispatchGroup operator +(MessageDispatchGroup group, SceneObject member) => group.AddToDispatchGroup(member);

    public IMessageDispatchGroup AddDispatchGroup(string name, params IEnumerable<SceneObject> objects) =>
        MessageManager.Instance.AddChildGroup(this, name, objects);

    internal void Adopt(IMessageDispatchGroup child) => _childGroups.Add(child);

    public IMessageDispatchGroup AddToDispatchGroup(params IEnumerable<SceneObject> objects)
    {
        foreach (var member in objects)
        {
            if (!_members.Add(member))
                continue;
            ForgetDestroyed().Add(member);
            member.WhenDestroyed(this, () => _hasLeavers = _members.Remove(member));
        }

        return this;
    }

    /// <summary>
    /// Drops the members that were destroyed, as a room's are on leaving it: one must not keep its room. The list is made anew, not
    /// changed, so that a send still walking the old one is not disturbed.
    /// </summary>
    internal List<SceneObject> ForgetDestroyed()
    {
        if (!_hasLeavers)
            return _gameObjects;
        _hasLeavers = false;
        return _gameObjects = _gameObjects.FindAll(member => member.IsAlive());
    }
}
