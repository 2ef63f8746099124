/*
 * Gives components shortcuts for finding others and for sending messages. The static finders pass
 * straight through to Game, while the two InScene methods search below SceneRoot, which the class
 * looks up and caches. Broadcast and the Dispatch overloads hand their arguments to
 * MessageManager, and AddToDispatchGroup enters this component's object in a group under a named
 * parent.
 */
namespace Vek;

public abstract partial class ManagedBehaviour
{
    public static T? FindObject<T>() where T : class => Game.FindObject<T>();

    public static T? FindObjectMatch<T>(Func<T, bool> match) where T : class => Game.FindObjectMatch(match);

    public static List<T> FindObjects<T>() where T : class => Game.FindObjects<T>();

    public static T? FindByName<T>(string name) where T : class, INamed => Game.FindByName<T>(name);

    public static T? FindByCategory<T>(string category) where T : class, ICategory => Game.FindByCategory<T>(category);

    /// <summary>
    /// Only the number is taken from the argument, so the result is the T that carries the same id,
    /// not a cast of the argument itself.
    /// </summary>
    public static T? FindByInstanceID<T>(IUnique unique) where T : class, IUnique => FindByInstanceID<T>(unique.GetInstanceID());

    public static T? FindByInstanceID<T>(int instanceID) where T : class, IUnique => Game.FindByInstanceID<T>(instanceID);

    public T? GetComponentInScene<T>(bool includeDisabled = false) where T : class => SceneRoot?.GetInChildren<T>(includeDisabled);

    /// <summary>
    /// Without a scene root this gives an empty list, where GetComponentInScene gives null.
    /// </summary>
    public List<T> GetComponentsInScene<T>(bool includeDisabled = false) where T : class =>
        SceneRoot?.GetAllInChildren<T>(includeDisabled) ?? [];

    public T GetOrCreateComponent<T>() where T : Component => (T)GetOrCreateComponent(typeof(T));

    /// <summary>
    /// IsInstanceOfType accepts subclasses too, so an existing derived component is returned before
    /// a new one is added.
    /// </summary>
    public Component GetOrCreateComponent(Type type) => GetAllInChildren<Component>().Find(type.IsInstanceOfType) ?? SceneObject.Add(type);

    public static void Broadcast<TMessage>(params object?[] args) where TMessage : class, IMessageDispatcher =>
        MessageManager.BroadcastStatic<TMessage>(args);

    public static void Dispatch<TMessage>(SceneObject target, params object?[] args) where TMessage : class, IMessageDispatcher =>
        Dispatch<TMessage>([target], args);

    public static void Dispatch<TMessage>(IEnumerable<SceneObject> targets, params object?[] args) where TMessage : class, IMessageDispatcher =>
        MessageManager.GetDispatcherStatic<TMessage>()?.Dispatch(targets, args);

    public static void Dispatch<TMessage>(string groupName, params object?[] args) where TMessage : class, IMessageDispatcher =>
        MessageManager.DispatchStatic<TMessage>(groupName, args);

    public void AddToDispatchGroup(string parentGroupName, string groupName) =>
        MessageManager.Instance[parentGroupName]?.AddDispatchGroup(groupName, SceneObject);
}
