using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>Artwork turned into pixels at one scale.</summary>
internal sealed class Raster : IDisposable
{
    private const float LongestSide = 4096;

    private readonly Task<SKImage> _image;
    private SKShader? _tiles;

    public Raster(Artwork artwork, float scale, bool inBackground)
    {
        Asked = scale;
        var bounds = artwork.Bounds;
        Scale = Math.Min(scale, LongestSide / Math.Max(bounds.Width, bounds.Height));

        // Keeping the sheet's pixel grid lets the pieces of a room land exactly on the window's pixels.
        // The clear pixel all round gives a turned sprite smooth edges.
        var exact = new SKRect(bounds.Left * Scale, bounds.Top * Scale, bounds.Right * Scale, bounds.Bottom * Scale);
        var pixels = SKRectI.Inflate(SKRectI.Ceiling(exact, outwards: true), 1, 1);
        exact.Offset(-pixels.Left, -pixels.Top);
        Content = exact;
        Whole = SKRect.Create(pixels.Width, pixels.Height);
        _image = inBackground ? Task.Run(() => Paint(artwork, pixels)) : Task.FromResult(Paint(artwork, pixels));
    }

    public float Asked { get; }
    public float Scale { get; }

    /// <summary>Where the artwork's bounds lie in the image.</summary>
    public SKRect Content { get; }
    public SKRect Whole { get; }
    public bool IsReady => _image.IsCompleted;

    /// <summary>Waits for the pixels if they are still being painted.</summary>
    public SKImage Image => _image.Result;

    /// <summary>The content repeated without end, one unit square to a tile.</summary>
    public SKShader Tiles => _tiles ??= CreateTiles();

    public void Dispose()
    {
        _tiles?.Dispose();
        if (_image.IsCompletedSuccessfully)
            Image.Dispose();
    }

    private SKShader CreateTiles()
    {
        var inner = Math.Min(Content.Width, Content.Height) > 2 ? SKRectI.Round(Content) : SKRectI.Ceiling(Content, outwards: true);
        using var tile = Image.Subset(inner);
        return tile.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth, SKMatrix.CreateScale(1f / inner.Width, 1f / inner.Height));
    }

    private SKImage Paint(Artwork artwork, SKRectI pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.ClipRect(SKRectI.Inflate(pixels, -1, -1));
        canvas.Scale(Scale);
        artwork.Picture.Playback(canvas);
        return surface.Snapshot();
    }
}
