using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vantoro.Tools;

/// <summary>
/// A sheet's width and height scale every picture of it from its viewBox, as the game draws them: a picture drawn larger than
/// the game paints one is stretched from a painting of that size, blurred, and covers screens where it was drawn to fit in one.
/// Said once, at the sheet's own line.
/// </summary>
internal static class SheetSizes
{
    public static void Check(string file, XElement root)
    {
        if (Numbers((string?)root.Attribute("viewBox")) is not [_, _, > 0 and var viewWidth, > 0 and var viewHeight])
            return;
        var (width, height) = (Length(root, "width") ?? viewWidth, Length(root, "height") ?? viewHeight);
        var scale = Math.Max(width / viewWidth, height / viewHeight);
        // Each picture of the sheet by its bounds, or the sheet itself where it names none.
        var largest = root.Descendants().Select(element => Numbers((string?)element.Attribute("data-bounds"))).Where(bounds => bounds is [_, _, > 0, > 0])
            .Select(bounds => Math.Max(bounds![2], bounds[3])).DefaultIfEmpty(Math.Max(viewWidth, viewHeight)).Max() * scale;
        if (largest <= Sprite.LongestPainted)
            return;
        var line = ((IXmlLineInfo)root).LineNumber;
        var times = scale == 1 ? "" : $", {Said(scale)} times its viewBox of {Said(viewWidth)} by {Said(viewHeight)}";
        EngineLog.Error($"{file}:{line}: the sheet is drawn {Said(width)} by {Said(height)}{times}, so a picture of it is drawn up to {Said(largest)} on a side, where the game paints "
            + $"one at most {Said(Sprite.LongestPainted)}: it is stretched from that, blurred, and covers {Said(Math.Ceiling(largest / 1920))} screens' widths; "
            + "give the sheet the size of its viewBox");
    }

    private static double? Length(XElement root, string name) =>
        double.TryParse(((string?)root.Attribute(name))?.Replace("px", "", StringComparison.Ordinal), NumberStyles.Float, CultureInfo.InvariantCulture, out var length) && length > 0
            ? length : null;

    private static double[]? Numbers(string? text) => text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(word => double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : double.NaN).ToArray() is { } numbers
        && numbers.All(double.IsFinite) ? numbers : null;

    private static string Said(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
