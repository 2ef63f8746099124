/*
 * Draws the basic widgets: text, buttons, tick boxes, rows, folds, images, plots and the tooltip.
 * Most follow one path: measure, let Place reserve an area, take the pointer's input, and draw
 * only if the area is visible. Without a region on the stack they do nothing and answer false.
 * Input is handled before the visibility check, so results and layout do not depend on drawing.
 * The tooltip is a window of its own, which must be begun and ended around its content.
 */
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI.Immediate;

public static partial class Gui
{
    public static void Text(string text) => TextColored(C.TextColor, text);

    public static void TextColored(Color color, string text)
    {
        if (C.Regions.Count == 0)
            return;
        var area = Place(new Vector2(Measure(text), GuiStyle.LineHeight));
        // Text does not go through Behave, so it notes the hover itself for IsItemHovered.
        C.LastItemHovered = IsHovering(area);
        // The area has been taken by now, so text scrolled out of view still counts towards the
        // layout.
        if (!IsVisible(area))
            return;
        Draw.Text(area.Min, text, color);
        Show(text, area);
    }

    public static bool Button(string label) => Button(label, GuiStyle.Padding);

    public static bool SmallButton(string label) => Button(label, GuiStyle.Padding / 2);

    public static bool Checkbox(string label, ref bool value)
    {
        if (C.Regions.Count == 0)
            return false;
        var text = Visible(label);
        // The box is 6 less than the line, and the square below starts 3 down, which centres it.
        var box = GuiStyle.LineHeight - 6;
        var area = Place(new Vector2(box + GuiStyle.SpacingX + Measure(text), GuiStyle.LineHeight));
        var clicked = Behave(C.Id(label), area, out var hovered, out var held);
        // The value flips before drawing, so the tick changes in the frame of the click.
        if (clicked)
            value = !value;
        if (!IsVisible(area))
            return clicked;

        var square = new Rect(area.X, area.Y + 3, box, box);
        Draw.Fill(square, held ? GuiStyle.WidgetActive : hovered ? GuiStyle.FrameHovered : GuiStyle.Frame, 3);
        if (value)
            Draw.Fill(square.Grown(-5), GuiStyle.Mark, 2);
        Draw.Text(new Vector2(square.Max.X + GuiStyle.SpacingX, area.Y), text, C.TextColor);
        Show(text, area);
        return clicked;
    }

    /// <summary>A row that can be picked; it spans what is left of the line unless given a width.</summary>
    public static bool Selectable(string label, bool selected, Color? textColor = null, float width = 0)
    {
        if (C.Regions.Count == 0)
            return false;
        var text = Visible(label);
        // The position is read before Place, which takes it up. With the right edge at 300 and the
        // row starting at 40, a text 100 wide gets a row of 260, while one 400 wide keeps its 400.
        var at = NextPosition();
        var area = Place(new Vector2(width > 0 ? width : Math.Max(Measure(text), C.Region.Right - at.X), GuiStyle.LineHeight));
        var clicked = Behave(C.Id(label), area, out var hovered, out var held);

        // Picking an entry of a drop-down list or a menu shuts it.
        if (clicked && C.Region.Window.IsPopup)
            CloseTopPopup();
        if (!IsVisible(area))
            return clicked;

        // A plain row gets no background; when several states hold, held goes before hovered and
        // hovered before selected.
        if (selected || hovered)
            Draw.Fill(area, held ? GuiStyle.WidgetActive : hovered ? GuiStyle.HeaderHovered : GuiStyle.Header);
        Draw.Text(new Vector2(area.X + 2, area.Y), text, textColor ?? C.TextColor);
        Show(text, area);
        return clicked;
    }

    /// <summary>A full-width header that folds what follows; closed at first.</summary>
    public static bool CollapsingHeader(string label) => Fold(label, isHeader: true);

    /// <summary>A fold like a header, whose content is indented until <see cref="TreePop"/>; call that only when it answered true.</summary>
    public static bool TreeNode(string label)
    {
        var open = Fold(label, isHeader: false);
        if (open)
            Indent();
        return open;
    }

