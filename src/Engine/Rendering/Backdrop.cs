using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>
/// Keeps the hindmost sprites as one picture while they stand still, so a furnished room costs one copy and not a pass a layer.
/// While the light stands still too, a second picture keeps them lit, and only the places where something moves are lit anew.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>So that something that moves in fits and starts is not drawn into the picture at every pause.</summary>
    internal const int FramesToSettle = 15;

    private readonly List<(Imprint Imprint, int Age)> _layers = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKImage? _picture;
    private SKImage? _lit;
    private int _litVersion;
    private int _kept;

    /// <summary>Brings the picture up to date with the settled sprites among the list's first entries.</summary>
    /// <returns>How many entries the picture takes care of.</returns>
    public int Settle(Painter painter, DrawList list, int limit, SKSizeI size, SKRect viewport)
    {
        var settled = CountSettled(painter, list.Entries[..limit]);
        if (settled != _kept || (_picture is not null && (_picture.Width, _picture.Height) != (size.Width, size.Height)))
        {
            ForgetPictures();
            (_picture, _kept) = (settled == 0 ? null : Paint(painter, list, settled, size, viewport), settled);
        }

        return _picture is null ? 0 : _kept;
    }

    /// <summary>Covers the whole canvas: black, with the settled sprites drawn in the viewport.</summary>
    public void Draw(Painter painter)
    {
        var canvas = painter.UseDevice(Matrix3x2.Identity);
        if (_picture is null)
            canvas.Clear(SKColors.Black);
        else
            canvas.DrawImage(_picture, 0, 0, Painter.Exact, _copy);
    }

    /// <summary>Covers the whole canvas with the settled sprites as the light leaves them, but unlit within the areas given.</summary>
    /// <returns>False when there is no settled picture or the light is still changing; then nothing is drawn.</returns>
    public bool DrawLit(Painter painter, LightMap light, SKRect viewport, List<SKRectI> unlit)
    {
        if (_picture is not { } picture || !light.IsSettled)
            return false;

        if (_lit is null || _litVersion != light.Version)
        {
            _lit?.Dispose();
            _litVersion = light.Version;
            _lit = Light(painter, picture, light, viewport);
            if (_lit is null)
                return false;
        }

        var window = painter.UseDevice(Matrix3x2.Identity);
        window.DrawImage(_lit, 0, 0, Painter.Exact, _copy);
        foreach (var area in unlit)
            window.DrawImage(picture, area, area, Painter.Exact, _copy);

        return true;
    }

    public void Dispose()
    {
        ForgetPictures();
        _copy.Dispose();
    }

    private void ForgetPictures()
    {
        _picture?.Dispose();
        _lit?.Dispose();
        (_picture, _lit) = (null, null);
    }

    private static SKImage? Paint(Painter painter, DrawList list, int count, SKSizeI size, SKRect viewport)
    {
        var (window, surface) = (painter.Canvas, Open(painter, size, viewport));
        if (surface is null)
            return null;

        list.Draw(painter, ..count, list.Masks);
        return Close(painter, window, surface);
    }

    private SKImage? Light(Painter painter, SKImage picture, LightMap light, SKRect viewport)
    {
        var (window, surface) = (painter.Canvas, Open(painter, new SKSizeI(picture.Width, picture.Height), viewport));
        if (surface is null)
            return null;

        surface.Canvas.DrawImage(picture, 0, 0, Painter.Exact, _copy);
        light.Lay(painter, viewport);
        return Close(painter, window, surface);
    }

    /// <summary>A black surface off the window, in the window's own colours and at its size, that the painter draws into for now.</summary>
    private static SKSurface? Open(Painter painter, SKSizeI size, SKRect viewport)
    {
        var window = painter.Canvas;
        var format = new SKImageInfo(size.Width, size.Height, window.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
        var surface = window.Context is { } card ? SKSurface.Create(card, budgeted: true, format) : SKSurface.Create(format);
        if (surface is null)
            return null;

        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.ClipRect(viewport);
        painter.Begin(surface.Canvas);
        return surface;
    }

    private static SKImage Close(Painter painter, SKCanvas window, SKSurface surface)
    {
        painter.Begin(window);
        using (surface)
            return surface.Snapshot();
    }

    /// <summary>Counts the leading entries that have looked the same for a while: plain sprites, and groups of nothing else.</summary>
    private int CountSettled(Painter painter, ReadOnlySpan<DrawList.Entry> entries)
    {
        var (count, settled) = (0, 0);
        for (var i = 0; i < entries.Length && Imprint(painter, entries[i], ref count, out var isSettled); i++)
        {
            if (isSettled && settled == i)
                settled++;
        }

        _layers.RemoveRange(count, _layers.Count - count);
        return settled;
    }

    /// <returns>False when the entry, or something in it, does not leave a plain imprint.</returns>
    private bool Imprint(Painter painter, in DrawList.Entry entry, ref int count, out bool isSettled)
    {
        isSettled = true;
        if (entry.Item is SortingGroup { Members: var members })
        {
            foreach (var member in members.Entries)
            {
                if (!Imprint(painter, member, ref count, out var memberSettled))
                    return false;

                isSettled &= memberSettled;
            }

            return true;
        }

        if ((entry.Item as SpriteRenderer)?.ImprintOn(painter, entry.Alpha) is not { } imprint)
            return false;

        if (count == _layers.Count)
            _layers.Add((imprint, 0));
        else
            _layers[count] = (imprint, _layers[count].Imprint == imprint ? Math.Min(_layers[count].Age + 1, FramesToSettle) : 0);

        isSettled = _layers[count++].Age == FramesToSettle;
        return true;
    }
}

/// <summary>All that decides the pixels a plain sprite leaves; the default for one that leaves none.</summary>
internal readonly record struct Imprint(Raster? Raster, Matrix3x2 ToDevice, SKColor Tint);
