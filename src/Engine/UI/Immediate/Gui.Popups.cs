/*
 * Builds the drop-down lists, menus and context menus of an interface that is rebuilt each frame.
 * OpenPopup holds the id of the one open popup, or 0 for none, so opening one replaces another. A
 * click reaches Toggle, which stores id, anchor and width; the same call then goes on to
 * BeginPopupWindow, which sizes and pushes the popup's window. The caller fills it with rows and
 * ends it with EndPopup, but only after a true answer, since a false one has pushed nothing.
 */
namespace Vantoro.Engine.UI.Immediate;

public static partial class Gui
{
    /// <summary>
    /// The three heights are upper bounds counted in rows; a shorter list shrinks to its content in
    /// BeginPopupWindow.
    /// </summary>
    private const float ComboHeightSmall = GuiStyle.LineHeight * 5;
    private const float ComboHeightLarge = GuiStyle.LineHeight * 10;
    private const float ComboHeightLargest = GuiStyle.LineHeight * 20;

    /// <summary>A box showing <paramref name="preview"/> that drops a list down when clicked. Call <see cref="EndCombo"/> only when it answered true.</summary>
    public static bool BeginCombo(string label, string preview, ComboFlags flags = ComboFlags.None)
    {
        if (C.Regions.Count == 0)
            return false;
        var context = C;
        var id = context.Id(label);
        var caption = Visible(label);
        var field = FieldArea(caption);
        // While PopupClosedThisFrame holds this id the click is ignored: with OpenPopup already
        // cleared, Toggle would take it as a wish to open the list again.
        if (Behave(id, field, out var hovered, out _) && context.PopupClosedThisFrame != id)
            Toggle(id, new Vector2(field.X, field.Max.Y), field.Width);

        if (IsVisible(field))
        {
            Draw.Fill(field, hovered || context.OpenPopup == id ? GuiStyle.FrameHovered : GuiStyle.Frame, 3);
            // A long preview is cut at the edge of the box so that it does not run into the
            // caption, which stands outside the box and is therefore drawn after Unclip.
            Draw.Clip(GuiContext.Intersect(field, context.Region.Clip));
            Draw.Text(new Vector2(field.X + 6, field.Y), preview, context.TextColor);
            Draw.Unclip();
            Arrow(Draw, new Vector2(field.Max.X - (GuiStyle.LineHeight / 2), field.Center.Y), true, context.TextColor);
            Draw.Text(new Vector2(field.Max.X + GuiStyle.SpacingX, field.Y), caption, context.TextColor);
            Show(caption, field);
            Show(preview, field);
        }

        // HeightLargest wins if both flags are set; with neither, the list grows to ten lines
        // before it has to scroll.
        var most = flags.HasFlag(ComboFlags.HeightLargest) ? ComboHeightLargest
            : flags.HasFlag(ComboFlags.HeightSmall) ? ComboHeightSmall : ComboHeightLarge;
        return context.OpenPopup == id && BeginPopupWindow(id, most);
    }

    public static void EndCombo() => EndPopup();

    /// <summary>Scrolls a list that has just dropped down so that the last item stands in its middle.</summary>
    public static void SetItemDefaultFocus()
    {
        var context = C;
        if (!context.PopupJustOpened || context.Regions.Count == 0)
            return;
        var region = context.Region;
        // LastItem is in screen coordinates with the scroll already taken off, so this gives its
        // distance from the top of the content: an item at 340 in a frame that begins at 100 and
        // is scrolled by 60 lies 300 down.
        var y = region.LastItem.Y + region.ScrollY - region.Frame.Y;
        context.Scrolls[region.Id] = Math.Max(0, y - (region.Frame.Height / 2));
    }

    /// <summary>The bar under the title of a window begun with <see cref="WindowFlags.MenuBar"/>.</summary>
    public static bool BeginMenuBar()
    {
        var context = C;
        if (context.WindowStack.Count == 0 || context.Regions.Count == 0 || !context.Window.Flags.HasFlag(WindowFlags.MenuBar))
            return false;
        var window = context.Window;
        var bar = new Rect(window.Position + new Vector2(0, window.TitleHeight), new Vector2(window.Size.X, GuiStyle.LineHeight));
        // The bar lies above the body, outside the clip that PushBody set, so that clip comes off
        // first; EndMenuBar puts it back.
        window.DrawList.Unclip();
        window.DrawList.Fill(bar, GuiStyle.TitleBarFaint);
        // BeginMenu recognises the bar by this same combined id, so the two expressions must stay
        // alike.
        var region = context.PushRegion(HashCode.Combine(window.Id, "#menu"), window, bar, isScrollable: false);
        region.Clip = bar;
        region.Cursor = new Vector2(region.Left, bar.Y);
        window.DrawList.Clip(bar);
        return true;
    }

    /// <summary>
    /// Leaves the bar's region and clips drawing to the region beneath it again. With fewer than
    /// two regions there is no body to return to, and nothing is done.
    /// </summary>
    public static void EndMenuBar()
    {
        var context = C;
        if (context.Regions.Count < 2)
            return;
        var window = context.Regions.Pop().Window;
        window.DrawList.Unclip();
        window.DrawList.Clip(context.Region.Clip);
    }