    /// <summary>
    /// Takes back one Indent without asking whether a node is open, so calls must match the
    /// TreeNode calls that answered true.
    /// </summary>
    public static void TreePop() => Unindent();

    public static bool IsItemHovered() => C.LastItemHovered;

    public static void Image(Sprite? sprite, Vector2 size) => Image(sprite, size, Color.White);

    public static void Image(Sprite? sprite, Vector2 size, Color tint)
    {
        if (C.Regions.Count == 0)
            return;
        var area = Place(size);
        C.LastItemHovered = IsHovering(area);
        if (!IsVisible(area))
            return;
        // A missing or dead sprite leaves an outline of the same size, so the layout does not
        // shift.
        if (sprite is not null && sprite.IsAlive())
            Draw.Image(area, sprite, tint);
        else
            Draw.Outline(area, GuiStyle.Border);
    }

    /// <summary>A line through the values, lowest at the bottom, with the label beside it; hovering shows the value under the pointer.</summary>
    public static void PlotLines(string label, ReadOnlySpan<float> values, Vector2 size = default)
    {
        if (C.Regions.Count == 0)
            return;
        var text = Visible(label);
        // Without a given width the plot takes 65 percent of what is left of the line and leaves
        // the rest to the label: 260 of 400, but at least four line heights.
        var width = size.X > 0 ? size.X : Math.Max(GuiStyle.LineHeight * 4, (C.Region.Right - NextPosition().X) * 0.65f);
        var height = size.Y > 0 ? size.Y : GuiStyle.LineHeight * 3;
        var area = Place(new Vector2(width + GuiStyle.SpacingX + Measure(text), height));
        var frame = new Rect(area.Min, new Vector2(width, height));
        // Only the plot itself counts as hovered, not the label beside it.
        C.LastItemHovered = IsHovering(frame);
        if (!IsVisible(area))
            return;

        Draw.Fill(frame, GuiStyle.Frame, 3);
        Draw.Text(new Vector2(frame.Max.X + GuiStyle.SpacingX, area.Y), text, C.TextColor);
        Show(text, area);
        if (values.Length == 0)
            return;

        // The limits start reversed. Values that are not finite leave them alone, so if low still
        // exceeds high after the loop there was nothing finite to draw.
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var value in values)
            (low, high) = float.IsFinite(value) ? (Math.Min(low, value), Math.Max(high, value)) : (low, high);
        if (low > high)
            return;

        var span = high - low;
        // Up to 256 points, 2048 bytes, fit on the stack; a longer series is put on the heap so
        // that it cannot exhaust the stack.
        Span<Vector2> points = values.Length <= 256 ? stackalloc Vector2[values.Length] : new Vector2[values.Length];
        var inner = frame.Grown(-4);
        for (var i = 0; i < values.Length; i++)
        {
            // The share is the height within the range: 15 between 10 and 30 gives 0.25. A flat
            // series would divide by almost zero, so it runs along the middle, where values that
            // are not finite are put as well.
            var share = span > 1e-6f && float.IsFinite(values[i]) ? (values[i] - low) / span : 0.5f;
            // The points spread from edge to edge: five values over a width of 200 stand 50 apart.
            // A single value goes to the centre, as the division would be by zero.
            var x = values.Length == 1 ? inner.Center.X : inner.X + (inner.Width * i / (values.Length - 1));
            points[i] = new Vector2(x, inner.Max.Y - (share * inner.Height));
        }

