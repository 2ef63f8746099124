using System.Globalization;

namespace Vantoro.Engine.Rendering;

/// <summary>A distance in from each side of a rectangle. Written as "all", "horizontal vertical" or "left top right bottom".</summary>
public record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public readonly float Horizontal => Left + Right;
    public readonly float Vertical => Top + Bottom;

    public static Insets Parse(string text) =>
        From([.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture))]);

    public static Insets From(ReadOnlySpan<float> sides) => sides switch
    {
        [] => default,
        [var all] => new(all, all, all, all),
        [var horizontal, var vertical] => new(horizontal, vertical, horizontal, vertical),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw new FormatException("Insets take one, two or four numbers."),
    };

    public readonly Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Horizontal, rect.Height - Vertical);
}
