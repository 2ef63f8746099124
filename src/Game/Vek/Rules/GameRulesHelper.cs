/*
 * Creates a rule set the first time it is asked for and returns that same object for its type
 * afterwards. Once ResetStatics has dropped the tables, the next GetOrCreate builds and
 * initialises a new set, so a reference kept from before no longer matches the registered one.
 */
namespace Vek;

/// <summary>Holds the one instance of each rule set.</summary>
public static class GameRulesHelper
{
    private static Dictionary<Type, AbstractRules>? instances;
    private static HashSet<Type>? quittings;

    private static Dictionary<Type, AbstractRules> Instances => instances ??= [];

    public static void SetInstance(Type t, AbstractRules behaviour) => Instances[t] = behaviour;

    public static AbstractRules? GetInstance(Type t) => Instances.GetValueOrDefault(t);

    public static bool HasInstance(Type t) => Instances.ContainsKey(t);

    public static void RemoveInstance(Type t) => Instances.Remove(t);

    public static void MarkIsQuitting(Type t) => (quittings ??= []).Add(t);

    public static bool IsQuitting(Type t) => quittings?.Contains(t) == true;

    internal static T GetOrCreate<T>() where T : AbstractRules, new()
    {
        if (GetInstance(typeof(T)) is T existing)
            return existing;
        var created = new T();
        SetInstance(typeof(T), created);
        // Runs after registration, so that an OnInitialise override that asks for the instance
        // finds this one instead of creating another without end.
        created.Initialise();
        return created;
    }

    [WorldReset]
    private static void ResetStatics()
    {
        instances = null;
        quittings = null;
    }
}
