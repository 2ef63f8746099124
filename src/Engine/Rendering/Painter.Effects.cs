using SkiaSharp;

namespace Vantoro.Engine.Rendering;

public sealed partial class Painter
{
    private const float DefaultOutlineWidth = 6;
    private const float ShinePeriod = 3.2f;
    private const float ShineSweep = 1.1f;
    private static readonly Color WarmWhite = new(1, 0.97f, 0.86f, 1);

    /// <summary>Window pixels to one of the logical screen.</summary>
    internal float WindowScale { get; set; } = 1;

    private void DrawOutline(Raster raster, in Matrix3x2 toDevice, float alpha, Material material)
    {
        var strength = Math.Min(1, material.GetFloat(Material.ShowOutline)) * alpha;
        if (strength <= 0)
            return;

        var width = material.GetFloat(Material.OutlineWidth, DefaultOutlineWidth) * WindowScale;
        var paint = SolidSilhouette(material.GetColor(Material.OutlineColor, WarmWhite).Faded(strength));
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = float.SinCosPi(i / 4f);
            UseDevice(toDevice * Matrix3x2.CreateTranslation(cos * width, sin * width)).DrawImage(raster.Image, 0, 0, Smooth, paint);
        }
    }

    private void DrawHighlights(Raster raster, float alpha, Material material)
    {
        if (material.GetFloat(Material.FlashAmount) is > 0 and var flash)
            Canvas.DrawImage(
                raster.Image, 0, 0, Smooth, ImagePaint(material.GetColor(Material.FlashColor).Faded(flash * alpha), SKBlendMode.SrcIn));

        var sweep = (float)(Time.RealElapsed % ShinePeriod) / ShineSweep;
        if (material.GetFloat(Material.ShowShine) is > 0 and var shine && sweep < 1)
            DrawShine(raster, sweep, Math.Min(1, shine) * alpha);
    }

    /// <summary>A slanted band of light, brightest in its middle, part of the way across the picture.</summary>
    private void DrawShine(Raster raster, float sweep, float strength)
    {
        const float Slant = 0.5f;
        var span = raster.Whole.Width + (raster.Whole.Height * Slant);
        var half = span * 0.1f;
        var centre = float.Lerp(-half, span + half, sweep);
        var paint = SolidSilhouette(WarmWhite.Faded(strength * 0.2f));
        for (var band = 1; band <= 3; band++)
        {
            Canvas.Save();
            Canvas.Skew(-Slant, 0);
            Canvas.ClipRect(new SKRect(centre - (half * band / 3), 0, centre + (half * band / 3), raster.Whole.Height), antialias: true);
            Canvas.Skew(Slant, 0);
            Canvas.DrawImage(raster.Image, 0, 0, Smooth, paint);
            Canvas.Restore();
        }
    }

    /// <summary>Paints the solid part of a picture in one colour, leaving out the soft shadow and glow drawn round it.</summary>
    private SKPaint SolidSilhouette(Color color)
    {
        var key = (color.ToSkia(), SKBlendMode.Src);
        if (!_filters.TryGetValue(key, out var filter))
        {
            _filters[key] = filter = SKColorFilter.CreateColorMatrix((ReadOnlySpan<float>)
            [
                0, 0, 0, 0, color.R,
                0, 0, 0, 0, color.G,
                0, 0, 0, 0, color.B,
                0, 0, 0, 3 * color.A, -2 * color.A,
            ]);
        }

        var paint = ImagePaint(Color.White, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        return paint;
    }
}
