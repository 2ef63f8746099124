using Vantoro.Engine.UI;

namespace Vantoro.Engine.Rendering;

/// <summary>Everything visible in the open scenes, gathered in the order it is drawn.</summary>
/// <param name="canvasesOnly">Leaves out sprites and lights, which the pointer has no use for.</param>
internal sealed class Stage(bool canvasesOnly = false)
{
    public DrawList InWorld { get; } = new();
    public DrawList Overlays { get; } = new();
    public List<Light2D> Lights { get; } = [];

    public void Gather()
    {
        InWorld.Clear();
        Overlays.Clear();
        Lights.Clear();
        foreach (var scene in World.Current.Scenes.Open)
            Gather(scene);

        Gather(World.Current.Scenes.Permanent);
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

        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas when root is null || canvas.OverrideSorting:
                    root ??= canvas;
                    (root.Mode == CanvasMode.Overlay ? Overlays : list).Add(canvas, 1, byDepth: root.Mode == CanvasMode.World);
                    break;
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case SortingGroup { Enabled: true } group:
                    list.Add(group, 1);
                    list = group.Members;
                    list.Clear();
                    alpha *= group.Alpha;
                    break;
            }
        }

        for (var i = 0; !canvasesOnly && i < components.Count; i++)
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
    }
}
