namespace Vantoro.Engine.UI.Immediate;

/// <summary>
/// A small immediate-mode interface for developer tools: each frame, whoever listens to <see cref="Layout"/> asks for
/// its windows and items again, and a click is answered by the call that drew the item. It is drawn by a
/// <see cref="GuiSurface"/>, over everything else, and takes the pointer only over its own windows.
/// </summary>
public static partial class Gui
{
    internal const string TooltipName = "##tooltip";

    /// <summary>Called once a frame, after the game's own updates; the only place where items may be asked for.</summary>
    public static event Action Layout
    {
        add => GuiSystem.Current.Layout += value;
        remove
        {
            if (World.Exists)
                GuiSystem.Current.Layout -= value;
        }
    }

    /// <summary>Whether the pointer is over one of the interface's windows.</summary>
    public static bool WantsPointer => C.HoveredWindow is not null || C.ActiveId != 0;

    /// <summary>Whether one of the windows drawn last lies at a point of the screen, given from the bottom-left.</summary>
    public static bool Covers(Vector2 screenPoint) => C.TopWindowAt(new Vector2(screenPoint.X, Screen.Height - screenPoint.Y)) is not null;

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool WantsKeyboard => C.EditedId != 0;

    private static GuiContext C => GuiSystem.Current.Context;

    /// <summary>Where a player would tap to reach an item showing the text, in screen pixels from the bottom-left.</summary>
    public static Vector2? Locate(string text) => GuiSystem.Current.Context.Locate(text);

    /// <summary>Whether any item of the last frame shows the text where it can be seen.</summary>
    public static bool Shows(string text) => Locate(text) is not null;

    public static void PushID(string id) => C.Ids.Push(C.Id(id));

    public static void PushID(int id) => C.Ids.Push(HashCode.Combine(C.Ids.TryPeek(out var seed) ? seed : 17, id));

    public static void PopID()
    {
        if (C.Ids.Count > 0)
            C.Ids.Pop();
    }

    public static void PushTextColor(Color color) => C.TextColors.Push(color);

    public static void PopTextColor()
    {
        if (C.TextColors.Count > 0)
            C.TextColors.Pop();
    }

    /// <summary>What a label shows: the part before "##", which only tells apart items of the same text.</summary>
    internal static string Visible(string label) => label.IndexOf("##", StringComparison.Ordinal) is >= 0 and var split ? label[..split] : label;

    private static bool IsHovering(Rect area, int id = 0)
    {
        var context = C;
        if (context.Regions.Count == 0 || context.HoveredWindow != context.Region.Window)
            return false;
        if (context.MovingWindow is not null || context.ResizingWindow is not null || (context.ActiveId != 0 && context.ActiveId != id))
            return false;
        return context.Region.Clip.Contains(context.Mouse) && area.Contains(context.Mouse);
    }

    /// <summary>Presses, holds and clicks of one item; a click is a press and a release both on it.</summary>
    private static bool Behave(int id, Rect area, out bool hovered, out bool held)
    {
        var context = C;
        hovered = IsHovering(area, id);
        if (hovered && context.MouseWentDown)
            context.ActiveId = id;

        held = context.ActiveId == id && context.MouseHeld;
        var clicked = false;
        if (context.ActiveId == id && context.MouseWentUp)
        {
            clicked = hovered;
            context.ActiveId = 0;
        }

        context.LastItemHovered = hovered;
        return clicked;
    }

    private static bool IsDoubleClick(int id)
    {
        var context = C;
        var now = Time.RealElapsed;
        var isDouble = context.LastClickId == id && now - context.LastClickTime < GuiContext.DoubleClickSeconds;
        (context.LastClickId, context.LastClickTime) = isDouble ? (0, double.MinValue) : (id, now);
        return isDouble;
    }

    private static void Show(string text, Rect area)
    {
        var context = C;
        if (text.Length > 0)
            context.Shown.Add((text, GuiContext.Intersect(area, context.Region.Clip), context.Region.Window));
    }

    private static GuiDrawList Draw => C.Region.Window.DrawList;

    private static float Measure(string text) => C.Fonts.Measure(text);
}
