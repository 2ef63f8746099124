using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>Something that a material can hold as one of its named pictures.</summary>
public interface ITexture
{
    /// <summary>In pixels.</summary>
    Vector2 Size { get; }
}

/// <summary>
/// A picture painted off screen that keeps what was drawn into it from frame to frame. It is drawn into with textured quads in
/// a projection from (0, 0) at its bottom left to (1, 1) at its top right, and shown through a material that holds it.
/// </summary>
public sealed class RenderTexture : ITexture, IDisposable
{
    private readonly SKSurface _surface;
    private readonly SKPaint _stampPaint = new() { BlendMode = SKBlendMode.SrcOver };
    private readonly Dictionary<(Artwork, int, int), SKImage> _brushes = [];
    private SKImage? _snapshot;
    private SKBitmap? _alpha;
    private float _coverage;
    private int _coverageOf = -1;

    /// <summary>32 bits a pixel, with alpha and no depth; a side below one pixel is made one pixel.</summary>
    public RenderTexture(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        _surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No surface of {Width} by {Height} pixels could be made.");
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Changes with every drawing, so that a display can tell it must draw again.</summary>
    public int Version { get; private set; }

    public bool IsDisposed { get; private set; }

    public void Clear(Color color)
    {
        _surface.Canvas.Clear(color.ToSkia());
        Changed();
    }

    /// <summary>Draws the part <paramref name="textureRect"/> (0 to 1 of the brush) over the area (0 to 1 of this picture).</summary>
    public void DrawQuad(Sprite brush, Rect area, Rect textureRect, Color color)
    {
        // Rows run upwards, as the projection does, so that the picture stands upright where a y-up rectangle shows it.
        var pixels = SKRect.Create(area.X * Width, area.Y * Height, area.Width * Width, area.Height * Height);
        if (IsDisposed || pixels.Width <= 0 || pixels.Height <= 0)
            return;

        var image = BrushAt(brush.Artwork, (int)MathF.Ceiling(pixels.Width / textureRect.Width), (int)MathF.Ceiling(pixels.Height / textureRect.Height));
        var source = SKRect.Create(
            textureRect.X * image.Width, (1 - textureRect.Max.Y) * image.Height, textureRect.Width * image.Width, textureRect.Height * image.Height);
        _stampPaint.ColorFilter = color == Color.White ? null : SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate);
        var canvas = _surface.Canvas;
        canvas.Save();
        canvas.Translate(0, pixels.Top + pixels.Bottom);
        canvas.Scale(1, -1);
        canvas.DrawImage(image, source, pixels, Painter.Smooth, _stampPaint);
        canvas.Restore();
        _stampPaint.ColorFilter?.Dispose();
        _stampPaint.ColorFilter = null;
        Changed();
    }

    /// <summary>The mean opacity of its pixels, from 0 (all clear) to 1 (all solid).</summary>
    public float Coverage()
    {
        if (IsDisposed)
            return 0;

        if (_coverageOf == Version)
            return _coverage;

        _alpha ??= new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul));
        if (!_surface.ReadPixels(_alpha.Info, _alpha.GetPixels(), _alpha.RowBytes, 0, 0))
            return 0;

        long sum = 0;
        foreach (var alpha in _alpha.GetPixelSpan())
            sum += alpha;
        _coverageOf = Version;
        return _coverage = sum / (255f * Width * Height);
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        _snapshot?.Dispose();
        _alpha?.Dispose();
        foreach (var brush in _brushes.Values)
            brush.Dispose();
        _brushes.Clear();
        _stampPaint.Dispose();
        _surface.Dispose();
    }

    /// <summary>What it holds now, as an image to draw; the same one until it is drawn into again.</summary>
    internal SKImage Snapshot() => _snapshot ??= _surface.Snapshot();

    private SKImage BrushAt(Artwork artwork, int width, int height)
    {
        if (_brushes.TryGetValue((artwork, width, height), out var image))
            return image;

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / artwork.Bounds.Width, height / artwork.Bounds.Height);
        surface.Canvas.Translate(-artwork.Bounds.Left, -artwork.Bounds.Top);
        artwork.Picture.Playback(surface.Canvas);
        return _brushes[(artwork, width, height)] = surface.Snapshot();
    }

    private void Changed()
    {
        _snapshot?.Dispose();
        _snapshot = null;
        Version++;
    }
}
