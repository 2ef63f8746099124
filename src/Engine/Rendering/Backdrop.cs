using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>Keeps the hindmost sprites as one picture while they stand still, so a furnished room costs one copy and not a pass a layer.</summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>So that something that moves in fits and starts is not drawn into the picture at every pause.</summary>
    private const int FramesToSettle = 15;

    private readonly List<(Imprint Imprint, int Age)> _layers = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKImage? _picture;
    private int _kept;

    /// <summary>Covers the whole canvas: black, with the settled sprites among the list's first entries drawn in the viewport.</summary>
    /// <returns>How many entries that took care of.</returns>
    public int Draw(Painter painter, DrawList list, int limit, SKSizeI size, SKRect viewport)
    {
        var settled = CountSettled(painter, list.Entries[..limit]);
        if (settled != _kept || (_picture is not null && (_picture.Width, _picture.Height) != (size.Width, size.Height)))
        {
            _picture?.Dispose();
            (_picture, _kept) = (settled == 0 ? null : Paint(painter, list, settled, size, viewport), settled);
        }

        var canvas = painter.UseDevice(Matrix3x2.Identity);
        if (_picture is null)
        {
            canvas.Clear(SKColors.Black);
            return 0;
        }

        canvas.DrawImage(_picture, 0, 0, Painter.Exact, _copy);
        return _kept;
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _copy.Dispose();
    }

    private static SKImage? Paint(Painter painter, DrawList list, int count, SKSizeI size, SKRect viewport)
    {
        var window = painter.Canvas;
        var format = new SKImageInfo(size.Width, size.Height, window.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
        using var surface = window.Context is { } card ? SKSurface.Create(card, budgeted: true, format) : SKSurface.Create(format);
        if (surface is null)
            return null;

        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.ClipRect(viewport);
        painter.Begin(surface.Canvas);
        list.Draw(painter, ..count, list.Masks);
        painter.Begin(window);
        return surface.Snapshot();
    }

    private int CountSettled(Painter painter, ReadOnlySpan<DrawList.Entry> entries)
    {
        var (count, settled) = (0, 0);
        foreach (var (item, alpha, _) in entries)
        {
            if ((item as SpriteRenderer)?.ImprintOn(painter, alpha) is not { } imprint)
                break;

            if (count == _layers.Count)
                _layers.Add((imprint, 0));
            else
                _layers[count] = (imprint, _layers[count].Imprint == imprint ? Math.Min(_layers[count].Age + 1, FramesToSettle) : 0);

            if (settled == count && _layers[count].Age == FramesToSettle)
                settled++;

            count++;
        }

        _layers.RemoveRange(count, _layers.Count - count);
        return settled;
    }
}

/// <summary>All that decides the pixels a plain sprite leaves; the default for one that leaves none.</summary>
internal readonly record struct Imprint(Raster? Raster, Matrix3x2 ToDevice, SKColor Tint);
