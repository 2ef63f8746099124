using SkiaSharp;
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.Rigs;

/// <summary>Draws the rig on its object as one picture, with its feet at the object's origin.</summary>
public sealed class RigRenderer : Renderer
{
    private RigDrawable[] _backToFront = [];

    [Authored, Bounds(0, 1)] public float Opacity { get; set; } = 1;

    private RigModel? Model => field ??= Get<RigModel>();

    /// <summary>The pieces of artwork under a point of the world, nearest first.</summary>
    public IEnumerable<RigDrawable> Raycast(Vector2 worldPoint)
    {
        var point = Transform.InverseTransformPoint(worldPoint.WithZ(0)).XY();
        return Enumerable.Reverse(Sorted()).Where(layer => layer.Contains(point));
    }

    /// <summary>
    /// The upright rectangle of the world that a joint draws with all that hangs from it, as the head with the face and the
    /// hair; none when it shows nothing.
    /// </summary>
    public Rect? WorldReachOf(string joint)
    {
        if (Opacity <= 0 || Model is not { } model)
            return null;

        var (layers, reach) = (model.Drawables, default(Rect?));
        for (var i = 0; i < layers.Count; i++)
        {
            if (HangsFrom(layers[i], joint) && layers[i].Reach(model.Variables) is { } part)
                reach = reach?.Including(part) ?? part;
        }

        return reach?.Transformed(Transform.LocalToWorld.Flat());
    }

    protected internal override void Draw(Painter painter)
    {
        if (Opacity <= 0 || Model is not { } model)
            return;
        painter.PushOpacity(Opacity);
        foreach (var layer in Sorted())
            layer.Draw(painter, model.Variables);
        painter.Pop();
    }

    internal override SKRectI? ReachOn(Painter painter)
    {
        if (Opacity <= 0 || Model is not { } model)
            return SKRectI.Empty;

        var (layers, reach) = (model.Drawables, default(Rect?));
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].Reach(model.Variables) is { } part)
                reach = reach?.Including(part) ?? part;
        }

        return reach is { } all ? painter.ReachOf(all) : SKRectI.Empty;
    }

    protected override void OnDisable()
    {
        foreach (var layer in _backToFront)
            layer.Release();
    }

    /// <summary>An insertion sort, because the order hardly ever changes from one frame to the next.</summary>
    private RigDrawable[] Sorted()
    {
        if (Model is { } model && _backToFront.Length != model.Drawables.Count)
            _backToFront = [.. model.Drawables];
        for (var i = 1; i < _backToFront.Length; i++)
        {
            for (var j = i; j > 0 && IsBehind(_backToFront[j], _backToFront[j - 1]); j--)
                (_backToFront[j], _backToFront[j - 1]) = (_backToFront[j - 1], _backToFront[j]);
        }

        return _backToFront;
    }

    private static bool HangsFrom(RigDrawable layer, string joint)
    {
        for (var above = layer; above is not null; above = above.Parent)
        {
            if (above.Name == joint)
                return true;
        }

        return false;
    }

    private static bool IsBehind(RigDrawable layer, RigDrawable other) =>
        layer.LocalSortingOrder == other.LocalSortingOrder ? layer.Index < other.Index : layer.LocalSortingOrder < other.LocalSortingOrder;
}
