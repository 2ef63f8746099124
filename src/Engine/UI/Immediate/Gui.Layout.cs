namespace Vantoro.Engine.UI.Immediate;

public static partial class Gui
{
    /// <summary>Puts the next item to the right of the last one instead of under it.</summary>
    public static void SameLine()
    {
        if (C.Regions.Count > 0)
            C.Region.StaysOnLine = true;
    }

    public static void Indent(float by = GuiStyle.IndentStep)
    {
        if (C.Regions.Count > 0)
            C.Region.Indent += by;
    }

    public static void Unindent(float by = GuiStyle.IndentStep)
    {
        if (C.Regions.Count > 0)
            C.Region.Indent = Math.Max(0, C.Region.Indent - by);
    }

    public static void Spacing() => Place(new Vector2(0, GuiStyle.SpacingY * 2));

    public static void Separator()
    {
        if (C.Regions.Count == 0)
            return;
        var region = C.Region;
        region.StaysOnLine = false;
        var area = Place(new Vector2(Math.Max(0, region.Right - region.Left - region.Indent), GuiStyle.SpacingY * 3));
        Draw.Line(new Vector2(area.X, area.Center.Y), new Vector2(area.Max.X, area.Center.Y), GuiStyle.Border);
    }

    /// <summary>The width left on the current line.</summary>
    public static float AvailableWidth => C.Regions.Count == 0 ? 0 : Math.Max(0, C.Region.Right - NextPosition().X);

    /// <summary>A bordered or plain region of its own, with its own scroll. A width or height of 0 or less fills what is left.</summary>
    /// <returns>Whether anything in it can be seen. Call <see cref="EndChild"/> whatever it answers.</returns>
    public static bool BeginChild(string name, Vector2 size, bool border = false)
    {
        var context = C;
        if (context.Regions.Count == 0)
            return false;

        var outer = context.Region;
        var at = NextPosition();
        var width = size.X > 0 ? size.X : Math.Max(GuiStyle.LineHeight, outer.Right - at.X);
        var height = size.Y > 0 ? size.Y : Math.Max(GuiStyle.LineHeight, outer.Clip.Max.Y - at.Y - GuiStyle.Padding);
        var area = Place(new Vector2(width, height));
        if (border)
            Draw.Outline(area, GuiStyle.Border, 3);

        var region = context.PushRegion(context.Id(name), outer.Window, area, isScrollable: true);
        outer.Window.DrawList.Clip(region.Clip);
        return region.Clip.Width > 0 && region.Clip.Height > 0;
    }

    public static void EndChild()
    {
        var context = C;
        if (context.Regions.Count < 2 || context.Regions.Peek().Window != context.Regions.ElementAt(1).Window)
            return;
        var region = context.Regions.Pop();
        FinishRegion(region);
        region.Window.DrawList.Unclip();
    }

    /// <summary>Makes the items up to <see cref="EndGroup"/> count as one, so that the next item can stand beside all of them.</summary>
    public static void BeginGroup()
    {
        if (C.Regions.Count == 0)
            return;
        var region = C.Region;
        var at = NextPosition();
        C.Groups.Push(new GuiContext.GroupStart(at, region.ContentMax, region.Indent));
        region.StaysOnLine = false;
        region.Indent = at.X - region.Left;
        region.Cursor = at;
        region.ContentMax = at;
    }

    public static void EndGroup()
    {
        if (C.Regions.Count == 0 || !C.Groups.TryPop(out var start))
            return;
        var region = C.Region;
        var area = Rect.FromMinMax(start.Position, Vector2.Max(start.Position, region.ContentMax));
        region.Indent = start.Indent;
        region.ContentMax = Vector2.Max(start.ContentMax, region.ContentMax);
        region.LastItem = area;
        region.LineTop = area.Y;
        region.LineHeight = area.Height;
        region.Cursor = new Vector2(region.Cursor.X, area.Max.Y + GuiStyle.SpacingY);
        region.StaysOnLine = false;
    }

    private static Vector2 NextPosition()
    {
        var region = C.Region;
        return region.StaysOnLine
            ? new Vector2(region.LastItem.Max.X + GuiStyle.SpacingX, region.LineTop)
            : new Vector2(region.Left + region.Indent, region.Cursor.Y);
    }

    /// <summary>Takes room for an item where the layout stands, and moves on past it.</summary>
    private static Rect Place(Vector2 size)
    {
        if (C.Regions.Count == 0)
            return default;

        var region = C.Region;
        var at = NextPosition();
        if (region.StaysOnLine)
            region.LineHeight = Math.Max(region.LineHeight, size.Y);
        else
            (region.LineTop, region.LineHeight) = (at.Y, size.Y);

        region.StaysOnLine = false;
        var area = new Rect(at, size);
        region.LastItem = area;
        region.Cursor = new Vector2(region.Left, region.LineTop + region.LineHeight + GuiStyle.SpacingY);
        region.ContentMax = Vector2.Max(region.ContentMax, area.Max);
        return area;
    }

    /// <summary>Whether an item's area can be seen at all; items out of sight still take their room but draw nothing.</summary>
    private static bool IsVisible(Rect area) => C.Regions.Count > 0 && C.Region.Clip.Overlaps(area) && C.Region.Clip.Height > 0;
}
