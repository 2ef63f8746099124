/*
 * Helps game code pick objects out of collections and build tests on them. The searches by
 * distance come down to TryFindNearest, while the public forms add null checks, filters and a
 * second argument order. If, Where, All, Not and Or return predicates that can be combined and
 * passed to the searches. The component tests come down to HasComponent, which keeps its answers
 * in the Game instance and so needs that instance to exist.
 */
namespace Vek;

/// <summary>Searches, nearest-of tests and ready-made conditions over scene objects.</summary>
public static class Match
{
    /// <summary>
    /// With no predicate the source itself comes back, not a copy; with one, the filter runs at
    /// once and gives a new list.
    /// </summary>
    public static IEnumerable<T> FindAll<T>(IEnumerable<T> sources, Predicate<T>? predicate) =>
        predicate is null ? sources : sources.Where(predicate.Invoke).ToList();

    /// <summary>
    /// A null list stays null without a predicate, but becomes an empty list with one.
    /// </summary>
    public static List<T>? FindAll<T>(List<T>? sources, Predicate<T>? predicate) =>
        predicate is null ? sources : sources?.FindAll(predicate) ?? [];

    /// <summary>
    /// A value type gives its default on a miss, so for int a result of 0 may be a match or none.
    /// </summary>
    public static T? FindMatch<T>(IEnumerable<T>? sources, Predicate<T>? predicate) =>
        sources is null || predicate is null ? default : sources.FirstOrDefault(predicate.Invoke);

    public static T? FindMatchOrDefault<T>(IEnumerable<T>? sources, Predicate<T>? predicate) => FindMatch(sources, predicate);

    public static List<TValue> FindValues<TKey, TValue>(IDictionary<TKey, TValue> dictionary, Predicate<TValue> predicate) =>
        [.. dictionary.Values.Where(predicate.Invoke)];

    public static T? FindClosest<T>(IEnumerable<T>? sources, Transform? origin) where T : Component =>
        sources is not null && origin.IsAlive() && TryFindNearest(sources, origin, source => source.Transform.Position, out var nearest)
            ? nearest
            : null;

    public static T? FindClosest<T>(Transform? origin, IEnumerable<T>? sources) where T : Component => FindClosest(sources, origin);

    /// <summary>
    /// Unlike in FindAll, a null predicate here means no match rather than no filter.
    /// </summary>
    public static SceneObject? FindClosestMatch<T>(IEnumerable<T>? sources, Transform? origin, Predicate<SceneObject>? predicate)
        where T : Component =>
        predicate is null ? null : FindClosest(sources?.Where(source => predicate(source.SceneObject)), origin)?.SceneObject;

    public static SceneObject? FindClosestMatch<T>(Transform? origin, IEnumerable<T>? sources, Predicate<SceneObject>? predicate)
        where T : Component => FindClosestMatch(sources, origin, predicate);

    public static bool TryFindClosest(IEnumerable<RaycastHit> hits, Transform origin, out RaycastHit hit) =>
        TryFindNearest(hits, origin, candidate => candidate.Point, out hit);

    public static bool TryFindClosest(Transform origin, IEnumerable<RaycastHit> hits, out RaycastHit hit) =>
        TryFindClosest(hits, origin, out hit);

    public static bool TryFindClosestMatch(IEnumerable<RaycastHit> hits, Transform origin, out RaycastHit hit,
        Predicate<SceneObject>? predicate) =>
        TryFindClosest(hits.Where(candidate => predicate?.Invoke(candidate.Collider.SceneObject) ?? false), origin, out hit);

    public static bool TryFindClosestMatch(Transform origin, IEnumerable<RaycastHit> hits, out RaycastHit hit,
        Predicate<SceneObject>? predicate) =>
        TryFindClosestMatch(hits, origin, out hit, predicate);

    /// <summary>
    /// The value of conditions is fixed when the predicate is made; whether the object is alive is
    /// tested at each call.
    /// </summary>
    public static Predicate<SceneObject?> If(bool conditions) => sceneObject => conditions && sceneObject.IsAlive();

    /// <summary>
    /// A live object without the component is logged as an error and fails the test, while a dead
    /// one fails without a log.
    /// </summary>
    public static Predicate<SceneObject?> Where<T>(Predicate<T> predicate) where T : class => sceneObject =>
    {
        if (!sceneObject.IsAlive())
            return false;
        if (sceneObject.Get<T>() is { } component)
            return predicate(component);

        Log.Error(TRVKCategory.Game, $"Gameobject '{sceneObject.Name}' does not have the component '{typeof(T).FullName}'", sceneObject);
        return false;
    };

    /// <summary>
    /// With no predicates given this holds for every item, as Not does, whereas Or then holds for
    /// none.
    /// </summary>
    public static Predicate<T> All<T>(params Predicate<T>[] predicates) => item => predicates.All(holds => holds(item));

    /// <summary>
    /// Holds when none of them does: Not(a, b) fails as soon as either a or b is true.
    /// </summary>
    public static Predicate<T> Not<T>(params Predicate<T>[] predicates) => item => !predicates.Any(holds => holds(item));

    public static Predicate<T> Or<T>(params Predicate<T>[] predicates) => item => predicates.Any(holds => holds(item));

    /// <summary>The first answer for an object is kept for the run, whatever is added to it later.</summary>
    public static bool HasComponent(SceneObject sceneObject, Type componentType)
    {
        if (!Game.Instance.IsLoaded)
            Log.Error(TRVKCategory.Game, "Game has not been loaded, its not safe to check this condition yet");

        var answers = Game.Instance.HasComponentCache;
        var key = (sceneObject.InstanceId, componentType);
        // IsInstanceOfType also accepts derived types and, for an interface, the classes that
        // implement it.
        return answers.TryGetValue(key, out bool has) ? has : answers[key] = sceneObject.Components.Any(componentType.IsInstanceOfType);
    }

    public static bool HasComponent(Transform transform, Type componentType) => HasComponent(transform.SceneObject, componentType);

    public static bool HasComponent<T>(SceneObject sceneObject) => HasComponent(sceneObject, typeof(T));

    public static bool HasComponent<T>(Transform transform) => HasComponent(transform, typeof(T));

    public static bool Is<T>(SceneObject sceneObject) => HasComponent<T>(sceneObject);

    public static bool Is<T>(Component component) => Is<T>(component.SceneObject);

    public static bool IsNot<T>(SceneObject sceneObject) => !Is<T>(sceneObject);

    public static bool IsNot<T>(Component component) => !Is<T>(component);

    /// <summary>
    /// Squared distances keep the order without a square root: 3 and 4 away compare as 9 and 16.
    /// The strict test keeps the first of two equally near. An empty sequence leaves best at its
    /// starting value, so the result is false and nearest is the default.
    /// </summary>
    private static bool TryFindNearest<T>(IEnumerable<T> candidates, Transform origin, Func<T, Vector3> positionOf, out T? nearest)
    {
        nearest = default;
        float best = float.MaxValue;
        foreach (var candidate in candidates)
        {
            float distance = Vector3.DistanceSquared(positionOf(candidate), origin.Position);
            if (distance < best)
                (best, nearest) = (distance, candidate);
        }
        return best < float.MaxValue;
    }
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Vector3 Point, Collider Collider);
