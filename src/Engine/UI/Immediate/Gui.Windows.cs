/*
 * Begins and ends windows and gives them their frame, movement, folding and scrolling. The first
 * Begin of a window in a frame applies the pending settings, moves and resizes it, draws the frame
 * and then opens a region for the body; a later one in the same frame only reopens the body.
 * Widgets fill that region until End closes it, handles its scrollbar and records the content size
 * that automatic sizing uses next time. WindowStack and Regions must stay matched, so End is
 * called even when Begin answered false.
 */
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI.Immediate;

public static partial class Gui
{
    private const float GripSize = 18;
    /// <summary>
    /// These three wait for the next window that is begun for the first time in a frame, which
    /// clears them all, used or not. Beginning a window again in the same frame leaves them
    /// waiting.
    /// </summary>
    private static Vector2? _nextPosition;
    private static Vector2? _nextSize;
    private static float? _nextAlpha;

    /// <summary>Where the next window begins when it is first shown.</summary>
    public static void SetNextWindowPos(Vector2 topLeft) => _nextPosition = topLeft;

    /// <summary>
    /// Like the position, the size counts only for a window never shown before, so what the user
    /// did to it since is kept.
    /// </summary>
    public static void SetNextWindowSize(Vector2 size) => _nextSize = size;

    /// <summary>
    /// Unlike position and size this applies to a window already shown as well, and for one frame:
    /// without a new call the background returns to an alpha of 1.
    /// </summary>
    public static void SetNextWindowBgAlpha(float alpha) => _nextAlpha = alpha;

    public static bool Begin(string name, WindowFlags flags = WindowFlags.None)
    {
        var open = true;
        return Begin(name, ref open, flags, hasCloseBox: false);
    }

    /// <summary>Begins a window with a close box bound to <paramref name="open"/>. Call <see cref="End"/> whatever it answers.</summary>
    /// <returns>Whether its body is drawn: false while it is folded or lies off the screen.</returns>
    public static bool Begin(string name, ref bool open, WindowFlags flags = WindowFlags.None) => Begin(name, ref open, flags, hasCloseBox: true);

    public static void End()
    {
        var context = C;
        if (context.WindowStack.Count == 0)
            return;

        var window = context.WindowStack.Pop();
        // A folded or off-screen window pushed no region, so the one on top may belong to the
        // window around it and must be left alone.
        if (context.Regions.TryPeek(out var region) && region.Window == window)
        {
            // A child region left open is closed with its window.
            while (context.Regions.Count > 0 && context.Regions.Peek().Window == window)
            {
                var inner = context.Regions.Pop();
                // The scrollbar is drawn in here, so this runs before the region's clip is taken
                // off.
                FinishRegion(inner);
                window.DrawList.Unclip();
                // Only the window's outermost region, the last one popped, gives the content size.
                // ContentMax has the scroll taken off, so ScrollY is added back: content down to
                // 500 in a frame from 100, scrolled by 50, is 450 high plus padding.
                if (context.Regions.Count == 0 || context.Regions.Peek().Window != window)
                    window.ContentSize = inner.ContentMax - inner.Frame.Min + new Vector2(GuiStyle.Padding) + new Vector2(0, inner.ScrollY);
            }
        }
    }

    private static bool Begin(string name, ref bool open, WindowFlags flags, bool hasCloseBox)
    {
        var context = C;
        var window = context.WindowNamed(name);
        // A negative LastFrame marks a window that has not been shown yet.
        var isNew = window.LastFrame < 0;
        var isFirstThisFrame = window.LastFrame != context.Frame;
        // Pushed before anything can answer false, since End pops a window in every case.
        context.WindowStack.Push(window);
        // Further content for a window already begun this frame is appended: its frame is not
        // drawn again, and the flags and close box of this call are not looked at.
        if (!isFirstThisFrame)
            return PushBody(window);

        if (isNew && _nextPosition is { } position)
            window.Position = position;
        if (isNew && _nextSize is { } size)
            window.Size = size;
        window.BackgroundAlpha = _nextAlpha ?? 1;
        (_nextPosition, _nextSize, _nextAlpha) = (null, null, null);
        window.Flags = flags;
        window.LastFrame = context.Frame;
        window.DrawList.Clear();
        // ContentSize covers the body alone, so the heights of title and menu bar are added. It
        // was measured by an earlier End, so the window follows its content a frame late.
        if (flags.HasFlag(WindowFlags.AlwaysAutoResize))
            window.Size = Vector2.Max(window.ContentSize, new Vector2(GuiStyle.LineHeight * 2)) + new Vector2(0, window.TitleHeight + window.MenuBarHeight);
        // Without a fold button the user could not unfold the window again.
        if (flags.HasFlag(WindowFlags.NoCollapse) || flags.HasFlag(WindowFlags.NoTitleBar))
            window.IsCollapsed = false;

        // Moving comes before drawing and before the body is placed, so frame and content share
        // this frame's position.
        MoveAndResize(window);
        DrawFrame(window, ref open, hasCloseBox);
        return PushBody(window);
    }

