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
    private const int JoinsBetweenSweeps = 32;

    private readonly List<SceneObject> _gameObjects = [];
    private readonly List<IMessageDispatchGroup> _childGroups = [];
    private readonly HashSet<SceneObject> _members = [];
    private int _nextSweep = JoinsBetweenSweeps;

    public string GroupID => name;
    public IMessageDispatchGroup? Parent => owner;
    public IEnumerable<SceneObject> GameObjects => _gameObjects;
    public IEnumerable<IMessageDispatchGroup> ChildGroups => _childGroups;

    public static IMessageDispatchGroup operator +(MessageDispatchGroup group, SceneObject member) => group.AddToDispatchGroup(member);

    public IMessageDispatchGroup AddDispatchGroup(string name, params IEnumerable<SceneObject> objects) =>
        MessageManager.Instance.AddChildGroup(this, name, objects);

    internal void Adopt(IMessageDispatchGroup child) => _childGroups.Add(child);

    public IMessageDispatchGroup AddToDispatchGroup(params IEnumerable<SceneObject> objects)
    {
        _gameObjects.AddRange(objects.Where(_members.Add));
        if (_gameObjects.Count >= _nextSweep)
            ForgetDestroyed();
        return this;
    }

    // Rooms come and go all through a session, and nothing ever leaves a group by itself.
    private void ForgetDestroyed()
    {
        _gameObjects.RemoveAll(member => !member.IsAlive());
        _members.RemoveWhere(member => !member.IsAlive());
        _nextSweep = _gameObjects.Count + JoinsBetweenSweeps;
    }
}
