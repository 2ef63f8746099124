/*
 * Shares a group's room among its items, in a row or a column according to the direction passed to
 * the constructor. The base class gathers Items first, then calls Measure to tell a parent what
 * the group needs, or Arrange to place the items. Both rest on Total and SizeOf, so what is
 * reported and what is placed follow the same rules. Along the direction the items compete for
 * room; across it each is sized alone.
 */
namespace Vantoro.Engine.UI;

/// <summary>Sets its children in a row.</summary>
public class HorizontalLayout() : LinearLayout(Axis.Horizontal);

/// <summary>Sets its children in a column.</summary>
public class VerticalLayout() : LinearLayout(Axis.Vertical);

/// <summary>Sets its children one after another. They keep their own sizes unless it is told to control or expand them.</summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    [Authored] public float Spacing { get; set => SetLook(ref field, value); }

    /// <summary>Gives the children the widths they ask for.</summary>
    [Authored] public bool ControlWidth { get; set => SetLook(ref field, value); }
    [Authored] public bool ControlHeight { get; set => SetLook(ref field, value); }

    /// <summary>Also stretches them over the width that is left.</summary>
    [Authored] public bool ExpandWidth { get; set => SetLook(ref field, value); }
    [Authored] public bool ExpandHeight { get; set => SetLook(ref field, value); }
    [Authored] public bool Reverse { get; set => SetLook(ref field, value); }

    /// <summary>
    /// The base class mixes this into its fingerprint and rearranges only when that differs, so a
    /// setting missing here could change without moving the children.
    /// </summary>
    protected override int Settings => HashCode.Combine(Spacing, ControlWidth, ControlHeight, ExpandWidth, ExpandHeight, Reverse);

    protected override LayoutSize Measure(Axis axis)
    {
        var total = Total(axis);
        // Flexible is a weight and not a length, so padding is not added to it.
        return new LayoutSize(total.Min + PaddingAlong(axis), total.Preferred + PaddingAlong(axis), total.Flexible);
    }

    protected override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong(Axis axis)
    {
        var (total, room) = (Total(axis), RoomAlong(axis));
        // How far the items get from their least sizes (0) to their preferred ones (1). With
        // totals of 100 and 200 and a room of 150 it is 0.5. Below the least total it stays 0 and
        // the items overflow. Equal totals would divide by zero, so they count as 1.
        var comfort = total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 1;
        // Room beyond the preferred total, per unit of flexibility: 100 left over for weights 1
        // and 3 gives 25, so the items grow by 25 and 75. With no weights the rest is left to the
        // alignment.
        var share = total.Flexible > 0 ? Math.Max(0, room - total.Preferred) / total.Flexible : 0;
        var position = StartOf(axis, float.Lerp(total.Min, total.Preferred, comfort) + (share * total.Flexible));
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[Reverse ? ^(i + 1) : i];
            var asked = SizeOf(item, axis);
            var size = float.Lerp(asked.Min, asked.Preferred, comfort) + (share * asked.Flexible);
            Place(item, axis, position, size);
            position += size + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        foreach (var item in Items)
        {
            var asked = SizeOf(item, axis);
            // A flexible item fills the room and others are cut to it, but the least size wins: in
            // a room of 100, a minimum of 120 stays 120.
            var size = Math.Max(asked.Min, asked.Flexible > 0 ? RoomAlong(axis) : Math.Min(RoomAlong(axis), asked.Preferred));
            Place(item, axis, StartOf(axis, size), size);
        }
    }

    private LayoutSize Total(Axis axis)
    {
        // Gaps lie only between items, and the inner Max keeps an empty group from counting minus
        // one of them.
        var gaps = axis == direction ? Spacing * Math.Max(0, Items.Count - 1) : 0;
        var total = new LayoutSize(gaps, gaps);
        foreach (var item in Items)
        {
            var size = SizeOf(item, axis);
            total = axis == direction ? new(total.Min + size.Min, total.Preferred + size.Preferred, total.Flexible + size.Flexible)
                : total.Max(size);
        }

        return total;
    }

    private LayoutSize SizeOf(RectTransform item, Axis axis)
    {
        var (controls, expands) = axis == Axis.Horizontal ? (ControlWidth, ExpandWidth) : (ControlHeight, ExpandHeight);
        if (controls || expands)
        {
            var asked = Layout.Measure(item, axis);
            // Expanding implies controlling, and gives even an item without flexibility a weight
            // of 1.
            return expands ? asked with { Flexible = Math.Max(1, asked.Flexible) } : asked;
        }

        // A child that fits itself has not done so yet in this pass, so ask what it will come to.
        var fitsItself = item.Get<ContentFitter>() is { Enabled: true } fitter
            && (axis == Axis.Horizontal ? fitter.Horizontal : fitter.Vertical);
        // Least and preferred are the same here, so an uncontrolled child is never squeezed or
        // stretched.
        var size = fitsItself ? Layout.Measure(item, axis).Preferred : item.Size[(int)axis];
        return new LayoutSize(size, size);
    }
}
