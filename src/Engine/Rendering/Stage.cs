using Vantoro.Engine.UI;

namespace Vantoro.Engine.Rendering;

/// <summary>Everything visible in the open scenes, gathered in the order it is drawn.</summary>
/// <param name="canvasesOnly">Leaves out sprites and lights, which the pointer has no use for.</param>
internal sealed class Stage(bool canvasesOnly = false)
{
    // Canvases and sorting groups are few, and are made, moved and switched far less often than they are searched for: what
    // was found is kept until the arrangement changes, and only sorted again. Sprites come and go too often for that.
    private readonly List<(Sortable Item, DrawList List, bool ByDepth)> _found = [];
    private readonly List<Scene> _foundIn = [];
    private int _foundAt = -1;

    // Within an overlay, graphics are the canvas's to draw, and most of the interface's objects hold nothing else that is
    // gathered here, nor do their children: such an object's components and children are not searched again until the
    // arrangement changes.
    private readonly HashSet<SceneObject> _bare = [];
    private int _bareAt = -1;

    public DrawList InWorld { get; } = new();
    public DrawList Overlays { get; } = new();
    public List<Light2D> Lights { get; } = [];

    public void Gather()
    {
        InWorld.Clear();
        Overlays.Clear();
        Lights.Clear();
        if (canvasesOnly && _foundAt == Arrangement.Version && _foundIn.SequenceEqual(World.Current.Scenes.Open))
        {
            Replay();
            return;
        }

        if (_bareAt != Arrangement.Version)
        {
            _bare.Clear();
            _bareAt = Arrangement.Version;
        }

        _found.Clear();
        foreach (var scene in World.Current.Scenes.Open)
            Gather(scene);

        Gather(World.Current.Scenes.Permanent);
        if (!canvasesOnly)
            return;
        _foundIn.Clear();
        _foundIn.AddRange(World.Current.Scenes.Open);
        _foundAt = Arrangement.Version;
    }

    private void Replay()
    {
        foreach (var (item, _, _) in _found)
            (item as SortingGroup)?.Members.Clear();
        foreach (var (item, list, byDepth) in _found)
            list.Add(item, 1, byDepth);
    }

    private void Put(DrawList list, Sortable item, bool byDepth = true)
    {
        list.Add(item, 1, byDepth);
        if (canvasesOnly)
            _found.Add((item, list, byDepth));
    }

    private void Gather(Scene scene)
    {
        foreach (var root in scene.RootList)
            Gather(root, InWorld, 1, null);
    }

    private void Gather(SceneObject owner, DrawList list, float alpha, Canvas? root)
    {
        if (!owner.ActiveSelf)
            return;

        var components = owner.ComponentsNow;
        for (var i = 0; i < components.Length; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas when root is null || canvas.OverrideSorting:
                    root ??= canvas;
                    Put(root.Mode == CanvasMode.Overlay ? Overlays : list, canvas, byDepth: root.Mode == CanvasMode.World);
                    break;
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case SortingGroup { Enabled: true } group:
                    Put(list, group);
                    list = group.Members;
                    list.Clear();
                    alpha *= group.Alpha;
                    break;
            }
        }

        var isInOverlay = root is { Mode: CanvasMode.Overlay };
        if (isInOverlay && _bare.Contains(owner))
            return;

        var before = (list.Count, list.Masks.Count, Overlays.Count, Lights.Count);
        for (var i = 0; !canvasesOnly && i < components.Length; i++)
        {
            switch (components[i])
            {
                case Light2D { Enabled: true } light:
                    Lights.Add(light);
                    break;
                case SpriteMask { Enabled: true } mask:
                    list.Masks.Add(mask);
                    break;
                case Renderer { Enabled: true } renderer when alpha > 0 && root?.DrawsInline(renderer) != true:
                    list.Add(renderer, alpha);
                    break;
            }
        }

        var transform = owner.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
            Gather(transform.GetChild(i).SceneObject, list, alpha, root);

        if (isInOverlay && before == (list.Count, list.Masks.Count, Overlays.Count, Lights.Count))
            _bare.Add(owner);
    }
}
