namespace Vantoro.Engine.UI;

/// <summary>The colours that widgets have unless they are given others.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Parse("ink");
    public static readonly Color Paper = Color.Parse("paper");
    public static readonly Color Tan = Color.Parse("#c9a877");
    public static readonly Color Cream = Color.Parse("wall");
    public static readonly Color Accent = Color.Parse("teal");
}
