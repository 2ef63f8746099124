/*
 * Keeps the tree of transforms: each has a parent and an ordered child list, and one without a
 * parent is listed among its scene's roots instead. Link and Unlink update both sides together,
 * and SetParent wraps them with the checks, the kept world placement, the activity refresh and the
 * callbacks. A transform must be unlinked before it is linked again, or it would stand in two
 * lists.
 */
namespace Vantoro.Engine;

public abstract partial class Transform
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;

    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public Transform Root => _parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? SceneObject.OwnScene.RootList.IndexOf(SceneObject);
        set
        {
            Arrangement.Changed();
            if (_parent is null)
                Reinsert(SceneObject.OwnScene.RootList, SceneObject, value);
            else if (Reinsert(_parent._children, this, value))
            {
                // Marks this transform and its ancestors, so the parent's look is covered too.
                ChangeLook();
                _parent.SceneObject.Notify(Callbacks.ChildrenChanged);
            }
        }
    }

    public Transform GetChild(int index) => _children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>
    /// Reinsert clamps the index to the last place.
    /// </summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (_parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The descendant at a slash path of names, active or not.</summary>
    public Transform? Find(string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate((Transform?)this, (at, name) => at?._children.Find(c => c.Name == name));

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == _parent || IsDestroyed || parent is { IsDestroyed: true })
            return;
        // IsChildOf is also true for the transform itself, so this refuses self-parenting too; a
        // cycle would make climbs such as Root endless.
        if (parent is not null && parent.IsChildOf(this))
            throw new ArgumentException($"{SceneObject.Path} cannot become a child of its own descendant.", nameof(parent));

        var previous = _parent;
        // Read before unlinking, since all four depend on the old parent.
        var (position, rotation, scale, size) = (Position, Rotation, WorldScale, SceneObject.RectTransform.Size);
        var scene = parent?.SceneObject.Scene ?? SceneObject.Scene;
        Unlink();
        // Set between the two calls because Unlink removes a root from its old scene's list and
        // Link adds one to the new scene's.
        SceneObject.OwnScene = scene;
        Link(parent);
        if (keepWorld)
        {
            // Stretched anchors would otherwise resize it: filling a parent 100 wide and moved to
            // one 300 wide, it needs a size delta of -200 to stay 100.
            SceneObject.RectTransform.Size = size;
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        SceneObject.RefreshActivity();
        // The old parent is no longer above this transform, so its look must be changed
        // separately.
        previous?.ChangeLook();
        ChangeLook();
        SceneObject.NotifyTree(Callbacks.ParentChanged);
        previous?.SceneObject.Notify(Callbacks.ChildrenChanged);
        parent?.SceneObject.Notify(Callbacks.ChildrenChanged);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.SceneObject.Destroy();
    }

    /// <summary>
    /// A copy, so callbacks may add, remove or reorder children while a caller walks it.
    /// </summary>
    internal Transform[] SnapshotChildren() => _children.ToArray();

    internal void Link(Transform? parent)
    {
        Arrangement.Changed();
        _parent = parent;
        if (parent is null)
            SceneObject.OwnScene.RootList.Add(SceneObject);
        else
            parent._children.Add(this);
        // The world matrix and rectangle derive from the parent, so the whole subtree must be
        // worked out again.
        Invalidate();
    }

    internal void Unlink()
    {
        Arrangement.Changed();
        if (_parent is null)
            SceneObject.OwnScene.RootList.Remove(SceneObject);
        else
            _parent._children.Remove(this);
        _parent = null;
    }

    /// <summary>
    /// The index is the final place, counted after removal: in A, B, C, moving A to 2 gives B, C,
    /// A. False means nothing moved.
    /// </summary>
    private static bool Reinsert<T>(List<T> siblings, T item, int index)
    {
        index = Math.Clamp(index, 0, Math.Max(0, siblings.Count - 1));
        if (siblings.IndexOf(item) == index || !siblings.Remove(item))
            return false;
        siblings.Insert(index, item);
        return true;
    }
}
