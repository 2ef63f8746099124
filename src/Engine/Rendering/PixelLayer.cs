using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>
/// Pixels on the processor that a small drawing with clips or smooth-edged paths is painted into, to be laid on the window as
/// one picture. The graphics card would mask each of those apart and first finish everything queued before it.
/// </summary>
internal sealed class PixelLayer
{
    /// <summary>The surface grows in steps of this, so that a shape that changes size does not make a new one every frame.</summary>
    private const int Step = 64;

    private static readonly SKPaint Paint = new();
    private SKSurface? _surface;
    private SKRectI _area;
    private SKSizeI _size;
    private SKCanvas? _window;
    private Matrix3x2 _view;

    /// <summary>Where the pixels are laid on the window.</summary>
    public SKRectI Area => _area;

    /// <summary>Whether the whole drawing fitted in the window, so that the pixels can be laid on again elsewhere.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Whether the pixels have not been drawn since they were made.</summary>
    public bool IsBlank { get; private set; } = true;

    /// <summary>Sends what the painter draws next, within an area of its own coordinates, here until <see cref="End"/>.</summary>
    /// <returns>False when nothing of the area can be seen; then there is nothing to end.</returns>
    public bool Begin(Painter painter, Rect area)
    {
        var window = painter.Canvas;
        var reach = SKRectI.Ceiling(area.Transformed(painter.Model * painter.View).ToSkia(), outwards: true);
        _area = SKRectI.Intersect(SKRectI.Inflate(reach, 1, 1), window.DeviceClipBounds);
        IsWhole = _area == SKRectI.Inflate(reach, 1, 1);
        if (_area.IsEmpty || !Fits(_area.Size))
            return false;

        var canvas = _surface!.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(_area.Width, _area.Height));
        (_window, _view) = (painter.Redirect(canvas), painter.View);
        painter.View *= Matrix3x2.CreateTranslation(-_area.Left, -_area.Top);
        return true;
    }

    /// <summary>Wipes the pixels for a new drawing. Left alone, they are laid on as they were, and the card keeps its copy of them.</summary>
    public void Clear()
    {
        var canvas = _surface!.Canvas;
        canvas.RestoreToCount(1);
        canvas.Clear(SKColors.Transparent);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(_area.Width, _area.Height));
        IsBlank = false;
    }

    /// <summary>Lays what was drawn on the window, faded as one picture.</summary>
    public void End(Painter painter, float opacity)
    {
        painter.Redirect(_window!);
        painter.View = _view;
        _window = null;
        Lay(painter, Vector2.Zero, opacity);
    }

    /// <summary>Lays the pixels as they were last drawn, moved from where they were drawn for; smoothed when moved by part of a pixel.</summary>
    public void Lay(Painter painter, Vector2 moved, float opacity)
    {
        Paint.Color = SKColors.White.WithAlpha(Geometry.Byte(opacity));
        var whole = Vector2.Round(moved);
        var sampling = Vector2.DistanceSquared(whole, moved) < 1e-4f ? Painter.Exact : Painter.Smooth;
        Draw(painter.UseDevice(Matrix3x2.Identity), _area.Left + moved.X, _area.Top + moved.Y, sampling);
    }

    /// <summary>Lays the pixels as they were last drawn, carried on the window from where they were drawn for.</summary>
    public void Lay(Painter painter, in Matrix3x2 carried, float opacity)
    {
        if (MathF.Abs(carried.M11 - 1) + MathF.Abs(carried.M12) + MathF.Abs(carried.M21) + MathF.Abs(carried.M22 - 1) < 1e-5f)
        {
            Lay(painter, carried.Translation, opacity);
            return;
        }

        Paint.Color = SKColors.White.WithAlpha(Geometry.Byte(opacity));
        Draw(painter.UseDevice(Matrix3x2.CreateTranslation(_area.Left, _area.Top) * carried), 0, 0, Painter.Smooth);
    }

    /// <summary>Frees the pixels until the next <see cref="Begin"/>.</summary>
    public void Release()
    {
        _surface?.Dispose();
        (_surface, _size, IsBlank) = (null, default, true);
    }

    /// <summary>
    /// Draws the pixels with their corner at a point of the canvas as it is set. A graphics card is sent them once for each
    /// painting, and keeps them while it has room: what it is sent of a surface stays its own until the surface is painted
    /// again. Copying them into a surface of the card's own instead switches the card to that surface and back in the middle
    /// of the window's frame at each painting, which costs the software driver far more than sending the pixels does.
    /// </summary>
    private void Draw(SKCanvas canvas, float x, float y, SKSamplingOptions sampling) => canvas.DrawSurface(_surface, x, y, sampling, Paint);

    private bool Fits(SKSizeI size)
    {
        if (_surface is not null && size.Width <= _size.Width && size.Height <= _size.Height)
            return true;

        _surface?.Dispose();
        _size = new SKSizeI(Rounded(Math.Max(size.Width, _size.Width)), Rounded(Math.Max(size.Height, _size.Height)));
        _surface = SKSurface.Create(new SKImageInfo(_size.Width, _size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        IsBlank = true;
        return _surface is not null;
    }

    private static int Rounded(int pixels) => (pixels + Step - 1) / Step * Step;
}
