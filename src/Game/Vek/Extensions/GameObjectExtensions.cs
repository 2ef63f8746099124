/*
 * Finds components near an object, lists its ancestors and children, and creates new children from
 * nothing or from templates. The SceneObject and Component overloads mostly forward to one
 * another, so a change to one listing method reaches several others. Listings that include the
 * starting object put it first, and callers rely on that to cut it off by position.
 */
namespace Vek;

/// <summary>Look-ups and chores in the scene hierarchy.</summary>
public static class GameObjectExtensions
{
    /// <summary>
    /// Adds a component only when the look-up finds none, so repeated calls don't pile up
    /// duplicates.
    /// </summary>
    public static T GetOrAddComponent<T>(this SceneObject obj) where T : Component => obj.Get<T>() ?? (T)obj.Add(typeof(T));

    /// <summary>
    /// OrNull comes before the ?? so that a cached reference which it maps to null is looked up
    /// again and the caller's field is overwritten.
    /// </summary>
    public static void GetCachedOrAddComponent<T>(this SceneObject obj, ref T? cachedComponent) where T : Component =>
        cachedComponent = cachedComponent.OrNull() ?? obj.GetOrAddComponent<T>();

    /// <summary>
    /// Takes at most one component from each child and drops children that have none. The child
    /// list holds inactive objects too, hence the filter: of three children, one inactive and one
    /// without T, the result has one entry.
    /// </summary>
    public static T[] GetComponentsInDirectChildren<T>(this SceneObject parent, bool includeInactive = false) where T : class =>
        [.. parent.GetChildren().Where(child => includeInactive || child.ActiveInHierarchy).Select(child => child.Get<T>()).OfType<T>()];

    public static T[] GetComponentsInDirectChildren<T>(this Component component, bool includeInactive = false) where T : class =>
        component.SceneObject.GetComponentsInDirectChildren<T>(includeInactive);

    /// <summary>
    /// The first match in child order, or null if there is none; the whole array is built before
    /// the first is taken.
    /// </summary>
    public static T? GetComponentInDirectChildren<T>(this SceneObject parent, bool includeInactive = false) where T : class =>
        parent.GetComponentsInDirectChildren<T>(includeInactive).FirstOrDefault();

    public static T? GetComponentInDirectChildren<T>(this Component component, bool includeInactive = false) where T : class =>
        component.SceneObject.GetComponentInDirectChildren<T>(includeInactive);

    /// <summary>
    /// Looks one level up and no further; null at the top of the hierarchy.
    /// </summary>
    public static T? GetComponentInImmediateParent<T>(this Component component) where T : class => component.Transform.Parent?.Get<T>();

    /// <summary>The transform itself, then its parent and so on up to the top.</summary>
    public static List<Transform> GetParents(this Transform transform) => [transform, .. transform.Parent?.GetParents() ?? []];

    /// <summary>
    /// Begins with the object itself, as the transform version does, so callers that want only
    /// ancestors must skip the first entry.
    /// </summary>
    public static List<SceneObject> GetParents(this SceneObject obj) => obj.Transform.GetParents().ConvertAll(step => step.SceneObject);

    /// <summary>Direct children are listed active or not; with <paramref name="allDescendants"/>, inactive ones only on request.</summary>
    public static List<Transform> GetSelfAndChildren(this Transform parentTransform, bool allDescendants = false,
        bool includeInactive = false) =>
        allDescendants ? parentTransform.GetAllInChildren<Transform>(includeInactive) : [parentTransform, .. parentTransform.Children];

    /// <summary>Inactive descendants are left out whatever <paramref name="includeInactive"/> says.</summary>
    public static List<SceneObject> GetSelfAndChildren(this SceneObject parent, bool allDescendants = false, bool includeInactive = false) =>
        parent.Transform.GetSelfAndChildren(allDescendants).ConvertAll(transform => transform.SceneObject);

    /// <summary>With <paramref name="allDescendants"/> this is <c>GetSelfAndChildren</c>, so it begins with the parent.</summary>
    public static List<SceneObject> GetChildren(this SceneObject parent, bool allDescendants = false, bool includeInactive = false) =>
        parent.GetSelfAndChildren(allDescendants, includeInactive) is var listed && allDescendants ? listed : listed[1..];

    /// <summary>A new, empty child that stands at the world's origin.</summary>
    public static SceneObject AppendChild(this Transform parent, string? name = null)
    {
        // A null or empty name leaves the naming to the parameterless constructor.
        var child = string.IsNullOrEmpty(name) ? new SceneObject() : new SceneObject(name);
        child.Transform.SetParent(parent);
        return child;
    }

    public static SceneObject AppendChild(this SceneObject parent, string? name = null) => parent.Transform.AppendChild(name);

    /// <summary>
    /// A failed load becomes an exception that carries the path, so callers need no null check.
    /// </summary>
    public static SceneObject InstantiatePrefab(string resourcePath) =>
        Resources.Load<SceneObject>(resourcePath)?.Instantiate() ?? throw new FileNotFoundException("There is no such template", resourcePath);

    /// <summary>The copy has no parent; <c>AppendPrefab</c> gives it one.</summary>
    public static SceneObject InstantiatePrefab(this SceneObject parent, string resourcePath) => InstantiatePrefab(resourcePath);

    public static Transform InstantiatePrefab(this Transform parent, string resourcePath) => InstantiatePrefab(resourcePath).Transform;

    /// <summary>
    /// Creates a copy of the template and attaches it to the parent, optionally taking over the
    /// parent's position and scale.
    /// </summary>
    public static Transform AppendPrefab(this Transform parent, string resourcePath, bool worldPositionStays = false,
        bool scaleWithParent = false)
    {
        var copy = InstantiatePrefab(resourcePath).Transform;
        // By default the copy moves to the parent's position; with worldPositionStays it keeps the
        // position it was created with.
        if (!worldPositionStays)
            copy.Position = parent.Position;
        // Copies the parent's local scale only, so scaling from further up the hierarchy is not
        // counted here.
        if (scaleWithParent)
            copy.LocalScale = parent.LocalScale;
        // Attached last, so that the position and scale above are set while the copy is still a
        // root. Set after this call, a LocalScale of 2 would be relative to the parent and
        // multiply with the parent's own scale.
        copy.SetParent(parent);
        return copy;
    }

    public static SceneObject AppendPrefab(this SceneObject parent, string resourcePath, bool worldPositionStays = false,
        bool scaleWithParent = false) =>
        parent.Transform.AppendPrefab(resourcePath, worldPositionStays, scaleWithParent).SceneObject;

    /// <summary>In the running game every object counts as a live one.</summary>
    public static bool IsPrefab(this SceneObject go) => false;
}
