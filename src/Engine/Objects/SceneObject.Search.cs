/*
 * Finds objects and components by name, tag or type, either across the open scenes or from one
 * object down or up its hierarchy. The static searches walk from the scene roots and by default
 * keep only what is active in the hierarchy. The instance searches start at the object itself;
 * those going down test each child's own flag, while those going up test activity in the
 * hierarchy. Walks that use an explicit stack borrow it from a per-thread pool and return it
 * empty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Engine;

// Every search goes depth first, the object itself before its children, in hierarchy order.
public sealed partial class SceneObject
{
    // Whole trees are walked many times a frame, by every search by name or kind: a walk's stack, grown to the widest tree
    // it met, is kept for the next walk rather than grown again from nothing.
    [ThreadStatic]
    private static Stack<Stack<SceneObject>>? s_spareStacks;

    /// <summary>The first active object with this name, or at the end of this slash path.</summary>
    public static SceneObject? Find(string name) => name.TrimStart('/').Split('/', 2) switch
    {
        [var first, var rest] => Everything().Where(o => o.Name == first).Select(o => o.Transform.Find(rest)?.SceneObject)
            .FirstOrDefault(o => o is { ActiveInHierarchy: true }),
        var only => Everything().FirstOrDefault(o => o.Name == only[0]),
    };

    public static SceneObject? FindWithTag(string tag) => Everything().FirstOrDefault(o => o.Tag == tag);

    public static List<SceneObject> FindAllWithTag(string tag) => [.. Everything().Where(o => o.Tag == tag)];

    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in World.Current.Scenes.AllRoots)
        {
            // GetInChildren does not test the object it starts from, so the root's activity is
            // checked here.
            if ((includeInactive || root.ActiveInHierarchy) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Everything(includeInactive).SelectMany(o => o._components).OfType<T>()];

    /// <summary>
    /// Fills the list with every component of a kind on an active object of the open scenes, in the order of
    /// <see cref="FindAll{T}(bool)"/>. For searches made again and again: once the list has room, it allocates nothing.
    /// </summary>
    public static void FindAll<T>(List<T> found) where T : class
    {
        // Earlier contents are dropped, but the list's capacity stays for reuse.
        found.Clear();
        var scenes = World.Current.Scenes;
        foreach (var scene in scenes.Open)
            CollectActive(scene.RootList, found);
        CollectActive(scenes.Permanent.RootList, found);
    }

    private static void CollectActive<T>(List<SceneObject> roots, List<T> found) where T : class
    {
        // Popping takes the stack out of the pool, so another walk begun before this one ends gets
        // a different one.
        var pending = (s_spareStacks ??= []).TryPop(out var spare) ? spare : new Stack<SceneObject>();
        foreach (var root in roots)
        {
            pending.Push(root);
            while (pending.TryPop(out var next))
            {
                // Nothing below an inactive object can be active in the hierarchy, so its whole
                // subtree is skipped by not pushing its children.
                if (!next.ActiveInHierarchy)
                    continue;
                foreach (var component in next._components)
                {
                    if (component is T match)
                        found.Add(match);
                }

                // Pushed last to first so that the first child is popped first: children A, B, C
                // go on as C, B, A, and all of A's subtree is done before B.
                for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
                    pending.Push(next.Transform.GetChild(i).SceneObject);
            }
        }

        // The loops have drained the stack, so it goes back without being cleared.
        s_spareStacks.Push(pending);
    }

    /// <summary>Every object of every open scene.</summary>
    public static IEnumerable<SceneObject> Everything(bool includeInactive = false) =>
        World.Current.Scenes.AllRoots.SelectMany(root => root.SelfAndDescendants()).Where(o => includeInactive || o.ActiveInHierarchy);

    /// <summary>
    /// Lazy, and inactive objects are included. An object's children are read only when the caller
    /// asks for the next item, so children it gains while the caller handles it are visited too.
    /// </summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = (s_spareStacks ??= []).TryPop(out var spare) ? spare : new Stack<SceneObject>();
        try
        {
            pending.Push(this);
            while (pending.TryPop(out var next))
            {
                yield return next;
                for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
                    pending.Push(next.Transform.GetChild(i).SceneObject);
            }
        }
        finally
        {
            // A caller that stops early, as FirstOrDefault does, leaves objects pending. Disposing
            // the enumerator runs this block, and clearing keeps them out of the next walk and
            // lets go of them.
            pending.Clear();
            s_spareStacks.Push(pending);
        }
    }

    /// <summary>
    /// Components are tried in the order they were added, passing over destroyed ones. T may be an
    /// interface; null means there was no match.
    /// </summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }

        return null;
    }

    public Component? Get(Type type) => Array.Find(_components, component => type.IsInstanceOfType(component) && !component.IsDestroyed);

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class => (found = Get<T>()) is not null;

    public List<T> GetAll<T>() where T : class => Collect(new List<T>());

    /// <summary>
    /// Depth first, stopping at the first match. Children are judged by ActiveSelf, so a search
    /// begun under an inactive parent can still find something.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => CollectBelow(new List<T>(), includeInactive);

    /// <summary>
    /// Starts at the object itself. An inactive object is passed over but does not end the climb,
    /// so an active ancestor further up can still answer.
    /// </summary>
    public T? GetInParent<T>(bool includeInactive = false) where T : class =>
        (includeInactive || ActiveInHierarchy ? Get<T>() : null) ?? Transform.Parent?.SceneObject.GetInParent<T>(includeInactive);

    public List<T> GetAllInParent<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        // Nearest first: the object's own components come before its parent's.
        for (var next = this; next is not null; next = next.Transform.Parent?.SceneObject)
        {
            if (includeInactive || next.ActiveInHierarchy)
                next.Collect(found);
        }

        return found;
    }

    private List<T> Collect<T>(List<T> found)
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        return found;
    }

    /// <summary>
    /// One list is handed down the recursion, so the results stay in hierarchy order without
    /// merging.
    /// </summary>
    private List<T> CollectBelow<T>(List<T> found, bool includeInactive)
    {
        Collect(found);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
                child.CollectBelow(found, includeInactive);
        }

        return found;
    }
}
