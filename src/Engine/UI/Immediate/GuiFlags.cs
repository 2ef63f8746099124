/*
 * Defines the options callers pass to windows, combos, tabs and text fields, and the sizes and
 * colours the interface is laid out and drawn with.
 */
namespace Vantoro.Engine.UI.Immediate;

/// <summary>
/// Each value is a bit of its own, so options combine with |: NoTitleBar and NoResize make 3. A new
/// option needs the next free power of two, 512.
/// </summary>
[Flags]
public enum WindowFlags
{
    None = 0,
    NoTitleBar = 1,
    NoResize = 2,
    NoScrollbar = 4,
    NoCollapse = 8,
    AlwaysAutoResize = 16,
    NoSavedSettings = 32,
    NoFocusOnAppearing = 64,
    NoNav = 128,
    MenuBar = 256,
}

[Flags]
public enum ComboFlags
{
    None = 0,
    HeightSmall = 1,
    HeightLarge = 2,
    HeightLargest = 4,
}

[Flags]
public enum TabItemFlags
{
    None = 0,

    /// <summary>Makes the tab the open one in this frame.</summary>
    SetSelected = 1,
}

/// <summary>How a text field counts its limit: whole characters, or bytes of UTF-8 without ever splitting a character.</summary>
public enum TextLimit { Bytes, Characters }

/// <summary>The look of the immediate-mode interface, in screen pixels.</summary>
public static class GuiStyle
{
    public const float FontSize = 19;
    /// <summary>
    /// GuiFonts centres the face in this height, and title and menu bars are as high as one line,
    /// so a larger font needs a larger value here.
    /// </summary>
    public const float LineHeight = 27;
    public const float Padding = 8;
    public const float SpacingX = 8;
    public const float SpacingY = 4;
    public const float IndentStep = 20;
    /// <summary>
    /// Taken from the right of scrollable regions besides the padding: a region from 0 to 640 has
    /// content up to 622.
    /// </summary>
    public const float ScrollbarWidth = 10;

    public static readonly Color Text = new(0.93f, 0.93f, 0.93f);
    public static readonly Color TextFaint = new(0.6f, 0.6f, 0.62f);
    /// <summary>
    /// The fourth number is opacity; below 1 the game shows through.
    /// </summary>
    public static readonly Color WindowBackground = new(0.09f, 0.09f, 0.11f, 0.94f);
    public static readonly Color TitleBar = new(0.16f, 0.29f, 0.48f);
    public static readonly Color TitleBarFaint = new(0.12f, 0.14f, 0.19f);
    public static readonly Color Border = new(0.43f, 0.43f, 0.5f, 0.6f);
    public static readonly Color Frame = new(0.16f, 0.2f, 0.28f);
    public static readonly Color FrameHovered = new(0.24f, 0.32f, 0.45f);
    public static readonly Color Widget = new(0.26f, 0.59f, 0.98f, 0.4f);
    public static readonly Color WidgetHovered = new(0.26f, 0.59f, 0.98f, 0.7f);
    public static readonly Color WidgetActive = new(0.06f, 0.53f, 0.98f);
    public static readonly Color Header = new(0.26f, 0.59f, 0.98f, 0.31f);
    public static readonly Color HeaderHovered = new(0.26f, 0.59f, 0.98f, 0.6f);
    public static readonly Color Mark = new(0.26f, 0.59f, 0.98f);
    public static readonly Color Popup = new(0.08f, 0.08f, 0.1f, 0.97f);
    public static readonly Color Plot = new(0.61f, 0.61f, 0.61f);
}
