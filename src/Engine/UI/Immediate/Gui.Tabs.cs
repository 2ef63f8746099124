/*
 * Lays out rows of tabs and remembers, in a TabBarState kept under the bar's id, which tab is open
 * from frame to frame. BeginTabBar resets the layout fields and pushes the bar; BeginTabItem
 * places a tab, takes its click and tells whether its content follows; EndTabBar pops the bar and
 * settles the selection and row count for the next frame.
 */
namespace Vantoro.Engine.UI.Immediate;

public static partial class Gui
{
    /// <summary>A row of tabs of which one is open. Call <see cref="EndTabBar"/> only when it answered true.</summary>
    public static bool BeginTabBar(string id)
    {
        if (C.Regions.Count == 0)
            return false;
        var context = C;
        var key = context.Id(id);
        if (!context.TabBarStates.TryGetValue(key, out var bar))
            context.TabBarStates[key] = bar = new GuiContext.TabBarState { Id = key };

        var region = context.Region;
        var at = NextPosition();
        // The tabs are not known yet, so room is reserved for the rows counted last frame; a
        // change in wrapping shows in the layout one frame later.
        var rows = Math.Max(1, bar.Rows);
        var row = Place(new Vector2(Math.Max(0, region.Right - at.X), (rows * (GuiStyle.LineHeight + 2)) + 2));
        (bar.Row, bar.NextX, bar.NextY, bar.RowsUsed, bar.SelectedSeen, bar.FirstTab) = (row, row.X, row.Y, 1, false, 0);
        if (IsVisible(row))
            Draw.Line(new Vector2(row.X, row.Max.Y - 1), new Vector2(row.Max.X, row.Max.Y - 1), GuiStyle.Mark);
        context.TabBars.Push(bar);
        // Tab ids are made under the bar's key until EndTabBar pops it.
        context.Ids.Push(key);
        return true;
    }

    public static void EndTabBar()
    {
        var context = C;
        if (!context.TabBars.TryPop(out var bar))
            return;
        PopID();

        // A tab that is no longer asked for gives its place to the first one.
        if (!bar.SelectedSeen)
            bar.Selected = bar.FirstTab;
        bar.Rows = bar.RowsUsed;
        bar.Forced = 0;
    }

    /// <summary>A tab of the current bar; its content follows when it answers true, closed by <see cref="EndTabItem"/>.</summary>
    public static bool BeginTabItem(string label, TabItemFlags flags = TabItemFlags.None)
    {
        var context = C;
        if (!context.TabBars.TryPeek(out var bar))
            return false;

        var id = context.Id(label);
        var text = Visible(label);
        // An id of 0 stands for no tab yet.
        if (bar.FirstTab == 0)
            bar.FirstTab = id;
        if (bar.Selected == 0)
            bar.Selected = id;
        if (flags.HasFlag(TabItemFlags.SetSelected))
            bar.Selected = bar.Forced = id;

        var width = Measure(text) + (GuiStyle.Padding * 2);
        // A tab that does not fit starts a new row, unless it already stands at the start of one:
        // a tab wider than the bar would otherwise leave an empty row.
        if (bar.NextX + width > bar.Row.Max.X && bar.NextX > bar.Row.X)
            (bar.NextX, bar.NextY, bar.RowsUsed) = (bar.Row.X, bar.NextY + GuiStyle.LineHeight + 2, bar.RowsUsed + 1);
        var tab = new Rect(bar.NextX, bar.NextY, width, GuiStyle.LineHeight);
        bar.NextX += width + 2;

        // Once a tab is forced, Forced equals Selected and clicks on the tabs after it are ignored
        // until EndTabBar clears Forced.
        if (Behave(id, tab, out var hovered, out _) && bar.Forced != bar.Selected)
            bar.Selected = id;
        var isOpen = bar.Selected == id;
        bar.SelectedSeen |= isOpen;
        if (IsVisible(tab))
        {
            Draw.Fill(tab, isOpen ? GuiStyle.WidgetActive.WithAlpha(0.8f) : hovered ? GuiStyle.HeaderHovered : GuiStyle.Header, 3);
            Draw.Text(new Vector2(tab.X + GuiStyle.Padding, tab.Y), text, context.TextColor);
            Show(text, GuiContext.Intersect(tab, context.Region.Clip));
        }

        return isOpen;
    }

    /// <summary>
    /// BeginTabItem pushes nothing, so there is nothing to undo.
    /// </summary>
    public static void EndTabItem() { }
}
