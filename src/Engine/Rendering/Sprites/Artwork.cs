using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vantoro.Engine.Rendering;

/// <summary>The vector picture behind a sprite and its measurements, in the pixels of its sheet (y down). Immutable.</summary>
internal sealed class Artwork
{
    private const string SubjectId = "sprite-subject";
    private static readonly Lock Compiling = new();

    public Artwork(XElement document, XElement subject)
    {
        var isWholeSheet = subject == document;
        if (!isWholeSheet)
            subject.SetAttributeValue("id", SubjectId);

        var markup = document.ToString(SaveOptions.DisableFormatting);
        var toSheet = SKMatrix.Identity;
        lock (Compiling)
        {
            using var svg = new SKSvg();
            var read = svg.FromSvg(markup) ?? throw new InvalidDataException("Not an SVG picture.");
            (Picture, Bounds) = (Copy(read), read.CullRect);
            if (!isWholeSheet && svg.TryGetRetainedSceneNodeById(SubjectId, out var node) && node is not null)
            {
                toSheet = svg.SkiaModel.ToSKMatrix(node.TotalTransform);
                Bounds = Measure(svg, node);
            }
        }

        // Bounds of no size are the author's slip, said by the check; the drawn bounds stand.
        if (Numbers(subject, "data-bounds") is [var x, var y, var width and > 0, var height and > 0])
            Bounds = toSheet.MapRect(SKRect.Create(x, y, width, height));

        Pivot = Numbers(subject, "data-pivot") is [var px, var py] ? toSheet.MapPoint(px, py)
            : NamedPivot((string?)subject.Attribute("data-pivot"));
        Border = TakesItsSlice(subject, out _) ? Insets.From(Numbers(subject, "data-slice")) : default;
        Detail = Numbers(subject, "data-detail") is [> 0 and < 1 and var detail] ? detail : 1;
    }

    public SKPicture Picture { get; }
    public SKRect Bounds { get; }
    public SKPoint Pivot { get; }
    public Insets Border { get; }

    /// <summary>
    /// The share of the size drawn at that the art is painted at (its <c>data-detail</c>), to be stretched: a soft gradient as
    /// large as the window looks the same from a few pixels, and a sharp edge wants them all.
    /// </summary>
    public float Detail { get; }

    /// <summary>The reader owns its picture, and is many times its size.</summary>
    private static SKPicture Copy(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }

    /// <summary>Tight bounds with strokes and clips. Unpainted shapes count, so an empty rectangle can frame a sprite.</summary>
    private static SKRect Measure(SKSvg svg, SvgSceneNode node)
    {
        if (node.IsDisplayNone)
            return SKRect.Empty;

        var toSheet = svg.SkiaModel.ToSKMatrix(node.TotalTransform);
        var bounds = node.Children.Count == 0 ? MeasureShape(svg, node, toSheet) : SKRect.Empty;
        foreach (var child in node.Children)
        {
            var part = Measure(svg, child);
            if (!part.IsEmpty)
                bounds = bounds.IsEmpty ? part : SKRect.Union(bounds, part);
        }

        using var clip = node.ClipPath is null ? null : svg.SkiaModel.ToSKPath(node.ClipPath);
        return clip is null ? bounds : SKRect.Intersect(bounds, toSheet.MapRect(clip.TightBounds));
    }

    private static SKRect MeasureShape(SKSvg svg, SvgSceneNode node, SKMatrix toSheet)
    {
        if (node.HitTestPath is null)
            return node.HasLocalVisuals ? svg.SkiaModel.ToSKRect(node.TransformedBounds) : SKRect.Empty;

        using var path = svg.SkiaModel.ToSKPath(node.HitTestPath);
        path.Transform(toSheet);
        var reach = node.Stroke is null ? 0 : node.StrokeWidth / 2;
        return SKRect.Inflate(
            path.TightBounds, reach * float.Hypot(toSheet.ScaleX, toSheet.SkewX), reach * float.Hypot(toSheet.SkewY, toSheet.ScaleY));
    }

    private SKPoint NamedPivot(string? name)
    {
        bool Says(string side) => name?.Contains(side, StringComparison.OrdinalIgnoreCase) == true;
        return new SKPoint(
            Says("left") ? Bounds.Left : Says("right") ? Bounds.Right : Bounds.MidX,
            Says("top") ? Bounds.Top : Says("bottom") ? Bounds.Bottom : Bounds.MidY);
    }

    /// <summary>Whether the group's nine-part slice, if it has one, gives one, two or four distances in.</summary>
    public static bool TakesItsSlice(XElement group, out int count) => (count = Numbers(group, "data-slice").Length) is 0 or 1 or 2 or 4;

    private static float[] Numbers(XElement element, string attribute) =>
    [
        .. ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Where(word => !char.IsLetter(word[0]))
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .Where(float.IsFinite),
    ];
}
