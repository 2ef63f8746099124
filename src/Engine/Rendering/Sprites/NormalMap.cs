using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>
/// Which way each point of a sprite faces, made from its own art: a shape swells from its edges, and where the art is
/// shaded darker it lies lower, so that a light catches the near side of each fold and leaves the far side in shadow.
/// </summary>
/// <remarks>
/// The slopes are kept weighted by how much of the pixel the art covers, with the picture itself opaque, so that lighting
/// them is a colour filter and a plain blend: the graphics card needs to read nothing back from the window.
/// </remarks>
public sealed class NormalMap : ITexture
{
    /// <summary>The name under which a sprite, and a renderer's material, hold their normal map.</summary>
    public const string TextureName = "_NormalMap";

    /// <summary>How far, in the sheet's pixels, a shape rises from its edge to its full height.</summary>
    private const float Swell = 60;

    private readonly Dictionary<Raster, SKImage> _images = [];

    internal NormalMap(Sprite sprite, float depth) => (Sprite, Depth) = (sprite, depth);

    public Sprite Sprite { get; }

    /// <summary>How steep the relief is: 1 for cloth, more for deep folds.</summary>
    public float Depth { get; }

    public Vector2 Size => Sprite.Size;

    /// <summary>The slopes at the size and place of the sprite's own raster, so that the two are drawn with one matrix.</summary>
    internal SKImage ImageFor(Raster raster, GRContext? card)
    {
        if (_images.TryGetValue(raster, out var image))
            return image;

        // A sprite is drawn at one size at a time; the slopes for the size it left are let go.
        foreach (var kept in _images.Values)
            kept.Dispose();
        _images.Clear();

        image = Make(raster.Scale);
        if (card is not null && image.ToTextureImage(card) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        return _images[raster] = image;
    }

    private SKImage Make(float scale)
    {
        using var art = new Raster(Sprite.Artwork, scale, inBackground: false);
        var (width, height) = ((int)art.Whole.Width, (int)art.Whole.Height);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var plain = new SKColor[width * height];
        var soft = new SKColor[width * height];
        Read(art.Image, info, plain, null);
        using (var blur = SKImageFilter.CreateBlur(Swell * scale / 2, Swell * scale / 2))
            Read(art.Image, info, soft, blur);

        var rise = new float[width * height];
        for (var i = 0; i < rise.Length; i++)
        {
            var (edge, colour) = (soft[i].Alpha / 255f, plain[i]);
            // Premultiplied, the colour already carries the cover: a lighter shade of the art stands higher.
            var light = ((0.3f * colour.Red) + (0.55f * colour.Green) + (0.15f * colour.Blue)) / 255f;
            rise[i] = (edge * Swell * scale) + (light * Swell * scale * 0.2f);
        }

        var slopes = new SKColor[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width) + x;
                // Over four pixels, not two, so that the steps of the blurred cover do not show as grain.
                var across = (At(rise, width, height, x + 2, y) - At(rise, width, height, x - 2, y)) / 4;
                var down = (At(rise, width, height, x, y + 2) - At(rise, width, height, x, y - 2)) / 4;

                // The picture's y runs down and the world's up, so a rise towards the bottom faces up.
                var normal = Vector3.Normalize(new Vector3(-across * Depth, down * Depth, 1)) * (plain[i].Alpha / 255f);
                slopes[i] = new SKColor(Geometry.Byte(0.5f + (normal.X / 2)), Geometry.Byte(0.5f + (normal.Y / 2)), 255);
            }
        }

        return SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), MemoryMarshal.AsBytes(slopes.AsSpan()));
    }

    private static float At(float[] rise, int width, int height, int x, int y) =>
        rise[(Math.Clamp(y, 0, height - 1) * width) + Math.Clamp(x, 0, width - 1)];

    private static void Read(SKImage image, SKImageInfo info, SKColor[] into, SKImageFilter? filter)
    {
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint { ImageFilter = filter };
            canvas.DrawImage(image, 0, 0, Painter.Exact, paint);
        }

        bitmap.Pixels.CopyTo(into, 0);
    }
}
