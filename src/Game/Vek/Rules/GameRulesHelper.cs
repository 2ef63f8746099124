namespace Vek;

/// <summary>Holds the one instance of each rule set.</summary>
public static class GameRulesHelper
{
    private static readonly Dictionary<Type, AbstractRules> Instances = [];
    private static readonly HashSet<Type> Quitting = [];

    public static void SetInstance(Type t, AbstractRules behaviour) => Instances[t] = behaviour;

    public static AbstractRules? GetInstance(Type t) => Instances.GetValueOrDefault(t);

    public static bool HasInstance(Type t) => Instances.ContainsKey(t);

    public static void RemoveInstance(Type t) => Instances.Remove(t);

    public static void MarkIsQuitting(Type t) => Quitting.Add(t);

    public static bool IsQuitting(Type t) => Quitting.Contains(t);

    internal static T GetOrCreate<T>() where T : AbstractRules, new()
    {
        if (GetInstance(typeof(T)) is T existing)
            return existing;
        var created = new T();
        SetInstance(typeof(T), created);
        created.Initialise();
        return created;
    }

    [WorldReset]
    private static void ResetStatics()
    {
        Instances.Clear();
        Quitting.Clear();
    }
}