    /// <summary>
    /// Opens the region for the content. It answers false and pushes nothing if the window is
    /// folded, its body misses the screen or no height is left below the bars.
    /// </summary>
    private static bool PushBody(GuiWindow window)
    {
        var body = BodyOf(window);
        if (window.IsCollapsed || !new Rect(Vector2.Zero, Screen.Size).Overlaps(body) || body.Height <= 0)
            return false;

        // A window that sizes itself to its content gets no scrolling, nor does one that asks for
        // no scrollbar.
        var region = C.PushRegion(window.Id, window, body, !window.Flags.HasFlag(WindowFlags.NoScrollbar) && !window.Flags.HasFlag(WindowFlags.AlwaysAutoResize));
        window.DrawList.Clip(region.Clip);
        return true;
    }

    private static Rect BodyOf(GuiWindow window)
    {
        var top = window.TitleHeight + window.MenuBarHeight;
        return new Rect(window.Position + new Vector2(0, top), new Vector2(window.Size.X, Math.Max(0, window.Size.Y - top)));
    }

    private static void MoveAndResize(GuiWindow window)
    {
        var context = C;
        var isHovered = context.HoveredWindow == window;
        var grip = new Rect(window.Position + window.Size - new Vector2(GripSize), new Vector2(GripSize));
        var canResize = !window.IsCollapsed && !window.Flags.HasFlag(WindowFlags.NoResize) && !window.Flags.HasFlag(WindowFlags.AlwaysAutoResize);
        // An ActiveId other than 0 means that a widget already holds the pointer, and a drag must
        // not start under it.
        if (isHovered && context.MouseWentDown && context.ActiveId == 0)
        {
            // The grip is tested before the title bar, so where they overlap the press resizes.
            // The squares at the ends of the title bar are left to TitleButton.
            if (canResize && grip.Contains(context.Mouse))
                context.ResizingWindow = window;
            else if (window.TitleBar.Contains(context.Mouse) && !IsOnTitleButton(window, context.Mouse))
                context.MovingWindow = window;
        }

        // The press's own frame brings the pointer's way to where it went down, a jump for a touch or a warped mouse: a
        // window follows only what the pointer does while it holds it.
        var drag = context.MouseHeld && !context.MouseWentDown ? context.MouseDelta : Vector2.Zero;
        if (context.MovingWindow == window)
            window.Position += drag;
        if (context.ResizingWindow == window)
            window.Size += drag;

        var least = new Vector2(GuiStyle.LineHeight * 6, window.TitleHeight + window.MenuBarHeight + GuiStyle.LineHeight);
        // The size stays between the least size and the screen. On a screen smaller than the least
        // size the upper limit is raised to it, so the limits never cross.
        window.Size = Vector2.Clamp(Vector2.Max(window.Size, least), least, Vector2.Max(Screen.Size, least));
        var reach = new Vector2(GuiStyle.LineHeight * 3, Math.Max(window.TitleHeight, GuiStyle.LineHeight));
        // Keeps a part of the title bar within reach: the window may leave sideways until three
        // line heights remain, but not go above the top. With a line height of 20, a window 300
        // wide can go left to -240.
        window.Position = Vector2.Clamp(window.Position, new Vector2(reach.X - window.Size.X, 0), Screen.Size - reach);
    }

    /// <summary>
    /// Both ends count as buttons whether or not the window shows one there.
    /// </summary>
    private static bool IsOnTitleButton(GuiWindow window, Vector2 point) =>
        point.X < window.Position.X + GuiStyle.LineHeight || point.X > window.Position.X + window.Size.X - GuiStyle.LineHeight;

    private static void DrawFrame(GuiWindow window, ref bool open, bool hasCloseBox)
    {
        var context = C;
        var list = window.DrawList;
        var alpha = window.BackgroundAlpha;
        var background = GuiStyle.WindowBackground;
        // The window's alpha scales the alpha of the style's background; border and title keep
        // theirs.
        list.Fill(window.Area, background.WithAlpha(background.A * alpha), 4);
        list.Outline(window.Area, GuiStyle.Border, 4);
        if (window.TitleHeight <= 0)
            return;

        var title = window.TitleBar;
        var isFront = context.Order.Count > 0 && context.Order[^1] == window;
        list.Fill(title, isFront ? GuiStyle.TitleBar : GuiStyle.TitleBarFaint, 4);
        var x = title.X + GuiStyle.Padding;
        if (!window.Flags.HasFlag(WindowFlags.NoCollapse))
        {
            var fold = new Rect(title.Min, new Vector2(GuiStyle.LineHeight));
            // The fold flips before Begin reaches PushBody, so the body goes or returns in the
            // frame of the click.
            if (TitleButton(window, HashCode.Combine(window.Id, "#fold"), fold))
                window.IsCollapsed = !window.IsCollapsed;
            Arrow(list, fold.Center, !window.IsCollapsed, GuiStyle.Text);
            x = fold.Max.X;
        }

        var visibleName = Visible(window.Name);
        list.Clip(title);
        list.Text(new Vector2(x, title.Y), visibleName, GuiStyle.Text);
        list.Unclip();
        context.Shown.Add((visibleName, title, window));
        if (!hasCloseBox)
            return;

        var close = new Rect(new Vector2(title.Max.X - GuiStyle.LineHeight, title.Y), new Vector2(GuiStyle.LineHeight));
        // Only the caller's flag changes. The window is still finished this frame and disappears
        // once the caller stops beginning it.
        if (TitleButton(window, HashCode.Combine(window.Id, "#close"), close))
            open = false;
        var centre = close.Center;
        const float Arm = 5;
        list.Line(centre - new Vector2(Arm), centre + new Vector2(Arm), GuiStyle.Text, 1.6f);
        list.Line(centre + new Vector2(-Arm, Arm), centre + new Vector2(Arm, -Arm), GuiStyle.Text, 1.6f);
    }

