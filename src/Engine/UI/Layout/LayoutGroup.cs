using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>Places its active children. It does so only when they, their sizes or its own change, so they can be tweened in between.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutSource
{
    private readonly int?[] _arranged = new int?[2];
    private readonly (int Look, Vector2 Size)?[] _settled = new (int, Vector2)?[2];

    [Authored] public Insets Padding { get; set => SetLook(ref field, value); }
    [Authored("align")] public Anchor Alignment { get; set => SetLook(ref field, value); }

    /// <summary>The children that take part, in order.</summary>
    protected List<RectTransform> Items { get; } = [];

    /// <summary>A hash of the settings that the arrangement depends on.</summary>
    protected virtual int Settings => 0;

    public sealed override void SetDirty()
    {
        Array.Clear(_arranged);
        Array.Clear(_settled);
    }

    LayoutSize ILayoutSource.Measure(Axis axis)
    {
        GatherItems();
        return Measure(axis);
    }

    internal sealed override void Apply(Axis axis)
    {
        // What the arrangement depends on is the group's size and what is at or under it, whose every change moves its look:
        // a group that neither changed nor was resized since it last looked would find what it found then.
        if (_settled[(int)axis] == (Transform.LookVersion, RectTransform.Size))
            return;

        GatherItems();
        if (Fingerprint(axis) != _arranged[(int)axis])
        {
            Arrange(axis);
            _arranged[(int)axis] = Fingerprint(axis);
        }

        _settled[(int)axis] = (Transform.LookVersion, RectTransform.Size);
    }

    /// <summary>The room the items need, padding included.</summary>
    protected abstract LayoutSize Measure(Axis axis);

    protected abstract void Arrange(Axis axis);

    protected float PaddingAlong(Axis axis) => axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;

    protected float RoomAlong(Axis axis) => RectTransform.Size[(int)axis] - PaddingAlong(axis);

    /// <summary>Where content of a size starts once it is padded and aligned.</summary>
    protected float StartOf(Axis axis, float size) => axis == Axis.Horizontal
        ? Padding.Left + ((RoomAlong(axis) - size) * Alignment.Fraction().X)
        : Padding.Top + ((RoomAlong(axis) - size) * (1 - Alignment.Fraction().Y));

    /// <summary>Puts a child at a distance from the left or top edge.</summary>
    protected static void Place(RectTransform child, Axis axis, float start, float size)
    {
        var anchor = axis == Axis.Horizontal ? 0 : 1;
        child.AnchorMin = child.AnchorMin.With(axis, anchor);
        child.AnchorMax = child.AnchorMax.With(axis, anchor);
        child.SizeDelta = child.SizeDelta.With(axis, size);
        child.AnchoredPosition = child.AnchoredPosition.With(
            axis, axis == Axis.Horizontal ? start + (size * child.Pivot.X) : -start - (size * (1 - child.Pivot.Y)));
    }

    private void GatherItems()
    {
        Items.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { SceneObject.ActiveSelf: true } child
                && LayoutElement.Of(child.SceneObject) is not { Enabled: true, IgnoreLayout: true })
                Items.Add(child);
        }
    }

    private int Fingerprint(Axis axis)
    {
        var hash = HashCode.Combine(RectTransform.Size, Padding, Alignment, Settings);
        foreach (var item in Items)
            hash = HashCode.Combine(hash, item.InstanceId, item.Size[(int)axis], Layout.Measure(item, axis));

        return hash;
    }
}