        Draw.Lines(points, GuiStyle.Plot);
        if (C.LastItemHovered)
        {
            // Turns the spacing above around to find the nearest point: with five values over 200,
            // a pointer 130 in gives 2.6 and so index 3. The clamp covers the 4 units of margin
            // between frame and curve.
            var index = Math.Clamp((int)MathF.Round((C.Mouse.X - inner.X) / Math.Max(1, inner.Width) * (values.Length - 1)), 0, values.Length - 1);
            SetTooltip(FormattableString.Invariant($"{index}: {values[index]:0.###}"));
        }
    }

    /// <summary>
    /// If a tooltip has already been begun this frame, the text is dropped and the first one stays.
    /// </summary>
    public static void SetTooltip(string text)
    {
        if (BeginTooltip())
        {
            Text(text);
            EndTooltip();
        }
    }

    /// <summary>A box that follows the pointer, drawn over everything; it takes no presses.</summary>
    public static bool BeginTooltip()
    {
        var context = C;
        var window = context.WindowNamed(TooltipName, isPopup: true);
        // The highest possible depth, above the frame number that popups take as theirs.
        window.Depth = int.MaxValue;
        window.Flags = WindowFlags.NoTitleBar | WindowFlags.AlwaysAutoResize;
        if (context.TooltipBegun)
            return false;

        window.DrawList.Clear();
        // The size comes from the content measured when the tooltip was last ended, so a changed
        // text fits its box one frame later.
        window.Size = Vector2.Max(window.ContentSize, new Vector2(GuiStyle.LineHeight));
        // The box stands 18 right of and below the pointer and slides back at the screen's edges;
        // the inner Max keeps the upper limit from going negative for a box larger than the
        // screen.
        window.Position = Vector2.Clamp(context.Mouse + new Vector2(18), Vector2.Zero, Vector2.Max(Vector2.Zero, Screen.Size - window.Size));
        window.DrawList.Fill(window.Area, GuiStyle.Popup, 4);
        window.DrawList.Outline(window.Area, GuiStyle.Border, 4);
        window.LastFrame = context.Frame;
        context.TooltipBegun = true;
        context.WindowStack.Push(window);
        // The region is as large as the screen and not the box, so the room for the content does
        // not depend on the size measured before.
        context.PushRegion(window.Id, window, new Rect(window.Position, Screen.Size), isScrollable: false);
        return true;
    }

    public static void EndTooltip()
    {
        var context = C;
        // Ends the top window only if it is the tooltip, so a call after BeginTooltip answered
        // false leaves the caller's window open.
        if (context.WindowStack.TryPeek(out var window) && window.Name == TooltipName)
            End();
    }

    /// <summary>
    /// The padding widens the sides only; a small button is as high as a normal one.
    /// </summary>
    private static bool Button(string label, float padding)
    {
        if (C.Regions.Count == 0)
            return false;
        var text = Visible(label);
        var area = Place(new Vector2(Measure(text) + (padding * 2), GuiStyle.LineHeight));
        var clicked = Behave(C.Id(label), area, out var hovered, out var held);
        if (!IsVisible(area))
            return clicked;

        Draw.Fill(area, held ? GuiStyle.WidgetActive : hovered ? GuiStyle.WidgetHovered : GuiStyle.Widget, 3);
        Draw.Text(new Vector2(area.X + padding, area.Y), text, C.TextColor);
        Show(text, area);
        return clicked;
    }

    private static bool Fold(string label, bool isHeader)
    {
        if (C.Regions.Count == 0)
            return false;
        var context = C;
        var text = Visible(label);
        var id = context.Id(label);
        var at = NextPosition();
        var area = Place(new Vector2(isHeader ? Math.Max(0, context.Region.Right - at.X) : GuiStyle.LineHeight + Measure(text), GuiStyle.LineHeight));
        // A fold that was never clicked has no entry and reads as closed.
        var open = context.Folds.GetValueOrDefault(id);
        // The new state is returned at once, so the content appears or goes in the frame of the
        // click.
        if (Behave(id, area, out var hovered, out var held))
            context.Folds[id] = open = !open;
        // The state is answered even when the header is scrolled out of view; otherwise the
        // content below it would vanish and the scroll range would jump.
        if (!IsVisible(area))
            return open;

        if (isHeader || hovered)
            Draw.Fill(area, held ? GuiStyle.WidgetActive : hovered ? GuiStyle.HeaderHovered : GuiStyle.Header, isHeader ? 3 : 0);
        Arrow(Draw, new Vector2(area.X + (GuiStyle.LineHeight / 2), area.Center.Y), open, C.TextColor);
        // The first line height of width belongs to the arrow, which is why a tree node's area is
        // that much wider than its text.
        Draw.Text(new Vector2(area.X + GuiStyle.LineHeight, area.Y), text, C.TextColor);
        Show(text, area);
        return open;
    }
}