    /// <summary>
    /// Works like a button, but without a region, because the frame is drawn before the body's
    /// region is opened. The press claims ActiveId; the release gives it back and counts as a click
    /// only if the pointer is still on the button, so sliding off cancels it.
    /// </summary>
    private static bool TitleButton(GuiWindow window, int id, Rect area)
    {
        var context = C;
        var hovered = context.HoveredWindow == window && area.Contains(context.Mouse) && context.MovingWindow is null;
        if (hovered && context.MouseWentDown)
            context.ActiveId = id;
        if (hovered)
            window.DrawList.Fill(area.Grown(-3), GuiStyle.WidgetHovered, 3);
        if (context.ActiveId != id || !context.MouseWentUp)
            return false;
        context.ActiveId = 0;
        return hovered;
    }

    /// <summary>
    /// Draws a triangle pointing down for open or right for closed. With Half at 5 the base is 10
    /// long and lies 3 behind the centre, and the tip lies 4 ahead of it.
    /// </summary>
    private static void Arrow(GuiDrawList list, Vector2 centre, bool pointsDown, Color color)
    {
        const float Half = 5;
        if (pointsDown)
            list.Triangle(centre + new Vector2(-Half, -Half * 0.6f), centre + new Vector2(Half, -Half * 0.6f), centre + new Vector2(0, Half * 0.8f), color);
        else
            list.Triangle(centre + new Vector2(-Half * 0.6f, -Half), centre + new Vector2(-Half * 0.6f, Half), centre + new Vector2(Half * 0.8f, 0), color);
    }

    /// <summary>Lets the wheel and the bar scroll a region, and notes how far its content reached.</summary>
    private static void FinishRegion(GuiRegion region)
    {
        var context = C;
        if (!region.IsScrollable)
            return;

        // Adding the scroll back gives the full height of the content, whatever part of it is in
        // view.
        var contentHeight = region.ContentMax.Y + region.ScrollY - region.Frame.Y + GuiStyle.Padding;
        var most = Math.Max(0, contentHeight - region.Frame.Height);
        var scroll = region.ScrollY;
        var isHovered = context.HoveredWindow == region.Window && region.Clip.Contains(context.Mouse);
        if (isHovered && context.Wheel != 0 && most > 0)
        {
            scroll -= context.Wheel * GuiStyle.LineHeight * 3;
            // The wheel is used up here, so an outer region, which is finished after this one,
            // does not scroll too.
            context.Wheel = 0;
        }

        if (most > 0)
        {
            var track = new Rect(region.Frame.Max.X - GuiStyle.ScrollbarWidth - 2, region.Frame.Y + 2, GuiStyle.ScrollbarWidth, region.Frame.Height - 4);
            // The thumb takes the share of the track that the frame shows of the content: a track
            // of 196, a frame of 200 and content of 800 give 49. It does not shrink below a line,
            // so it can still be grabbed.
            var thumbHeight = Math.Max(GuiStyle.LineHeight, track.Height * region.Frame.Height / contentHeight);
            var thumb = new Rect(track.X, track.Y + ((track.Height - thumbHeight) * scroll / most), track.Width, thumbHeight);
            var id = HashCode.Combine(region.Id, "#scroll");
            Behave(id, thumb, out var hovered, out var held);
            // Turns the pointer's way on the track into a way through the content: with 600 to
            // scroll and 147 of free track, 49 down scrolls by 200. A thumb that fills the track
            // has no free way, and the division is skipped.
            if (held && track.Height > thumbHeight)
                scroll += context.MouseDelta.Y * most / (track.Height - thumbHeight);
            region.Window.DrawList.Fill(track, GuiStyle.Frame.WithAlpha(0.5f), 4);
            region.Window.DrawList.Fill(thumb, held ? GuiStyle.WidgetActive : hovered ? GuiStyle.WidgetHovered : GuiStyle.Widget, 4);
        }

        // This frame is already laid out with the old scroll, so the new one is stored under the
        // region's id. The clamp also pulls the scroll back when the content has become shorter.
        context.Scrolls[region.Id] = Math.Clamp(scroll, 0, most);
    }
}
