namespace Vantoro.Engine.UI;

/// <summary>Overrides what its object asks of a layout. Negative values are left to the object's other components.</summary>
public sealed class LayoutElement : Component
{
    [Authored] public bool IgnoreLayout { get; set => SetLook(ref field, value); }
    [Authored, Bounds(0)] public float MinWidth { get; set => SetLook(ref field, value); } = -1;
    [Authored, Bounds(0)] public float MinHeight { get; set => SetLook(ref field, value); } = -1;
    [Authored] public float PreferredWidth { get; set => SetLook(ref field, value); } = -1;
    [Authored] public float PreferredHeight { get; set => SetLook(ref field, value); } = -1;
    [Authored, Bounds(0)] public float FlexibleWidth { get; set => SetLook(ref field, value); } = -1;
    [Authored, Bounds(0)] public float FlexibleHeight { get; set => SetLook(ref field, value); } = -1;

    /// <summary>Caps the preferred width, so that a bubble hugs a short line and wraps a long one.</summary>
    [Authored] public float MaxWidth { get; set => SetLook(ref field, value); } = -1;

    /// <summary>The object's layout element, found without the generic search: layout asks this of every item every frame.</summary>
    internal static LayoutElement? Of(SceneObject owner)
    {
        var components = owner.ComponentsNow;
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is LayoutElement { IsDestroyed: false } element)
                return element;
        }

        return null;
    }

    internal LayoutSize Override(Axis axis, LayoutSize size)
    {
        if (axis == Axis.Vertical)
            return new LayoutSize(MinHeight, PreferredHeight, FlexibleHeight).Or(size);

        size = new LayoutSize(MinWidth, PreferredWidth, FlexibleWidth).Or(size);
        return MaxWidth < 0 ? size : size with { Preferred = Math.Min(size.Preferred, MaxWidth) };
    }
}