    /// <summary>A menu of the menu bar; call <see cref="EndMenu"/> only when it answered true.</summary>
    public static bool BeginMenu(string label)
    {
        if (C.Regions.Count == 0)
            return false;
        var context = C;
        var id = context.Id(label);
        var text = Visible(label);
        var region = context.Region;
        // Menus in the bar stand side by side. The first one finds a LastItem without width and
        // starts at the left edge; a menu outside the bar keeps the normal flow.
        if (region.Id == HashCode.Combine(region.Window.Id, "#menu") && region.LastItem.Width > 0)
            region.StaysOnLine = true;
        var area = Place(new Vector2(Measure(text) + (GuiStyle.Padding * 2), GuiStyle.LineHeight));
        // A width of 0 leaves the popup's width to its content and the minimum in
        // BeginPopupWindow.
        if (Behave(id, area, out var hovered, out _) && context.PopupClosedThisFrame != id)
            Toggle(id, new Vector2(area.X, area.Max.Y), 0);
        if (hovered || context.OpenPopup == id)
            Draw.Fill(area, GuiStyle.HeaderHovered, 3);
        Draw.Text(new Vector2(area.X + GuiStyle.Padding, area.Y), text, context.TextColor);
        Show(text, area);
        return context.OpenPopup == id && BeginPopupWindow(id, ComboHeightLarge);
    }

    public static void EndMenu() => EndPopup();

    /// <summary>An item of a menu with a tick bound to <paramref name="selected"/>; choosing it flips the tick and shuts the menu.</summary>
    public static bool MenuItem(string label, ref bool selected)
    {
        // The row is drawn before the value flips, so the frame of the click still shows the old
        // tick.
        var chosen = MenuItem(label, selected ? "\u2713 " : "   ");
        if (chosen)
            selected = !selected;
        return chosen;
    }

    public static bool MenuItem(string label) => MenuItem(label, "");

    /// <summary>A menu opened on the current window's title bar by the secondary pointer button; close it with <see cref="EndPopup"/>.</summary>
    public static bool BeginTitleBarContextMenu()
    {
        var context = C;
        // Only a window is needed here, not a region, so the menu also works on a folded window,
        // whose Begin pushes no body.
        if (context.WindowStack.Count == 0)
            return false;
        var window = context.Window;
        var id = HashCode.Combine(window.Id, "#context");
        // Unlike Toggle, a second press while the menu is open does not shut it but moves it to
        // the pointer.
        if (context.SecondaryWentDown && context.HoveredWindow == window && window.TitleBar.Contains(context.Mouse))
            (context.OpenPopup, context.PopupAnchor, context.PopupWidth, context.PopupJustOpened) = (id, context.Mouse, 0, true);
        return context.OpenPopup == id && BeginPopupWindow(id, ComboHeightLarge);
    }

    /// <summary>Closes a drop-down list, a menu or a context menu.</summary>
    public static void EndPopup()
    {
        var context = C;
        // The check on the top window keeps a stray call from ending an ordinary window or the
        // tooltip, which is a popup window too.
        if (context.WindowStack.TryPeek(out var window) && window.IsPopup && window.Name != TooltipName)
            End();
    }

    private static bool MenuItem(string label, string mark)
    {
        if (C.Regions.Count == 0)
            return false;
        return Selectable(mark + label + "##" + label, false);
    }

    private static void Toggle(int id, Vector2 anchor, float width)
    {
        var context = C;
        if (context.OpenPopup == id)
        {
            context.OpenPopup = 0;
            return;
        }

        (context.OpenPopup, context.PopupAnchor, context.PopupWidth, context.PopupJustOpened) = (id, anchor, width, true);
    }

    /// <summary>
    /// The popup's window is already on the stack, so it is still filled and ended this frame; the
    /// next BeginCombo or BeginMenu no longer finds its id open.
    /// </summary>
    private static void CloseTopPopup() => C.OpenPopup = 0;

    private static bool BeginPopupWindow(int id, float mostHeight)
    {
        var context = C;
        var window = context.WindowNamed("##popup" + id, isPopup: true);
        var isFirst = window.LastFrame != context.Frame;
        window.Depth = context.Frame;
        window.Flags = WindowFlags.NoTitleBar;
        context.PopupSeen = true;
        if (isFirst)
        {
            var width = Math.Max(context.PopupWidth, Math.Max(window.ContentSize.X, GuiStyle.LineHeight * 6));
            // ContentSize was measured by an earlier End, so the size trails the content by a
            // frame. mostHeight must not be less than one line plus two paddings, or Math.Clamp
            // throws.
            var height = Math.Clamp(window.ContentSize.Y, GuiStyle.LineHeight + (2 * GuiStyle.Padding), mostHeight);
            window.Size = new Vector2(width, height);
            var at = context.PopupAnchor;
            // A popup that would run off the bottom is pushed up to end there: on a screen 1080
            // high, one 300 high anchored at 900 begins at 780.
            if (at.Y + height > Screen.Height)
                at.Y = Math.Max(0, Screen.Height - height);
            window.Position = Vector2.Clamp(at, Vector2.Zero, Vector2.Max(Vector2.Zero, Screen.Size - window.Size));
            window.LastFrame = context.Frame;
            window.DrawList.Clear();
            window.DrawList.Fill(window.Area, GuiStyle.Popup, 4);
            window.DrawList.Outline(window.Area, GuiStyle.Border, 4);
        }

        // The window, its region and its clip go on together, and End takes all three off again.
        context.WindowStack.Push(window);
        var region = context.PushRegion(window.Id, window, window.Area, isScrollable: true);
        window.DrawList.Clip(region.Clip);
        return true;
    }
}
