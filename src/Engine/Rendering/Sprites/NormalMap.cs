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

    /// <summary>
    /// The slopes are kept for the sizes last drawn, nearest first, as a figure goes back and forth between a room and a close-up
    /// of it. In a window they are made on a thread of their own, and kept on its card once done.
    /// </summary>
    private const int SizesKept = 2;

    private readonly List<Slopes> _sizes = [];

    internal NormalMap(Sprite sprite, float depth) => (Sprite, Depth) = (sprite, depth);

    public Sprite Sprite { get; }

    /// <summary>How steep the relief is: 1 for cloth, more for deep folds.</summary>
    public float Depth { get; }

    public Vector2 Size => Sprite.Size;

    /// <summary>The slopes at the size and place of the sprite's own raster, so that the two are drawn with one matrix.</summary>
    /// <returns>Null while they are still being made behind a curtain, which waits for them as it does for the rasters.</returns>
    internal SKImage? ImageFor(Raster raster, GRContext? card, RasterCache rasters)
    {
        var slopes = Take(raster.Scale) ?? Begin(raster.Scale, rasters);
        _sizes.Insert(0, slopes);
        if (slopes.Image is not null)
            return slopes.Image;
        if (!slopes.Making.IsCompleted && rasters.LeavesOut())
            return null;

        var made = slopes.Making.GetAwaiter().GetResult();
        slopes.Image = card is not null && made.ToTextureImage(card) is { } texture ? texture : made;
        if (slopes.Image != made)
            made.Dispose();
        return slopes.Image;
    }

    /// <summary>Starts on the slopes of a size not kept, in place of the size drawn longest ago.</summary>
    /// <remarks>
    /// Kept out of <see cref="ImageFor"/>, which runs for every shaded part in every frame: the work handed to the thread is
    /// then allocated only when there is some, not on every call.
    /// </remarks>
    private Slopes Begin(float scale, RasterCache rasters)
    {
        if (_sizes.Count == SizesKept)
        {
            _sizes[^1].Dispose();
            _sizes.RemoveAt(SizesKept - 1);
        }

        rasters.Holds(this);
        return new Slopes(scale, rasters.InBackground ? Task.Run(() => Make(scale)) : Task.FromResult(Make(scale)));
    }

    /// <summary>Frees the slopes of every size; they are made again should the sprite be drawn.</summary>
    /// <remarks>
    /// The sprite outlives the pictures of the world that drew it. Left to the collector, slopes on the card would be freed on
    /// the collector's thread, in the middle of the card's work for the next world, or after the card itself is gone.
    /// </remarks>
    internal void Release()
    {
        foreach (var slopes in _sizes)
            slopes.Dispose();
        _sizes.Clear();
    }

    /// <summary>Takes the slopes of a size out of those kept, if they are.</summary>
    private Slopes? Take(float scale)
    {
        for (var i = 0; i < _sizes.Count; i++)
        {
            if (_sizes[i] is { } slopes && slopes.Scale == scale)
            {
                _sizes.RemoveAt(i);
                return slopes;
            }
        }

        return null;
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

    private sealed class Slopes(float scale, Task<SKImage> making)
    {
        public float Scale { get; } = scale;
        public Task<SKImage> Making { get; } = making;
        public SKImage? Image { get; set; }

        public void Dispose()
        {
            if (Image is not null)
                Image.Dispose();
            else
                Making.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }
}
