/*
 * Carries the interface's state from frame to frame and brackets each layout. NewFrame reads the
 * input and finds the hovered window in the Drawn list left by the frame before. The layout calls
 * then fill windows, regions and Shown while working through the stacks. EndFrame unwinds those
 * stacks, lets go of whatever was released or not asked for again, and rebuilds Drawn, so hit
 * tests during a layout run against the previous frame's windows. NewFrame must therefore come
 * first and EndFrame last, once each per frame.
 */
namespace Vantoro.Engine.UI.Immediate;

/// <summary>
/// Everything the immediate-mode interface keeps between frames: windows, folds, scrolls, tabs, the pressed item and the
/// text being edited. Items themselves are not kept; they are asked for again each frame.
/// </summary>
internal sealed class GuiContext
{
    public const double DoubleClickSeconds = 0.35;

    public GuiFonts Fonts { get; } = new();
    public Dictionary<int, GuiWindow> Windows { get; } = [];

    /// <summary>Ordinary windows from back to front.</summary>
    public List<GuiWindow> Order { get; } = [];

    /// <summary>
    /// Back to front, popups after the ordinary windows. EndFrame rebuilds it, so until then it
    /// holds what the previous frame showed.
    /// </summary>
    public List<GuiWindow> Drawn { get; } = [];
    public Stack<GuiWindow> WindowStack { get; } = new();
    public Stack<GuiRegion> Regions { get; } = new();
    public Stack<int> Ids { get; } = new();
    public Stack<Color> TextColors { get; } = new();
    public Stack<GroupStart> Groups { get; } = new();
    public Stack<TabBarState> TabBars { get; } = new();
    public Dictionary<int, bool> Folds { get; } = [];
    public Dictionary<int, float> Scrolls { get; } = [];
    public Dictionary<int, TabBarState> TabBarStates { get; } = [];
    public List<(string Text, Rect Area, GuiWindow Window)> Shown { get; } = [];
    private readonly List<GuiRegion> _regionPool = [];
    private static readonly Comparer<GuiWindow> ByDepth = Comparer<GuiWindow>.Create(static (a, b) => a.Depth.CompareTo(b.Depth));

    public int Frame { get; private set; }
    /// <summary>
    /// A negative X means no position has been read yet, and NewFrame then reports no movement
    /// instead of a jump from the corner.
    /// </summary>
    public Vector2 Mouse { get; private set; } = new(-1);
    public Vector2 MouseDelta { get; private set; }
    public bool MouseWentDown { get; private set; }
    public bool MouseWentUp { get; private set; }
    public bool MouseHeld { get; private set; }
    public bool SecondaryWentDown { get; private set; }
    public float Wheel { get; set; }

    public GuiWindow? HoveredWindow { get; private set; }
    public GuiWindow? MovingWindow { get; set; }
    public GuiWindow? ResizingWindow { get; set; }
    /// <summary>
    /// The item that took the press, or 0 for none; while it is set, other items do not count as
    /// hovered.
    /// </summary>
    public int ActiveId { get; set; }
    public bool LastItemHovered { get; set; }

    public int EditedId { get; set; }
    public bool EditedSeen { get; set; }
    public string EditBuffer { get; set; } = "";
    public int Caret { get; set; }
    public bool SetsTyping { get; set; }

    public int OpenPopup { get; set; }
    public int PopupClosedThisFrame { get; set; }
    public bool PopupSeen { get; set; }
    public bool PopupJustOpened { get; set; }
    public Vector2 PopupAnchor { get; set; }
    public float PopupWidth { get; set; }
    public bool TooltipBegun { get; set; }

    public int LastClickId { get; set; }
    /// <summary>
    /// Starts so far back that a first click is never within the double-click time of an earlier
    /// one.
    /// </summary>
    public double LastClickTime { get; set; } = double.MinValue;

    public GuiWindow Window => WindowStack.Peek();
    public GuiRegion Region => Regions.Peek();
    public Color TextColor => TextColors.TryPeek(out var color) ? color : GuiStyle.Text;

    /// <summary>
    /// The innermost pushed id seeds the hash, so equal labels under different ids stay apart.
    /// HashCode is seeded anew in each process, so these ids must not be saved to disk.
    /// </summary>
    public int Id(string label) => HashCode.Combine(Ids.TryPeek(out var seed) ? seed : 17, label);

    public GuiWindow WindowNamed(string name, bool isPopup = false)
    {
        var id = HashCode.Combine(31, name);
        if (Windows.TryGetValue(id, out var window))
            return window;

        // New windows step down diagonally: the first at 40, the second at 80, the eighth at 320,
        // and the ninth at 40 again.
        var offset = 40 + (40 * (Windows.Count % 8));
        window = new GuiWindow(name, id) { Position = new Vector2(offset), Size = new Vector2(640, 560), IsPopup = isPopup };
        Windows[id] = window;
        // Popups stay out of Order, so a press never restacks them; EndFrame finds them through
        // Windows instead.
        if (!isPopup)
            Order.Add(window);
        return window;
    }

    public GuiRegion PushRegion(int id, GuiWindow window, Rect frame, bool isScrollable)
    {
        // One region object is reused for each nesting depth, so a region must not be kept after
        // it is popped: the next push at that depth resets it.
        var depth = Regions.Count;
        while (_regionPool.Count <= depth)
            _regionPool.Add(new GuiRegion());

        var region = _regionPool[depth];
        var scroll = isScrollable ? Scrolls.GetValueOrDefault(id) : 0;
        region.Reset(id, window, frame, scroll, isScrollable);
        // A child region cannot show outside its parent. A region of another window, such as a
        // popup begun inside this one, keeps its whole frame.
        if (Regions.TryPeek(out var outer) && outer.Window == window)
            region.Clip = Intersect(frame, outer.Clip);
        Regions.Push(region);
        return region;
    }

