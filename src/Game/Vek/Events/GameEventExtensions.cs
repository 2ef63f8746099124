/*
 * Narrows collections of events, keeping matches with the Take methods and dropping them with the
 * Prune methods. The declared type of the argument picks the overload: a variable typed as List is
 * changed in place, while one typed as IEnumerable is left alone. Copy a shared list before
 * passing it in.
 */
namespace Vek;

/// <summary>Filters events by category or exact type. Given a list, they change that list and hand it back.</summary>
public static class GameEventExtensions
{
    /// <summary>
    /// Evaluated lazily: nothing is tested until the result is walked, and each walk tests again.
    /// </summary>
    public static IEnumerable<T> TakeEventsOfCategory<T>(this IEnumerable<T> events, string category) where T : IGameEvent =>
        events.Where(gameEvent => gameEvent.IsInCategory(category));

    public static IEnumerable<T> TakeEventsOfSpecificType<T>(this IEnumerable<T> events, Type type) where T : IGameEvent =>
        events.Where(gameEvent => gameEvent.IsSpecificType(type));

    public static List<T> TakeEventsOfCategory<T>(this List<T> events, string category) where T : IGameEvent =>
        Prune(events, gameEvent => !gameEvent.IsInCategory(category));

    public static List<T> TakeEventsOfSpecificType<T>(this List<T> events, Type type) where T : IGameEvent =>
        Prune(events, gameEvent => !gameEvent.IsSpecificType(type));

    public static List<T> PruneEventsOfCategory<T>(this List<T> events, string category) where T : IGameEvent =>
        Prune(events, gameEvent => gameEvent.IsInCategory(category));

    public static List<T> PruneEventsOfSpecificType<T>(this List<T> events, Type type) where T : IGameEvent =>
        Prune(events, gameEvent => gameEvent.IsSpecificType(type));

    /// <summary>
    /// The predicate tells what to remove, which is why the Take methods negate their test. The
    /// remaining events keep their order.
    /// </summary>
    private static List<T> Prune<T>(List<T> events, Predicate<T> isUnwanted)
    {
        events.RemoveAll(isUnwanted);
        return events;
    }
}
