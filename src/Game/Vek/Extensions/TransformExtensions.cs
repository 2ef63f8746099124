/*
 * Searches upwards and downwards from a transform by name or by component type. The upward
 * searches build on GetParents, whose list begins with its own starting point, so each has to
 * leave that entry out.
 */
namespace Vek;

/// <summary>Look-ups among a transform's ancestors and direct children.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Starts the list at the parent, so the transform never matches itself. The nearest ancestor
    /// of that name wins; null if none has it.
    /// </summary>
    public static Transform? FindParent(this Transform gObj, string name) => gObj.Parent?.GetParents().Find(ancestor => ancestor.Name == name);

    /// <summary>
    /// Returns a new list, so a caller can reparent children while looping over it.
    /// </summary>
    public static List<Transform> GetAllChildren(this Transform transform) => [.. transform.Children];

    public static Transform? GetChildByName(this Transform transform, string name) =>
        transform.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>
    /// Position and rotation are reset in world space but scale in local space, so under a moved
    /// parent the local position need not be zero. Returns the same transform for chaining.
    /// </summary>
    public static Transform Reset(this Transform trans)
    {
        (trans.Position, trans.Rotation, trans.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return trans;
    }

    /// <summary>Unlike the engine's look-up, this leaves the object itself out.</summary>
    public static T? GetComponentInParent<T>(this SceneObject gObj, bool includeInactive = false) where T : class =>
        OnAncestors<T>(gObj, includeInactive).FirstOrDefault();

    public static T[] GetComponentsInParent<T>(this SceneObject gObj, bool includeInactive = false) where T : class
    {
        T[] found = [.. OnAncestors<T>(gObj, includeInactive)];
        Log.Verbose(TRVKCategory.Game, $"Found {found.Length} components of {typeof(T).FullName} in parent");
        return found;
    }

    /// <summary>
    /// Skip(1) drops the starting object. T must be a strict subclass of Component: an interface,
    /// or Component itself, throws at the call and not on enumeration. ActiveSelf reads the
    /// ancestor's own flag, not that of the objects above it.
    /// </summary>
    private static IEnumerable<T> OnAncestors<T>(SceneObject start, bool includeInactive) where T : class =>
        typeof(T).IsSubclassOf(typeof(Component))
        ? start.GetParents().Skip(1).Where(ancestor => includeInactive || ancestor.ActiveSelf).Select(ancestor => ancestor.Get<T>()).OfType<T>()
        : throw new InvalidOperationException($"{typeof(T).FullName} does not derive from {nameof(Component)}");
}
