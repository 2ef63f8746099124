namespace Vantoro.Engine.UI.Immediate;

/// <summary>A window of the immediate-mode interface; it remembers its place, size, fold and scroll between frames.</summary>
internal sealed class GuiWindow(string name, int id)
{
    public string Name { get; } = name;
    public int Id { get; } = id;
    public GuiDrawList DrawList { get; } = new();
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; }
    public bool IsCollapsed { get; set; }
    public WindowFlags Flags { get; set; }
    public float BackgroundAlpha { get; set; } = 1;
    public int LastFrame { get; set; } = -1;
    public int Depth { get; set; }
    public bool IsPopup { get; init; }

    /// <summary>The size its content took in the last frame, for windows that fit their content.</summary>
    public Vector2 ContentSize { get; set; }

    public float TitleHeight => Flags.HasFlag(WindowFlags.NoTitleBar) ? 0 : GuiStyle.LineHeight;

    public float MenuBarHeight => Flags.HasFlag(WindowFlags.MenuBar) ? GuiStyle.LineHeight : 0;

    public Rect Area => new(Position, IsCollapsed ? new Vector2(Size.X, TitleHeight) : Size);

    public Rect TitleBar => new(Position, new Vector2(Size.X, TitleHeight));
}

/// <summary>A scrolled, clipped area where items are placed one under another: a window's body or a child region.</summary>
internal sealed class GuiRegion
{
    public int Id { get; set; }
    public GuiWindow Window { get; set; } = null!;
    public Rect Frame { get; set; }
    public Rect Clip { get; set; }
    public float Indent { get; set; }
    public Vector2 Cursor { get; set; }
    public Rect LastItem { get; set; }
    public bool StaysOnLine { get; set; }
    public float LineTop { get; set; }
    public float LineHeight { get; set; }
    public Vector2 ContentMax { get; set; }
    public bool IsScrollable { get; set; }
    public float ScrollY { get; set; }

    public float Left => Frame.X + GuiStyle.Padding;

    /// <summary>Where the content ends on the right, short of the scroll bar.</summary>
    public float Right => Frame.Max.X - GuiStyle.Padding - (IsScrollable ? GuiStyle.ScrollbarWidth : 0);

    public void Reset(int id, GuiWindow window, Rect frame, float scrollY, bool isScrollable)
    {
        (Id, Window, Frame, ScrollY, IsScrollable) = (id, window, frame, scrollY, isScrollable);
        Clip = frame;
        Indent = 0;
        Cursor = new Vector2(Left, frame.Y + GuiStyle.Padding - scrollY);
        LastItem = new Rect(Cursor, Vector2.Zero);
        StaysOnLine = false;
        LineTop = Cursor.Y;
        LineHeight = 0;
        ContentMax = Cursor;
    }
}