    public static Rect Intersect(Rect a, Rect b)
    {
        // Rectangles that do not meet give an empty one, not a negative size: 0 to 10 against 20
        // to 30 gives 20 to 20.
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.FromMinMax(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    public void NewFrame()
    {
        Frame++;
        // Input counts y from the bottom of the screen, the interface from the top.
        var mouse = new Vector2(Input.PointerPosition.X, Screen.Height - Input.PointerPosition.Y);
        (MouseDelta, Mouse) = (Mouse.X < 0 ? Vector2.Zero : mouse - Mouse, mouse);
        var input = World.Current.Input;
        (MouseWentDown, MouseWentUp, MouseHeld) = (input.WentDown, input.WentUp, input.IsHeld);
        SecondaryWentDown = Input.SecondaryPointerDown;
        Wheel = Input.Scroll.Y;
        Shown.Clear();
        (EditedSeen, PopupSeen, PopupClosedThisFrame, TooltipBegun) = (false, false, 0, false);
        HoveredWindow = TopWindowAt(Mouse);

        // A press outside the popups closes the open one. Its id is kept for this frame, so that
        // the layout can still tell which popup the press has just closed.
        if (OpenPopup != 0 && (MouseWentDown || SecondaryWentDown) && HoveredWindow is not { IsPopup: true })
            (PopupClosedThisFrame, OpenPopup) = (OpenPopup, 0);

        if ((MouseWentDown || SecondaryWentDown) && HoveredWindow is { IsPopup: false } pressed)
            BringToFront(pressed);
    }

    public void EndFrame()
    {
        // A layout that failed half-way must not leave its windows open into the next frame.
        while (WindowStack.Count > 0)
            Gui.End();
        Regions.Clear();
        Ids.Clear();
        TextColors.Clear();
        Groups.Clear();
        TabBars.Clear();

        // Done after the layout, because Behave needs ActiveId in the very frame of the release to
        // report a click. It also frees an item that vanished while pressed.
        if (!MouseHeld)
            (ActiveId, MovingWindow, ResizingWindow) = (0, null, null);
        // A text field or popup that was not asked for this frame loses its hold, or it would keep
        // the keyboard or stay open unseen.
        if (!EditedSeen)
            EditedId = 0;
        if (!PopupSeen)
            OpenPopup = 0;
        PopupJustOpened = false;
        // Written only when the state changes, so the interface does not overwrite the flag each
        // frame.
        if (SetsTyping != (EditedId != 0))
            Input.IsTyping = SetsTyping = EditedId != 0;

        Drawn.Clear();
        foreach (var window in Order)
        {
            if (window.LastFrame == Frame)
                Drawn.Add(window);
        }

        // Marks where the popups begin, so that sorting by depth leaves the ordinary windows in
        // their own order: with three windows and two popups, only entries 3 and 4 are sorted.
        var ordinary = Drawn.Count;
        foreach (var window in Windows.Values)
        {
            if (window.IsPopup && window.LastFrame == Frame)
                Drawn.Add(window);
        }

        // Popups over the windows, the tooltip over the popups.
        Drawn.Sort(ordinary, Drawn.Count - ordinary, ByDepth);
    }

    /// <summary>The text shown by an item of the last frame, for the tools that play the game by its visible texts.</summary>
    public Vector2? Locate(string text)
    {
        var best = default((string Text, Rect Area, GuiWindow Window)?);
        foreach (var item in Shown)
        {
            if (!item.Text.Contains(text, StringComparison.OrdinalIgnoreCase) || item.Area.Width <= 0 || item.Area.Height <= 0)
                continue;
            // Skips items whose centre is covered by another window, as a tap there would not
            // reach them.
            if (TopWindowAt(item.Area.Center) != item.Window)
                continue;
            // The shortest match is the closest one: "Save" finds "Save" before "Save as". Of
            // equal lengths, the first drawn wins.
            if (best is null || item.Text.Length < best.Value.Text.Length)
                best = item;
        }

        return best is { } found ? new Vector2(found.Area.Center.X, Screen.Height - found.Area.Center.Y) : null;
    }

    public GuiWindow? TopWindowAt(Vector2 point)
    {
        // Goes from the front backwards, so the first hit is the window on top. The tooltip is
        // passed over, or it would take the pointer from the window beneath.
        for (var i = Drawn.Count - 1; i >= 0; i--)
        {
            if (Drawn[i].Area.Contains(point) && Drawn[i].Name != Gui.TooltipName)
                return Drawn[i];
        }

        return null;
    }

    private void BringToFront(GuiWindow window)
    {
        // Only both flags together keep a window in its place when pressed; either one alone does
        // not.
        if (window.Flags.HasFlag(WindowFlags.NoFocusOnAppearing) && window.Flags.HasFlag(WindowFlags.NoNav))
            return;
        Order.Remove(window);
        Order.Add(window);
    }

    internal readonly record struct GroupStart(Vector2 Position, Vector2 ContentMax, float Indent);

    internal sealed class TabBarState
    {
        public int Id { get; set; }
        public int Selected { get; set; }
        public int Forced { get; set; }
        public bool SelectedSeen { get; set; }
        public int FirstTab { get; set; }
        public Rect Row { get; set; }
        public float NextX { get; set; }
        public float NextY { get; set; }
        public int Rows { get; set; } = 1;
        public int RowsUsed { get; set; }
    }
}
