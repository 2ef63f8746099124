/*
 * Keeps the tables behind Singleton and EditorSingleton, keyed by type. Singleton adds and removes
 * its component entries itself, while GetPlain creates a plain object on first request and keeps
 * it until ResetStatics.
 */
namespace Vek;

/// <summary>Maps each singleton type to its live instance.</summary>
public static class SingletonHelper
{
    private static readonly Dictionary<Type, ManagedBehaviour> Instances = [];
    private static readonly Dictionary<Type, object> PlainInstances = [];
    private static readonly HashSet<Type> Quitting = [];

    public static void SetInstance(Type type, ManagedBehaviour component) => Instances[type] = component;

    public static ManagedBehaviour? GetInstance(Type type) => Instances.GetValueOrDefault(type).OrNull();

    public static bool HasInstance(Type type) => GetInstance(type) is not null;

    public static void RemoveInstance(Type type) => Instances.Remove(type);

    public static void MarkIsQuitting(Type type) => Quitting.Add(type);

    /// <summary>
    /// Once marked, a type stays so until ResetStatics, and Singleton's Instance returns null for
    /// it.
    /// </summary>
    public static bool IsQuitting(Type type) => Quitting.Contains(type);

    internal static bool IsRegistered(Type type, ManagedBehaviour component) => Instances.GetValueOrDefault(type) == component;

    internal static bool HasPlain<T>() => PlainInstances.ContainsKey(typeof(T));

    /// <summary>Plain singletons are kept here too, because a new world cannot reach the statics of a generic class.</summary>
    internal static T GetPlain<T>(Action<T> initialise) where T : class
    {
        if (PlainInstances.TryGetValue(typeof(T), out var existing))
            return (T)existing;

        var created = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        // Stored before initialise runs, so that an initialiser which asks for the same instance
        // gets this object instead of creating another without end.
        PlainInstances[typeof(T)] = created;
        initialise(created);
        return created;
    }

    /// <summary>
    /// Clearing the quitting marks as well lets singletons be created again in the next world.
    /// </summary>
    [WorldReset]
    private static void ResetStatics()
    {
        Instances.Clear();
        PlainInstances.Clear();
        Quitting.Clear();
    }
}
